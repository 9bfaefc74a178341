/*
 * Lets Skia paint directly into the memory of SDL's window surface, then asks SDL to show it.
 * Present fetches that surface each time but wraps it anew only when its address, size or format
 * has changed.
 */
using SkiaSharp;

namespace Veltrani.Desktop;

/// <summary>Draws on the processor, straight into the window's pixels.</summary>
internal sealed unsafe class SoftwareRenderer(SDL_Window* window) : IRenderer
{
    private SKSurface? _surface;
    /// <summary>
    /// The memory and layout that the Skia surface was made for. SDL can replace its surface after
    /// a resize, and the old wrapper would then point at memory no longer in use.
    /// </summary>
    private (nint Pixels, SKImageInfo Info) _wrapped;

    public string Name => "software";

    public void Present(Action<SKCanvas, SKSizeI> paint)
    {
        var pixels = SDL_GetWindowSurface(window);
        if (pixels == null || pixels->w == 0 || pixels->h == 0)
            return;
        var info = new SKImageInfo(pixels->w, pixels->h, ColorType(pixels->format), SKAlphaType.Premul);
        if (_surface == null || _wrapped != (pixels->pixels, info))
        {
            _surface?.Dispose();
            _surface = SKSurface.Create(info, pixels->pixels, pixels->pitch);
            _wrapped = (pixels->pixels, info);
        }

        paint(_surface.Canvas, info.Size);
        SDL_UpdateWindowSurface(window);
    }

    /// <summary>
    /// Releases only Skia's wrapper; the pixels belong to SDL.
    /// </summary>
    public void Dispose() => _surface?.Dispose();

    /// <summary>
    /// SDL names these 32-bit formats from the highest bits down, Skia by the order of bytes in
    /// memory: on a little-endian machine ARGB8888 lies as B, G, R, A.
    /// </summary>
    private static SKColorType ColorType(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB2101010 => SKColorType.Bgra1010102,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new LaunchException($"the display's pixel format ({format}) is not supported"),
    };
}
