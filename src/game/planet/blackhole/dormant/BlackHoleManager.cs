using System.Globalization;
using BC.Veltrani.Settings;

namespace BC.Veltrani.Gameplay;

/// <summary>
/// A black hole that shows up now and then: it becomes ready after a wait of about <see cref="waitTime"/> minutes,
/// shows at one of its places for <see cref="showTime"/> seconds when told to, and is scheduled again when it goes.
/// Its waits are keyed timers on the wall clock.
/// </summary>
public sealed class BlackHoleManager : Component
{
    private const string DeactivationKey = "DeactivationBH";

    /// <summary>Minutes.</summary>
    internal int waitTime;

    /// <summary>Minutes that the wait may be shorter or longer.</summary>
    internal int randomness;

    /// <summary>Seconds.</summary>
    internal int showTime;

    internal List<Vector3> spawnPositions = [];

    private string? _scheduledKey;

    public SceneEvent OnBlackHoleReady { get; } = [];
    public SceneEvent<Vector3> OnBlackHoleAppear { get; } = [];
    public SceneEvent OnBlackHoleDissapear { get; } = [];

    public void Initialize() => ScheduleBlackHole();

    /// <summary>A wait scheduled before is replaced, so that one black hole at most is coming.</summary>
    public void ScheduleBlackHole()
    {
        SharedRandom.Reseed((int)Time.RealSinceStart);
        var wait = SharedRandom.Real((waitTime - randomness) * 60f, (waitTime + randomness) * 60f);
        if (_scheduledKey != null)
            TimerEventsManager.CancelTimer(_scheduledKey);
        _scheduledKey = "BackHole - " + Time.UtcNow.ToString(CultureInfo.CurrentCulture);
        TimerEventsManager.ScheduleEvent(_scheduledKey, Time.UtcNow, Math.Max(0, (int)wait), Waiting, BlackHoleReady);
    }

    public void BlackHoleReady(DateTime time)
    {
        if (!this.IsLive())
            return;
        _scheduledKey = null;
        Log.Error("Black Hole Ready");
        OnBlackHoleReady.Invoke();
    }

    /// <summary>Showing it again while it shows only moves the moment it goes.</summary>
    public void ShowBlackHole()
    {
        if (spawnPositions.Count == 0)
        {
            Log.Error($"{Name} has no place to show a black hole.");
            return;
        }

        var position = SharedRandom.Pick(spawnPositions);
        TimerEventsManager.CancelTimer(DeactivationKey);
        TimerEventsManager.ScheduleEvent(DeactivationKey, Time.UtcNow, showTime, Waiting, DeactivateBlackHole);
        OnBlackHoleAppear.Invoke(position);
    }

    /// <summary>The black hole stays until <see cref="BlackHoleMatter"/> takes it away.</summary>
    public void ActivateBlackHole(ViewInfoDialog? errorDialog)
    {
        Log.Error("Black Hole Activated");
        TimerEventsManager.CancelTimer(DeactivationKey);
    }

    public void DeactivateBlackHole(DateTime time)
    {
        if (!this.IsLive())
            return;
        OnBlackHoleDissapear.Invoke();
        ScheduleBlackHole();
    }

    /// <summary>Takes the black hole away and schedules the next one. It pays nothing.</summary>
    public void BlackHoleMatter()
    {
        Log.Error("Reward action for black hole, idk what it was");
        TimerEventsManager.CancelTimer(DeactivationKey);
        OnBlackHoleDissapear.Invoke();
        ScheduleBlackHole();
    }

    protected override void OnDestroyed()
    {
        if (_scheduledKey != null)
            TimerEventsManager.CancelTimer(_scheduledKey);
        TimerEventsManager.CancelTimer(DeactivationKey);
    }

    /// <summary>A keyed timer finishes only while it has a tick listener.</summary>
    private static void Waiting(DateTime start, DateTime finish) { }
}
