/*
 * Moves a slot between blocked, available and occupied, raising an event after each change of
 * status. The constructors rebuild a state without raising anything, while UnlockSlot,
 * AttachExpedition and RemoveExpedition make the changes during play. None of these tests the
 * status it starts from, so the caller must: ExpeditionsManager attaches only to an available
 * slot.
 */
using Brindlecove.Veltrani.Types;

namespace BC.Veltrani.Expeditions;

/// <summary>A place for one expedition at a time. It is bought once, and then keeps count of the expeditions it has carried.</summary>
public sealed class ExpeditionSlot : IEquatable<ExpeditionSlot>
{
    private Action<ExpeditionSlot>? onUnlocked;
    private Action? onExpeditionAttached;
    private Action<ExpeditionSlot>? _expeditionCompleted;
    private Action? onExpeditionReleased;
    private readonly string id;
    private int expeditionCount;
    private Expedition? currentExpedition;
    private ExpeditionSlotStatus status;

    /// <summary>
    /// Status stays at its default value 0, which is Blocked.
    /// </summary>
    public ExpeditionSlot(string id) => this.id = id;

    public ExpeditionSlot(string id, int count, float adjustedRewardProbability)
    {
        this.id = id;
        expeditionCount = count;
        AdjustedRewardProbability = adjustedRewardProbability;
        status = ExpeditionSlotStatus.Available;
    }

    /// <summary>
    /// For an expedition restored from a record: count must already include it, since nothing is
    /// added here as it is in AttachExpedition.
    /// </summary>
    public ExpeditionSlot(string id, int count, float adjustedRewardProbability, Expedition currentExpedition)
        : this(id, count, adjustedRewardProbability)
    {
        this.currentExpedition = currentExpedition;
        status = ExpeditionSlotStatus.Occupied;
        currentExpedition.OnComplete += RelayCompletion;
    }

    public event Action<ExpeditionSlot> OnUnlocked
    {
        add => onUnlocked += value;
        remove => onUnlocked -= value;
    }

    public event Action OnExpeditionAttached
    {
        add => onExpeditionAttached += value;
        remove => onExpeditionAttached -= value;
    }

    /// <summary>The slot's current expedition completed.</summary>
    public event Action<ExpeditionSlot> ExpeditionCompleted
    {
        add => _expeditionCompleted += value;
        remove => _expeditionCompleted -= value;
    }

    public event Action OnExpeditionReleased
    {
        add => onExpeditionReleased += value;
        remove => onExpeditionReleased -= value;
    }

    public string Id => id;
    public int ExpeditionCount => expeditionCount;
    public Expedition? CurrentExpedition => currentExpedition;
    public ExpeditionSlotStatus Status => status;

    /// <summary>The reward rolls' memory: how far currency rewards have lowered the chance of the next one.</summary>
    public float AdjustedRewardProbability { get; set; }

    /// <summary>Called once the price has been paid; the previous status is not tested.</summary>
    public void UnlockSlot()
    {
        // Set before the event, because the manager's handler sends the first expedition at once
        // and only into an available slot.
        status = ExpeditionSlotStatus.Available;
        onUnlocked?.Invoke(this);
    }

    public void AttachExpedition(Expedition exp)
    {
        currentExpedition = exp;
        status = ExpeditionSlotStatus.Occupied;
        // The manager built this expedition's id from the count before the step, so the slot's
        // next id is new: Expedition_0 is followed by Expedition_1.
        expeditionCount++;
        onExpeditionAttached?.Invoke();
        exp.OnComplete += RelayCompletion;
    }

    public void RemoveExpedition()
    {
        // Otherwise the released expedition would keep reporting through this slot. The count and
        // the reward probability outlive the release.
        if (currentExpedition != null)
            currentExpedition.OnComplete -= RelayCompletion;
        currentExpedition = null;
        status = ExpeditionSlotStatus.Available;
        onExpeditionReleased?.Invoke();
    }

    private void RelayCompletion(Expedition expedition) => _expeditionCompleted?.Invoke(this);

    /// <summary>
    /// Ids repeat from galaxy to galaxy, so the first slots of two galaxies are equal here.
    /// </summary>
    public bool Equals(ExpeditionSlot? other) => other is not null && other.id == id;
    public override bool Equals(object? obj) => Equals(obj as ExpeditionSlot);
    public override int GetHashCode() => id.GetHashCode(StringComparison.Ordinal);
}
