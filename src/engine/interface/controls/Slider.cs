/*
 * Turns a press or drag into a number. The pointer's place across the rectangle becomes a point
 * between Min and Max; the Value setter stores it, updates the handle and fill, and raises Changed
 * when the clamped result differs.
 */
namespace Veltrani.Engine;

/// <summary>A value chosen along the width of its rectangle.</summary>
public sealed class Slider : Control, IDragHandler
{
    private float _value;

    public float Min { get; init; }
    public float Max { get; init; } = 1;
    public bool WholeNumbers { get; init; }
    public SceneObject? Handle { get; init; }
    public Graphic? Fill { get; init; }
    public SceneEvent<float> Changed { get; } = [];

    public float Value
    {
        // Clamping happens on reading, so _value may lie outside the range: dragging to 1.3 and
        // then 1.5 with Max 1 reads as 1 both times, and the second raises nothing.
        get => Math.Clamp(_value, Min, Max);
        set
        {
            var old = Value;
            _value = WholeNumbers ? MathF.Round(value) : value;
            Show();
            if (Value != old)
                Changed.Invoke(Value);
        }
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var area = SceneObject.Rect.Area;
        if (IsUsable)
            Value = float.Lerp(Min, Max, (SceneObject.ToLocal(pointer.WorldPosition).X - area.Min.X) / area.Size.X);
    }

    protected override void OnEnabled() => Show();

    private void Show()
    {
        var share = (Value - Min) / (Max - Min);
        Handle?.At(new Vector2(share, 0.5f));
        Fill?.FillAmount = share;
    }
}
