using System.Text.Json.Serialization;
using BC.Veltrani.Save;

namespace BC.Veltrani.Store;

/// <summary>The store's items, each listed once for either currency, at the same position.</summary>
public sealed class BuildingStoreSave : IHoldsUnplaced
{
    public BuildingStoreSave() { }

    public BuildingStoreSave(string id, string version, List<StoreItemSave> freePurchasedBuildings, List<StoreItemSave> premiumPurchasedBuildings)
    {
        Version = version;
        FreePurchasedBuildings = freePurchasedBuildings;
        PremiumPurchasedBuildings = premiumPurchasedBuildings;
    }

    public string? Version { get; set; } = Application.Version;

    [JsonRequired]
    public List<StoreItemSave> FreePurchasedBuildings { get; set; } = [];

    /// <summary>Only its amounts are read; the flags come from the first list.</summary>
    public List<StoreItemSave> PremiumPurchasedBuildings { get; set; } = [];

    /// <summary>Set by the owner as it loads the record; never written.</summary>
    [JsonIgnore]
    public bool HeldUnplaced { get; set; }
}
