using BC.Veltrani.Customization;

namespace BC.Veltrani.Galaxies;

/// <summary>
/// A planet in the scene. It owns its rings, its pool of buildings and its particles, keeps the buildings placed on
/// it, holds them to its capacity over all rings, and says when it fills up and when it has room again.
/// </summary>
public sealed class PlanetContent : Component, IPlanetController
{
    private const int SelectedPriority = 2;
    private const int DeselectedPriority = 1;

    internal CameraRig? focusCamera;
    internal List<BuildingsPlacementArea> buildingsPlacementArea = [];

    /// <summary>Carries the action that takes over a building placed without a slot; optional.</summary>
    internal SceneObject? notAttachActionReference;

    private readonly List<IBuildable> buildings = [];
    private PlanetCosmeticsController? _cosmeticsController;
    private bool cosmeticsLookedUp;
    private Action<IBuildable>? buildableAdded;
    private Action? buildableRemoved;
    private PlanetData? planetData;
    private ISpawnAction notAttachSpawnAction = new NullSpawnAction();
    private CrittersPool _crittersPool = new();
    private SinglePool? spawnParticlesPool;
    private SinglePool? placeParticlesPool;
    private SinglePool? mergeParticlesPool;
    private SinglePool? endingMergeParticlesPool;
    private bool clearing;

    public PlanetData PlanetData => planetData ?? throw new InvalidOperationException($"The planet {Name} has not been initialized.");

    public PlanetCosmeticsController? CosmeticsController
    {
        get
        {
            if (!cosmeticsLookedUp)
                (_cosmeticsController, cosmeticsLookedUp) = (SceneObject.GetInChildren<PlanetCosmeticsController>(includeInactive: true), true);
            return _cosmeticsController.NullCheck();
        }
    }

    /// <summary>After an add leaves the planet full, also when it was full already.</summary>
    public event Action<IPlanetController>? PlanetFilled;

    /// <summary>After the removal that gives a full planet room again.</summary>
    public event Action<IPlanetController>? PlanetReleased;

    public Action<IBuildable>? BuildableAdded => buildableAdded;
    public Action? BuildableRemoved => buildableRemoved;

    /// <summary>The buildings placed on the planet, in the order in which they joined.</summary>
    public IReadOnlyList<IBuildable> Buildings => buildings;

    public IReadOnlyList<BuildingsPlacementArea> Rings => buildingsPlacementArea;

    public void Initialize(PlanetData planet)
    {
        planetData = planet;
        planet.SkinChanged += OnSkinChanged;
        _crittersPool = new CrittersPool();
        spawnParticlesPool = Particles(planet.SpawnParticles, 5);
        placeParticlesPool = Particles(planet.PlaceParticles, 3);
        mergeParticlesPool = Particles(planet.MergeParticles, 5);
        notAttachSpawnAction = notAttachActionReference?.Get<ISpawnAction>() ?? new NullSpawnAction();
        if (planet.EndingMergeParticles != null)
            endingMergeParticlesPool = Particles(planet.EndingMergeParticles, 1);
        foreach (var ring in buildingsPlacementArea)
            ring.Initialize(this, _crittersPool);
    }

    public bool HasAvailableSlots() => buildings.Count < PlanetData.MaxConcurrentBuildings;
    public int GetAvailableSlots() => PlanetData.MaxConcurrentBuildings - buildings.Count;
    public bool IsEmpty() => buildings.Count == 0;
    public int GetBuildingsCount() => buildings.Count;

    public IBuildable? AddBuilding(BuildingData data, Template? template, bool attachBuilding) =>
        Added(HasAvailableSlots() ? Ring(data.BuildingPlacementLevel)?.AddBuilding(data, template, attachBuilding) : null, attachBuilding);

    public IBuildable? AddBuilding(BuildingData data, EntitySlot slot, Template? template, bool attachBuilding) =>
        Added(HasAvailableSlots() ? buildingsPlacementArea.Find(ring => ring.ContainsSlot(slot))?.AddBuilding(data, slot, template, attachBuilding) : null,
            attachBuilding);

    public IBuildable? AddBuilding(BuildingData data, int slotId, Template? template, bool attachBuilding) =>
        Added(HasAvailableSlots() ? Ring(data.BuildingPlacementLevel)?.AddBuilding(data, slotId, template, attachBuilding) : null, attachBuilding);

    /// <summary>A building that is not on this planet is left alone, so that a second removal never frees another's slot.</summary>
    public void RemoveBuilding(IBuildable building)
    {
        if (!buildings.Contains(building))
            return;
        var hadRoom = HasAvailableSlots();
        if (building.Slot is { } slot && slot.AttachedObject == building.GetSceneObject()?.Get<IAttachable>())
            slot.DetachEntity();
        buildings.Remove(building);
        _crittersPool.RecycleCritter(building);
        buildableRemoved?.Invoke();
        if (!hadRoom && !clearing)
            PlanetReleased?.Invoke(this);
    }

    /// <summary>
    /// Empties the planet for a rebuild. It tells of no room on the way: a listener that fills it at once, as the
    /// spawner does, would add to a planet that is about to let go of all it holds.
    /// </summary>
    public void ClearPlanet()
    {
        clearing = true;
        try
        {
            while (buildings.Count > 0)
                RemoveBuilding(buildings[0]);
        }
        finally
        {
            clearing = false;
        }
    }

    public ISlotsController? GetPlacementArea(int index) => Ring(index);

    public EntitySlot? GetSlotInArea(int slotId, int area) => Ring(area)?.GetSlotById(slotId);

    public EntitySlot? GetSlotInLevelNearestTo(int level, EntitySlot slot) => Ring(level)?.GetEmptySlotNearestTo(slot);

    public EntitySlot? GetSlotInLevelNearestTo(int level, Vector2 position) => Ring(level)?.GetEmptySlotNearestTo(position);

    public IBuildable? GetLowestBuildable() => GetLowestBuildable(static _ => false);

    public IBuildable? GetLowestBuildable(Func<IBuildable, bool> spared)
    {
        var candidates = buildings.Where(building => !spared(building)).ToList();
        return Lowest(candidates.Where(static building => !building.IsActive)) ?? Lowest(candidates);
    }

    public IBuildable? GetMaxBuildable()
    {
        IBuildable? highest = null;
        foreach (var building in buildings)
        {
            if (highest == null || building.Data.Id > highest.Data.Id)
                highest = building;
        }

        return highest;
    }

    public List<BuildingData> GetBuildingTypes() => [.. buildings.Select(static building => building.Data).Distinct()];

    SceneObject IPlanetController.SceneObject() => SceneObject;

    public void SelectPlanet() => focusCamera?.Priority = SelectedPriority;

    public void DeselectPlanet() => focusCamera?.Priority = DeselectedPriority;

    public void CreateSpawnParticles(Vector2 position) => Show(spawnParticlesPool, position, 0);

    public void CreatePlaceParticles(Vector2 position, float rotation) => Show(placeParticlesPool, position, rotation);

    public void CreateMergeParticles(Vector2 position, bool ending) =>
        Show(ending && endingMergeParticlesPool != null ? endingMergeParticlesPool : mergeParticlesPool, position, 0);

    public void AddPlanetFilledListener(Action<IPlanetController> listener) => PlanetFilled += listener;
    public void RemovePlanetFilledListener(Action<IPlanetController> listener) => PlanetFilled -= listener;
    public void AddPlanetReleasedListener(Action<IPlanetController> listener) => PlanetReleased += listener;
    public void RemovePlanetReleasedListener(Action<IPlanetController> listener) => PlanetReleased -= listener;

    protected override void OnDestroyed()
    {
        if (planetData != null)
            planetData.SkinChanged -= OnSkinChanged;
    }

    /// <summary>The levels' looks have changed: every building goes, and so do the resting ones.</summary>
    private void OnSkinChanged(PlanetData planet)
    {
        ClearPlanet();
        _crittersPool.Clear();
    }

    /// <summary>The add actions, then the news of a full planet, which follows every attempt that leaves it full.</summary>
    private IBuildable? Added(IBuildable? newBuilding, bool attachBuilding)
    {
        if (newBuilding != null)
        {
            if (!attachBuilding)
            {
                notAttachSpawnAction.SpawnAction(newBuilding);
            }
            else
            {
                buildings.Add(newBuilding);
                buildableAdded?.Invoke(newBuilding);
            }
        }

        if (!HasAvailableSlots())
            PlanetFilled?.Invoke(this);
        return newBuilding;
    }

    private BuildingsPlacementArea? Ring(int index) => index >= 0 && index < buildingsPlacementArea.Count ? buildingsPlacementArea[index] : null;

    private static IBuildable? Lowest(IEnumerable<IBuildable> candidates)
    {
        IBuildable? lowest = null;
        foreach (var building in candidates)
        {
            if (lowest == null || building.Data.Id < lowest.Data.Id)
                lowest = building;
        }

        return lowest;
    }

    private SinglePool? Particles(Template? template, int count)
    {
        if (template == null)
            return null;
        var pool = new SinglePool { objectToPool = template };
        pool.CreatePool(count, SceneObject);
        return pool;
    }

    private static void Show(SinglePool? pool, Vector2 position, float rotation)
    {
        if (pool?.getObject(create: true) is not { } particles)
            return;
        particles.Position = position;
        particles.Rotation = rotation;
    }
}
