namespace BC.Veltrani.Galaxies;

/// <summary>The owner of every building.</summary>
public interface IBuildingManager
{
    /// <summary>Resolves a drop; a null target stands for the slot nearest to where the building was dropped.</summary>
    Building Merge(Building building, EntitySlot? targetSlot);

    /// <summary>Places a building with every action and event that follows an add.</summary>
    IBuildable? AddBuilding(BuildingData buildingData, EntitySlot slot, bool buildingActive, bool initialize, bool addToGalaxyState);

    /// <summary>Places a building quietly, as a record rebuilds it.</summary>
    IBuildable? AddBuilding(BuildingData buildingData, int slotId, bool buildingActive, bool initialize, bool addToGalaxyState);

    void RemoveBuilding(IBuildable buildable);

    /// <summary>
    /// Takes one building out of its slot and places another there with every add event. A full planet has room only
    /// for that instant, so nothing is told of it and nothing else can take the slot.
    /// </summary>
    IBuildable? ReplaceBuilding(IBuildable leaving, BuildingData buildingData, EntitySlot slot, bool buildingActive);
}
