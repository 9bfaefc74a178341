namespace BC.Veltrani.Timers;

/// <summary>A countdown on the wall clock. Times are UTC, lengths seconds.</summary>
public sealed class Timer(string id, DateTime startingTime, double durationInSeconds)
{
    private double elapsedSeconds;
    private double fastForwardSeconds;
    private bool isTimerCompleted;

    public Timer(string id, double durationInSeconds) : this(id, Time.UtcNow, durationInSeconds) { }

    public event Action? Completed;
    public event Action? Cancelled;

    /// <summary>Raised with the duration and the elapsed seconds by each update that does not complete it.</summary>
    public event Action<double, double>? Updated;

    public string Id { get; } = id;
    public DateTime StartingTime { get; } = startingTime;
    public double Duration { get; private set; } = durationInSeconds;

    /// <summary>As of the last update.</summary>
    public double ElapsedSeconds => elapsedSeconds;
    public double RemainingSeconds => Duration - ElapsedSeconds;
    public bool IsTimerCompleted => isTimerCompleted;

    /// <summary>By the wall clock now, forwarded time included; what a view shows between updates.</summary>
    public double ElapsedNow => (Time.UtcNow - StartingTime).TotalSeconds + fastForwardSeconds;

    public void Update()
    {
        if (isTimerCompleted)
            return;
        elapsedSeconds = ElapsedNow;
        Evaluate(elapsedSeconds);
    }

    public void Cancel() => Cancelled?.Invoke();

    public void Finish()
    {
        isTimerCompleted = true;
        Completed?.Invoke();
    }

    public void ReduceDuration(float secondsToReduce)
    {
        Duration -= secondsToReduce;
        Update();
    }

    /// <summary>A countdown that has completed stays so: forwarding it again must not complete it a second time.</summary>
    public void ForwardTime(float secondsToAdd)
    {
        fastForwardSeconds += secondsToAdd;
        if (!isTimerCompleted)
            Evaluate(ElapsedNow);
    }

    private void Evaluate(double elapsed)
    {
        if (Duration <= elapsed)
            Finish();
        else
            Updated?.Invoke(Duration, elapsed);
    }
}
