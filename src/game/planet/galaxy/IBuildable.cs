namespace BC.Veltrani.Galaxies;

/// <summary>What stands in a slot of a planet: an opened building or an unopened placeholder.</summary>
public interface IBuildable
{
    /// <summary>False for an unopened placeholder. Only active buildings produce, unlock and can be dragged.</summary>
    bool IsActive { get; }

    bool IsProducer { get; }

    /// <summary>Null while it stands in no slot.</summary>
    EntitySlot? Slot { get; }

    IBuildingManager? BuildingManager { get; }

    BuildingData Data { get; }

    /// <summary>Finishes the set-up after <see cref="SetData"/>.</summary>
    void Initialize();

    void SetData(BuildingData buildingData, IBuildingManager buildingManager, bool active, bool initialize);

    /// <summary>Null once the building's object has been destroyed.</summary>
    SceneObject? GetSceneObject();

    void Remove();
}
