using BC.Veltrani.Customization;
using BC.Veltrani.Startup;
using Brindlecove.Framework.Interfaces;

namespace BC.Veltrani.Galaxies;

/// <summary>
/// The heart of the planet simulation: it makes the planets, rebuilds them from the galaxy's record, decides which
/// planets and levels are reached, and writes the record. What changes the planets is in its other half, and the
/// merges are its <see cref="BuildingMerger"/>'s.
/// </summary>
public sealed partial class GalaxyController : Component, IBuildingManager, IInitializable, IGalaxyDependant, ILoadable
{
    public required GalaxyData galaxyData;
    internal GameReferences gameReferences = Run.Shared<GameReferences>();
    internal SceneObject? planetsContainer;
    internal CustomizationController? _customizationController;
    internal EventCustomizationActivated _customizationChangedEvent = Run.Shared<EventCustomizationActivated>();

    private readonly List<IPlanetController> planetsList = [];
    private readonly Dictionary<PlanetData, IPlanetController> planetsDictionary = [];
    private readonly Dictionary<PlanetData, PlanetState> planetsStates = [];
    private readonly List<bool> unlockedBuildings = [];
    private readonly List<BuildingData> allBuildingsData = [];
    private readonly BuildingMerger merger;

    private Action? onStateLoaded;
    private Action<int>? planetSelected;
    private Action<GalaxyData>? galaxyLoaded;
    private readonly SingleHandler firstPlanetFilled;
    private readonly SingleHandler firstPlanetReleased;
    private Action<PlanetData>? planetUnlocked;
    private Action<BuildingData>? buildingUnlocked;
    private Action? planetFullBuildAttempted;
    private Action<int>? onBuildingAdded;
    private GalaxyState? galaxyState;
    private bool galaxyDataLoaded;
    private bool galaxyStateLoaded;
    private IPlanetController? _currentPlanet;
    private int roomNoticesHeld;

    public GalaxyController()
    {
        merger = new BuildingMerger(this);
        firstPlanetFilled = new SingleHandler(() => IsFirstPlanetFull);
        firstPlanetReleased = new SingleHandler(() => FirstPlanet is { } first && first.HasAvailableSlots());
    }

    /// <summary>Raised with the place of every building added through the add actions.</summary>
    public Action<Vector2>? OnNewBuildingAdded { get; set; }

    /// <summary>At the end of every merge.</summary>
    public SceneEvent BuildingMergeCompleted { get; } = [];

    /// <summary>After every add through the add actions.</summary>
    public SceneEvent BuildingCreationCompleted { get; } = [];

    /// <summary>When an add finds no room.</summary>
    public SceneEvent PlanetFull { get; } = [];

    /// <summary>When another planet is selected.</summary>
    public SceneEvent PlanetChanged { get; } = [];

    /// <summary>A new subscriber is called at once when a state load has finished.</summary>
    public event Action OnStateLoaded
    {
        add
        {
            onStateLoaded += value;
            if (galaxyStateLoaded)
                value();
        }
        remove => onStateLoaded -= value;
    }

    /// <summary>Once, when the planets have been made; a new subscriber is called at once after that.</summary>
    public event Action<GalaxyData> GalaxyLoaded
    {
        add
        {
            galaxyLoaded += value;
            if (galaxyDataLoaded)
                value(galaxyData);
        }
        remove => galaxyLoaded -= value;
    }

    /// <summary>A new subscriber is called at once with the current planet's index.</summary>
    public event Action<int> PlanetSelected
    {
        add
        {
            planetSelected += value;
            if (_currentPlanet != null)
                value(CurrentPlanetIndex);
        }
        remove => planetSelected -= value;
    }

    /// <summary>When a locked planet gets its first building.</summary>
    public event Action<PlanetData> PlanetUnlocked
    {
        add => planetUnlocked += value;
        remove => planetUnlocked -= value;
    }

    /// <summary>When the first active building of a level below the final one is added.</summary>
    public event Action<BuildingData> BuildingUnlocked
    {
        add => buildingUnlocked += value;
        remove => buildingUnlocked -= value;
    }

    /// <summary>When an add or a merge finds no room.</summary>
    public event Action PlanetFullBuildAttempted
    {
        add => planetFullBuildAttempted += value;
        remove => planetFullBuildAttempted -= value;
    }

    /// <summary>When the first final building is made.</summary>
    public event Action<IBuildable>? LastBuildingUnlocked;

    /// <summary>After every add through the action path, with the level's id.</summary>
    public event Action<int> OnBuildingAdded
    {
        add => onBuildingAdded += value;
        remove => onBuildingAdded -= value;
    }

    /// <summary>Right after <see cref="OnBuildingAdded"/>.</summary>
    public event Action<IBuildable>? BuildingAdded;

    public event Action<string, GalaxySave>? OnSave;

    public GalaxyState GalaxyState => galaxyState ?? throw new InvalidOperationException("The galaxy controller has no galaxy state yet.");
    public GalaxyData GalaxyData => galaxyData;
    public CustomizationController? CustomizationController => _customizationController;
    public IReadOnlyList<IPlanetController> PlanetsList => planetsList;
    public IReadOnlyDictionary<PlanetData, IPlanetController> PlanetsDictionary => planetsDictionary;
    public IPlanetController? CurrentPlanet => _currentPlanet;
    public int CurrentPlanetIndex => _currentPlanet == null ? -1 : planetsList.IndexOf(_currentPlanet);

    private IPlanetController? FirstPlanet => planetsList.Count > 0 ? planetsList[0] : null;

    private bool IsFirstPlanetFull => FirstPlanet is { } first && !first.HasAvailableSlots();

    /// <summary>Holds the one handler that hears when the first planet is full; one set while it is full is called at once.</summary>
    public SingleHandler OnFirstPlanetFilled => firstPlanetFilled;

    /// <summary>Holds the one handler that hears when the first planet has room again; one set while it has room is called at once.</summary>
    public SingleHandler OnFirstPlanetReleased => firstPlanetReleased;

    /// <summary>After a rebuild, which clears the planets without a word: the room that it has made on a full first planet.</summary>
    internal void TellFirstPlanetRoom(bool wasFull)
    {
        if (wasFull && FirstPlanet is { } first && first.HasAvailableSlots())
            OnFirstPlanetReleased.Raise();
    }

    public void Initialize() => gameReferences.AssignGalaxyController(this);

    public void AddGalaxyState(GalaxyState state) => galaxyState = state;

    /// <summary>Makes the galaxy's planets, each dressed in its default skin set, and selects the first.</summary>
    public void Load()
    {
        allBuildingsData.Clear();
        foreach (var planet in galaxyData.Planets)
        {
            allBuildingsData.AddRange(planet.Buildings);
            if (planet.GetPlanetTemplate(galaxyData.GalaxyId) is not { } template)
            {
                Log.Error($"The planet {planet.PlanetId} of the galaxy {galaxyData.GalaxyId} has no template");
                continue;
            }

            var made = template.Instantiate(planetsContainer);
            made.Name = planet.AssetName;
            var content = made.Require<PlanetContent>();
            content.DeselectPlanet();
            content.Initialize(planet);
            planetsDictionary[planet] = content;
            planetsList.Add(content);
            content.AddPlanetFilledListener(OnPlanetFilled);
            content.AddPlanetReleasedListener(OnPlanetReleased);
            if (planet.DefaultSkin is { } skin)
            {
                planet.PreviewSkinset(skin);
                planet.ApplySkinSet();
            }
        }

        galaxyDataLoaded = true;
        galaxyLoaded?.Invoke(galaxyData);
        SelectPlanet(0);
    }

    /// <summary>
    /// Rebuilds the planets from a record. It runs at start and whenever the records are handed back, so whatever a
    /// merge or a drag held goes with the buildings it held.
    /// </summary>
    public void LoadState(string id, GalaxySave save)
    {
        galaxyStateLoaded = false;
        var firstWasFull = IsFirstPlanetFull;
        List<string> unplaced = [];
        GalaxyState.Clear();
        planetsStates.Clear();
        unlockedBuildings.Clear();
        GalaxyState.IsGalaxyCompleted = save.IsGalaxyCompleted;
        GalaxyState.LastBuildingsCount = save.LastBuildingCount;
        galaxyData.SpawnerData.BaseSpawnTimeSystem.InitializeSystem(save.BuildingSpawnTimeLevel);
        galaxyData.SpawnerData.FirstCritterSystem.InitializeSystem(save.FirstCritterLevel);
        GalaxyState.CustomizableData.AssignUnlockedCosmetics(save.UnlockedCosmetics ??= []);

        foreach (var planet in planetsList)
        {
            planet.ClearPlanet();
            planetsStates[planet.PlanetData] = new PlanetState(IsUnlocked: true);
            if (save.PlanetCustomizations?.Find(saved => saved?.Id == planet.PlanetData.PlanetId) is not { } dressed)
                continue;
            planet.PlanetData.AssignSkinSet(dressed.SelectedSkinId ?? "");
            planet.PlanetData.UnlockedSkinsets = dressed.UnlockedSkins ?? [];
            foreach (var cosmetic in dressed.AssignedCosmetics ?? [])
            {
                if (_customizationController?.AssignCosmetic(cosmetic, planet) == false)
                    unplaced.Add($"the cosmetic {cosmetic}");
            }
        }

        foreach (var dressed in save.PlanetCustomizations ?? [])
        {
            if (dressed != null && !planetsList.Exists(planet => planet.PlanetData.PlanetId == dressed.Id))
                unplaced.Add($"the planet {dressed.Id}");
        }

        unlockedBuildings.AddRange(allBuildingsData.Select(static _ => false));
        unplaced.AddRange(InstantiateCrittersFromSave(save.SavedBuildingsList ?? []));
        if (unplaced.Count > 0)
        {
            Log.Warning($"The galaxy's record holds what this version cannot place, which is left out: {string.Join(", ", unplaced)}");
            save.HeldUnplaced = true;
        }
        ApplyPlanetUnlockRule();
        ApplyLevelUnlockRule();
        if (IsFirstPlanetFull)
            OnFirstPlanetFilled.Raise();
        else
            TellFirstPlanetRoom(firstWasFull);
        galaxyStateLoaded = true;
        onStateLoaded?.Invoke();
    }

    /// <summary>Places the saved buildings quietly and lists them in the galaxy state.</summary>
    /// <returns>What could not be placed, and was left out.</returns>
    public List<string> InstantiateCrittersFromSave(List<BuildingSave> critters)
    {
        List<string> unplaced = [];
        foreach (var critter in critters)
        {
            if (critter == null)
                continue;
            if (galaxyData.GetBuildingById(critter.Id) is not { } level)
                unplaced.Add($"the critter {critter.Id}, which is none of this galaxy's");
            else if (AddBuilding(level, critter.SlotId, critter.IsActive, initialize: true, addToGalaxyState: true) is { } placed)
                GalaxyState.AddCurrentBuilding(placed);
            else
                unplaced.Add($"the critter {critter.Id} in slot {critter.SlotId}, which its ring has not free");
        }

        return unplaced;
    }

    /// <summary>Writes the galaxy's record: its buildings in the order they joined, how each planet is dressed, and how far it has come.</summary>
    public void Save()
    {
        var buildings = GalaxyState.GetCurrentBuildings().Select(static placed => new BuildingSave(placed.BuildingId, placed.SlotId, placed.IsActive)).ToList();
        var planets = planetsList.Select(static planet => new PlanetCustomizationSave(
            planet.PlanetData.PlanetId,
            planet.PlanetData.AssignedSkinset?.SkinId ?? "",
            planet.CosmeticsController?.GetAssignedCosmetics().Select(static cosmetic => cosmetic.PathId).ToList() ?? [],
            planet.PlanetData.UnlockedSkinsets)).ToList();
        var record = new GalaxySave(
            galaxyData.GalaxyId, Application.Version, buildings, GalaxyState.CustomizableData.UnlockedCosmetics, planets,
            GalaxyState.IsGalaxyCompleted, GalaxyState.LastBuildingsCount,
            GalaxyState.BuildingSpawnTimeLevel, GalaxyState.FirstCritterLevel);
        OnSave?.Invoke(galaxyData.GalaxyId, record);
    }

    public void SelectPlanet(int planetIndex)
    {
        if (planetIndex < 0 || planetIndex >= planetsList.Count || planetIndex == CurrentPlanetIndex)
            return;
        _currentPlanet?.DeselectPlanet();
        _currentPlanet = planetsList[planetIndex];
        _currentPlanet.SelectPlanet();
        planetSelected?.Invoke(planetIndex);
        PlanetChanged.Invoke();
    }

    public void SelectPlanet(PlanetData planetData) => SelectPlanet(GetPlanetIndex(planetData));

    public void SelectPlanet(BuildingData buildingData)
    {
        if (GetPlanetOwner(buildingData) is { } owner)
            SelectPlanet(GetPlanetIndex(owner));
    }

    public void SelectNextPlanet()
    {
        if (Neighbour(+1) is { } next && IsPlanetUnlocked(next.PlanetData))
            SelectPlanet(CurrentPlanetIndex + 1);
    }

    public void SelectPreviousPlanet()
    {
        if (Neighbour(-1) is { } previous && IsPlanetUnlocked(previous.PlanetData))
            SelectPlanet(CurrentPlanetIndex - 1);
    }

    public bool IsNextPlanetAvailable() => IsAvailable(Neighbour(+1));
    public bool IsPreviousPlanetAvailable() => IsAvailable(Neighbour(-1));

    public int GetPlanetIndex(IPlanetController planet) => planetsList.IndexOf(planet);

    public int GetPlanetIndex(PlanetData planet) => planetsList.FindIndex(content => content.PlanetData == planet);

    public IPlanetController? GetPlanetController(PlanetData planet) => planetsDictionary.GetValueOrDefault(planet);

    public IPlanetController? GetPlanetOwner(BuildingData building) => planetsList.Find(planet => planet.PlanetData.OwnsBuilding(building));

    public IPlanetController? GetPlanetOwner(int buildingId) => planetsList.Find(planet => planet.PlanetData.OwnsBuilding(buildingId));

    /// <summary>Null for the final building and for a level outside the chain.</summary>
    public BuildingData? GetNextLevelBuilding(BuildingData building)
    {
        var position = allBuildingsData.IndexOf(building);
        return position >= 0 && position + 1 < allBuildingsData.Count ? allBuildingsData[position + 1] : null;
    }

    public BuildingData? GetBuildingDataById(int id) => allBuildingsData.Find(building => building.Id == id);

    public int GetAvailableSlotsOnPlanet(int planet) => planet >= 0 && planet < planetsList.Count ? planetsList[planet].GetAvailableSlots() : 0;

    public bool IsPlanetCustomizable(PlanetData planet) => GetPlanetController(planet)?.CosmeticsController != null;

    public bool IsPlanetUnlocked(PlanetData planet) => planetsStates.TryGetValue(planet, out var state) && state.IsUnlocked;

    /// <summary>True once the planet after it has been reached; never for the last planet.</summary>
    public bool IsPlanetCompleted(PlanetData planet)
    {
        var index = GetPlanetIndex(planet);
        return index >= 0 && index + 1 < planetsList.Count && IsPlanetUnlocked(planetsList[index + 1].PlanetData);
    }

    /// <summary>Placeholders included.</summary>
    public int GetTotalBuildingsCreated() => planetsList.Sum(static planet => planet.GetBuildingsCount());

    /// <summary>The highest level placed anywhere, placeholders included; null when every planet is empty.</summary>
    public BuildingData? GetLastUnlockedBuilding() => planetsList
        .Select(static planet => planet.GetMaxBuildable()?.Data)
        .OfType<BuildingData>()
        .MaxBy(static building => building.Id);

    public IBuildable? GetBuildingInSlot(int planet, int level, int slot)
    {
        if (planet < 0 || planet >= planetsList.Count || planetsList[planet].GetPlacementArea(level)?.GetSlotById(slot) is not { } found)
            return null;
        return found.AttachedObject?.GetSceneObject()?.Get<IBuildable>();
    }

    public List<IBuildable> GetBuildingsOfTypeInGalaxy(int buildingId, int totalBuildings, bool allowActive, bool allowInactive) =>
        GetBuildingDataById(buildingId) is { } level && GetPlanetOwner(level)?.GetPlacementArea(level.BuildingPlacementLevel) is { } ring
            ? ring.GetBuildingsOfType(buildingId, totalBuildings, allowActive, allowInactive)
            : [];

    /// <summary>Whether a level has been reached since the last load.</summary>
    public bool IsBuildingUnlocked(BuildingData building)
    {
        var position = allBuildingsData.IndexOf(building);
        return position >= 0 && position < unlockedBuildings.Count && unlockedBuildings[position];
    }

    private IPlanetController? Neighbour(int step)
    {
        var index = CurrentPlanetIndex + step;
        return _currentPlanet != null && index >= 0 && index < planetsList.Count ? planetsList[index] : null;
    }

    private bool IsAvailable(IPlanetController? planet) =>
        planet != null && IsPlanetUnlocked(planet.PlanetData)
        && (!_customizationChangedEvent.IsCustomizationActive || IsPlanetCustomizable(planet.PlanetData));

    private void OnPlanetFilled(IPlanetController planet)
    {
        if (GetPlanetIndex(planet) == 0)
            OnFirstPlanetFilled.Raise();
    }

    private void OnPlanetReleased(IPlanetController planet)
    {
        if (GetPlanetIndex(planet) == 0 && roomNoticesHeld == 0)
            OnFirstPlanetReleased.Raise();
    }

    /// <summary>Planet k from 1 on is locked exactly when the galaxy is incomplete and planets k to the last are all empty.</summary>
    private void ApplyPlanetUnlockRule()
    {
        if (planetsList.Count <= 1 || GalaxyState.IsGalaxyCompleted)
            return;
        for (var i = planetsList.Count - 1; i >= 1 && planetsList[i].IsEmpty(); i--)
            planetsStates[planetsList[i].PlanetData] = new PlanetState(IsUnlocked: false);
    }

    /// <summary>Every level up to the highest one placed, placeholders included; level 0 always; all of them in a completed galaxy.</summary>
    private void ApplyLevelUnlockRule()
    {
        var highest = GalaxyState.IsGalaxyCompleted ? unlockedBuildings.Count - 1 : GetLastUnlockedBuilding()?.Id ?? 0;
        for (var i = 0; i < unlockedBuildings.Count && i <= Math.Max(highest, 0); i++)
            unlockedBuildings[i] = true;
    }
}
