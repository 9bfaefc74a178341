namespace Veltrani.Engine;

/// <summary>A running timed routine. It ends with its steps, when stopped, or when its object is deactivated.</summary>
public sealed class Routine
{
    // Frame times are single precision: sixty frames of a sixtieth must still make one second.
    private const double Tolerance = 1e-6;

    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private double _due;
    private long _waitingSinceFrame;

    internal Routine(IEnumerator<Wait> steps) => _steps = steps;

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal void Resume(Clock clock)
    {
        if (IsRunning && _waitingSinceFrame < clock.Frame && Now(clock) + Tolerance >= _due)
            Advance(clock);
    }

    internal void Advance(Clock clock)
    {
        try
        {
            if (_wait.Condition?.Invoke() == false)
                return;
            if (!_steps.MoveNext())
            {
                Stop();
                return;
            }

            _wait = _steps.Current;
            _due = Now(clock) + _wait.Duration;
            _waitingSinceFrame = clock.Frame;
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private double Now(Clock clock) => _wait.IsUnscaled ? clock.Unscaled : clock.Game;
}
