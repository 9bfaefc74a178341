using BC.Veltrani.Upgrades;

namespace BC.Veltrani.Spanwers;

public sealed class BuildingSpawnerData : SharedAsset
{
    internal UpgradableSystem _baseSpawnTimeSystem = new();
    internal UpgradableSystem _firstCritterSystem = new();

    /// <summary>Its amount is the seconds between two spawns.</summary>
    public UpgradableSystem BaseSpawnTimeSystem => _baseSpawnTimeSystem;

    /// <summary>Its amount is the highest building id that may be spawned.</summary>
    public UpgradableSystem FirstCritterSystem => _firstCritterSystem;
}
