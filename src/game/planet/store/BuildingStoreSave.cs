using System.Globalization;
using System.Text.Json.Serialization;
using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Store;

/// <summary>The store's items, each listed once for either currency, at the same position.</summary>
public sealed class BuildingStoreSave
{
    public BuildingStoreSave() { }

    public BuildingStoreSave(string id, string version, List<StoreItemSave> freePurchasedBuildings, List<StoreItemSave> premiumPurchasedBuildings)
    {
        Version = version;
        FreePurchasedBuildings = freePurchasedBuildings;
        PremiumPurchasedBuildings = premiumPurchasedBuildings;
    }

    public string? Version { get; set; } = Application.Version;

    /// <summary>A new game's store: every building of the galaxy on the list, and only the first for sale.</summary>
    public static BuildingStoreSave NewGame(GalaxyData galaxy)
    {
        List<StoreItemSave> Items() => [.. galaxy.BuildingsData.Select(static building =>
            new StoreItemSave(building.Id.ToString(CultureInfo.InvariantCulture), 0, building.Id == 0, false))];
        return new BuildingStoreSave { FreePurchasedBuildings = Items(), PremiumPurchasedBuildings = Items() };
    }

    [JsonRequired]
    public List<StoreItemSave> FreePurchasedBuildings { get; set; } = [];

    /// <summary>Only its amounts are read; the flags come from the first list.</summary>
    public List<StoreItemSave> PremiumPurchasedBuildings { get; set; } = [];
}
