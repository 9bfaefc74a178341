namespace BC.Veltrani.Galaxies;

/// <summary>A ring of equally spaced slots around a planet. Slot ids are list positions; distances ignore depth.</summary>
public interface ISlotsController
{
    IPlanetController PlanetController { get; }

    /// <summary>Its centre is the centre about which dragged buildings orbit.</summary>
    SceneObject SceneObject();

    EntitySlot? GetSlotById(int id);
    EntitySlot? GetSlotNearestTo(Vector2 position);
    EntitySlot? GetSlotNearestTo(EntitySlot slot);
    EntitySlot? GetEmptySlot();
    EntitySlot? GetEmptySlotNearestTo(Vector2 position);
    EntitySlot? GetEmptySlotNearestTo(EntitySlot slot);
    EntitySlot? GetOccupiedSlotNearestTo(Vector2 position);

    /// <summary>Wraps around the ring, also for a negative id.</summary>
    EntitySlot? GetNextSlot(int id);

    EntitySlot? GetPreviousSlot(int id);
    IAttachable? GetSlotContent(int slotId);

    /// <summary>Up to <paramref name="totalBuildings"/> buildings of one level, in slot order; at least one when any qualifies.</summary>
    List<IBuildable> GetBuildingsOfType(int buildingId, int totalBuildings, bool allowActive, bool allowInactive);

    bool IsEmpty();
    bool ContainsSlot(EntitySlot slot);
}
