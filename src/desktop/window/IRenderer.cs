using SkiaSharp;

namespace Veltrani.Desktop;

internal enum RendererChoice { Auto, Gl, Software }

/// <summary>Gets pictures into a window.</summary>
internal interface IRenderer : IDisposable
{
    /// <summary>For the log.</summary>
    string Name { get; }

    /// <summary>Has a picture painted at the window's size in pixels, and shows it.</summary>
    void Present(Action<SKCanvas, SKSizeI> paint);
}
