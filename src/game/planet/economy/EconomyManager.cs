using BC.Veltrani.Boosters;
using BC.Veltrani.Galaxies;
using BC.Veltrani.Upgrades;

namespace BC.Veltrani.Economy;

/// <summary>
/// One galaxy's two balances, what its buildings produce, and what it earned while the player was away.
/// Amounts are never rounded here; only texts round.
/// </summary>
public sealed class EconomyManager : IAmountObservable
{
    public static readonly string OnDepositFreeAmountKey = "OnDepositFreeAmountKey";
    public static readonly string OnWithdrawFreeAmountKey = "OnWithdrawFreeAmountKey";

    private const string DoubleProductionBoostId = "doubleProduction";

    private Dictionary<string, Action<double>?> notifiers;

    // Building id -> active buildings of that id. An id stays once counted, even at 0.
    private readonly Dictionary<int, int> ownedSources = [];
    private BindableProperty<double> premiumResource;
    private BindableProperty<double> freeResource;
    private double offlineCollectedResources;
    private float offlineSeconds;
    private TimeSpan extraOfflineCollectorTime;
    private readonly EconomyConfig _economyConfiguration;
    private readonly GalaxyState _galaxyState;
    private readonly string productionBoostId;
    private float boostMultiplier;
    private long boostStartTime;

    public EconomyManager(GalaxyState galaxyState)
    {
        _galaxyState = galaxyState;
        _economyConfiguration = galaxyState.GalaxyData.GalaxyEconomyData;
        productionBoostId = DoubleProductionBoostId;
        boostMultiplier = 1;
        boostStartTime = 0;
        notifiers = new() { [OnDepositFreeAmountKey] = null, [OnWithdrawFreeAmountKey] = null };
        freeResource.Content = 0;
        premiumResource.Content = 0;
        freeResource.Content = 0;
    }

    public Dictionary<string, Action<double>?> Notifiers
    {
        get => notifiers;
        set => notifiers = value;
    }

    /// <summary>The soft balance, which tells its listeners of every change.</summary>
    public ref BindableProperty<double> FreeResource => ref freeResource;

    /// <summary>The premium balance, which tells its listeners of every change.</summary>
    public ref BindableProperty<double> PremiumResource => ref premiumResource;

    public double OfflineCollectedResources => offlineCollectedResources;

    /// <summary>The whole seconds between the last save and the last load, never negative.</summary>
    public float OfflineSeconds => offlineSeconds;

    public TimeSpan ExtraOfflineCollectorTime => extraOfflineCollectorTime;

    /// <summary>The number of the collector's current level, which a save keeps.</summary>
    public int OfflineCollectorLevel => CollectorSystem.CurrentLevelOrLogError()?.Level ?? 0;

    public long BoostStartTime => boostStartTime;

    /// <summary>Set by the older boost hook; nothing reads it.</summary>
    public float BoostMultiplier => boostMultiplier;

    private UpgradableSystem CollectorSystem => _economyConfiguration.OfflineCollectorSystem;

    public void DepositFreeResource(double amount)
    {
        freeResource.Content += amount;
        notifiers.GetValueOrDefault(OnDepositFreeAmountKey)?.Invoke(amount);
    }

    public void DepositPremiumResource(double amount) => premiumResource.Content += amount;

    /// <summary>Takes the amount whether or not it is covered; the controller checks first.</summary>
    public void WithdrawFreeResource(double amount)
    {
        freeResource.Content -= amount;
        notifiers.GetValueOrDefault(OnWithdrawFreeAmountKey)?.Invoke(amount);
    }

    public void WithdrawPremiumResource(double amount) => premiumResource.Content -= amount;

    public bool HasEnoughFreeResource(double amount) => amount <= freeResource.Content;

    public bool HasEnoughPremiumResource(double amount) => amount <= premiumResource.Content;

    public void AddFreeProductionBuilding(int buildingId) =>
        ownedSources[buildingId] = ownedSources.GetValueOrDefault(buildingId) + 1;

    public void RemoveResourceBuilding(int buildingId)
    {
        if (ownedSources.TryGetValue(buildingId, out var count))
            ownedSources[buildingId] = count - 1;
    }

    /// <summary>Forgets every producer; the galaxy's next load counts them again.</summary>
    public void CleanSources() => ownedSources.Clear();

    /// <summary>Soft currency per second of one building of that id, worked in single precision.</summary>
    public double CalculateBuildingProductionPerSecond(int buildingId)
    {
        var config = _economyConfiguration;
        var doubling = MathF.ScaleB(config.ProductionGrowthRate * config.BaseProduction, buildingId);
        var extraFactor = MathF.Log10(buildingId + 1) * config.ProductionExtraFraction + config.ProductionExtraGrowthRate;
        var extra = MathF.Pow(config.ProductionExtraBase, buildingId) * extraFactor;
        float production = doubling + extra;
        return production;
    }

    /// <summary>Every final building made produces once more what the final level produces.</summary>
    public double CalculateLastBuildingProductionPerSecond() =>
        CalculateBuildingProductionPerSecond(_galaxyState.GalaxyData.GetLastBuildingId()) * _galaxyState.LastBuildingsCount;

    /// <summary>What every counted building produces in a second, live.</summary>
    public double CalculateTotalProductionPerSecond()
    {
        double sum = 0;
        foreach (var (id, count) in ownedSources)
            sum += CalculateBuildingProductionPerSecond(id) * count;
        return sum + CalculateLastBuildingProductionPerSecond();
    }

    /// <summary>Restores the balances and the collector, and measures the time away, which a clock set back makes 0.</summary>
    public void LoadSaveData(EconomySave save)
    {
        CollectorSystem.InitializeSystem(save.OfflineCollectorLevel);
        extraOfflineCollectorTime = save.OfflineCollectorExtraTime;
        var secondsAway = (long)Math.Round((Time.UtcNow - save.LastSaveTimestamp).TotalSeconds, MidpointRounding.ToEven);
        freeResource.Content = save.FreeResources;
        premiumResource.Content = save.PremiumResources;
        if (secondsAway < 0)
            Log.Warning($"The clock stands {-secondsAway} s before the last save; no time away is credited");
        offlineSeconds = Math.Max(0, secondsAway);
    }

    /// <summary>Credits the time away, up to the collector's capacity, at the given production per second.</summary>
    public void CalculateOfflineCollectorSavings(double freeProduction)
    {
        var levelSeconds = CollectorSystem.CurrentLevelOrLogError()?.LevelAmount ?? 0;
        var capacity = (long)Math.Round(levelSeconds + extraOfflineCollectorTime.TotalSeconds, MidpointRounding.ToEven);
        var creditedSeconds = Math.Clamp(offlineSeconds, 0f, Math.Max(0, capacity));
        var earnings = creditedSeconds * freeProduction;
        freeResource.Content += earnings;
        offlineCollectedResources = earnings;
    }

    public OfflineCollector GetOfflineInfo() => new(
        offlineCollectedResources,
        offlineSeconds,
        OfflineCollectorLevel,
        CollectorSystem.CurrentLevelOrLogError()?.LevelAmount ?? 0,
        _economyConfiguration.ShowCollectorAfterMinutes);

    public void UpgradeOfflineCollector() => CollectorSystem.UpgradeSystem();

    /// <summary>An older boost scheme, kept for its timer; the running double-production booster uses the controller's multiplier.</summary>
    public void BoostProduction(BoostData boost)
    {
        if (boost.BoostId != productionBoostId)
            return;
        boostMultiplier = boost.Value;
        boostStartTime = TimerEventsManager.CurrentTimeStamp;
        TimerEventsManager.ScheduleEvent(productionBoostId, Time.UtcNow, boost.DurationInSeconds, UpdateBoostCounter, RestartMultiplier);
    }

    private static void UpdateBoostCounter(DateTime start, DateTime finish)
    {
        var left = finish - Time.UtcNow;
        _ = (left.Minutes > 0 ? $"{left.Minutes}m" : "") + (left.Seconds > 0 ? $"{left.Seconds}s" : "");
    }

    private void RestartMultiplier(DateTime finished) => boostMultiplier = 1;
}
