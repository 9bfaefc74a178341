using BC.Veltrani.Customization;

namespace BC.Veltrani.Galaxies;

/// <summary>
/// The running state of the one galaxy: the buildings placed in slots and how far the player has come.
/// It tells its listeners whenever an active building joins or leaves.
/// </summary>
public sealed class GalaxyState
{
    private readonly List<IBuildable> currentBuildings = [];
    private GalaxyData? galaxyData;
    private CustomizableData _customizableData = new();

    public Action<int>? OnActiveBuildingAdded { get; set; }
    public Action<int>? OnActiveBuildingRemoved { get; set; }

    // Reward channels for sources that pay into the galaxy, such as a redeemed quest; the game raises none of them.
    public Action<double>? OnSoftCurrencyRedeem { get; set; }
    public Action<double>? OnPremiumCurrencyRedeem { get; set; }
    public Action<double>? OnCollectablleRedeem { get; set; }
    public Action<double>? OnSkinRedeem { get; set; }

    public GalaxyData GalaxyData => galaxyData ?? throw new InvalidOperationException("The galaxy state has no galaxy yet.");
    public string GalaxyId => GalaxyData.GalaxyId;

    /// <summary>Active buildings and unopened placeholders, in the order in which they joined.</summary>
    public IReadOnlyList<IBuildable> CurrentBuildings => currentBuildings;

    public CustomizableData CustomizableData => _customizableData;

    /// <summary>The number of final buildings made; 0 until the galaxy is completed.</summary>
    public int LastBuildingsCount { get; set; }

    public bool IsGalaxyCompleted { get; set; }

    /// <summary>The number of the spawn-time system's current level, as the record keeps it; loading reads it back as a position in the level list.</summary>
    public int BuildingSpawnTimeLevel => GalaxyData.SpawnerData.BaseSpawnTimeSystem.CurrentLevelOrLogError()?.Level ?? 0;

    /// <summary>The number of the spawned-level system's current level, as the record keeps it; loading reads it back as a position in the level list.</summary>
    public int FirstCritterLevel => GalaxyData.SpawnerData.FirstCritterSystem.CurrentLevelOrLogError()?.Level ?? 0;

    public void AssignGalaxyData(GalaxyData data) => galaxyData = data;

    public void AssignCustomizableData(CustomizableData data) => _customizableData = data;

    /// <summary>Ignores null, slotless and listed buildings, so that none is ever listed twice.</summary>
    public void AddCurrentBuilding(IBuildable? buildable)
    {
        if (buildable?.Slot == null || currentBuildings.Contains(buildable))
            return;
        currentBuildings.Add(buildable);
        if (buildable.IsActive)
            OnActiveBuildingAdded?.Invoke(buildable.Data.Id);
    }

    public void RemoveBuilding(IBuildable building)
    {
        if (building.IsActive && currentBuildings.Contains(building))
            OnActiveBuildingRemoved?.Invoke(building.Data.Id);
        currentBuildings.Remove(building);
    }

    /// <summary>What a save keeps of the buildings in their slots.</summary>
    public List<PlacedBuilding> GetCurrentBuildings() => Snapshot(static _ => true);

    public List<PlacedBuilding> GetCurrentCrittersFromPlanet(PlanetData planet) => Snapshot(planet.OwnsBuilding);

    /// <summary>Takes a planet's buildings off the list without telling anyone.</summary>
    public void RemoveCrittersFromPlanet(PlanetData planet) => currentBuildings.RemoveAll(building => planet.OwnsBuilding(building.Data));

    /// <summary>Empties the list without telling anyone, before a record rebuilds it.</summary>
    public void Clear() => currentBuildings.Clear();

    public void RemoveAll()
    {
        while (currentBuildings.Count > 0)
            RemoveBuilding(currentBuildings[0]);
    }

    /// <summary>Drops every listener.</summary>
    public void Destroy()
    {
        OnActiveBuildingAdded = OnActiveBuildingRemoved = null;
        OnSoftCurrencyRedeem = OnPremiumCurrencyRedeem = OnCollectablleRedeem = OnSkinRedeem = null;
    }

    private List<PlacedBuilding> Snapshot(Predicate<BuildingData> owned) =>
    [
        .. currentBuildings
            .Where(building => building?.Slot != null && owned(building.Data))
            .Select(building => new PlacedBuilding(building.Data.Id, building.Slot!.SlotId, building.IsActive)),
    ];
}
