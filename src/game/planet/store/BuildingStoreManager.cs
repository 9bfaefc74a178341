using System.Globalization;

namespace BC.Veltrani.Store;

/// <summary>
/// One galaxy's store: every building level as an item, with how often it was bought in each currency.
/// Items are only ever added, so the catalogue keeps the order of the record it was read from.
/// </summary>
public sealed class BuildingStoreManager(BuildingStoreData data)
{
    private readonly Dictionary<int, StoreBuildingItem> purchaseCatalog = [];

    private Action<int>? onSoftCurrencyPurchase;
    private Action<int>? onPremiumCurrencyPurchase;
    private Action<int>? onItemUnlocked;

    public Action<int>? OnSoftCurrencyPurchase { get => onSoftCurrencyPurchase; set => onSoftCurrencyPurchase = value; }
    public Action<int>? OnPremiumCurrencyPurchase { get => onPremiumCurrencyPurchase; set => onPremiumCurrencyPurchase = value; }
    public Action<int>? OnItemUnlocked { get => onItemUnlocked; set => onItemUnlocked = value; }

    public BuildingStoreData Data => data;

    /// <summary>A new list of every item, in catalogue order.</summary>
    public List<StoreBuildingItem> Catalog => [.. purchaseCatalog.Values];

    /// <summary>A new list of the items that can be bought, in catalogue order.</summary>
    public List<StoreBuildingItem> AvailableItems => [.. purchaseCatalog.Values.Where(static item => item.Record.IsUnlocked)];

    public List<StoreBuildingItem> GetAllItems() => Catalog;

    /// <summary>
    /// Adds the record's items. An id already held keeps what it has, so a record handed again on returning changes
    /// nothing. An entry whose id is not a number is skipped; a missing premium entry counts as no purchases.
    /// </summary>
    public void LoadData(BuildingStoreSave save)
    {
        foreach (var (position, entry) in save.FreePurchasedBuildings.Index())
        {
            if (!int.TryParse(entry.Id, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
            {
                Log.Error($"The store's record holds an item of id \"{entry.Id}\", which is not a building id");
                save.HeldUnplaced = true;
                continue;
            }
            var premium = position < save.PremiumPurchasedBuildings.Count ? save.PremiumPurchasedBuildings[position].Amount : 0;
            AddPurchaseItem(new StoreBuildingItem(id, entry.Amount, premium, entry.Unlocked, entry.Seen));
        }
    }

    /// <summary>The first item of an id stays.</summary>
    public void AddPurchaseItem(StoreBuildingItem item) => purchaseCatalog.TryAdd(item.Id, item);

    public void SoftCurrencyPurchase(int itemId)
    {
        var record = GetStoreItem(itemId).Record;
        record.SoftCurrencyPurchases++;
        record.Seen = true;
        onSoftCurrencyPurchase?.Invoke(itemId);
    }

    public void PremiumCurrencyPurchase(int itemId)
    {
        onPremiumCurrencyPurchase?.Invoke(itemId);
        var record = GetStoreItem(itemId).Record;
        record.PremiumCurrencyPurchases++;
        record.Seen = true;
    }

    public void RegisterBuildingSeen(int itemId) => GetStoreItem(itemId).Record.Seen = true;

    /// <summary>Announces an item only when this call unlocks it.</summary>
    public void UnlockItem(int id)
    {
        if (!purchaseCatalog.TryGetValue(id, out var item) || item.Record.IsUnlocked)
            return;
        item.Record.IsUnlocked = true;
        onItemUnlocked?.Invoke(id);
    }

    /// <summary>The price of the item's next soft purchase; 0 for an id not on sale.</summary>
    public double GetItemSoftCurrencyCost(int id) =>
        Find(id) is { } item ? data.CalculateItemSoftCurrencyCost(item.Id, item.Record.SoftCurrencyPurchases) : 0;

    /// <summary>The price of the item's next premium purchase; 0 for an id not on sale.</summary>
    public double GetItemPremiunCurrencyCost(int id) =>
        Find(id) is { } item ? data.CalculateItemPremiumCurrencyCost(item.Id, item.Record.PremiumCurrencyPurchases) : 0;

    public StoreBuildingItem GetStoreItem(int id) => purchaseCatalog[id];

    private StoreBuildingItem? Find(int id)
    {
        if (purchaseCatalog.TryGetValue(id, out var item))
            return item;
        Log.Error($"Purchase catalog doesn't contain an item with the id \"{id}\"");
        return null;
    }
}
