namespace Veltrani.Engine;

/// <summary>Moves a taller content up and down behind its rectangle, by drag, with inertia, and by wheel.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float WheelStep = 70;
    private const float Friction = 3.5f;

    private float _velocity;
    private float _lastOffset;
    private bool _isDragged;

    /// <summary>A child that hangs from the view's top edge and takes its width; its height is its own business.</summary>
    public required SceneObject Content { get; init; }

    /// <summary>Off, only code scrolls it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float Position
    {
        get => Range > 0 ? 1 - Offset / Range : 1;
        set
        {
            Layout.Update();
            _velocity = 0;
            Offset = (1 - value) * Range;
        }
    }

    private float Range => Math.Max(0, Content.Rect.Size.Y - SceneObject.Rect.Size.Y);

    private float Offset
    {
        get => Content.Rect.AnchoredPosition.Y;
        set => Content.Rect.AnchoredPosition = new Vector2(0, Math.Clamp(value, 0, Range));
    }

    /// <summary>Scrolls so that an element of the content is as near the middle as it can be.</summary>
    public void Show(SceneObject element)
    {
        Layout.Update();
        _velocity = 0;
        Offset = -Content.ToLocal(element.Rect.WorldCenter).Y - SceneObject.Rect.Size.Y / 2;
    }

    public void OnPossibleDrag(PointerEvent pointer) => _velocity = 0;
    public void OnBeginDrag(PointerEvent pointer) => _isDragged = Interactable;
    public void OnDrag(PointerEvent pointer) => Offset += _isDragged ? pointer.Delta.Y : 0;
    public void OnEndDrag(PointerEvent pointer) => _isDragged = false;
    public void OnWheel(float notches) => Offset -= Interactable ? notches * WheelStep : 0;

    protected override void OnCreated()
    {
        SceneObject.GetOrAdd<Clipper>();
        SceneObject.GetOrAdd<TouchArea>();
        var rect = Content.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
        rect.SizeDelta = rect.SizeDelta with { X = 0 };
    }

    protected override void OnDisabled() => (_isDragged, _velocity) = (false, 0);

    protected override void OnLateUpdate()
    {
        var seconds = Time.UnscaledDelta;
        if (!_isDragged)
        {
            _velocity = Math.Abs(_velocity) < 5 ? 0 : _velocity * MathF.Exp(-Friction * seconds);
            Offset += _velocity * seconds;
        }
        else if (seconds > 0)
        {
            _velocity = float.Lerp(_velocity, (Offset - _lastOffset) / seconds, Math.Min(1, 20 * seconds));
        }

        _lastOffset = Offset;
    }
}
