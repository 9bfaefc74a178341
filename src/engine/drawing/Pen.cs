using SkiaSharp;

namespace Veltrani.Engine;

/// <summary>What a drawable draws with: the canvas, the way from its own space to pixels, and its groups' opacity.</summary>
internal sealed class Pen : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint _imagePaint = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];

    public BakedSprites Sprites { get; } = new();
    public SKCanvas Canvas { get; set; } = null!;
    public Area Clip { get; set; }
    public Matrix3x2 Matrix { get; set; }
    public float Opacity { get; set; }

    /// <summary>True for the picture that stands while the player is away, whatever size the window then takes.</summary>
    public bool IsStill { get; set; }

    public Vector2 PixelScale => ScaleOf(Matrix);

    public static Vector2 ScaleOf(in Matrix3x2 m) => new(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());

    public static SKRect ToSkia(Area area) => SKRect.Create(area.Min.X, area.Min.Y, area.Size.X, area.Size.Y);

    public bool Shows(Area local) => local.Transformed(Matrix).Overlaps(Clip);

    /// <summary>Puts the canvas into the drawable's space, where y is up.</summary>
    public SKCanvas Local() => In(Matrix);

    public SKCanvas In(in Matrix3x2 m)
    {
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        return Canvas;
    }

    public SKPaint Paint(Color color, float strokeWidth = 0)
    {
        _paint.Color = color.ToSkia(Opacity);
        _paint.Style = strokeWidth > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        _paint.StrokeWidth = strokeWidth;
        return _paint;
    }

    /// <param name="bakesTint">Tints the baked picture, which makes drawing a large one several times faster.</param>
    public void DrawSprite(Sprite sprite, Area local, Color tint, ref BakeChoice bake, bool bakesTint = false)
    {
        if (!Shows(local))
            return;
        var size = bake.For(local.Size * PixelScale, IsStill);
        if (bakesTint)
            DrawImage(Sprites.Get(sprite, size, tint.WithAlpha(1).ToSkia()), local, Matrix, Color.White.WithAlpha(tint.A));
        else
            DrawImage(Sprites.Get(sprite, size), local, Matrix, tint);
    }

    public void DrawImage(SKImage image, Area local, in Matrix3x2 matrix, Color tint)
    {
        var (width, height) = (image.Width, image.Height);
        var m = new Matrix3x2(local.Size.X / width, 0, 0, -local.Size.Y / height, local.Min.X, local.Max.Y) * matrix;
        // An upright picture at its baked size is copied pixel for pixel, which is sharp and several times faster.
        var isCopy = Math.Abs(m.M11 - 1) * width <= 0.51f && Math.Abs(m.M22 - 1) * height <= 0.51f && Math.Abs(m.M12) < 1e-4f;
        _imagePaint.Color = Color.White.ToSkia(tint.A * Opacity);
        _imagePaint.ColorFilter = Tint(tint.WithAlpha(1).ToSkia());
        In(isCopy ? Matrix3x2.CreateTranslation(Vector2.Round(m.Translation)) : m)
            .DrawImage(image, 0, 0, isCopy ? SKSamplingOptions.Default : Smooth, _imagePaint);
    }

    public void Dispose()
    {
        ForgetTints();
        Sprites.Dispose();
        _paint.Dispose();
        _imagePaint.Dispose();
    }

    private SKColorFilter? Tint(SKColor color)
    {
        if (color == SKColors.White)
            return null;
        if (_tints.TryGetValue(color, out var known))
            return known;
        if (_tints.Count > 256)
            ForgetTints();
        return _tints[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }

    private void ForgetTints()
    {
        foreach (var tint in _tints.Values)
            tint.Dispose();
        _tints.Clear();
    }
}
