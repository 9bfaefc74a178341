/*
 * Scales the pen from world units to screen units, skips text out of view, then hands the rest to
 * a TextBlock that caches it between frames.
 */
namespace Veltrani.Engine;

/// <summary>A line of text in the world, centred on its object. Its sizes are screen units.</summary>
public sealed class WorldText : Drawable
{
    private readonly TextBlock _block = new();

    public string Text { get; set; } = "";
    public Font Font { get; set; } = Font.Heading;
    public float FontSize { get; set; } = 20;
    public Color OutlineColor { get; set; } = Color.Black;
    public float OutlineWidth { get; set; }

    protected override void OnDestroyed() => _block.Release();

    internal override void Draw(Pen pen)
    {
        pen.Matrix = Matrix3x2.CreateScale(1 / View.PixelsPerUnit) * pen.Matrix;
        // Estimates the area from the character count, before any shaping: five characters at size
        // 20 give 120 by 40.
        if (!pen.Shows(Area.Around(Vector2.Zero, new Vector2(Text.Length + 1, 2) * FontSize)))
            return;
        _block.Set(Text, Font, isRich: true);
        // A box of zero size aligned at 0.5 centres the text on the origin.
        _block.Draw(pen, Vector2.Zero, new(Vector2.Zero, FontSize, FontSize, false, new Vector2(0.5f), int.MaxValue), Color, OutlineColor, OutlineWidth);
    }
}
