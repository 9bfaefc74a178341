/*
 * Keeps a list of slots set in a circle, fills them with critters from a pool and finds slots by
 * id, by distance or by content. Layout makes and places the slots; Initialize then supplies the
 * planet and the pool and tells each slot in the list which ring it belongs to. Until Initialize
 * has run, PlanetController throws and AddBuilding returns null. The AddBuilding overloads end in
 * the one that takes a slot, and the searches by distance share Nearest.
 */
namespace BC.Veltrani.Galaxies;

/// <summary>
/// A ring of slots around its object's position. Of equally near slots every search keeps the first in list order.
/// </summary>
public sealed class BuildingsPlacementArea : Component, ISlotsController
{
    internal Template? slotTemplate;
    internal List<EntitySlot> slots = [];
    internal float areaRadius = 1;
    internal int totalSlots = 16;

    private CrittersPool? _crittersPool;
    private IPlanetController? planetController;

    public IPlanetController PlanetController =>
        planetController ?? throw new InvalidOperationException($"The ring {Name} belongs to no planet yet.");

    public IReadOnlyList<EntitySlot> Slots => slots;
    public float AreaRadius => areaRadius;

    public void Initialize(IPlanetController slotsAreaController, CrittersPool pool)
    {
        _crittersPool = pool;
        planetController = slotsAreaController;
        // Reaches just the slots now in the list; one that Layout adds afterwards has no
        // controller until this runs again.
        foreach (var slot in slots)
            slot.Initialize(this);
    }

    /// <summary>
    /// Brings the ring to <see cref="totalSlots"/> slots laid out around its centre, slot 0 straight above it and
    /// the ids growing clockwise, each slot turned to face outward. The scene's recipe runs it once.
    /// </summary>
    public void Layout()
    {
        while (slots.Count < totalSlots)
        {
            var made = (slotTemplate?.Instantiate(SceneObject) ?? SceneObject.AddChild("Slot")).GetOrAdd<EntitySlot>();
            // The count before adding is the index the slot is about to get, so id and list
            // position agree.
            made.SlotId = slots.Count;
            made.SceneObject.Name = $"Slot {slots.Count}";
            slots.Add(made);
        }

        // Trimming from the end leaves the remaining ids without gaps, which the wrapping in At
        // relies on.
        while (slots.Count > totalSlots)
        {
            slots[^1].SceneObject.Destroy();
            slots.RemoveAt(slots.Count - 1);
        }

        for (var i = 0; i < totalSlots; i++)
        {
            // With 16 slots the step is 22.5 degrees, so slot 4 lies at 90: sine 1 and cosine 0
            // put it on the right, and a rotation of -90 turns its up direction outward.
            var degrees = 360f / totalSlots * i;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            var slot = slots[i].SceneObject;
            slot.LocalPosition = new Vector2(sin, cos) * areaRadius;
            slot.LocalRotation = -degrees;
        }
    }

    public IBuildable? AddBuilding(BuildingData buildingData, Template? template, bool attachBuilding) =>
        AddBuilding(buildingData, GetEmptySlot(), template, attachBuilding);

    public IBuildable? AddBuilding(BuildingData buildingData, int slotId, Template? template, bool attachBuilding) =>
        AddBuilding(buildingData, GetSlotById(slotId), template, attachBuilding);

    /// <summary>
    /// Takes a building from the pool into an empty slot. Unattached, it leaves the slot at once and stands free in the
    /// scene, as the galaxy's final building does.
    /// </summary>
    public IBuildable? AddBuilding(BuildingData buildingData, EntitySlot? slot, Template? template, bool attachBuilding)
    {
        // Tested before the pool is asked, so a refused request takes no critter out of it.
        if (!slot.IsLive() || !slot.IsEmpty || _crittersPool == null)
            return null;
        var building = _crittersPool.GetCritter(buildingData, null, template);
        var attachable = building.GetSceneObject()?.Get<IAttachable>()
            ?? throw new InvalidOperationException($"The template of {buildingData} makes nothing that can stand in a slot.");
        // Attached even if it is not to stay, because attaching is what brings the building to the
        // slot's place. The slot's attach and detach listeners therefore both hear of a building
        // that ends up free.
        slot.AttachEntity(attachable);
        if (!attachBuilding)
        {
            slot.DetachEntity();
            building.GetSceneObject()?.SetParent(null, keepWorldPlacement: true);
        }

        return building;
    }

    SceneObject ISlotsController.SceneObject() => SceneObject;

    public EntitySlot? GetSlotById(int id) => slots.Find(slot => slot.IsLive() && slot.SlotId == id);

    public EntitySlot? GetSlotNearestTo(Vector2 position) => Nearest(position, static _ => true);

    /// <summary>
    /// The slot itself is left out, or it would win at distance 0.
    /// </summary>
    public EntitySlot? GetSlotNearestTo(EntitySlot slot) => Nearest(slot.SceneObject.Position, other => other != slot);

    public EntitySlot? GetEmptySlot() => slots.Find(slot => slot.IsLive() && slot.IsEmpty);

    public EntitySlot? GetEmptySlotNearestTo(Vector2 position) => Nearest(position, static slot => slot.IsEmpty);

    public EntitySlot? GetEmptySlotNearestTo(EntitySlot slot) => Nearest(slot.SceneObject.Position, other => other != slot && other.IsEmpty);

    public EntitySlot? GetOccupiedSlotNearestTo(Vector2 position) => Nearest(position, static slot => !slot.IsEmpty);

    public EntitySlot? GetNextSlot(int id) => At(id + 1);

    public EntitySlot? GetPreviousSlot(int id) => At(id - 1);

    /// <summary>
    /// Reads by list position and throws when it is out of range, whereas GetSlotById gives null
    /// for an unknown id.
    /// </summary>
    public IAttachable? GetSlotContent(int slotId) => slots[slotId].AttachedObject;

    public List<IBuildable> GetBuildingsOfType(int buildingId, int totalBuildings, bool allowActive, bool allowInactive)
    {
        var found = new List<IBuildable>();
        foreach (var slot in slots)
        {
            if (slot.AttachedObject?.GetSceneObject()?.Get<IBuildable>() is not { } building || building.Data.Id != buildingId)
                continue;
            if ((allowActive && building.IsActive) || (allowInactive && !building.IsActive))
            {
                found.Add(building);
                // Counted after adding, so a limit of 0 still returns one match.
                if (found.Count >= totalBuildings)
                    break;
            }
        }

        return found;
    }

    /// <summary>
    /// Also true for a ring without slots.
    /// </summary>
    public bool IsEmpty() => slots.TrueForAll(static slot => slot.IsEmpty);

    public bool ContainsSlot(EntitySlot slot) => slots.Contains(slot);

    /// <summary>
    /// The second remainder lifts negatives: with 16 slots, -1 gives -1, then 15, and 16 gives 0.
    /// The test of totalSlots prevents a division by zero.
    /// </summary>
    private EntitySlot? At(int id) => totalSlots > 0 && slots.Count > 0 ? GetSlotById(((id % totalSlots) + totalSlots) % totalSlots) : null;

    private EntitySlot? Nearest(Vector2 position, Predicate<EntitySlot> qualifies)
    {
        EntitySlot? nearest = null;
        var best = float.PositiveInfinity;
        foreach (var slot in slots)
        {
            // Liveness comes first, so the predicates never see a destroyed slot.
            if (!slot.IsLive() || !qualifies(slot))
                continue;
            // Squared distances order the slots just as true ones do, without a root.
            var distance = Vector2.DistanceSquared(position, slot.SceneObject.Position);
            if (distance < best)
                (nearest, best) = (slot, distance);
        }

        return nearest;
    }
}
