namespace BC.Veltrani.Upgrades;

/// <summary>One level of an upgradable system.</summary>
public sealed class SystemUpgradeData : SharedAsset
{
    internal int _level;
    internal double _levelAmount;
    internal double _levelCost;
    internal ResourceType _upgradeCostCurrencyType;

    /// <summary>Its position in the system's list, which is what a save keeps.</summary>
    public int Level => _level;

    /// <summary>The system's value at this level: seconds, or a building id.</summary>
    public double LevelAmount => _levelAmount;

    /// <summary>The price of reaching this level from the one before.</summary>
    public double LevelCost => _levelCost;

    public ResourceType UpgradeCostCurrencyType => _upgradeCostCurrencyType;
}
