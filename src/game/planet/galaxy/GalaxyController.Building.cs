namespace BC.Veltrani.Galaxies;

// Placing and spawning; merging is the merger's.
public sealed partial class GalaxyController
{
    /// <summary>The load path: into a slot by id, quietly. The caller lists the building in the galaxy state.</summary>
    public IBuildable? AddBuilding(BuildingData buildingData, int slotId, bool buildingActive, bool initialize, bool addToGalaxyState)
    {
        var placed = GetPlanetOwner(buildingData)?.AddBuilding(buildingData, slotId, TemplateFor(buildingActive), addToGalaxyState);
        placed?.SetData(buildingData, this, buildingActive, initialize);
        return placed;
    }

    /// <summary>Into a slot, with the add actions and events. A final building is placed unattached.</summary>
    public IBuildable? AddBuilding(BuildingData building, EntitySlot slot, bool buildingActive, bool initialize, bool addToGalaxyState)
    {
        var placed = GetPlanetOwner(building)?.AddBuilding(building, slot, TemplateFor(buildingActive), addToGalaxyState);
        placed?.SetData(building, this, buildingActive, initialize);
        AddBuildingActions(placed, addToGalaxyState);
        BuildCompletedEvents(placed);
        return placed;
    }

    /// <summary>
    /// Into the first empty slot of the level's ring. Forced, a full planet first gives up its lowest building, leaving
    /// alone one that the player is dragging or that a merge holds.
    /// </summary>
    public IBuildable? AddBuilding(BuildingData building, bool buildingActive, bool forceAddBuilding)
    {
        var planet = GetPlanetOwner(building);
        if (forceAddBuilding && planet != null && !planet.HasAvailableSlots() && planet.GetLowestBuildable(IsHeld) is { } lowest)
            return WithoutRoomBetween(() => RemoveBuilding(lowest), () => AddToRing(planet, building, buildingActive));
        return AddToRing(planet, building, buildingActive);
    }

    public IBuildable? ReplaceBuilding(IBuildable leaving, BuildingData buildingData, EntitySlot slot, bool buildingActive) =>
        WithoutRoomBetween(() => RemoveBuilding(leaving),
            () => AddBuilding(buildingData, slot, buildingActive, initialize: true, addToGalaxyState: true));

    /// <summary>An unopened placeholder of that level on its planet; a level outside the chain adds nothing.</summary>
    public void SpawnBuilding(int critterLevel)
    {
        if (galaxyData.GetBuildingById(critterLevel) is { } level)
            AddBuilding(level, buildingActive: false, forceAddBuilding: false);
    }

    public void RemoveBuilding(IBuildable buildable)
    {
        if (buildable is Building building)
            building.merge = null;
        GalaxyState.RemoveBuilding(buildable);
        GetPlanetOwner(buildable.Data)?.RemoveBuilding(buildable);
    }

    public void NotifyPlanetFull()
    {
        planetFullBuildAttempted?.Invoke();
        PlanetFull.Invoke();
    }

    /// <summary>Resolves a drop; the merger holds both buildings until its slide ends.</summary>
    public Building Merge(Building building1, EntitySlot? targetSlot)
    {
        merger.Merge(building1, targetSlot);
        return building1;
    }

    public void SpawnNewBuildingParticles(BuildingData level, Vector2 position) => GetPlanetOwner(level)?.CreateSpawnParticles(position);

    public void SpawnPlacedParticles(BuildingData level, Vector2 position, float rotation) =>
        GetPlanetOwner(level)?.CreatePlaceParticles(position, rotation);

    /// <summary>The ending's particles when this merge makes the final building.</summary>
    public void SpawnMergeParticles(BuildingData level, Vector2 position)
    {
        var next = GetNextLevelBuilding(level);
        GetPlanetOwner(level)?.CreateMergeParticles(position, ending: next != null && GetNextLevelBuilding(next) == null);
    }

    private Template? TemplateFor(bool active) => active ? null : galaxyData.PrebuildingTemplate;

    private IBuildable? AddToRing(IPlanetController? planet, BuildingData building, bool buildingActive)
    {
        var placed = planet?.AddBuilding(building, TemplateFor(buildingActive), attachBuilding: true);
        placed?.SetData(building, this, buildingActive, initialize: true);
        AddBuildingActions(placed, addToGalaxyState: true);
        BuildCompletedEvents(placed);
        return placed;
    }

    /// <summary>
    /// A removal and the add that takes its place. The first planet's room between them is nobody's: were the spawner
    /// told of it, it could fill the slot first. It hears of room only if some is left at the end.
    /// </summary>
    private IBuildable? WithoutRoomBetween(Action remove, Func<IBuildable?> add)
    {
        var firstWasFull = IsFirstPlanetFull;
        roomNoticesHeld++;
        IBuildable? placed;
        try
        {
            remove();
            placed = add();
        }
        finally
        {
            roomNoticesHeld--;
        }

        TellFirstPlanetRoom(firstWasFull);
        return placed;
    }

    private void AddBuildingActions(IBuildable? newBuilding, bool addToGalaxyState)
    {
        if (newBuilding == null)
        {
            NotifyPlanetFull();
            return;
        }

        if (addToGalaxyState)
            GalaxyState.AddCurrentBuilding(newBuilding);
        else
            GalaxyState.LastBuildingsCount++;

        var position = newBuilding.GetSceneObject()?.Position ?? Vector2.Zero;
        SpawnNewBuildingParticles(newBuilding.Data, position);
        OnNewBuildingAdded?.Invoke(position);

        if (GetPlanetOwner(newBuilding.Data) is { } owner && !IsPlanetUnlocked(owner.PlanetData))
        {
            planetsStates[owner.PlanetData] = new PlanetState(IsUnlocked: true);
            planetUnlocked?.Invoke(owner.PlanetData);
        }

        var level = allBuildingsData.IndexOf(newBuilding.Data);
        if (!newBuilding.IsActive || level < 0 || level >= unlockedBuildings.Count || unlockedBuildings[level])
            return;
        unlockedBuildings[level] = true;
        if (GetNextLevelBuilding(newBuilding.Data) != null)
        {
            buildingUnlocked?.Invoke(newBuilding.Data);
            return;
        }

        GalaxyState.IsGalaxyCompleted = true;
        GalaxyState.LastBuildingsCount = 1;
        LastBuildingUnlocked?.Invoke(newBuilding);
    }

    private void BuildCompletedEvents(IBuildable? newBuilding)
    {
        if (newBuilding == null)
            return;
        onBuildingAdded?.Invoke(newBuilding.Data.Id);
        BuildingAdded?.Invoke(newBuilding);
        BuildingCreationCompleted.Invoke();
    }

    private static bool IsHeld(IBuildable buildable) => buildable is Building { IsDragged: true } or Building { IsMerging: true };
}
