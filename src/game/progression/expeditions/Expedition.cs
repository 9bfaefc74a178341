using Brindlecove.Veltrani.Types;

namespace BC.Veltrani.Expeditions;

/// <summary>
/// A timed trip on the wall clock. It explores until its keyed timer runs out or it is rushed, and then stays
/// completed until its slot's claim drops it. Its id is also its timer's key.
/// </summary>
public sealed class Expedition : IEquatable<Expedition>
{
    private Action? onUpdate;
    private Action<Expedition>? onComplete;
    private Action<Expedition>? _hardCurrencyRushed;
    private readonly string id;
    private readonly int _expeditionNumber;
    private DateTime startTime;
    private TimeSpan remainingTime;
    private readonly TimeSpan duration;
    private ExpeditionStatus status;

    /// <summary>A new expedition that starts now.</summary>
    public Expedition(string id, int number, TimeSpan duration, Action<Expedition>? expeditionCompleteCallback)
    {
        this.id = id;
        _expeditionNumber = number;
        startTime = Time.UtcNow;
        remainingTime = this.duration = duration;
        status = ExpeditionStatus.Exploring;
        if (expeditionCompleteCallback != null)
            OnComplete += expeditionCompleteCallback;
        ResumeExpedition(duration);
    }

    /// <summary>An expedition from its record. One that completed before tells the callback at once.</summary>
    public Expedition(string id, int number, DateTime startTime, TimeSpan duration, ExpeditionStatus status, Action<Expedition>? expeditionCompleteCallback)
    {
        this.id = id;
        _expeditionNumber = number;
        this.startTime = startTime;
        this.duration = duration;
        remainingTime = LeftNow();
        this.status = status;
        if (expeditionCompleteCallback != null)
            OnComplete += expeditionCompleteCallback;
        if (status == ExpeditionStatus.Exploring)
            ResumeExpedition(duration);
        else
            ExpeditionCompleted(Time.UtcNow);
    }

    /// <summary>After each recomputation of the remaining time.</summary>
    public event Action OnUpdate
    {
        add => onUpdate += value;
        remove => onUpdate -= value;
    }

    public event Action<Expedition> OnComplete
    {
        add => onComplete += value;
        remove => onComplete -= value;
    }

    /// <summary>Rushed with premium currency, just before it completes.</summary>
    public event Action<Expedition> HardCurrencyRushed
    {
        add => _hardCurrencyRushed += value;
        remove => _hardCurrencyRushed -= value;
    }

    public string Id => id;
    public int ExpeditionNumber => _expeditionNumber;
    public DateTime StartTime => startTime;
    public TimeSpan Remainingtime => remainingTime;
    public TimeSpan Duration => duration;
    public ExpeditionStatus Status => status;

    public void ResumeExpedition(TimeSpan duration) =>
        TimerEventsManager.ScheduleEvent(id, startTime, (int)Math.Round(duration.TotalSeconds), UpdateExpeditionTime, ExpeditionCompleted);

    public void UpdateExpeditionTime(DateTime start, DateTime finish)
    {
        remainingTime = LeftNow();
        onUpdate?.Invoke();
    }

    /// <summary>What the wall clock leaves of the trip, never below nothing.</summary>
    private TimeSpan LeftNow()
    {
        var left = duration - (Time.UtcNow - startTime);
        return left >= TimeSpan.Zero ? left : TimeSpan.Zero;
    }

    public void ExpeditionCompleted(DateTime finishTime)
    {
        status = ExpeditionStatus.Completed;
        onComplete?.Invoke(this);
    }

    /// <summary>
    /// Completes it at once. An expedition that has already completed stays as it is: a video that ends after the
    /// timer must neither announce a second completion nor count as a rush.
    /// </summary>
    public void ForceArrive(bool usingAd)
    {
        if (status == ExpeditionStatus.Completed)
            return;
        TimerEventsManager.CancelTimer(id);
        if (!usingAd)
            _hardCurrencyRushed?.Invoke(this);
        status = ExpeditionStatus.Completed;
        onComplete?.Invoke(this);
    }

    /// <summary>Nothing in the game calls it.</summary>
    public void StartExpedition(DateTime startTime, TimeSpan duration)
    {
        this.startTime = startTime;
        ResumeExpedition(duration);
    }

    public bool Equals(Expedition? other) => other is not null && other.id == id;
    public override bool Equals(object? obj) => Equals(obj as Expedition);
    public override int GetHashCode() => id.GetHashCode(StringComparison.Ordinal);
}
