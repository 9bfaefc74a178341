namespace BC.Veltrani.Galaxies;

/// <summary>One place of a ring, which holds one building at most.</summary>
public sealed class EntitySlot : Component
{
    internal int slotId;

    /// <summary>Its position in its ring.</summary>
    public int SlotId
    {
        get => slotId;
        set => slotId = value;
    }
}
