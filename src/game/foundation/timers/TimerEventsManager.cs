namespace BC.Veltrani.Timers;

/// <summary>
/// Wall-clock timers by key. They outlive scenes but not the run, so their owners schedule them again from saved times.
/// A timer finishes by itself only when it has both a tick listener and a finish listener.
/// </summary>
public sealed class TimerEventsManager : ComponentSingleton<TimerEventsManager>
{
    private readonly List<string> _walked = [];

    /// <summary>Whole seconds since 1970.</summary>
    public static long CurrentTimeStamp => (long)(Time.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    private static Dictionary<string, KeyedTimer> Timers => Run.Shared<Dictionary<string, KeyedTimer>>();

    /// <summary>Scheduling a key that already runs adds the listeners to it and moves its times.</summary>
    /// <param name="onTick">Called every frame with the start and finish times.</param>
    /// <param name="onCancel">Never called.</param>
    public static void ScheduleEvent(
        string timerKey, DateTime startTime, int durationInSeconds,
        Action<DateTime, DateTime>? onTick, Action<DateTime>? onFinish, Action<DateTime>? onCancel = null)
    {
        Log.Info("Issuing timer with key: " + timerKey);
        if (!Timers.TryGetValue(timerKey, out var timer))
            Timers[timerKey] = timer = new KeyedTimer();
        if (onTick != null)
            timer.tickEvents.Add(onTick);
        if (onFinish != null)
            timer.finishEvents.Add(onFinish);
        timer.StartTime = startTime;

        // A wild saved date must not run off the end of the calendar.
        timer.FinishTime = startTime.AddSeconds(Math.Min(durationInSeconds, Math.Floor((DateTime.MaxValue - startTime).TotalSeconds - 1)));
    }

    public static void UpdateTimer(string timerKey, int newSecondsToFinish) =>
        Timers.GetValueOrDefault(timerKey)?.FinishTime = Time.UtcNow.AddSeconds(newSecondsToFinish);

    public static void FinishTimer(string timerKey)
    {
        if (Timers.GetValueOrDefault(timerKey) is not { finishEvents.Count: > 0 } timer)
            return;

        // Taken off first, so that a listener that finishes the timer again is not called twice.
        var listeners = timer.finishEvents.ToArray();
        timer.finishEvents.Clear();
        foreach (var listener in listeners)
            CallFinishListener(timerKey, listener);
        RemoveTimer(timerKey);
    }

    public static void CancelTimer(string timerKey) => RemoveTimer(timerKey);

    public static void RemoveTimer(string timerKey)
    {
        if (!Timers.Remove(timerKey, out var timer))
            return;
        timer.tickEvents.Clear();
        timer.finishEvents.Clear();
    }

    /// <summary>Negative once the finish has passed; null for an unknown key.</summary>
    public static TimeSpan? GetTimeLeft(string timerKey)
    {
        if (Timers.TryGetValue(timerKey, out var timer))
            return timer.FinishTime - Time.UtcNow;
        Log.Info("Timer with key: " + timerKey + " has not been assigned");
        return null;
    }

    public static bool ExistEvent(string? timerKey) => !string.IsNullOrEmpty(timerKey) && Timers.GetValueOrDefault(timerKey) is { tickEvents.Count: > 0 };

    protected override void InitializeSingleton() { }

    protected override void OnUpdate()
    {
        // Listeners may schedule and remove timers during the walk.
        _walked.Clear();
        _walked.AddRange(Timers.Keys);
        foreach (var key in _walked)
        {
            if (Timers.GetValueOrDefault(key) is not { tickEvents.Count: > 0 } timer)
                continue;
            var isDue = timer.FinishTime <= Time.UtcNow;
            for (var i = 0; i < timer.tickEvents.Count; i++)
                timer.tickEvents[i](timer.StartTime, timer.FinishTime);
            if (isDue)
                FinishTimer(key);
        }
    }

    private static void CallFinishListener(string timerKey, Action<DateTime> listener)
    {
        try
        {
            listener(Time.UtcNow);
        }
        catch (Exception failure)
        {
            Log.Error("Finish event for timerKey: " + timerKey + " failed, event: " + listener.Method.Name);
            Log.Error("Error: " + failure.Message);
        }
    }

    private sealed class KeyedTimer
    {
        public readonly List<Action<DateTime, DateTime>> tickEvents = [];
        public readonly List<Action<DateTime>> finishEvents = [];

        public DateTime StartTime { get; set; }
        public DateTime FinishTime { get; set; }
    }
}
