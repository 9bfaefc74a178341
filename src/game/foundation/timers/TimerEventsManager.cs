namespace BC.Veltrani.Timers;

/// <summary>
/// Wall-clock timers by key. They outlive scenes but not the run, so their owners schedule them again from saved times.
/// A timer finishes by itself only when it has both a tick listener and a finish listener.
/// </summary>
public sealed class TimerEventsManager : ComponentSingleton<TimerEventsManager>
{
    private static readonly DateTime epochStart = DateTime.UnixEpoch;

    private readonly List<string> _walked = [];

    /// <summary>Whole seconds since 1970.</summary>
    public static long CurrentTimeStamp => (long)(Time.UtcNow - epochStart).TotalSeconds;

    private static Tables Timers => Run.Shared<Tables>();

    /// <summary>Scheduling a key that already runs adds the listeners to it and moves its times.</summary>
    /// <param name="onTick">Called every frame with the start and finish times.</param>
    /// <param name="onCancel">Called when the timer is cancelled.</param>
    public static void ScheduleEvent(
        string timerKey, DateTime startTime, int durationInSeconds,
        Action<DateTime, DateTime>? onTick, Action<DateTime>? onFinish, Action<DateTime>? onCancel = null)
    {
        Log.Info("Issuing timer with key: " + timerKey);
        var timers = Timers;
        if (onTick != null)
            Add(timers.tickEvents, timerKey, onTick);
        if (onFinish != null)
            Add(timers.finishEvents, timerKey, onFinish);
        if (onCancel != null)
            Add(timers.cancelEvents, timerKey, onCancel);

        // A wild saved date must not run off the end of the calendar.
        timers.finishTimes[timerKey] = startTime.AddSeconds(Math.Min(durationInSeconds, Math.Floor((DateTime.MaxValue - startTime).TotalSeconds - 1)));
        timers.startTimes[timerKey] = startTime;
    }

    public static void UpdateTimer(string timerKey, int newSecondsToFinish)
    {
        if (Timers.finishTimes.ContainsKey(timerKey))
            Timers.finishTimes[timerKey] = Time.UtcNow.AddSeconds(newSecondsToFinish);
    }

    public static void FinishTimer(string timerKey)
    {
        if (Timers.finishEvents.GetValueOrDefault(timerKey) is not { Count: > 0 } finishEvents)
            return;

        // Taken off first, so that a listener that finishes the timer again is not called twice.
        var listeners = finishEvents.ToArray();
        finishEvents.Clear();
        foreach (var listener in listeners)
            CallFinishListener(timerKey, listener);
        RemoveTimer(timerKey);
    }

    /// <summary>Ends the timer without calling its finish listeners.</summary>
    public static void CancelTimer(string timerKey)
    {
        if (Timers.cancelEvents.GetValueOrDefault(timerKey) is { } cancelEvents)
        {
            var now = Time.UtcNow;
            foreach (var listener in cancelEvents.ToArray())
                listener(now);
        }
        RemoveTimer(timerKey);
    }

    public static void RemoveTimer(string timerKey)
    {
        var timers = Timers;
        timers.tickEvents.GetValueOrDefault(timerKey)?.Clear();
        timers.finishEvents.GetValueOrDefault(timerKey)?.Clear();
        timers.cancelEvents.GetValueOrDefault(timerKey)?.Clear();
        timers.tickEvents.Remove(timerKey);
        timers.finishEvents.Remove(timerKey);
        timers.cancelEvents.Remove(timerKey);
        timers.startTimes.Remove(timerKey);
        timers.finishTimes.Remove(timerKey);
    }

    /// <summary>Negative once the finish has passed; null for an unknown key.</summary>
    public static TimeSpan? GetTimeLeft(string timerKey)
    {
        if (Timers.finishTimes.TryGetValue(timerKey, out var finish))
            return finish - Time.UtcNow;
        Log.Info("Timer with key: " + timerKey + " has not been assigned");
        return null;
    }

    public static bool ExistEvent(string? timerKey) => !string.IsNullOrEmpty(timerKey) && Timers.tickEvents.ContainsKey(timerKey);

    protected override void InitializeSingleton() { }

    protected override void OnUpdate()
    {
        // Listeners may schedule and remove timers during the walk.
        var timers = Timers;
        var now = Time.UtcNow;
        _walked.Clear();
        _walked.AddRange(timers.tickEvents.Keys);
        foreach (var key in _walked)
        {
            if (timers.tickEvents.GetValueOrDefault(key) is not { } tickEvents || !timers.finishTimes.TryGetValue(key, out var finish))
                continue;
            var remaining = finish - now;
            var start = timers.startTimes[key];
            for (var i = 0; i < tickEvents.Count; i++)
                tickEvents[i](start, finish);
            if (remaining.TotalSeconds <= 0)
                FinishTimer(key);
        }
    }

    private static void Add<T>(Dictionary<string, List<T>> table, string timerKey, T listener)
    {
        if (!table.TryGetValue(timerKey, out var listeners))
            table[timerKey] = listeners = [];
        listeners.Add(listener);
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

    /// <summary>The run's timers, by key. A timer is walked each frame only while it has tick listeners.</summary>
    private sealed class Tables
    {
        public readonly Dictionary<string, List<Action<DateTime, DateTime>>> tickEvents = [];
        public readonly Dictionary<string, List<Action<DateTime>>> finishEvents = [];
        public readonly Dictionary<string, List<Action<DateTime>>> cancelEvents = [];
        public readonly Dictionary<string, DateTime> startTimes = [];
        public readonly Dictionary<string, DateTime> finishTimes = [];
    }
}
