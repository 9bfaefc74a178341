using SkiaSharp;

namespace Veltrani.Desktop;

/// <summary>The native window, and SDL for as long as it is open.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    /// <summary>The share of the desktop's height that the window may take, leaving room for its title bar.</summary>
    private const float TallestShare = 0.95f;

    private readonly SDL_Window* _window;
    private int _isAttentionWanted;

    private GameWindow(SDL_Window* window, IRenderer renderer)
    {
        _window = window;
        Renderer = renderer;
    }

    public IRenderer Renderer { get; }
    public SDL_WindowID Id => SDL_GetWindowID(_window);

    /// <summary>Opens it hidden; see <see cref="Show"/>.</summary>
    /// <exception cref="LaunchException">There is no display.</exception>
    public static GameWindow Open(GameDefinition game, RendererChoice choice)
    {
        StartVideo(game);
        if (choice == RendererChoice.Gl || (choice == RendererChoice.Auto && GlRenderer.MayHaveCard))
        {
            GlRenderer.RequestFormat();
            var glWindow = Create(game.ProductName, SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (glWindow != null && GlRenderer.TryCreate(glWindow, allowEmulation: choice == RendererChoice.Gl) is { } gl)
                return new GameWindow(glWindow, gl);
            SDL_DestroyWindow(glWindow);
        }

        // Otherwise SDL would carry the pixels through the GL that was just turned down.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var window = Create(game.ProductName, 0);
        return window != null
            ? new GameWindow(window, new SoftwareRenderer(window))
            : throw new LaunchException($"cannot open a window: {SDL_GetError()}");
    }

    public void Show() => SDL_ShowWindow(_window);

    /// <summary>Asks for a flash from any thread; the event loop flashes, since SDL's windows belong to its thread.</summary>
    public void RequestAttention()
    {
        Interlocked.Exchange(ref _isAttentionWanted, 1);
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&wake);
    }

    /// <summary>Flashes the window until it is focused, when a flash was asked for.</summary>
    public void FlashIfWanted()
    {
        if (Interlocked.Exchange(ref _isAttentionWanted, 0) == 1)
            SDL_FlashWindow(_window, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);
    }

    /// <summary>Off unless text is wanted: it may bring up a keyboard or an input method.</summary>
    public void SetTextInput(bool wanted)
    {
        if (wanted != SDL_TextInputActive(_window))
            _ = wanted ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
    }

    public void SetIcon(SKBitmap icon)
    {
        var pixels = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(_window, pixels);
        SDL_DestroySurface(pixels);
    }

    /// <summary>The point of the game's screen under a pointer position, which SDL gives in window units, not pixels.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        return View.Fit(width, height).ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void StartVideo(GameDefinition game)
    {
        SDL_SetAppMetadata(game.ProductName, game.Version, game.Identifier);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // An idle game stays open for hours: it must keep neither the screen awake nor the compositor off.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Left to itself SDL knocks, noisily, where nobody is, and then settles for a driver that shows nothing.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new LaunchException("there is no display to open a window on");
    }

    private static SDL_Window* Create(string title, SDL_WindowFlags flags)
    {
        var size = View.Size * OpeningScale();
        flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = SDL_CreateWindow(title, (int)MathF.Round(size.X), (int)MathF.Round(size.Y), flags);
        if (window != null)
            SDL_SetWindowMinimumSize(window, (int)View.Size.X / 3, (int)View.Size.Y / 3);
        return window;
    }

    private static float OpeningScale()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect desktop;
        return SDL_GetDisplayUsableBounds(display, &desktop)
            ? Math.Min(scale, Math.Min(desktop.w / View.Size.X, desktop.h * TallestShare / View.Size.Y))
            : scale;
    }
}
