namespace BC.Veltrani.Colletibles;

/// <summary>One galaxy's record in the collectibles save file.</summary>
public sealed class CollectiblesInventorySave(List<CollectibleSave> inventory)
{
    public CollectiblesInventorySave() : this([]) { }

    public List<CollectibleSave> Inventory { get; set => field = value ?? []; } = inventory;
}

public sealed class CollectibleSave(string id, int amount = 0)
{
    public CollectibleSave() : this("") { }

    public string Id { get; set; } = id;
    public int Amount { get; set; } = amount;
}
