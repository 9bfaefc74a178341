/*
 * Dims what the canvas already shows and paints a round pause button in the middle.
 */
using SkiaSharp;

namespace Veltrani.Desktop;

/// <summary>What lies over the last frame while the player is away.</summary>
internal static class PauseSign
{
    private static readonly SKColor Veil = new(0x16, 0x12, 0x3A, 0xA8);
    private static readonly SKColor Cream = new(0xFF, 0xF4, 0xE0);
    private static readonly SKColor Edge = new(0xD9, 0xC3, 0xA0);
    private static readonly SKColor Ink = new(0x2B, 0x1D, 0x4A);

    public static void Paint(SKCanvas canvas, SKSizeI window)
    {
        // Puts the canvas's transform back on return, since later frames may use the same canvas.
        using var restore = new SKAutoCanvasRestore(canvas);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.DrawColor(Veil, SKBlendMode.SrcOver);
        canvas.Translate(window.Width / 2f, window.Height / 2f);
        // From here on, lengths are in View.Size units around the window's centre. The tighter
        // side sets the scale, so the circle stays round.
        canvas.Scale(Math.Min(window.Width / View.Size.X, window.Height / View.Size.Y));

        paint.Color = Edge;
        // The cream circle, 7 units higher, covers all of this but a rim at the bottom.
        canvas.DrawCircle(0, 7, 68, paint);
        paint.Color = Cream;
        canvas.DrawCircle(0, 0, 68, paint);
        paint.Color = Ink;
        // The bars mirror each other: -27 to -7, and 7 to 27.
        canvas.DrawRoundRect(-27, -31, 20, 62, 8, 8, paint);
        canvas.DrawRoundRect(7, -31, 20, 62, 8, 8, paint);
    }
}
