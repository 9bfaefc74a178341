using System.Diagnostics;
using SkiaSharp;

namespace Veltrani.Engine;

/// <summary>What a drawable draws with: the canvas, the way from its own space to pixels, and its groups' opacity.</summary>
internal sealed class Pen : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>About what drawing on the processor spends on each pixel of a picture that it turns as it draws.</summary>
    private const double NanosecondsTurningAPixel = 30;

    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint _imagePaint = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];

    public BakedSprites Sprites { get; } = new();
    public SKCanvas Canvas { get; set; } = null!;
    public Area Clip { get; set; }
    public Matrix3x2 Matrix { get; set; }
    public float Opacity { get; set; }

    /// <summary>From the screen to the window's pixels.</summary>
    public Matrix3x2 ScreenToPixels { get; set; }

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
    /// <param name="resolution">The share of the drawn pixels at which the sprite is baked.</param>
    /// <param name="symmetry">Above 1, the sprite is round and looks the same turned by that share of a turn.</param>
    public void DrawSprite(Sprite sprite, Area local, Color tint, ref BakeChoice bake, bool bakesTint = false, float resolution = 1, int symmetry = 1)
    {
        if (!Shows(local))
            return;
        var size = bake.For(local.Size * PixelScale * Math.Clamp(resolution, 0.05f, 1), IsStill);
        var (bakedTint, drawnTint) = bakesTint ? (tint.WithAlpha(1).ToSkia(), Color.White.WithAlpha(tint.A)) : (SKColors.White, tint);
        var m = ImageToPixels(size.Width, size.Height, local, Matrix);
        if (IsUpright(m) || !TryDrawSymmetric(sprite, size, tint, m, symmetry) && !TryDrawTurned(sprite, size, bakedTint, drawnTint, m, ref bake))
            Blit(Sprites.Get(sprite, size, bakedTint), m, drawnTint);
    }

    public void DrawImage(SKImage image, Area local, in Matrix3x2 matrix, Color tint) =>
        Blit(image, ImageToPixels(image.Width, image.Height, local, matrix), tint);

    /// <summary>From the pixels of a picture of that size, top row first, to the window's pixels.</summary>
    private static Matrix3x2 ImageToPixels(int width, int height, Area local, in Matrix3x2 matrix) =>
        new Matrix3x2(local.Size.X / width, 0, 0, -local.Size.Y / height, local.Min.X, local.Max.Y) * matrix;

    private static bool IsUpright(in Matrix3x2 m) => m.M11 > 0 && m.M22 > 0 && Math.Abs(m.M12) < 1e-4f && Math.Abs(m.M21) < 1e-4f;

    /// <summary>
    /// Draws a turned sprite from a bake that is turned already, which is then only copied or scaled. A sprite that
    /// is also skewed or stretched unevenly is turned as it is drawn instead.
    /// </summary>
    /// <param name="m">From the upright bake's pixels to the window's.</param>
    private bool TryDrawTurned(Sprite sprite, SKSizeI size, SKColor bakedTint, Color drawnTint, in Matrix3x2 m, ref BakeChoice bake)
    {
        if (!IsEvenTurn(m, out var turn, out var across, out var isMirrored) || bake.TurnsAsDrawn)
            return false;
        var baked = bake.TurnFor(turn, new Vector2(size.Width, size.Height).Length() / 2, IsStill, out var isTurning);
        var began = Stopwatch.GetTimestamp();
        var image = Sprites.GetTurned(sprite, size, bakedTint, baked, isMirrored, out var isBaked);
        // Some art takes far longer to bake than others of its size; the turn of such a picture is not worth baking.
        if (isTurning && isBaked)
            bake.BakedTurn(Stopwatch.GetElapsedTime(began).TotalNanoseconds, NanosecondsTurningAPixel * size.Width * size.Height);
        var centre = Vector2.Transform(new Vector2(size.Width, size.Height) / 2, m);
        Blit(image, Matrix3x2.CreateScale(across, new Vector2(image.Width, image.Height) / 2) * Matrix3x2.CreateTranslation(centre - new Vector2(image.Width, image.Height) / 2), drawnTint);
        return true;
    }

    /// <summary>
    /// Draws a turned round sprite that looks the same turned by a share of a turn from the bakes of one share, which
    /// serve all the way round, when they are not too many to keep.
    /// </summary>
    /// <param name="m">From the upright bake's pixels to the window's.</param>
    private bool TryDrawSymmetric(Sprite sprite, SKSizeI size, Color tint, in Matrix3x2 m, int symmetry)
    {
        if (symmetry <= 1 || !IsEvenTurn(m, out var turn, out var across, out var isMirrored))
            return false;
        var image = Sprites.GetSymmetricTurn(sprite, size, tint.WithAlpha(1).ToSkia(), turn, symmetry, isMirrored);
        if (image == null)
            return false;
        var centre = Vector2.Transform(new Vector2(size.Width, size.Height) / 2, m);
        var half = new Vector2(image.Width, image.Height) / 2;
        Blit(image, Matrix3x2.CreateScale(across, half) * Matrix3x2.CreateTranslation(centre - half), Color.White.WithAlpha(tint.A));
        return true;
    }

    /// <summary>Whether m is an even stretch, perhaps mirrored top to bottom, then a turn clockwise on the screen.</summary>
    private static bool IsEvenTurn(in Matrix3x2 m, out float turn, out float across, out bool isMirrored)
    {
        turn = MathF.Atan2(m.M12, m.M11);
        var (sin, cos) = MathF.SinCos(turn);
        across = m.M11 * cos + m.M12 * sin;
        var skew = m.M21 * cos + m.M22 * sin;
        var down = m.M22 * cos - m.M21 * sin;
        isMirrored = down < 0;
        return Math.Abs(skew) <= 1e-3f * across && Math.Abs(Math.Abs(down) - across) <= 1e-2f * across;
    }

    /// <param name="m">From the picture's pixels to the window's.</param>
    private void Blit(SKImage image, in Matrix3x2 m, Color tint)
    {
        var (width, height) = (image.Width, image.Height);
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
