/*
 * Holds the link between a place and its occupant, and tells listeners when it is made or broken.
 * An occupied slot is one whose entity is set, and both methods keep to an order that listeners
 * can rely on: during either call the slot still counts as occupied.
 */
namespace BC.Veltrani.Galaxies;

/// <summary>One place of a ring, which holds one building at most.</summary>
public sealed class EntitySlot : Component
{
    internal IAttachable? entity;
    internal int slotId;

    private Action<IAttachable>? onEntityAttached;
    private Action<IAttachable>? onEntityDetached;
    private ISlotsController? slotController;

    /// <summary>Its position in its ring.</summary>
    public int SlotId
    {
        get => slotId;
        set => slotId = value;
    }

    public bool IsEmpty => entity == null;
    public IAttachable? AttachedObject => entity;
    public ISlotsController? SlotController => slotController;

    public void Initialize(ISlotsController controller) => slotController = controller;

    /// <summary>Callers see to it that the slot is empty.</summary>
    public void AttachEntity(IAttachable attached)
    {
        // Set before the occupant and the listeners are called, so both find the slot taken.
        entity = attached;
        attached.Attach(this);
        onEntityAttached?.Invoke(attached);
    }

    public void DetachEntity()
    {
        // Detaching an empty slot does nothing and notifies nobody.
        if (entity is not { } detached)
            return;
        // Listeners run first, while AttachedObject and the occupant's own link still stand.
        onEntityDetached?.Invoke(detached);
        detached.Detach();
        entity = null;
    }

    public void AddOnEntityAttachedListener(Action<IAttachable> listener) => onEntityAttached += listener;
    public void RemoveOnEntityAttachedListener(Action<IAttachable> listener) => onEntityAttached -= listener;
    public void AddOnEntityDetachedListener(Action<IAttachable> listener) => onEntityDetached += listener;
    public void RemoveOnEntityDetachedListener(Action<IAttachable> listener) => onEntityDetached -= listener;
}
