/*
 * Carries a galaxy's balances, its offline collector's state and the time of saving, either filled
 * in by the JSON reader over the new-game defaults or built whole from arguments.
 */
using System.Text.Json.Serialization;

namespace BC.Veltrani.Economy;

/// <summary>A galaxy's saved balances. A new one is a new game's.</summary>
public sealed class EconomySave
{
    public EconomySave() { }

    public EconomySave(
        string id, string version, double free, double premium, TimeSpan offlineCollectorTime, int offlineCollectorLevel, DateTime timestamp)
    {
        Version = version;
        FreeResources = free;
        PremiumResources = premium;
        OfflineCollectorExtraTime = offlineCollectorTime;
        OfflineCollectorLevel = offlineCollectorLevel;
        LastSaveTimestamp = timestamp;
    }

    public string? Version { get; set; } = Application.Version;

    /// <summary>
    /// A record that lacks this value fails to deserialize, so a lost balance is not silently taken
    /// for the 5000 of a new game.
    /// </summary>
    [JsonRequired]
    public double FreeResources { get; set; } = 5000;

    public double PremiumResources { get; set; }
    public TimeSpan OfflineCollectorExtraTime { get; set; }
    public DateTime LastSaveTimestamp { get; set; } = Time.UtcNow;
    public int OfflineCollectorLevel { get; set; }
}
