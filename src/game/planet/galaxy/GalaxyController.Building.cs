using Brindlecove.Veltrani.Types;

namespace BC.Veltrani.Galaxies;

// Placing, spawning and merging.
public sealed partial class GalaxyController
{
    private const float MergeSeconds = 0.2f;
    private const float FlightSeconds = 1;

    /// <summary>World units below which two distances count as equal.</summary>
    private const float SameDistance = 0.001f;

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

    /// <summary>
    /// Resolves a drop: merges with an equal building in the target slot or beside it, else moves into an empty target
    /// or goes back. A building held by a merge takes part in no other.
    /// </summary>
    public Building Merge(Building building1, EntitySlot? targetSlot)
    {
        // A building under the finger is the player's: only its own drop merges it.
        if (building1.IsMerging || building1.IsDragged || building1.Slot is not { SlotController: { } ring })
            return building1;
        var target = targetSlot ?? ring.GetSlotNearestTo(building1.SceneObject.Position);
        if (target == null)
        {
            GoBack(building1);
            return building1;
        }

        var partner = PartnerIn(target, building1);
        if (partner == null && target.SlotController is { } targetRing)
        {
            var (next, previous) = (targetRing.GetNextSlot(target.SlotId), targetRing.GetPreviousSlot(target.SlotId));
            // Equal distances, to within what a finger can tell apart, try the previous slot first.
            var nextFirst = next != null && previous != null && Distance(building1, next) < Distance(building1, previous) - SameDistance;
            foreach (var neighbour in nextFirst ? new[] { next, previous } : new[] { previous, next })
            {
                if (neighbour != null && PartnerIn(neighbour, building1) is { } found)
                {
                    (target, partner) = (neighbour, found);
                    break;
                }
            }
        }

        if (partner == null || GetNextLevelBuilding(building1.Data) is not { } nextLevel)
        {
            NoMerge(building1, target);
            return building1;
        }

        if (GetPlanetOwner(building1.Data) is not { } planet)
        {
            NoMerge(building1, target);
            return building1;
        }

        var merge = new Merging(building1, building1.Slot, partner, target, nextLevel, GetNextLevelBuilding(nextLevel) == null);
        if (GetPlanetOwner(nextLevel) != planet)
            MergeToOtherPlanet(merge);
        else if (nextLevel.BuildingPlacementLevel != building1.Data.BuildingPlacementLevel)
            MergeToOtherRing(merge, planet);
        else
            MergeInRing(merge);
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

    /// <summary>The dragged building slides onto its partner, and the next level takes the partner's slot.</summary>
    private void MergeInRing(Merging merge)
    {
        merge.Hold();
        merge.Building1.SceneObject.TweenPosition(merge.Partner.SceneObject.Position, MergeSeconds).Eased(Ease.InOutBounce).OnComplete(() =>
        {
            if (!merge.IsIntact)
            {
                Refuse(merge);
                return;
            }

            var place = merge.Partner.SceneObject.Position;
            Replace(merge, place);
            AddBuilding(merge.NextLevel, merge.Target, buildingActive: true, initialize: true, addToGalaxyState: !merge.IsFinal);
            BuildingMergeCompleted.Invoke();
        });
    }

    /// <summary>The partner slides onto the dragged building, and the next level slides out to its own ring.</summary>
    private void MergeToOtherRing(Merging merge, IPlanetController planet)
    {
        var ring = merge.NextLevel.BuildingPlacementLevel;
        if (planet.GetSlotInLevelNearestTo(ring, merge.Building1.SceneObject.Position) == null)
        {
            NotifyPlanetFull();
            NoMerge(merge.Building1, merge.Target);
            return;
        }

        merge.Hold();
        merge.Partner.SceneObject.TweenPosition(merge.Building1.SceneObject.Position, MergeSeconds).Eased(Ease.InOutBounce).OnComplete(() =>
        {
            var place = merge.Building1.SceneObject.Position;
            // The ring may have filled while the tween ran; then the merge is refused as on a full planet.
            var slot = merge.IsIntact ? planet.GetSlotInLevelNearestTo(ring, place) : null;
            if (slot == null)
            {
                if (merge.IsIntact)
                    NotifyPlanetFull();
                Refuse(merge);
                return;
            }

            Replace(merge, place);
            var made = AddBuilding(merge.NextLevel, slot, buildingActive: true, initialize: true, addToGalaxyState: !merge.IsFinal);
            if (made?.Slot != null && made.GetSceneObject() is { } result)
            {
                result.Position = place;
                result.TweenLocalPosition(Vector2.Zero, MergeSeconds).Eased(Ease.InOutSine);
            }

            BuildingMergeCompleted.Invoke();
        });
    }

    /// <summary>The merged building of a planet's last level flies to the first empty slot of the next planet.</summary>
    private void MergeToOtherPlanet(Merging merge)
    {
        var other = GetPlanetOwner(merge.NextLevel);
        if (other == null || !other.HasAvailableSlots() || other.GetPlacementArea(merge.NextLevel.BuildingPlacementLevel)?.GetEmptySlot() == null)
        {
            NotifyPlanetFull();
            NoMerge(merge.Building1, merge.Target);
            return;
        }

        merge.Hold();
        merge.Partner.SceneObject.TweenPosition(merge.Building1.SceneObject.Position, MergeSeconds).Eased(Ease.InOutBounce).OnComplete(() =>
        {
            if (!merge.IsIntact)
            {
                Refuse(merge);
                return;
            }

            // An add that finds no room reports the full planet itself.
            if (AddBuilding(merge.NextLevel, buildingActive: true, forceAddBuilding: false)?.GetSceneObject() is not { } result)
            {
                Refuse(merge);
                return;
            }

            var place = merge.Building1.SceneObject.Position;
            Replace(merge, place, particles: false);
            result.Position = place;
            result.Rotation = 0;
            result.TweenLocalPosition(Vector2.Zero, FlightSeconds).Eased(Ease.InOutSine);
            result.TweenLocalRotation(0, FlightSeconds);
            SpawnMergeParticles(merge.Building1.Data, result.Position);
            BuildingMergeCompleted.Invoke();
        });
    }

    /// <summary>Both partners leave, and the merge bursts where they met.</summary>
    private void Replace(Merging merge, Vector2 place, bool particles = true)
    {
        merge.Release();
        RemoveBuilding(merge.Building1);
        RemoveBuilding(merge.Partner);
        if (particles)
            SpawnMergeParticles(merge.Building1.Data, place);
    }

    /// <summary>No merge after all: whichever partner is still in its slot settles back into it.</summary>
    private void Refuse(Merging merge)
    {
        merge.Release();
        foreach (var building in (Building[])[merge.Building1, merge.Partner])
        {
            if (building.Slot != null && building.SceneObject.IsActiveInHierarchy)
                GoBack(building);
        }
    }

    /// <summary>Into an empty target slot, or else back into its own.</summary>
    private void NoMerge(Building building, EntitySlot target)
    {
        if (!target.IsEmpty || building.Slot is not { } own)
        {
            GoBack(building);
            return;
        }

        var held = building.SceneObject.Position;
        own.DetachEntity();
        target.AttachEntity(building);
        building.SceneObject.Position = held;
        building.SceneObject.TweenPosition(target.SceneObject.Position, MergeSeconds).Eased(Ease.InOutBounce).OnComplete(() => Settled(building));
    }

    private void GoBack(Building building)
    {
        building.SceneObject.TweenLocalPosition(Vector2.Zero, MergeSeconds).Eased(Ease.InOutBounce).OnComplete(() => Settled(building));
        building.SceneObject.TweenLocalRotation(0, MergeSeconds);
    }

    private void Settled(Building building)
    {
        if (building.Type == BuildingType.Terrestial)
            SpawnPlacedParticles(building.Data, building.SceneObject.Position, building.SceneObject.Rotation);
    }

    private static bool IsHeld(IBuildable buildable) => buildable is Building { IsDragged: true } or Building { IsMerging: true };

    /// <summary>An equal building in the slot that no merge or drag holds.</summary>
    private static Building? PartnerIn(EntitySlot slot, Building building1) =>
        slot.AttachedObject?.GetSceneObject()?.Get<Building>() is { } found && found != building1 && found.IsActive
        && !found.IsMerging && !found.IsDragged && found.Data.Id == building1.Data.Id
            ? found
            : null;

    private static float Distance(Building building, EntitySlot slot) => Vector2.Distance(building.SceneObject.Position, slot.SceneObject.Position);

    /// <summary>
    /// One merge, from the drop to the end of its first tween. Its partners are held for that time; a reload, a skin
    /// change or a forced add that takes either away leaves the merge broken, and it is then refused.
    /// </summary>
    private sealed record Merging(Building Building1, EntitySlot Slot1, Building Partner, EntitySlot Target, BuildingData NextLevel, bool IsFinal)
    {
        public bool IsIntact => Holds(Building1, Slot1) && Holds(Partner, Target);

        public void Hold() => Building1.merge = Partner.merge = this;

        public void Release()
        {
            foreach (var building in (Building[])[Building1, Partner])
            {
                if (ReferenceEquals(building.merge, this))
                    building.merge = null;
            }
        }

        private bool Holds(Building building, EntitySlot slot) =>
            ReferenceEquals(building.merge, this) && building.Slot == slot && slot.AttachedObject == building && building.SceneObject.IsActiveInHierarchy;
    }
}
