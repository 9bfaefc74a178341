/*
 * Keeps countdowns by id in activeTimers and moves them on once a frame. OnUpdate works in two
 * passes, first updating the timers and collecting the finished ones, then removing and announcing
 * those, so its TimerCompleted events come only after the updates. CompleteTimer and CancelTimer
 * end a timer early and raise the matching event themselves. Callers reach the controller through
 * the shared TimersConnector, which OnCreated fills in.
 */
namespace BC.Veltrani.Timers;

/// <summary>Runs the named countdowns for the whole run. They are not saved: their owners keep the start dates.</summary>
public sealed class TimersController : Component
{
    internal TimersConnector connector = Run.Shared<TimersConnector>();

    private readonly Dictionary<string, Timer> activeTimers = [];
    private readonly List<Timer> _walked = [];

    /// <summary>The timers that completed in this frame's pass.</summary>
    private readonly List<Timer> completedTimers = [];

    public event Action<Timer>? TimerAdded;
    public event Action<string>? TimerCompleted;
    public event Action<string>? TimerReduced;
    public event Action<string>? TimerCancelled;

    public IReadOnlyDictionary<string, Timer> ActiveTimers => activeTimers;

    public Timer AddTimer(string timerId, float durationInSeconds) => AddTimer(timerId, Time.UtcNow, durationInSeconds);

    /// <exception cref="ArgumentException">A timer of this id is active.</exception>
    public Timer AddTimer(string timerId, DateTime startTime, float durationInSeconds)
    {
        var timer = new Timer(timerId, startTime, durationInSeconds);
        // Add throws on a duplicate id, so the running timer stays and TimerAdded is not raised.
        activeTimers.Add(timerId, timer);
        TimerAdded?.Invoke(timer);
        return timer;
    }

    public Timer? GetTimer(string timerId) => activeTimers.GetValueOrDefault(timerId);

    public void CancelTimer(string id)
    {
        if (GetTimer(id) is not { } timer)
            return;
        timer.Cancel();
        RemoveTimer(id);
        TimerCancelled?.Invoke(id);
    }

    public void CompleteTimer(string id)
    {
        // Taken out first, so a handler that completes the same id again finds nothing and
        // returns.
        if (!activeTimers.Remove(id, out var timer))
            return;
        timer.Finish();
        TimerCompleted?.Invoke(id);
    }

    public void ReduceDuration(string id, float secondsToReduce)
    {
        if (GetTimer(id) is not { } timer)
            return;
        timer.ReduceDuration(secondsToReduce);
        TimerReduced?.Invoke(id);
    }

    public void FastForwardTime(string id, float secondsToForward) => GetTimer(id)?.ForwardTime(secondsToForward);

    public void RemoveTimer(string timerId) => activeTimers.Remove(timerId);

    protected override void OnCreated()
    {
        // A second controller destroys its own object and leaves the registered one, with its
        // running timers, in place.
        if (connector.Controller.IsLive())
        {
            SceneObject.Destroy();
            return;
        }
        SceneObject.SurviveSceneLoads();
        connector.Controller = this;
    }

    protected override void OnUpdate()
    {
        // Handlers may add, cancel and replace timers during the walk.
        completedTimers.Clear();
        _walked.Clear();
        // A timer added by a handler is not in this copy and gets its first update in a later
        // frame.
        _walked.AddRange(activeTimers.Values);
        foreach (var timer in _walked)
        {
            if (!IsActive(timer))
                continue;
            timer.Update();
            if (timer.IsTimerCompleted)
                completedTimers.Add(timer);
        }
        foreach (var timer in completedTimers)
        {
            // A handler may have cancelled or replaced it since.
            if (!IsActive(timer))
                continue;
            RemoveTimer(timer.Id);
            TimerCompleted?.Invoke(timer.Id);
        }
    }

    /// <summary>
    /// Looks the id up and compares the timer found: if "a" was cancelled and added anew, the old
    /// "a" no longer matches and is skipped.
    /// </summary>
    private bool IsActive(Timer timer) => GetTimer(timer.Id) == timer;
}
