namespace BC.Veltrani.Galaxies;

/// <summary>
/// One merge, from the drop to the end of its first tween: the hold that it puts on both partners. A reload, a skin
/// change or a forced add that takes either away meanwhile leaves the merge broken, and it is then refused.
/// </summary>
internal sealed class BuildingMerge(Building building1, EntitySlot slot1, Building partner, EntitySlot target, BuildingData nextLevel, bool isFinal)
{
    public Building Building1 { get; } = building1;
    public Building Partner { get; } = partner;
    public EntitySlot Target { get; } = target;
    public BuildingData NextLevel { get; } = nextLevel;

    /// <summary>It makes the final building, which the galaxy state counts rather than lists.</summary>
    public bool IsFinal { get; } = isFinal;

    public bool IsIntact => Holds(Building1, slot1) && Holds(Partner, Target);

    public void Hold() => Building1.merge = Partner.merge = this;

    public void Release()
    {
        foreach (var building in (Building[])[Building1, Partner])
        {
            if (building.merge == this)
                building.merge = null;
        }
    }

    private bool Holds(Building building, EntitySlot slot) =>
        building.merge == this && building.Slot == slot && slot.AttachedObject == building && building.SceneObject.IsActiveInHierarchy;
}
