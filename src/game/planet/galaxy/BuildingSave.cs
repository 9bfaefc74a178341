namespace BC.Veltrani.Galaxies;

/// <summary>A building in a slot of its own ring.</summary>
public sealed class BuildingSave
{
    public BuildingSave() { }

    public BuildingSave(int buildingId, int slotId, bool isActive)
    {
        Id = buildingId;
        SlotId = slotId;
        IsActive = isActive;
    }

    public int Id { get; set; }

    /// <summary>False for an unopened placeholder.</summary>
    public bool IsActive { get; set; }

    public int SlotId { get; set; }
}
