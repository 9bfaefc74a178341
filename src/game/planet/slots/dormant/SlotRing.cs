namespace BC.Veltrani.Galaxies;

/// <summary>
/// A ring of slots that lays its slots out round its centre when it starts, unless they were placed by hand, and
/// turns slowly on scaled time.
/// </summary>
public sealed class SlotRing : Component
{
    internal List<EntitySlot> slots = [];
    internal bool setManualPositions;
    internal int layerOrder;

    /// <summary>Degrees a second.</summary>
    internal float translationSpeed;

    /// <summary>Clockwise.</summary>
    internal bool invertedTranslation = true;

    internal float rotationSpeed;
    internal float radius = 5;

    /// <summary>Degrees that a slot may lie off its even place either way.</summary>
    internal float angleVariation;

    internal float radiusVariation;

    /// <summary>The outline of the ring while it is laid out by hand.</summary>
    internal Color ringColor = new(0, 1, 0);

    internal float startingRotation = -90;

    public int OrderInLyer => layerOrder;
    public float RotationSpeed => rotationSpeed;
    public IReadOnlyList<EntitySlot> Slots => slots;

    public bool AreEmptySlots => EmptySlot() != null;
    public int EmptySlotsCount => slots.Count(static slot => slot.IsLive() && slot.IsEmpty);

    public EntitySlot? GetSlotById(int id) => slots.Find(slot => slot.IsLive() && slot.SlotId == id);

    /// <summary>Into the first empty slot, out of any slot it stood in before; with no empty slot nothing happens.</summary>
    public void SetAttachable(IAttachable attachable)
    {
        if (EmptySlot() is not { } slot)
            return;
        if (attachable.Slot is { } previous && previous.IsLive() && previous.AttachedObject == attachable)
            previous.DetachEntity();
        slot.AttachEntity(attachable);
    }

    /// <summary>
    /// Spreads the slots evenly, each step a whole number of degrees, slot 0 on the right, and shifts each by its
    /// variations.
    /// </summary>
    public void SetPositions()
    {
        if (slots.Count == 0)
            return;
        SharedRandom.Reseed(Time.UtcNow.Millisecond);
        var step = 360 / slots.Count;
        for (var i = 0; i < slots.Count; i++)
        {
            var angle = i * step + SharedRandom.Real(-angleVariation, angleVariation);
            var distance = radius + SharedRandom.Real(-radiusVariation, radiusVariation);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            slots[i].SceneObject.LocalPosition = new Vector2(cos, sin) * distance;
        }
    }

    protected override void OnStart()
    {
        if (!setManualPositions)
            SetPositions();
    }

    protected override void OnUpdate() =>
        SceneObject.LocalRotation += (invertedTranslation ? -1 : 1) * translationSpeed * Time.Delta;

    private EntitySlot? EmptySlot() => slots.Find(static slot => slot.IsLive() && slot.IsEmpty);
}
