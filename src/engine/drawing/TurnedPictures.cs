using SkiaSharp;

namespace Veltrani.Engine;

/// <summary>
/// Reusable pictures for the bakes of turning sprites, which last a frame or two each. Making a picture and its canvas
/// anew for every step of a turn would leave garbage behind every frame.
/// </summary>
internal sealed class TurnedPictures : IDisposable
{
    /// <summary>Sides are rounded up to this, so that the steps of one turn share their pictures.</summary>
    private const int Grain = 8;

    private const int FramesKeptSpare = 120;

    /// <summary>Of each size, the pictures not in use, the longest unused first.</summary>
    private readonly Dictionary<SKSizeI, List<(TurnedPicture Picture, long Spared)>> _spare = [];
    private long _frame;

    /// <summary>A cleared picture of at least the size.</summary>
    public TurnedPicture Take(SKSizeI size)
    {
        var rounded = new SKSizeI(RoundUp(size.Width), RoundUp(size.Height));
        if (!_spare.TryGetValue(rounded, out var spare) || spare.Count == 0)
            return new TurnedPicture(rounded);
        var found = spare[^1].Picture;
        spare.RemoveAt(spare.Count - 1);
        found.Clear();
        return found;
    }

    public void Give(TurnedPicture picture)
    {
        if (!_spare.TryGetValue(picture.Size, out var spare))
            _spare[picture.Size] = spare = [];
        spare.Add((picture, _frame));
    }

    public void EndFrame()
    {
        if (++_frame % 60 != 0)
            return;
        foreach (var spare in _spare.Values)
        {
            var stale = 0;
            while (stale < spare.Count && _frame - spare[stale].Spared > FramesKeptSpare)
                spare[stale++].Picture.Dispose();
            spare.RemoveRange(0, stale);
        }
    }

    public void Dispose()
    {
        foreach (var spare in _spare.Values)
        {
            foreach (var (picture, _) in spare)
                picture.Dispose();
        }

        _spare.Clear();
    }

    private static int RoundUp(int side) => (side + Grain - 1) / Grain * Grain;
}

/// <summary>Pixels with a canvas to draw into them and an image that shows them, made once.</summary>
internal sealed class TurnedPicture : IDisposable
{
    private readonly SKBitmap _pixels;

    public TurnedPicture(SKSizeI size)
    {
        Size = size;
        _pixels = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        _pixels.Erase(SKColors.Transparent);
        Canvas = new SKCanvas(_pixels);
        // The image reads the pixels where they lie, so it shows what was drawn last.
        Image = SKImage.FromPixels(_pixels.PeekPixels());
    }

    public SKSizeI Size { get; }
    public SKCanvas Canvas { get; }
    public SKImage Image { get; }

    public void Clear()
    {
        Canvas.ResetMatrix();
        Canvas.Clear(SKColors.Transparent);
    }

    public void Dispose()
    {
        Image.Dispose();
        Canvas.Dispose();
        _pixels.Dispose();
    }
}
