/*
 * Holds the plain data that a galaxy's expeditions are saved to and restored from.
 * ExpeditionsManager fills it in SaveData and checks its values in LoadData, so these types accept
 * whatever they are given. Expeditions and slots are stored apart, and a relationship joins them
 * by id.
 */
using System.Text.Json.Serialization;
using BC.Veltrani.Save;
using Brindlecove.Veltrani.Types;

namespace BC.Veltrani.Expeditions;

/// <summary>One galaxy's record in the expeditions save file.</summary>
public sealed class ExpeditionsManagerSave(List<ExpeditionSave> expeditions, List<ExpeditionSlotSave> slots, List<PlacedExpeditionSave> relations) : IHoldsUnplaced
{
    public ExpeditionsManagerSave() : this([], [], []) { }

    /// <summary>
    /// A null assigned later becomes an empty list, so loading can search the lists without testing
    /// them.
    /// </summary>
    public List<ExpeditionSave> CurrentExpeditions { get; set => field = value ?? []; } = expeditions;
    public List<ExpeditionSlotSave> Slots { get; set => field = value ?? []; } = slots;
    public List<PlacedExpeditionSave> Relationships { get; set => field = value ?? []; } = relations;

    /// <summary>Set by the owner as it loads the record; never written.</summary>
    [JsonIgnore]
    public bool HeldUnplaced { get; set; }
}

public sealed class ExpeditionSave(string id, int number, long startTimeticks, long durationTicks, ExpeditionStatus status)
{
    /// <summary>
    /// An entry without a status therefore reads as completed, and one without an id is skipped on
    /// loading.
    /// </summary>
    public ExpeditionSave() : this("", 0, 0, 0, ExpeditionStatus.Completed) { }

    public string Id { get; set; } = id;
    /// <summary>
    /// Taken from the sum of all slots' counts, unlike the number inside Id, which is the slot's
    /// own count: with counts 3, 1 and 0, the second slot's next expedition has number 4 and an id
    /// starting Expedition_1.
    /// </summary>
    public int ExpeditionNumber { get; set; } = number;
    public long StartTimeTicks { get; set; } = startTimeticks;
    /// <summary>
    /// Ticks are 100 nanoseconds, so 2700 seconds are 27,000,000,000.
    /// </summary>
    public long DurationTicks { get; set; } = durationTicks;
    public ExpeditionStatus Status { get; set; } = status;
}

public sealed class ExpeditionSlotSave(string id, int count = 0, float adjustedRewardProbability = 0, bool isUnlocked = false)
{
    public ExpeditionSlotSave() : this("") { }

    public string Id { get; set; } = id;
    /// <summary>
    /// Raised on loading if the held expedition's id demands it: a count of 2 with Expedition_4 in
    /// the slot becomes 5.
    /// </summary>
    public int ExpeditionCount { get; set; } = count;
    public bool IsUnlocked { get; set; } = isUnlocked;
    public float AdjustedRewardProbability { get; set; } = adjustedRewardProbability;
}

/// <summary>Which expedition an occupied slot holds.</summary>
public sealed record PlacedExpeditionSave(string ExpeditionId, string SlotId);
