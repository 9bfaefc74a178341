using SkiaSharp;

namespace Veltrani.Desktop;

/// <summary>The slow first uses of the art and text libraries, made on other threads while the window opens.</summary>
internal sealed class WarmUp
{
    private const int IconSide = 128;

    public WarmUp()
    {
        Icon = Task.Run(() => Sprite.Load("story/app-icon").ToBitmap(IconSide, IconSide));
        _ = Task.Run(Font.Body.Prepare);
        _ = Task.Run(Font.Heading.Prepare);
    }

    public Task<SKBitmap> Icon { get; }
}
