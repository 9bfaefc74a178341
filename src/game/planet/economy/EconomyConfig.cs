/*
 * Supplies the numbers from which EconomyManager works out production and the credit for time
 * away; the fields hold the defaults.
 */
using BC.Veltrani.Upgrades;

namespace BC.Veltrani.Economy;

/// <summary>A galaxy's production constants and its offline collector.</summary>
public sealed class EconomyConfig : SharedAsset
{
    /// <summary>
    /// One building yields base * growth * 2^id + extraBase^id * (log10(id + 1) * fraction +
    /// extraGrowth) per second: 3 + 0.25 = 3.25 for id 0, about 6 + 0.84 = 6.84 for id 1.
    /// </summary>
    internal float baseProduction = 0.5f;
    internal float productionGrowthRate = 6;
    internal float productionExtraGrowthRate = 0.25f;
    internal float productionExtraBase = 2.1f;
    internal float productionExtraFraction = 0.5f;
    internal float showCollectorAfterMinutes = 3;
    internal UpgradableSystem _offlineCollectorSystem = new();

    public float BaseProduction => baseProduction;
    public float ProductionGrowthRate => productionGrowthRate;
    public float ProductionExtraGrowthRate => productionExtraGrowthRate;
    public float ProductionExtraBase => productionExtraBase;
    public float ProductionExtraFraction => productionExtraFraction;
    public float ShowCollectorAfterMinutes => showCollectorAfterMinutes;

    /// <summary>Its amount is the most seconds away that earn.</summary>
    public UpgradableSystem OfflineCollectorSystem => _offlineCollectorSystem;
}
