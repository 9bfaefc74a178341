/*
 * Turns the four JSON files of the balance folder into the settings objects for the economy, the
 * store, the building spawner and the upgrades. The constructor does all the work: it reads the
 * upgrade systems first, because the economy, the spawner and the upgrade list are built around
 * those same objects, and then the economy, the store and the boosters. Range checks go through
 * Require, which passes the file and field on to ContentException, and they run before the object
 * that uses the values is built.
 */
using BC.Veltrani.Boosters;
using BC.Veltrani.Economy;
using BC.Veltrani.Spanwers;
using BC.Veltrani.Store;
using BC.Veltrani.Upgrades;

namespace BC.Veltrani.Balance;

/// <summary>The galaxy's numbers, read from content/balance and checked.</summary>
public sealed class BalanceContent
{
    /// <summary>
    /// These names become the AssetName of the systems and boosters built below, and they also form
    /// the start of the field names in error messages.
    /// </summary>
    public const string SpawnTimeSystem = "SpawnTime";
    public const string SpawnLevelSystem = "SpawnLevel";
    public const string OfflineCollectorSystem = "OfflineCollector";
    public const string AutoMerge = "AutoMerge";
    public const string DoubleProduction = "DoubleProduction";

    private const string EconomyPath = "balance/economy";
    private const string StorePath = "balance/store";
    private const string UpgradesPath = "balance/upgrades";
    private const string BoostersPath = "balance/boosters";

    public BalanceContent()
    {
        var file = Resources.LoadJson(UpgradesPath, BalanceFiles.Default.UpgradesFile);
        var spawnTime = ReadSystem(SpawnTimeSystem, file.SpawnTime, new AmountFormatToSeconds(), seconds => seconds > 0, "above 0");
        // Amounts are stored as doubles, so the check asks for a whole number: 3 passes, while 2.5
        // and -1 do not.
        var spawnLevel = ReadSystem(SpawnLevelSystem, file.SpawnLevel, new AmountFormatToCritter(), id => id >= 0 && double.IsInteger(id), "a building id");

        // The capacity is written in hours, minutes and seconds, without days.
        var collector = ReadSystem(OfflineCollectorSystem, file.OfflineCollector, new AmountFormatToLongHour(),
            seconds => seconds is > 0 and < TimeSpan.SecondsPerDay, "above 0 and under a day");

        Economy = ReadEconomy(collector);
        Store = ReadStore();
        // The spawner gets the very objects that go into the upgrade list on the next line, not
        // copies, so both work on the same systems.
        Spawner = new BuildingSpawnerData { _baseSpawnTimeSystem = spawnTime, _firstCritterSystem = spawnLevel };
        Upgrades = new UpgradeableSystemsCollection { _upgradeableSystems = [spawnTime, spawnLevel, collector], _boosters = ReadBoosters() };
    }

    public EconomyConfig Economy { get; }
    public BuildingStoreData Store { get; }
    public BuildingSpawnerData Spawner { get; }
    public UpgradeableSystemsCollection Upgrades { get; }

    /// <summary>
    /// Builds one system from its file entry. The caller supplies the rule for amounts, since their
    /// meaning differs between systems, and the wording that completes "must be" when a level
    /// breaks it.
    /// </summary>
    private static UpgradableSystem ReadSystem(string name, SystemEntry entry, UpgradeAmountFormat format, Predicate<double> allows, string allowed)
    {
        // An empty list would pass the loop below without a single check, so it is refused here.
        Require(entry.Levels.Count > 0, UpgradesPath, $"{name}.levels", "needs a level");
        foreach (var (number, level) in entry.Levels.Index())
        {
            Require(allows(level.Amount), UpgradesPath, $"{name}.levels[{number}].amount", $"must be {allowed}");
            // Level 0 is exempt, as its cost may be left out of the file and then reads as 0.
            // Costs of 0, 50, 0 fail at levels[2].
            Require(number == 0 || level.Cost > 0, UpgradesPath, $"{name}.levels[{number}].cost", "must be above 0");
        }

        return new UpgradableSystem
        {
            AssetName = name,
            _systemNameKey = entry.NameKey,
            _systemDescriptionKey = entry.DescriptionKey,
            _systemIcon = Sprite.Load(entry.Icon),
            _upgradeIcon = Sprite.Load("icons/upgrades"),
            _amountFormatter = format,
            _systemLevels = [.. entry.Levels.Select(ReadLevel)],
        };
    }

    /// <summary>
    /// The number is the entry's index in the file, handed over by Select, so levels count from 0
    /// and moving an entry renumbers it.
    /// </summary>
    private static SystemUpgradeData ReadLevel(LevelEntry level, int number) => new()
    {
        _level = number,
        _levelAmount = level.Amount,
        _levelCost = level.Cost,
        _upgradeCostCurrencyType = level.Currency,
    };

    /// <summary>The boosters, each with the template of its running part, which has nothing to show.</summary>
    private static List<BoosterData> ReadBoosters()
    {
        var file = Resources.LoadJson(BoostersPath, BalanceFiles.Default.BoostersFile);
        var autoMerge = file.AutoMerge;
        // The field is optional in the shared booster shape and reads as 0 when left out, so only
        // this check makes the auto-merge entry supply it.
        Require(autoMerge.SecondsBetweenMerges > 0, BoostersPath, "autoMerge.secondsBetweenMerges", "must be above 0");
        return
        [
            ReadBooster(AutoMerge, autoMerge, new Template("Auto-merge booster", root => root.Add(new AutoMergeBooster { _mergeRate = autoMerge.SecondsBetweenMerges }))),
            ReadBooster(DoubleProduction, file.DoubleProduction, new Template("Double-production booster", root => root.Add(new DoubleProductionBooster()))),
        ];
    }

    /// <summary>
    /// Checks one entry and builds its booster. The name serves as the AssetName, and the template
    /// is the part that BoosterData instantiates on its first activation.
    /// </summary>
    private static BoosterData ReadBooster(string name, BoosterEntry entry, Template template)
    {
        // Gives messages the spelling used in the file: "AutoMerge" becomes "autoMerge".
        var field = char.ToLowerInvariant(name[0]) + name[1..];
        Require(entry.DurationSeconds > 0, BoostersPath, $"{field}.durationSeconds", "must be above 0");
        Require(entry.PremiumCost > 0, BoostersPath, $"{field}.premiumCost", "must be above 0");
        // One sprite serves as both the normal and the small icon.
        var icon = Sprite.Load(entry.Icon);
        return new BoosterData
        {
            AssetName = name,
            _boosterNameKey = entry.NameKey,
            _boosterDescriptionKey = entry.DescriptionKey,
            _boosterIcon = icon,
            _boosterSmallIcon = icon,
            _durationInSeconds = entry.DurationSeconds,
            _adType = entry.Advert,
            _premiumCost = entry.PremiumCost,
            _boosterTemplate = template,
        };
    }

    /// <summary>
    /// The collector comes in ready-made because its levels live in the upgrades file, not in the
    /// economy file.
    /// </summary>
    private static EconomyConfig ReadEconomy(UpgradableSystem collector)
    {
        var file = Resources.LoadJson(EconomyPath, BalanceFiles.Default.EconomyFile);
        Require(file.BaseProduction > 0, EconomyPath, "baseProduction", "must be above 0");
        Require(file.ProductionGrowthRate > 0, EconomyPath, "productionGrowthRate", "must be above 0");
        return new EconomyConfig
        {
            baseProduction = file.BaseProduction,
            productionGrowthRate = file.ProductionGrowthRate,
            productionExtraGrowthRate = file.ProductionExtraGrowthRate,
            productionExtraBase = file.ProductionExtraBase,
            productionExtraFraction = file.ProductionExtraFraction,
            showCollectorAfterMinutes = file.ShowCollectorAfterMinutes,
            _offlineCollectorSystem = collector,
        };
    }

    private static BuildingStoreData ReadStore()
    {
        var file = Resources.LoadJson(StorePath, BalanceFiles.Default.StoreFile);
        CheckCurve("soft", file.Soft);
        CheckCurve("premium", file.Premium);
        // Equality is allowed: with a growth of 1.2 per level, a rate of 1.2 passes and 1.3 fails.
        Require(file.SoftReductionRate <= file.Soft.GrowthPerLevel, StorePath, "softReductionRate",
            "must not exceed soft.growthPerLevel, or high levels cost less than nothing");
        return new BuildingStoreData
        {
            freeCurrencyBasePurchaseCost = file.Soft.BaseCost,
            freeCurrencyGrowthMultiplier = file.Soft.GrowthPerLevel,
            freeCurrencyTimesBoughtMultiplier = file.Soft.GrowthPerPurchase,
            maxSoftCount = file.Soft.MaxCountedPurchases,
            reductionRate = file.SoftReductionRate,
            premiumCurrencyBasePurchaseCost = file.Premium.BaseCost,
            premiumCurrencyGrowthMultiplier = file.Premium.GrowthPerLevel,
            premiumCurrencyTimesBoughtMultiplier = file.Premium.GrowthPerPurchase,
            maxPremiumCount = file.Premium.MaxCountedPurchases,
            _unlockItemsOffset = file.UnlockItemsOffset,
        };
    }

    /// <summary>
    /// The name is the curve's field in the store file, so a bad premium base cost is reported as
    /// "premium.baseCost". Growth factors of exactly 1 pass, and so does a purchase limit of 0.
    /// </summary>
    private static void CheckCurve(string name, PriceCurve curve)
    {
        Require(curve.BaseCost >= 1, StorePath, $"{name}.baseCost", "must be at least 1");
        Require(curve.GrowthPerLevel >= 1, StorePath, $"{name}.growthPerLevel", "must be at least 1");
        Require(curve.GrowthPerPurchase >= 1, StorePath, $"{name}.growthPerPurchase", "must be at least 1");
        Require(curve.MaxCountedPurchases >= 0, StorePath, $"{name}.maxCountedPurchases", "must not be negative");
    }

    /// <summary>
    /// The path constants leave out the extension, as LoadJson is called without it; it is added
    /// here so that a message names "balance/store.json".
    /// </summary>
    private static void Require(bool holds, string path, string field, string problem) =>
        ContentException.Require(holds, path + ".json", field, problem);
}
