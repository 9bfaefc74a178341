namespace Veltrani.Engine;

/// <summary>The state behind <see cref="Time"/>.</summary>
internal sealed class Clock
{
    private double _unstepped;

    public DateTime UtcNow { get; set; }
    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Game { get; private set; }
    public double Unscaled { get; private set; }
    public double Real { get; private set; }
    public double SceneLoadedAt { get; set; }
    public long Frame { get; private set; }

    /// <summary>
    /// Moves on by <paramref name="seconds"/> of real time. Unscaled time takes them whole, so that what counts real
    /// time (earnings, the spawner) loses none of a stall; scaled time, which moves things, takes at most
    /// <paramref name="longestScaled"/> of them, so that a hitch slows the game down rather than makes it jump.
    /// </summary>
    public void Advance(float seconds, DateTime utcNow, float longestScaled)
    {
        UtcNow = utcNow;
        UnscaledDelta = seconds;
        Delta = Math.Min(seconds, longestScaled) * Scale;
        Game += Delta;
        Unscaled += seconds;
        Real += seconds;
        _unstepped += Delta;
        Frame++;
    }

    public void Resume(DateTime utcNow)
    {
        Real += Math.Max(0, (utcNow - UtcNow).TotalSeconds);
        UtcNow = utcNow;
    }

    public bool TakeFixedStep()
    {
        if (_unstepped < Time.FixedDelta)
            return false;
        _unstepped -= Time.FixedDelta;
        return true;
    }
}
