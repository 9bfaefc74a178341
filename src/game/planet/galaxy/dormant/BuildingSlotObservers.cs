namespace BC.Veltrani.Galaxies;

/// <summary>What a slot says when the building it was given is taken away.</summary>
public static class BuildingSlotObservers
{
    public static readonly string OnAssignedBuildingRemovedId = "OnAssignedBuildingRemoved";
}
