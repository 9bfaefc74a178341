/*
 * Holds what is displayed of one exploration and passes its changes and requests on as events.
 * Unlock, Start, Finish and Redeem all go through SetState, which stores the state before raising
 * ExplorationStateChanged, so a handler reads the new one. The state being left is not checked, so
 * the caller keeps the stages in order.
 */
using BC.Veltrani.Colletibles;
using Brindlecove.Veltrani.Types;

namespace BC.Veltrani.Expeditions;

/// <summary>What a screen shows of one <c>Exploration</c>.</summary>
public sealed class ViewExplorationData(string id)
{
    public string time = "";
    public ExpeditionStatus status;
    private State explorationState;
    private double unlockCost;
    private double finishCost;
    public CollectibleData? currentReward;
    public int Index;

    public event Action? ExplorationStateChanged;
    public event Action? RedeemExploration;
    public event Action? OnForceFinish;
    public event Action<string>? onTimerChange;

    public string Id { get; set; } = id;
    public State ExplorationState => explorationState;

    public double UnlockCost
    {
        get => unlockCost;
        set => unlockCost = value;
    }

    public double FinishCost
    {
        get => finishCost;
        set => finishCost = value;
    }

    /// <summary>There is nothing to prepare.</summary>
    public void Initialize() { }

    public void SetState(State state)
    {
        explorationState = state;
        OnExplorationStateChange();
    }

    public void Unlock() => SetState(State.idle);

    public void Start() => SetState(State.exploring);

    public void Finish(CollectibleData reward)
    {
        // Set before the state changes, so a handler of the ended state already finds the reward.
        currentReward = reward;
        SetState(State.ended);
    }

    public void Redeem()
    {
        SetState(State.idle);
        // Raised second, when the state is idle again.
        RedeemExploration?.Invoke();
    }

    public void OnExplorationStateChange() => ExplorationStateChanged?.Invoke();

    public void ForceFinish() => OnForceFinish?.Invoke();

    /// <summary>
    /// Shows at most two units and leaves out a zero one: 1:05:09 gives "1h 5m", 1:00:30 gives "1h"
    /// and 0:05:00 gives "5m".
    /// </summary>
    public void UpdateTimer(TimeSpan left) => onTimerChange?.Invoke(left switch
    {
        { Hours: > 0, Minutes: > 0 } => $"{left.Hours}h {left.Minutes}m",
        { Hours: > 0 } => $"{left.Hours}h",
        { Minutes: > 0, Seconds: > 0 } => $"{left.Minutes}m {left.Seconds}s",
        { Minutes: > 0 } => $"{left.Minutes}m",
        { Seconds: > 0 } => $"{left.Seconds}s",
        _ => "",
    });
}
