using BC.Veltrani.Customization;

namespace BC.Veltrani.Galaxies;

/// <summary>A planet: its rings, the buildings placed on it, its capacity over all rings, its particles and its camera.</summary>
public interface IPlanetController
{
    PlanetData PlanetData { get; }

    /// <summary>Null for a planet that takes no cosmetics.</summary>
    PlanetCosmeticsController? CosmeticsController { get; }

    Action<IBuildable>? BuildableAdded { get; }
    Action? BuildableRemoved { get; }

    /// <summary>Into the first empty slot of the level's ring.</summary>
    IBuildable? AddBuilding(BuildingData data, Template? template, bool attachBuilding);

    /// <summary>Into that slot, whichever of the planet's rings holds it.</summary>
    IBuildable? AddBuilding(BuildingData data, EntitySlot slot, Template? template, bool attachBuilding);

    /// <summary>Into the slot of that id in the level's ring.</summary>
    IBuildable? AddBuilding(BuildingData data, int slotId, Template? template, bool attachBuilding);

    ISlotsController? GetPlacementArea(int index);
    EntitySlot? GetSlotInArea(int slotId, int area);
    EntitySlot? GetSlotInLevelNearestTo(int level, EntitySlot slot);
    EntitySlot? GetSlotInLevelNearestTo(int level, Vector2 position);

    /// <summary>The unopened placeholder of the lowest level, else the building of the lowest level.</summary>
    IBuildable? GetLowestBuildable();

    /// <summary>The same among the buildings that <paramref name="spared"/> does not keep out.</summary>
    IBuildable? GetLowestBuildable(Func<IBuildable, bool> spared);

    IBuildable? GetMaxBuildable();
    void RemoveBuilding(IBuildable building);
    /// <summary>Empties the planet for a rebuild, without a word of room: its builder tells of that once it is whole.</summary>
    void ClearPlanet();
    SceneObject SceneObject();
    bool HasAvailableSlots();
    int GetAvailableSlots();
    void DeselectPlanet();
    void SelectPlanet();
    bool IsEmpty();
    void CreateSpawnParticles(Vector2 position);
    void CreatePlaceParticles(Vector2 position, float rotation);
    void CreateMergeParticles(Vector2 position, bool ending);
    int GetBuildingsCount();
    List<BuildingData> GetBuildingTypes();

    void AddPlanetFilledListener(Action<IPlanetController> listener);
    void RemovePlanetFilledListener(Action<IPlanetController> listener);
    void AddPlanetReleasedListener(Action<IPlanetController> listener);
    void RemovePlanetReleasedListener(Action<IPlanetController> listener);
}
