using BC.Veltrani.Colletibles;

namespace BC.Veltrani.Expeditions;

/// <summary>
/// The first form of an expedition, kept for the debug screen's test button, which saves and loads a list of them.
/// Its data is never restored: <see cref="SetData"/> keeps the defaults.
/// </summary>
public sealed class Exploration
{
    public bool binded;
    public string key = "";
    public DateTime startTime;
    public long durationInSeconds;
    public CollectibleData? reward;
    public State status;

    private Action<State>? onStateChange;

    public event Action<TimeSpan>? onUpdate;

    /// <summary>Never raised: the timer's end does nothing.</summary>
    public event Action<CollectibleData>? onFinish
    {
        add { }
        remove { }
    }

    /// <summary>A new handler hears the current status at once.</summary>
    public event Action<State> OnStateChange
    {
        add
        {
            onStateChange += value;
            value(status);
        }
        remove => onStateChange -= value;
    }

    /// <summary>The timer's end does nothing, but a timer without an end listener would never end.</summary>
    public void StartExploration()
    {
        SetState(State.exploring);
        TimerEventsManager.ScheduleEvent(key, startTime, (int)Math.Min(durationInSeconds, int.MaxValue),
            (_, finish) => onUpdate?.Invoke(finish - Time.UtcNow), onFinish: static _ => { });
    }

    public void SetState(State state)
    {
        status = state;
        onStateChange?.Invoke(status);
    }

    public void ForceFinish() => TimerEventsManager.FinishTimer(key);

    public void RedeemExploration()
    {
        Log.Info("Redeem exploration");
        durationInSeconds = 0;
        status = State.idle;
        key = "";
        onStateChange?.Invoke(status);
    }

    public void SetData(DateTime startTime, long duration, State _state, int reward) { }
}
