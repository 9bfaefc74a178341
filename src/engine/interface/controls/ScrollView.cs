namespace Veltrani.Engine;

/// <summary>Moves a longer content behind its rectangle, by drag, with inertia, and by wheel.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float WheelStep = 70;
    private const float Friction = 3.5f;

    private float _velocity;
    private float _lastOffset;
    private bool _isDragged;

    /// <summary>A child that takes the view's breadth; it is as long as its layout group needs, or as it was made.</summary>
    public required SceneObject Content { get; init; }

    public bool IsHorizontal { get; init; }

    /// <summary>Off, only code scrolls it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>0 at the bottom or the left end, 1 at the top or the right end.</summary>
    public float Position
    {
        get => Range <= 0 ? 1 : IsHorizontal ? Offset / Range : 1 - Offset / Range;
        set
        {
            Layout.Update();
            _velocity = 0;
            Offset = (IsHorizontal ? value : 1 - value) * Range;
        }
    }

    /// <summary>The way that the content moves when scrolling on from its start.</summary>
    private Vector2 Onward => IsHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    private float Range => Math.Max(0, LengthOf(Content) - LengthOf(SceneObject));

    private float Offset
    {
        get => Vector2.Dot(Content.Rect.AnchoredPosition, Onward);
        set => Content.Rect.AnchoredPosition = Onward * Math.Clamp(value, 0, Range);
    }

    /// <summary>Scrolls so that an element of the content is as near the middle as it can be.</summary>
    public void Show(SceneObject element)
    {
        Layout.Update();
        _velocity = 0;
        Offset = -Vector2.Dot(Content.ToLocal(element.Rect.WorldCenter), Onward) - LengthOf(SceneObject) / 2;
    }

    public void OnPossibleDrag(PointerEvent pointer) => _velocity = 0;
    public void OnBeginDrag(PointerEvent pointer) => _isDragged = Interactable;
    public void OnDrag(PointerEvent pointer) => Offset += _isDragged ? Vector2.Dot(pointer.Delta, Onward) : 0;
    public void OnEndDrag(PointerEvent pointer) => _isDragged = false;
    public void OnWheel(float notches) => Offset -= Interactable ? notches * WheelStep : 0;

    protected override void OnCreated()
    {
        SceneObject.GetOrAdd<Clipper>();
        SceneObject.GetOrAdd<TouchArea>();
        var rect = Content.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = IsHorizontal
            ? (Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left)
            : (Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
        rect.SizeDelta *= Vector2.Abs(Onward);
        if (Content.Get<LayoutGroup>() is { } group)
            (group.FitsWidth, group.FitsHeight) = (IsHorizontal, !IsHorizontal);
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

    private float LengthOf(SceneObject element) => IsHorizontal ? element.Rect.Size.X : element.Rect.Size.Y;
}
