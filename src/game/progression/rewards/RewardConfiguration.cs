namespace BC.Veltrani.Rewards;

/// <summary>What expeditions bring home. Probabilities are out of 100.</summary>
public sealed class RewardConfiguration : SharedAsset
{
    /// <summary>The base chance of currency rather than a collectible, from a slot's third expedition on.</summary>
    public int CurrencyProbability { get; set; } = 60;

    /// <summary>The chance that a currency reward is premium.</summary>
    public int HardCurrencyProbability { get; set; } = 30;

    /// <summary>No galaxy can be won, so this chance goes to currency.</summary>
    public int GalaxyProbability { get; set; } = 30;

    public int CollectibleProbability { get; set; } = 10;

    /// <summary>How far each currency reward lowers the chance of the next.</summary>
    public int CurrencyDecrement { get; set; } = 10;

    public int MinHardCurrencyReward { get; set; } = 5;

    /// <summary>Exclusive.</summary>
    public int MaxHardCurrencyReward { get; set; } = 11;

    /// <summary>A soft reward is this many seconds of production.</summary>
    public int SoftCurrencyRewardInSeconds { get; set; } = 600;
}
