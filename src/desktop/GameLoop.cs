/*
 * Drives a started run on the thread that calls Play: each turn waits, handles the queued events,
 * then steps and paints one frame. While the player is present the wait is the pacer's sleep;
 * while they are away it blocks until SDL has an event, and no frames run. Focus and minimise
 * events meet in SetPresence, which moves the run between the two states. The loop ends once the
 * run has quit or a quit signal was received.
 */
using System.Diagnostics;
using SkiaSharp;
using static SDL.SDL_EventType;

namespace Veltrani.Desktop;

/// <summary>Runs frames while the player is there, and sleeps while they are away.</summary>
internal sealed unsafe class GameLoop(Run run, GameWindow window, SoundDevice? sound, QuitSignals signals)
{
    private readonly FramePacer _pacer = new();
    private readonly WindowInput _input = new(window, run.Input);
    private bool _isFocused = true;
    private bool _isMinimised;
    private bool _isPauseSignStale;
    private string _shownScene = "";

    /// <summary>Shows a run that has started, and returns when it has quit.</summary>
    public void Play()
    {
        window.Show();
        // The first frame comes before any event, so that the game never hears of leaving before it has started.
        _pacer.Restart();
        RunFrame();
        LogFirstFrame();

        while (!run.HasQuit && !signals.Received)
        {
            if (run.IsAway)
                SleepUntilEvent();
            else
                _pacer.SleepUntilDue();
            HandleEvents();
            // The events just handled may have sent the player away or ended the run, so both are
            // asked again.
            if (!run.IsAway && !run.HasQuit)
                RunFrame();
        }

        // Needed when the signal flag alone ended the loop and no quit event has reached the run.
        run.Quit();
        Log.Info($"Quit after {_pacer.FramesPerSecond:F1} frames a second on average");
    }

    private void RunFrame()
    {
        run.Step(_pacer.BeginFrame(), FramePacer.LongestScaledDelta);
        _input.EndFrame();
        // The step itself can end the run, and then nothing more is painted.
        if (run.HasQuit)
            return;
        window.Renderer.Present(PaintGame);
        if (run.SceneName != _shownScene)
        {
            _shownScene = run.SceneName;
            Log.Info($"The scene {_shownScene} shown after {SinceProcessStart():F0} ms");
        }
    }

    private void PaintGame(SKCanvas canvas, SKSizeI size) => run.Draw(canvas, size.Width, size.Height);

    private void SleepUntilEvent()
    {
        // With no frames running, the sign is painted once and again only after the window was
        // exposed or resized. A minimised window leaves the flag set, so the sign appears if the
        // window is restored without focus.
        if (_isPauseSignStale && !_isMinimised)
        {
            _isPauseSignStale = false;
            window.Renderer.Present((canvas, size) =>
            {
                PaintGame(canvas, size);
                PauseSign.Paint(canvas, size);
            });
        }

        // Given null, SDL waits without taking the event from the queue, so HandleEvents still
        // finds it.
        SDL_WaitEvent(null);
    }

    private void HandleEvents()
    {
        SDL_Event received;
        // Empties the queue, unless a quit ends it early. Window events count whether or not the
        // player is away. Other input reaches the game only while they are present; during an
        // absence a mouse press serves just to bring them back.
        while (!run.HasQuit && SDL_PollEvent(&received))
        {
            if (received.Type == SDL_EVENT_QUIT)
                run.Quit();
            else if (received.Type is >= SDL_EVENT_WINDOW_FIRST and <= SDL_EVENT_WINDOW_LAST)
                HandleWindowEvent(received.window);
            else if (!run.IsAway)
                _input.Handle(received);
            else if (received.Type == SDL_EVENT_MOUSE_BUTTON_DOWN)
                SetPresence(isFocused: true, isMinimised: false); // Not every desktop moves the focus on a click.
        }

        // A request for attention wakes the loop with a user event that nothing above acts on; the
        // flash itself happens here.
        window.FlashIfWanted();
    }

    private void HandleWindowEvent(in SDL_WindowEvent received)
    {
        // A window that was opened only to try GL leaves events behind.
        if (received.windowID != window.Id)
            return;
        switch (received.type)
        {
            case SDL_EVENT_WINDOW_FOCUS_GAINED: SetPresence(isFocused: true, isMinimised: false); break;
            case SDL_EVENT_WINDOW_FOCUS_LOST: SetPresence(isFocused: false, _isMinimised); break;
            case SDL_EVENT_WINDOW_MINIMIZED: SetPresence(_isFocused, isMinimised: true); break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED: SetPresence(_isFocused, isMinimised: false); break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED: _isPauseSignStale = true; break;
        }
    }

    /// <summary>
    /// The player is away when the window is unfocused or minimised. Minimising a focused window
    /// makes them leave; the loss of focus that follows changes only the flags, because the run is
    /// already away.
    /// </summary>
    private void SetPresence(bool isFocused, bool isMinimised)
    {
        (_isFocused, _isMinimised) = (isFocused, isMinimised);
        var isAway = !isFocused || isMinimised;
        if (isAway == run.IsAway)
            return;
        if (isAway)
        {
            sound?.Pause();
            run.Leave();
            _isPauseSignStale = true;
        }
        else
        {
            run.Return();
            _input.IgnoreReturningClick();
            // Without this the next frame would measure the whole absence: ten minutes away would
            // come out as 600 seconds.
            _pacer.Restart();
            sound?.Resume();
        }
    }

    private void LogFirstFrame() =>
        Log.Info($"{run.Game.ProductName} {run.Game.Version}, drawn in {window.Renderer.Name}: first frame after {SinceProcessStart():F0} ms");

    private static double SinceProcessStart()
    {
        using var process = Process.GetCurrentProcess();
        return (DateTime.Now - process.StartTime).TotalMilliseconds;
    }
}
