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

    /// <summary>
    /// A turn that keeps growing its box leaves a spare behind at every size it passes, which no later step takes;
    /// kept for their whole time, those of a large spinning picture came to hundreds of megabytes.
    /// </summary>
    private const long MostSpareBytes = 6 << 20;

    /// <summary>The pictures not in use, the longest unused first.</summary>
    private readonly List<(TurnedPicture Picture, long Spared)> _spare = [];
    private long _spareBytes;
    private long _frame;

    public long SpareBytes => _spareBytes;

    /// <summary>A cleared picture of at least the size, the one of its size spared last if there is one.</summary>
    public TurnedPicture Take(SKSizeI size)
    {
        var rounded = new SKSizeI(RoundUp(size.Width), RoundUp(size.Height));
        var found = _spare.Count - 1;
        while (found >= 0 && _spare[found].Picture.Size != rounded)
            found--;
        if (found < 0)
            return new TurnedPicture(rounded);
        var picture = _spare[found].Picture;
        _spareBytes -= picture.Bytes;
        _spare.RemoveAt(found);
        picture.Clear();
        return picture;
    }

    /// <summary>Keeps a picture for a later step, as long as the spares stay within their share of memory.</summary>
    public void Give(TurnedPicture picture)
    {
        _spare.Add((picture, _frame));
        _spareBytes += picture.Bytes;
        var oldest = 0;
        while (_spareBytes > MostSpareBytes)
        {
            _spareBytes -= _spare[oldest].Picture.Bytes;
            _spare[oldest++].Picture.Dispose();
        }

        _spare.RemoveRange(0, oldest);
    }

    public void EndFrame()
    {
        if (++_frame % 60 != 0)
            return;
        var stale = 0;
        while (stale < _spare.Count && _frame - _spare[stale].Spared > FramesKeptSpare)
        {
            _spareBytes -= _spare[stale].Picture.Bytes;
            _spare[stale++].Picture.Dispose();
        }

        _spare.RemoveRange(0, stale);
    }

    public void Dispose()
    {
        foreach (var (picture, _) in _spare)
            picture.Dispose();
        _spare.Clear();
        _spareBytes = 0;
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
    public long Bytes => 4L * Size.Width * Size.Height;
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
