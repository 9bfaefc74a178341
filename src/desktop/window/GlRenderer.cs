/*
 * Paints with Skia through an OpenGL context, straight into the window's own framebuffer.
 * RequestFormat has to come before the window is created; TryCreate then makes the context, judges
 * the card by its name, and returns either a renderer or null. Present rebuilds the Skia surface
 * only when the pixel size has changed, then paints, flushes and swaps.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Veltrani.Desktop;

/// <summary>Draws on the graphics card.</summary>
internal sealed unsafe class GlRenderer : IRenderer
{
    /// <summary>
    /// Both asked of SDL and stated to Skia, so the two must stay equal.
    /// </summary>
    private const int StencilBits = 8;
    private const uint GlRendererName = 0x1F01;
    private const uint GlRgba8 = 0x8058;

    private static readonly string[] Emulators = ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "GDI Generic", "Basic Render"];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRContext _graphics;
    private SKSurface? _surface;
    private SKSizeI _size;

    private GlRenderer(SDL_Window* window, SDL_GLContextState* context, GRContext graphics, string card)
    {
        _window = window;
        _context = context;
        _graphics = graphics;
        Name = $"GL on {card}";
    }

    /// <summary>A quick look, since loading an emulated GL only to turn it down would slow the start.</summary>
    public static bool MayHaveCard =>
        !OperatingSystem.IsLinux() || Directory.Exists("/dev/dri") || File.Exists("/dev/nvidiactl") || File.Exists("/dev/dxg");

    public string Name { get; }

    /// <summary>To be called before the window is made.</summary>
    public static void RequestFormat() => SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

    /// <summary>Null when the window has no usable GL.</summary>
    public static GlRenderer? TryCreate(SDL_Window* window, bool allowEmulation)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
            return null;

        // Creating the context also made it current, which the name query depends on.
        var card = CardName();
        // A match anywhere in the name counts, in either case: "Mesa LLVMpipe" is turned down
        // unless emulation is allowed.
        var isWanted = allowEmulation || !Emulators.Any(emulator => card.Contains(emulator, StringComparison.OrdinalIgnoreCase));
        using var functions = isWanted ? GRGlInterface.Create(FindFunction) : null;
        // A refused emulator has null functions and so leaves by the same way as a failed setup.
        // The context is destroyed here, but the window stays the caller's to destroy.
        if (functions == null || GRContext.CreateGl(functions) is not { } graphics)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        // Asks for swaps to wait for the display's refresh.
        SDL_GL_SetSwapInterval(1);
        return new GlRenderer(window, context, graphics, card);
    }

    public void Present(Action<SKCanvas, SKSizeI> paint)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        if (_surface == null || _size != new SKSizeI(width, height))
        {
            _surface?.Dispose();
            _size = new SKSizeI(width, height);
            // Framebuffer 0 is the window's own. GL counts its rows from the bottom, hence
            // BottomLeft below; the other origin would turn the picture upside down.
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            _surface = SKSurface.Create(_graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        // If the surface could not be made, this frame is skipped, and the next call tries again
        // because the field is still null.
        if (_surface == null)
            return;
        paint(_surface.Canvas, _size);
        // Skia queues its drawing, so it has to reach GL before the swap shows the buffer.
        _graphics.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        // Skia frees its GL objects while the context still exists, so the context is destroyed
        // last.
        _surface?.Dispose();
        _graphics.AbandonContext(releaseResources: true);
        _graphics.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    // GLX answers every name with a stub, and the drawing library would call the EGL ones.
    private static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private static string CardName()
    {
        var getString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        return getString == null ? "" : Marshal.PtrToStringUTF8(getString(GlRendererName)) ?? "";
    }
}
