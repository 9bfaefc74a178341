using SkiaSharp;

namespace Veltrani.Engine;

/// <summary>Sprites as pixels at the sizes at which they are drawn, kept while in use.</summary>
internal sealed class BakedSprites : IDisposable
{
    private const int FramesKeptUnused = 600;
    private const int LongestSide = 4096;

    private readonly Dictionary<(Sprite, SKSizeI, SKColor), (SKImage Image, long LastUsed)> _images = [];
    private long _frame;

    /// <param name="tint">Multiplies the picture's colours as it is baked; each tint is baked apart.</param>
    public SKImage Get(Sprite sprite, SKSizeI size, SKColor? tint = null)
    {
        var key = (sprite, size, tint ?? SKColors.White);
        var image = _images.TryGetValue(key, out var known) ? known.Image : Bake(sprite, size, key.Item3);
        _images[key] = (image, _frame);
        return image;
    }

    public void EndFrame()
    {
        if (++_frame % 60 != 0)
            return;
        foreach (var (key, entry) in _images)
        {
            if (_frame - entry.LastUsed > FramesKeptUnused && _images.Remove(key))
                entry.Image.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var entry in _images.Values)
            entry.Image.Dispose();
        _images.Clear();
    }

    private static SKImage Bake(Sprite sprite, SKSizeI size, SKColor tint)
    {
        var info = new SKImageInfo(Math.Clamp(size.Width, 1, LongestSide), Math.Clamp(size.Height, 1, LongestSide), SKColorType.Bgra8888);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / sprite.Size.X, info.Height / sprite.Size.Y);
        if (tint == SKColors.White)
        {
            surface.Canvas.DrawPicture(sprite.Picture);
        }
        else
        {
            using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
            using var paint = new SKPaint { ColorFilter = filter };
            surface.Canvas.DrawPicture(sprite.Picture, paint);
        }

        return surface.Snapshot();
    }
}

/// <summary>Chooses one drawable's baked size: exact at rest, and unchanged while its scale is animated.</summary>
internal struct BakeChoice
{
    private const int FramesToSettle = 8;
    private const float MostStretch = 1.3f;

    private SKSizeI _baked;
    private Vector2 _wanted;
    private int _steadyFrames;

    /// <param name="isStill">No frame follows the picture, which must then be exact at once.</param>
    public SKSizeI For(Vector2 pixels, bool isStill)
    {
        _steadyFrames = Vector2.DistanceSquared(pixels, _wanted) < 1e-5f ? _steadyFrames + 1 : 0;
        _wanted = pixels;
        if (isStill || _steadyFrames >= FramesToSettle || _baked.IsEmpty)
            _baked = Rounded(pixels);
        else if (pixels.X > _baked.Width * MostStretch || pixels.Y > _baked.Height * MostStretch)
            _baked = Rounded(pixels * MostStretch);
        return _baked;
    }

    private static SKSizeI Rounded(Vector2 pixels) => new(Math.Max(1, (int)MathF.Round(pixels.X)), Math.Max(1, (int)MathF.Round(pixels.Y)));
}
