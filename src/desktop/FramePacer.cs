namespace Veltrani.Desktop;

/// <summary>Keeps frames sixty to the second by sleeping, and measures them.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;
    private const ulong Period = NanosecondsPerSecond / 60;

    /// <summary>After a hitch the game's motion slows down rather than jumps; real time still counts it whole.</summary>
    public const float LongestScaledDelta = 0.1f;

    private ulong _frameBegan;
    private ulong _due;
    private long _frames;
    private double _seconds;

    public double FramesPerSecond => _frames / Math.Max(_seconds, 1e-9);

    /// <summary>Forgets the time since the last frame.</summary>
    public void Restart() => _frameBegan = _due = SDL_GetTicksNS();

    /// <summary>The seconds of real time since the last frame began, all of them.</summary>
    public float BeginFrame()
    {
        var now = SDL_GetTicksNS();
        var seconds = (float)(now - _frameBegan) / NanosecondsPerSecond;
        _frameBegan = now;
        _frames++;
        _seconds += seconds;
        return seconds;
    }

    public void SleepUntilDue()
    {
        var now = SDL_GetTicksNS();
        // A late frame is not made up for by a burst of early ones.
        _due = Math.Max(_due + Period, now);
        if (_due > now)
            SDL_DelayNS(_due - now);
    }
}
