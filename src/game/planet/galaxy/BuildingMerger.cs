using Brindlecove.Veltrani.Types;

namespace BC.Veltrani.Galaxies;

/// <summary>
/// Resolves the drops of the galaxy's buildings: merges with an equal building in the target slot or beside it, else
/// moves into an empty target or goes back. It plays each merge's motion and has the galaxy place what it makes.
/// </summary>
internal sealed class BuildingMerger(GalaxyController galaxy)
{
    private const float MergeSeconds = 0.2f;
    private const float FlightSeconds = 1;

    /// <summary>World units below which two distances count as equal.</summary>
    private const float SameDistance = 0.001f;

    /// <summary>A building held by a merge takes part in no other.</summary>
    public void Merge(Building building1, EntitySlot? targetSlot)
    {
        // A building under the finger is the player's: only its own drop merges it.
        if (building1.IsMerging || building1.IsDragged || building1.Slot is not { SlotController: { } ring })
            return;
        var target = targetSlot ?? ring.GetSlotNearestTo(building1.SceneObject.Position);
        if (target == null)
        {
            GoBack(building1);
            return;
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

        if (partner == null || galaxy.GetNextLevelBuilding(building1.Data) is not { } nextLevel || galaxy.GetPlanetOwner(building1.Data) is not { } planet)
        {
            NoMerge(building1, target);
            return;
        }

        var merge = new BuildingMerge(building1, building1.Slot, partner, target, nextLevel, galaxy.GetNextLevelBuilding(nextLevel) == null);
        if (galaxy.GetPlanetOwner(nextLevel) != planet)
            MergeToOtherPlanet(merge);
        else if (nextLevel.BuildingPlacementLevel != building1.Data.BuildingPlacementLevel)
            MergeToOtherRing(merge, planet);
        else
            MergeInRing(merge);
    }

    /// <summary>The dragged building slides onto its partner, and the next level takes the partner's slot.</summary>
    private void MergeInRing(BuildingMerge merge)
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
            galaxy.AddBuilding(merge.NextLevel, merge.Target, buildingActive: true, initialize: true, addToGalaxyState: !merge.IsFinal);
            galaxy.BuildingMergeCompleted.Invoke();
        });
    }

    /// <summary>The partner slides onto the dragged building, and the next level slides out to its own ring.</summary>
    private void MergeToOtherRing(BuildingMerge merge, IPlanetController planet)
    {
        var ring = merge.NextLevel.BuildingPlacementLevel;
        if (planet.GetSlotInLevelNearestTo(ring, merge.Building1.SceneObject.Position) == null)
        {
            galaxy.NotifyPlanetFull();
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
                    galaxy.NotifyPlanetFull();
                Refuse(merge);
                return;
            }

            Replace(merge, place);
            var made = galaxy.AddBuilding(merge.NextLevel, slot, buildingActive: true, initialize: true, addToGalaxyState: !merge.IsFinal);
            if (made?.Slot != null && made.GetSceneObject() is { } result)
            {
                result.Position = place;
                result.TweenLocalPosition(Vector2.Zero, MergeSeconds).Eased(Ease.InOutSine);
            }

            galaxy.BuildingMergeCompleted.Invoke();
        });
    }

    /// <summary>The merged building of a planet's last level flies to the first empty slot of the next planet.</summary>
    private void MergeToOtherPlanet(BuildingMerge merge)
    {
        var other = galaxy.GetPlanetOwner(merge.NextLevel);
        if (other == null || !other.HasAvailableSlots() || other.GetPlacementArea(merge.NextLevel.BuildingPlacementLevel)?.GetEmptySlot() == null)
        {
            galaxy.NotifyPlanetFull();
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
            if (galaxy.AddBuilding(merge.NextLevel, buildingActive: true, forceAddBuilding: false)?.GetSceneObject() is not { } result)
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
            galaxy.SpawnMergeParticles(merge.Building1.Data, result.Position);
            galaxy.BuildingMergeCompleted.Invoke();
        });
    }

    /// <summary>Both partners leave, and the merge bursts where they met.</summary>
    private void Replace(BuildingMerge merge, Vector2 place, bool particles = true)
    {
        merge.Release();
        galaxy.RemoveBuilding(merge.Building1);
        galaxy.RemoveBuilding(merge.Partner);
        if (particles)
            galaxy.SpawnMergeParticles(merge.Building1.Data, place);
    }

    /// <summary>No merge after all: whichever partner is still in its slot settles back into it.</summary>
    private void Refuse(BuildingMerge merge)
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
            galaxy.SpawnPlacedParticles(building.Data, building.SceneObject.Position, building.SceneObject.Rotation);
    }

    /// <summary>An equal building in the slot that no merge or drag holds.</summary>
    private static Building? PartnerIn(EntitySlot slot, Building building1) =>
        slot.AttachedObject?.GetSceneObject()?.Get<Building>() is { } found && found != building1 && found.IsActive
        && !found.IsMerging && !found.IsDragged && found.Data.Id == building1.Data.Id
            ? found
            : null;

    private static float Distance(Building building, EntitySlot slot) => Vector2.Distance(building.SceneObject.Position, slot.SceneObject.Position);
}
