using System.Text.Json.Serialization;
using BC.Veltrani.Save;

namespace BC.Veltrani.Colletibles;

/// <summary>One galaxy's record in the collectibles save file.</summary>
public sealed class CollectiblesInventorySave(List<CollectibleSave> inventory) : IHoldsUnplaced
{
    public CollectiblesInventorySave() : this([]) { }

    public List<CollectibleSave> Inventory { get; set => field = value ?? []; } = inventory;

    /// <summary>Set by the owner as it loads the record; never written.</summary>
    [JsonIgnore]
    public bool HeldUnplaced { get; set; }
}

public sealed class CollectibleSave(string id, int amount = 0)
{
    public CollectibleSave() : this("") { }

    public string Id { get; set; } = id;
    public int Amount { get; set; } = amount;
}
