/*
 * Three plain data holders without methods or links to one another; their initializers decide what
 * a fresh instance contains.
 */
using System.Globalization;
using BC.Veltrani.Expeditions;
using BC.Veltrani.Rewards;

namespace BC.Veltrani.Save;

/// <summary>Records of features that the game no longer has, kept so that their shapes stay known.</summary>
public sealed class ExplorationSaveData
{
    /// <summary>
    /// Taken when the object is created and held as culture-invariant text, so it has to be parsed
    /// with the same culture.
    /// </summary>
    public string StartTime { get; set; } = Time.UtcNow.ToString(CultureInfo.InvariantCulture);
    public int rewardId { get; set; }
    public State state { get; set; } = State.idle;
}

public sealed class LevelData
{
    public string CurrentVersion { get; set; } = Application.Version;
    public string UserId { get; set; } = "New";
    public long LastSaveTimeStamp { get; set; }
    public RewardData? RewardData { get; set; }
    public int Tier { get; set; } = 1;
}

/// <summary>
/// A fresh record starts with both ids at -1 and Redeemed true, so it differs from one whose fields
/// are all zero or false.
/// </summary>
public sealed class QuestSaveData
{
    public int Id { get; set; } = -1;
    public double SavedAmount { get; set; }
    public int RewardId { get; set; } = -1;
    public long AssignedTimeStamp { get; set; }
    public bool Redeemed { get; set; } = true;
}
