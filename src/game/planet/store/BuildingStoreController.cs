using System.Globalization;
using BC.Veltrani.Economy;
using BC.Veltrani.Galaxies;
using BC.Veltrani.Startup;
using BC.Veltrani.Upgrades;
using Brindlecove.Framework.Interfaces;

namespace BC.Veltrani.Store;

/// <summary>
/// Runs the building store of the active galaxy: it sells a building by placing it first and taking the price
/// second, so a full planet costs nothing; it unlocks items as higher buildings appear, and writes its record.
/// </summary>
public sealed class BuildingStoreController : Component, IInitializable, IGalaxyDependant
{
    internal GameReferences _gameReferences = Run.Shared<GameReferences>();
    internal EconomyPurchaserConnector purchaserConnector = Run.Shared<EconomyPurchaserConnector>();
    public required GalaxyController galaxyController;

    private string activeGalaxyId = "";
    private Dictionary<string, BuildingStoreManager> managers = [];
    private Action<BuildingStoreItemView>? itemUnlocked;
    private Action<ResourceType, BuildingStoreItemView>? itemPurchased;
    private Action<BuildingStoreItemView>? itemSeen;
    private Action? galaxyLoaded;
    private readonly PurchaseBuildingCondition buildingPurchaser = new();

    public event Action<string, BuildingStoreSave>? OnSave;

    /// <summary>Once for each item that becomes buyable.</summary>
    public event Action<BuildingStoreItemView> ItemUnlocked
    {
        add => itemUnlocked += value;
        remove => itemUnlocked -= value;
    }

    /// <summary>After a purchase was paid and counted, with the prices of the next one.</summary>
    public event Action<ResourceType, BuildingStoreItemView> ItemPurchased
    {
        add => itemPurchased += value;
        remove => itemPurchased -= value;
    }

    public event Action<BuildingStoreItemView> ItemSeen
    {
        add => itemSeen += value;
        remove => itemSeen -= value;
    }

    /// <summary>Each time a galaxy is made active; a new subscriber is called at once when one is.</summary>
    public event Action GalaxyLoaded
    {
        add
        {
            galaxyLoaded += value;
            if (activeGalaxyId != "")
                value();
        }
        remove => galaxyLoaded -= value;
    }

    private EconomyPurchaser? purchaser => purchaserConnector.Controller.NullCheck();

    private BuildingStoreManager? Active => managers.GetValueOrDefault(activeGalaxyId);

    public void Initialize()
    {
        _gameReferences.AssignBuildingStoreController(this);
        managers = [];
        activeGalaxyId = "";
    }

    public void AddGalaxyState(GalaxyState state)
    {
        managers[state.GalaxyId] = new BuildingStoreManager(state.GalaxyData.BuildingsStoreDta);
        SetGalaxy(state.GalaxyId);
    }

    /// <summary>A galaxy that was never added changes nothing.</summary>
    public void SetGalaxy(string id)
    {
        if (!managers.TryGetValue(id, out var next))
        {
            Log.Error($"The building store has no galaxy \"{id}\"");
            return;
        }

        Active?.OnItemUnlocked -= AnnounceUnlocked;
        next.OnItemUnlocked += AnnounceUnlocked;
        activeGalaxyId = id;
        galaxyLoaded?.Invoke();
    }

    public void Load(string id, BuildingStoreSave save)
    {
        if (!managers.TryGetValue(id, out var manager))
        {
            Log.Error($"The building store has no galaxy \"{id}\"");
            return;
        }

        SetGalaxy(id);
        manager.LoadData(save);
    }

    /// <summary>Writes the active galaxy's items, each once in either list at the same position.</summary>
    public void Save()
    {
        if (Active is not { } manager)
        {
            Log.Error("The building store has no active galaxy to save");
            return;
        }

        List<StoreItemSave> soft = [], premium = [];
        foreach (var item in manager.Catalog)
        {
            var id = item.Id.ToString(CultureInfo.InvariantCulture);
            soft.Add(new StoreItemSave(id, item.Record.SoftCurrencyPurchases, item.Record.IsUnlocked, item.Record.Seen));
            premium.Add(new StoreItemSave(id, item.Record.PremiumCurrencyPurchases, item.Record.IsUnlocked, item.Record.Seen));
        }

        OnSave?.Invoke(activeGalaxyId, new BuildingStoreSave(activeGalaxyId, Application.Version, soft, premium));
    }

    /// <summary>A building of this id arrived: the items a few levels below it, down to 1, become buyable.</summary>
    public void UnlockFrom(int item)
    {
        if (Active is not { } manager)
            return;
        for (var id = item - manager.Data.UnlockItemsOffset; id >= 1; id--)
            manager.UnlockItem(id);
    }

    public void SoftCurrencyPurchase(int itemId) => Purchase(itemId, ResourceType.Free);

    public void PremiumCurrencyPurchase(int itemId) => Purchase(itemId, ResourceType.Premium);

    public void RegisterBuildingSeen(int itemId)
    {
        if (Active is not { } manager || !IsOnSale(manager, itemId))
            return;
        manager.RegisterBuildingSeen(itemId);
        itemSeen?.Invoke(GetItemView(itemId));
    }

    /// <summary>The item as it stands; an id not on sale has no prices.</summary>
    public BuildingStoreItemView GetItemView(int id)
    {
        if (Active is not { } manager)
            return new BuildingStoreItemView(id, 0, 0, false, false, false);
        var soft = manager.GetItemSoftCurrencyCost(id);
        var premium = manager.GetItemPremiunCurrencyCost(id);
        if (!manager.Catalog.Exists(item => item.Id == id))
            return new BuildingStoreItemView(id, soft, premium, false, false, false);
        var record = manager.GetStoreItem(id).Record;
        return new BuildingStoreItemView(id, soft, premium, record.IsUnlocked,
            record.SoftCurrencyPurchases + record.PremiumCurrencyPurchases > 0, record.Seen);
    }

    /// <summary>A new list of every item of the active galaxy, in catalogue order.</summary>
    public List<BuildingStoreItemView> GetCurrentGalaxyBuildings() =>
        Active is { } manager ? [.. manager.Catalog.Select(item => GetItemView(item.Id))] : [];

    /// <summary>
    /// The purchaser checks the balance, then the condition places the building, and only a placed building is paid
    /// for and counted. An item that is not on sale, or still locked, is not sold.
    /// </summary>
    private void Purchase(int itemId, ResourceType currency)
    {
        if (Active is not { } manager || purchaser is not { } economy)
            return;
        if (!IsOnSale(manager, itemId) || !manager.GetStoreItem(itemId).Record.IsUnlocked)
        {
            Log.Error($"The store item {itemId} is not for sale");
            return;
        }

        buildingPurchaser.Initialize(galaxyController, itemId);
        var paid = currency == ResourceType.Free
            ? economy.SpendSoftCurrency(manager.GetItemSoftCurrencyCost(itemId), buildingPurchaser)
            : economy.SpendHardCurrency(manager.GetItemPremiunCurrencyCost(itemId), buildingPurchaser);
        if (!paid)
            return;

        if (currency == ResourceType.Free)
            manager.SoftCurrencyPurchase(itemId);
        else
            manager.PremiumCurrencyPurchase(itemId);
        itemPurchased?.Invoke(currency, GetItemView(itemId));
    }

    private static bool IsOnSale(BuildingStoreManager manager, int itemId)
    {
        if (manager.Catalog.Exists(item => item.Id == itemId))
            return true;
        Log.Error($"Purchase catalog doesn't contain an item with the id \"{itemId}\"");
        return false;
    }

    private void AnnounceUnlocked(int id) => itemUnlocked?.Invoke(GetItemView(id));

    protected override void OnDestroyed() => Active?.OnItemUnlocked -= AnnounceUnlocked;

    /// <summary>Delivers a bought building: it is placed, opened, on the planet that owns its level, or not at all.</summary>
    public sealed class PurchaseBuildingCondition : IPurchaseCondition
    {
        private GalaxyController? galaxyController;
        private int itemId;

        public void Initialize(GalaxyController galaxyController, int itemId)
        {
            this.galaxyController = galaxyController;
            this.itemId = itemId;
        }

        public bool ConditionFullfilled() =>
            galaxyController?.GetBuildingDataById(itemId) is { } building
            && galaxyController.AddBuilding(building, buildingActive: true, forceAddBuilding: false) != null;
    }
}
