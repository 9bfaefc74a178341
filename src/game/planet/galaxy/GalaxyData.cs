using BC.Veltrani.Colletibles;
using BC.Veltrani.Dialogues;
using BC.Veltrani.Economy;
using BC.Veltrani.Expeditions;
using BC.Veltrani.Quests;
using BC.Veltrani.Spanwers;
using BC.Veltrani.Store;
using BC.Veltrani.Upgrades;

namespace BC.Veltrani.Galaxies;

/// <summary>A galaxy's configuration. Its planets' buildings, in planet order, form one merge chain.</summary>
public sealed class GalaxyData : SharedAsset
{
    internal string galaxyId = "";
    internal EconomyConfig galaxyEconomyData = new();
    internal BuildingStoreData buildingsStoreData = new();
    internal CollectiblesConfig? collectablesConfiguration;
    internal ExpeditionsConfig? expeditionsConfiguration;
    internal QuestConfig availableQuestsData = new();
    internal BuildingSpawnerData spawnerData = new();
    internal List<PlanetData> planets = [];
    internal Sprite? _prebuildingIcon;
    internal Sprite? _prebuildingUpgradedIcon;
    internal Template? prebuildingTemplate;
    internal UpgradeableSystemsCollection _upgradeableSystemsCollection = new();
    internal DialogueConfig? endingConfiguration;

    public string GalaxyId => galaxyId;
    public EconomyConfig GalaxyEconomyData => galaxyEconomyData;
    public BuildingStoreData BuildingsStoreDta => buildingsStoreData;
    public CollectiblesConfig? CollectablesConfiguration => collectablesConfiguration;
    public ExpeditionsConfig? ExpeditionsConfiguration => expeditionsConfiguration;

    /// <summary>The daily quests the galaxy would offer. The game ships none and switches quests off.</summary>
    public QuestConfig AvailableQuests => availableQuestsData;

    public BuildingSpawnerData SpawnerData => spawnerData;
    public IReadOnlyList<PlanetData> Planets => planets;

    /// <summary>The icon of an unopened placeholder of the lowest building.</summary>
    public Sprite? PrebuildingIcon => _prebuildingIcon;

    /// <summary>The icon of an unopened placeholder of a higher building.</summary>
    public Sprite? PrebuildingUpgradedIcon => _prebuildingUpgradedIcon;

    /// <summary>Placed instead of a building's own look while it is unopened.</summary>
    public Template? PrebuildingTemplate
    {
        get => prebuildingTemplate;
        set => prebuildingTemplate = value;
    }

    public UpgradeableSystemsCollection UpgradeableSystemsCollection => _upgradeableSystemsCollection;

    /// <summary>The dialogue of the ending.</summary>
    public DialogueConfig? EndingConfiguration => endingConfiguration;

    /// <summary>A new list on every read; a building's position in it is its id.</summary>
    public List<BuildingData> BuildingsData => [.. planets.SelectMany(planet => planet.buildings)];

    public BuildingData? GetBuildingById(int id)
    {
        var chain = BuildingsData;
        return id >= 0 && id < chain.Count ? chain[id] : null;
    }

    /// <summary>The id of the final building, the last of the last planet.</summary>
    public int GetLastBuildingId() => planets[^1].buildings[^1].Id;
}
