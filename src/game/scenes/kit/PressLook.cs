namespace Veltrani.Scenes;

/// <summary>How a control answers a touch: its box sinks onto its edge, or without one its content shrinks.</summary>
internal sealed class PressLook : Component
{
    private const float Speed = 14;

    internal required Control _control;
    internal required SceneObject _content;
    internal Box? _box;

    private float _depth;

    protected override void OnDisabled() => Show(0);

    protected override void OnLateUpdate()
    {
        // A press shows whole at once, so that the briefest tap is seen.
        var depth = _control.IsPressed ? 1 : Math.Max(0, _depth - Speed * Time.UnscaledDelta);
        if (depth != _depth)
            Show(depth);
    }

    private void Show(float depth)
    {
        if (_box == null)
        {
            _content.LocalScale = new Vector2(1 - 0.08f * depth);
        }
        else
        {
            var sunk = depth * _box.Edge * 0.7f;
            _content.Rect.AnchoredPosition += new Vector2(0, _box.Sunk - sunk);
            _box.Sunk = sunk;
        }

        _depth = depth;
    }
}
