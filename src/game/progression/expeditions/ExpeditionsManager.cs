using System.Globalization;
using Brindlecove.Veltrani.Types;

namespace BC.Veltrani.Expeditions;

/// <summary>
/// One galaxy's expeditions: its three slots and the expeditions they carry. An unlocked slot always holds one, the
/// first from the unlock on and the next from each claim on.
/// </summary>
public sealed class ExpeditionsManager
{
    public const int SlotsCount = 3;
    private const string SlotPrefix = "ExpeditionSlot_0";
    private const string ExpeditionPrefix = "Expedition_";
    private const string SlotInfix = "_Slot_";

    private Action<Expedition>? _hardCurrencyRushed;
    private Action<Expedition>? expeditionCompleted;
    private Action<ExpeditionSlot>? onSlotDataLoaded;
    private Action<ExpeditionSlot>? onExpeditionUpdatedInSlot;
    private Action<ExpeditionSlot>? onExpeditionCompletedInSlot;
    private Action<ExpeditionSlot>? onExpeditionAttachedToSlot;
    private Action<ExpeditionSlot>? onExpeditionReleasedFromSlot;
    private Action<ExpeditionSlot>? onSlotUnlocked;
    private readonly ExpeditionsConfig configuration;
    private readonly Dictionary<string, Expedition> activeExpeditions = [];
    private readonly OrderedDictionary<string, ExpeditionSlot> activeSlots = [];
    private bool _isLoaded;

    public ExpeditionsManager(ExpeditionsConfig config, Action<Expedition>? expeditionCompleteCallback)
    {
        configuration = config;
        if (expeditionCompleteCallback != null)
            ExpeditionCompleted += expeditionCompleteCallback;
    }

    public event Action<Expedition> HardCurrencyRushed
    {
        add => _hardCurrencyRushed += value;
        remove => _hardCurrencyRushed -= value;
    }

    public event Action<Expedition> ExpeditionCompleted
    {
        add => expeditionCompleted += value;
        remove => expeditionCompleted -= value;
    }

    /// <summary>Raised only by <see cref="ExpeditionUpdatedEvent"/>, which nothing calls.</summary>
    public event Action<ExpeditionSlot> OnExpeditionUpdatedInSlot
    {
        add => onExpeditionUpdatedInSlot += value;
        remove => onExpeditionUpdatedInSlot -= value;
    }

    /// <summary>Raised only by <see cref="ExpeditionCompletedEvent"/>, which nothing calls: completions go through <see cref="ExpeditionCompleted"/>.</summary>
    public event Action<ExpeditionSlot> OnExpeditionCompletedInSlot
    {
        add => onExpeditionCompletedInSlot += value;
        remove => onExpeditionCompletedInSlot -= value;
    }

    public event Action<ExpeditionSlot> OnExpeditionAttachedToSlot
    {
        add => onExpeditionAttachedToSlot += value;
        remove => onExpeditionAttachedToSlot -= value;
    }

    public event Action<ExpeditionSlot> OnExpeditionReleasedFromSlot
    {
        add => onExpeditionReleasedFromSlot += value;
        remove => onExpeditionReleasedFromSlot -= value;
    }

    public event Action<ExpeditionSlot> OnSlotUnlocked
    {
        add => onSlotUnlocked += value;
        remove => onSlotUnlocked -= value;
    }

    public IReadOnlyDictionary<string, Expedition> ActiveExpeditions => activeExpeditions;
    public List<ExpeditionSlot> ActiveSlots => [.. activeSlots.Values];
    public bool IsLoaded => _isLoaded;
    public ExpeditionsConfig Configuration => configuration;

    /// <summary>The id of the slot at an index: ExpeditionSlot_00, ExpeditionSlot_01, ...</summary>
    public static string SlotId(int index) => SlotPrefix + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Applies a record. What is held already keeps running untouched, so that handing the same record again changes
    /// nothing. What contradicts itself is dropped with a log entry, and the rest is loaded.
    /// </summary>
    public void LoadData(ExpeditionsManagerSave data)
    {
        // Only an expedition that one of the record's slots will hold is restored: one in no slot could never be
        // claimed, and its return would be announced for nothing.
        var placeable = PlaceableExpeditions(data);
        foreach (var save in data.CurrentExpeditions)
        {
            if (save.Id is not { Length: > 0 } || activeExpeditions.ContainsKey(save.Id))
                continue;
            if (placeable.Contains(save.Id))
            {
                data.HeldUnplaced |= !Restore(save);
            }
            else
            {
                Log.Error("The expeditions record holds an expedition in no slot: " + save.Id);
                data.HeldUnplaced = true;
            }
        }

        // The game writes its three slots in order; they are read in that order, whatever a record's order.
        for (var index = 0; index < SlotsCount; index++)
        {
            var slotId = SlotId(index);
            if (activeSlots.ContainsKey(slotId))
                continue;
            var save = data.Slots.Find(slot => slot.Id == slotId);
            SetUpSlot(save == null ? new ExpeditionSlot(slotId) : RestoreSlot(save, data));
        }

        foreach (var save in data.Slots.Where(slot => !IsSlotId(slot.Id)))
        {
            Log.Error("The expeditions record names an unknown slot: " + save.Id);
            data.HeldUnplaced = true;
        }

        _isLoaded = true;
    }

    public ExpeditionsManagerSave SaveData()
    {
        var record = new ExpeditionsManagerSave();
        foreach (var slot in activeSlots.Values)
        {
            record.Slots.Add(new ExpeditionSlotSave(slot.Id, slot.ExpeditionCount, slot.AdjustedRewardProbability, slot.Status != ExpeditionSlotStatus.Blocked));
            if (slot is not { Status: ExpeditionSlotStatus.Occupied, CurrentExpedition: { } expedition })
                continue;
            record.CurrentExpeditions.Add(new ExpeditionSave(expedition.Id, expedition.ExpeditionNumber, expedition.StartTime.Ticks, expedition.Duration.Ticks, expedition.Status));
            record.Relationships.Add(new PlacedExpeditionSave(expedition.Id, slot.Id));
        }

        return record;
    }

    public void SetUpSlot(ExpeditionSlot slot)
    {
        activeSlots[slot.Id] = slot;
        slot.OnUnlocked += SlotUnlockedEvent;
        onSlotDataLoaded?.Invoke(slot);
    }

    public void CreateExpeditionInSlot(string slotId)
    {
        if (!activeSlots.TryGetValue(slotId, out var slot) || slot.Status != ExpeditionSlotStatus.Available)
            return;
        var count = slot.ExpeditionCount;
        var id = ExpeditionPrefix + count.ToString(CultureInfo.InvariantCulture) + SlotInfix + slotId;
        var number = activeSlots.Values.Sum(each => each.ExpeditionCount);
        var expedition = new Expedition(id, number, configuration.CalculateExpeditionDuration(count), OnExpeditionComplete);
        expedition.HardCurrencyRushed += OnExpeditionRushedWithHardCurrency;
        activeExpeditions[id] = expedition;
        slot.AttachExpedition(expedition);
        onExpeditionAttachedToSlot?.Invoke(slot);
    }

    public void ClaimExpedition(string expeditionId)
    {
        if (!activeExpeditions.ContainsKey(expeditionId))
            return;
        var slot = GetSlotFromExpeditionId(expeditionId);
        if (slot != null)
        {
            slot.RemoveExpedition();
            onExpeditionReleasedFromSlot?.Invoke(slot);
        }

        activeExpeditions.Remove(expeditionId);
        if (slot != null)
            CreateExpeditionInSlot(slot.Id);
    }

    public void ForceExpeditionArriveWithAd(string expeditionId) =>
        activeExpeditions.GetValueOrDefault(expeditionId)?.ForceArrive(usingAd: true);

    public double CalculateUnlockSlotCost(int slotIndex) => slotIndex * configuration.unlockCostMultiplier;

    public double CalculateRushCost(string expeditionId) =>
        configuration.CalculateRushCost(activeExpeditions[expeditionId].Remainingtime.TotalSeconds);

    public ExpeditionSlot? GetSlotFromExpeditionId(string expeditionId) =>
        activeExpeditions.ContainsKey(expeditionId) ? activeSlots.Values.FirstOrDefault(slot => slot.CurrentExpedition?.Id == expeditionId) : null;

    public void OnExpeditionComplete(Expedition expedition) => expeditionCompleted?.Invoke(expedition);

    public void OnExpeditionRushedWithHardCurrency(Expedition expedition) => _hardCurrencyRushed?.Invoke(expedition);

    public void SlotUnlockedEvent(ExpeditionSlot slot)
    {
        onSlotUnlocked?.Invoke(slot);
        CreateExpeditionInSlot(slot.Id);
    }

    // Wired to nothing: no expedition announces its updates or completions per slot.
    public void ExpeditionUpdatedEvent(ExpeditionSlot slot) => onExpeditionUpdatedInSlot?.Invoke(slot);
    public void ExpeditionCompletedEvent(ExpeditionSlot slot) => onExpeditionCompletedInSlot?.Invoke(slot);
    public void ExpeditionAttachedEvent(ExpeditionSlot slot) => onExpeditionAttachedToSlot?.Invoke(slot);
    public void ExpeditionReleasedEvent(ExpeditionSlot slot) => onExpeditionReleasedFromSlot?.Invoke(slot);

    private static bool IsSlotId(string? id) => Enumerable.Range(0, SlotsCount).Any(index => SlotId(index) == id);

    /// <summary>False for a record that cannot be true: a time off the calendar, a negative duration, an unknown status.</summary>
    private bool Restore(ExpeditionSave save)
    {
        if (save.StartTimeTicks is < 0 || save.StartTimeTicks > DateTime.MaxValue.Ticks || save.DurationTicks < 0
            || !Enum.IsDefined(save.Status) || save.ExpeditionNumber < 0)
        {
            Log.Error("The expeditions record holds an impossible expedition: " + save.Id);
            return false;
        }

        // No trip lasts longer than the longest the game sends, nor starts later than now.
        var duration = TimeSpan.FromTicks(Math.Min(save.DurationTicks, TimeSpan.FromSeconds(configuration.maxExpeditionDuration).Ticks));
        var start = new DateTime(Math.Min(save.StartTimeTicks, Time.UtcNow.Ticks), DateTimeKind.Utc);
        var expedition = new Expedition(save.Id, save.ExpeditionNumber, start, duration, save.Status, OnExpeditionComplete);
        expedition.HardCurrencyRushed += OnExpeditionRushedWithHardCurrency;
        activeExpeditions[save.Id] = expedition;
        return true;
    }

    /// <summary>
    /// The ids of the expeditions that the record places in slots it will restore: for each slot not held yet, the first
    /// relationship that names it, when the slot is open and the expedition's id names that slot.
    /// </summary>
    private HashSet<string> PlaceableExpeditions(ExpeditionsManagerSave data)
    {
        var placeable = new HashSet<string>();
        for (var index = 0; index < SlotsCount; index++)
        {
            var slotId = SlotId(index);
            if (activeSlots.ContainsKey(slotId) || data.Slots.Find(slot => slot.Id == slotId) is not { IsUnlocked: true })
                continue;
            if (data.Relationships.Find(relation => relation.SlotId == slotId)?.ExpeditionId is { } expeditionId
                && ExpeditionCountIn(expeditionId, slotId) != null)
                placeable.Add(expeditionId);
        }

        return placeable;
    }

    private ExpeditionSlot RestoreSlot(ExpeditionSlotSave save, ExpeditionsManagerSave data)
    {
        var relationships = data.Relationships;
        if (!save.IsUnlocked)
            return new ExpeditionSlot(save.Id);
        var count = Math.Max(0, save.ExpeditionCount);
        var probability = float.IsFinite(save.AdjustedRewardProbability) ? Math.Max(0, save.AdjustedRewardProbability) : 0;
        var placed = relationships.Find(relation => relation.SlotId == save.Id);
        if (placed?.ExpeditionId is not { } expeditionId || !activeExpeditions.TryGetValue(expeditionId, out var expedition))
            return new ExpeditionSlot(save.Id, count, probability);

        // Each slot carries its own expeditions, whose ids name it: another slot's, or one already placed, is refused.
        if (ExpeditionCountIn(expeditionId, save.Id) is not { } number || GetSlotFromExpeditionId(expeditionId) != null)
        {
            Log.Error("The expeditions record places " + expeditionId + " in " + save.Id + ", which cannot carry it");
            data.HeldUnplaced = true;
            return new ExpeditionSlot(save.Id, count, probability);
        }

        // The slot has carried at least the expeditions up to this one, so that the next one's id is new.
        return new ExpeditionSlot(save.Id, Math.Max(count, number + 1), probability, expedition);
    }

    private static int? ExpeditionCountIn(string expeditionId, string slotId)
    {
        var suffix = SlotInfix + slotId;
        if (!expeditionId.StartsWith(ExpeditionPrefix, StringComparison.Ordinal) || !expeditionId.EndsWith(suffix, StringComparison.Ordinal))
            return null;
        var digits = expeditionId[ExpeditionPrefix.Length..^suffix.Length];
        return int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var count) && count < int.MaxValue ? count : null;
    }
}
