/*
 * Checks the price formulas of BuildingStoreData and the bookkeeping of BuildingStoreManager,
 * which holds a record of purchases, unlocking and sightings for each item. Prices are tested on a
 * new data object with worked figures and on the shipped galaxy by their order. The manager tests
 * start from the Store helper or from a loaded save, and read the results back through Catalog.
 */
using System.Text.Json;
using BC.Veltrani.Galaxies;
using BC.Veltrani.Store;
using Veltrani.Tests.Engine;

namespace Veltrani.Tests.Planet;

public sealed class StoreModelTests : EngineTest
{
    /// <summary>
    /// Arguments are the item id, the purchases already made and the expected price. A negative
    /// count is priced like zero. With these defaults id 16 costs less than id 15, so prices here
    /// do not rise along all ids; the rising order is demanded of the shipped chain.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 560)]
    [InlineData(0, 1, 670)]
    [InlineData(0, 2, 800)]
    [InlineData(5, 0, 35_590)]
    [InlineData(15, 0, 55_519_760)]
    [InlineData(16, 0, 24_519_900)]
    [InlineData(0, -4, 560)]
    public void A_new_store_asset_prices_soft_purchases_as_worked(int id, int bought, double price) =>
        Assert.Equal(price, new BuildingStoreData().CalculateItemSoftCurrencyCost(id, bought));

    /// <summary>
    /// The last two rows give the same price for 30 and 45 purchases, since the premium count stops
    /// mattering at 30.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(4, 0, 2)]
    [InlineData(10, 0, 6)]
    [InlineData(10, 1, 7)]
    [InlineData(10, 30, 27)]
    [InlineData(10, 45, 27)]
    public void A_new_store_asset_prices_premium_purchases_as_worked(int id, int bought, double price) =>
        Assert.Equal(price, new BuildingStoreData().CalculateItemPremiumCurrencyCost(id, bought));

    [Fact]
    public void Prices_stop_rising_after_the_counted_purchases()
    {
        var data = new BuildingStoreData();
        // Each limit is pinned from both sides: soft prices still rise from 22 to 23 purchases and
        // then stay, premium ones from 29 to 30.
        Assert.True(data.CalculateItemSoftCurrencyCost(3, 22) < data.CalculateItemSoftCurrencyCost(3, 23));
        Assert.Equal(data.CalculateItemSoftCurrencyCost(3, 23), data.CalculateItemSoftCurrencyCost(3, 80));
        Assert.True(data.CalculateItemPremiumCurrencyCost(20, 29) < data.CalculateItemPremiumCurrencyCost(20, 30));
        Assert.Equal(data.CalculateItemPremiumCurrencyCost(20, 30), data.CalculateItemPremiumCurrencyCost(20, 31));
    }

    [Fact]
    public void The_shipped_prices_are_positive_and_rise_with_the_level_through_the_whole_chain()
    {
        var galaxy = GalaxyContent.Load();
        var store = galaxy.BuildingsStoreDta;
        var ids = galaxy.BuildingsData.Select(building => building.Id).ToList();
        foreach (var bought in new[] { 0, 1, 23 })
        {
            var soft = ids.Select(id => store.CalculateItemSoftCurrencyCost(id, bought)).ToList();
            var premium = ids.Select(id => store.CalculateItemPremiumCurrencyCost(id, bought)).ToList();
            // Zipping the list with itself shifted by one pairs each price with that of the next
            // level. Soft prices must rise strictly, while premium prices are small whole numbers
            // in the worked rows and may repeat between neighbours.
            Assert.All(soft.Zip(soft.Skip(1)), pair => Assert.True(pair.First > 0 && pair.Second > pair.First, $"{pair}"));
            Assert.All(premium.Zip(premium.Skip(1)), pair => Assert.True(pair.First > 0 && pair.Second >= pair.First, $"{pair}"));
        }
        Assert.Equal(560, store.CalculateItemSoftCurrencyCost(0, 0));
        Assert.Equal(3, store.UnlockItemsOffset);
    }

    [Fact]
    public void Unlocking_purchases_and_sightings_change_only_their_item()
    {
        var store = Store(out var unlocked);
        // Both handlers read the record during the callback, which exposes the order: a soft
        // purchase is counted before its callback and reads 1, a premium one after it and reads 0.
        // A handler that asks for a price depends on this.
        store.OnPremiumCurrencyPurchase = id => Heard.Add($"premium {id} after {store.GetStoreItem(id).Record.PremiumCurrencyPurchases}");
        store.OnSoftCurrencyPurchase = id => Heard.Add($"soft {id} after {store.GetStoreItem(id).Record.SoftCurrencyPurchases}");

        // Of four calls one is announced: the repeat for 2 and the already unlocked 0 change
        // nothing, and 9 is not in the catalog.
        store.UnlockItem(2);
        store.UnlockItem(2);
        store.UnlockItem(0);
        store.UnlockItem(9);
        Assert.Equal([2], unlocked);

        store.SoftCurrencyPurchase(2);
        store.PremiumCurrencyPurchase(1);
        store.RegisterBuildingSeen(0);
        AssertHeard("soft 2 after 1", "premium 1 after 0");
        Assert.Equal(
            [(0, 0, true, true), (0, 1, false, true), (1, 0, true, true)],
            store.Catalog.Select(item => (item.Record.SoftCurrencyPurchases, item.Record.PremiumCurrencyPurchases, item.Record.IsUnlocked, item.Record.Seen)));
        Assert.Equal((560.0, 1.0), (store.GetItemSoftCurrencyCost(0), store.GetItemPremiunCurrencyCost(0)));
        // The manager feeds the item's own purchase count into the formula, so item 2 is now
        // priced with one purchase.
        Assert.Equal(store.Data.CalculateItemSoftCurrencyCost(2, 1), store.GetItemSoftCurrencyCost(2));
    }

    [Fact]
    public void A_price_of_an_item_not_on_sale_is_0_and_logged()
    {
        var store = Store(out _);
        Assert.Equal((0.0, 0.0), (store.GetItemSoftCurrencyCost(7), store.GetItemPremiunCurrencyCost(-1)));
        Assert.Contains(Host.Logged, entry => entry.Message == "Purchase catalog doesn't contain an item with the id \"7\"");
    }

    [Fact]
    public void A_record_survives_being_written_and_read_and_a_second_reading_keeps_what_is_held()
    {
        // The first list holds soft purchases and the second premium ones, matched by id. "x" is
        // no number and is dropped, and "2", missing from the second list, gets 0 premium
        // purchases.
        var record = new BuildingStoreSave("main", "1",
            [new("0", 4, true, true), new("1", 2, true, false), new("x", 9, true, true), new("2", 0, false, false)],
            [new("0", 3, true, true), new("1", 0, true, false)]);
        var reread = JsonSerializer.Deserialize<BuildingStoreSave>(JsonSerializer.Serialize(record))!;
        Assert.Equivalent(record, reread, strict: true);

        var store = new BuildingStoreManager(new BuildingStoreData());
        store.LoadData(reread);
        // Raises the count from 4 to 5 between the two loads; if the second load overwrote held
        // items, it would fall back to 4.
        store.SoftCurrencyPurchase(0);
        store.LoadData(reread);

        Assert.Equal(
            [(0, 5, 3, true, true), (1, 2, 0, true, false), (2, 0, 0, false, false)],
            store.Catalog.Select(item => (item.Id, item.Record.SoftCurrencyPurchases, item.Record.PremiumCurrencyPurchases, item.Record.IsUnlocked, item.Record.Seen)));
        Assert.Equal([0, 1], store.AvailableItems.Select(item => item.Id));
    }

    /// <summary>
    /// Builds a store with items 0 to 2, of which 0 alone is unlocked, and returns the list that
    /// fills as unlockings are announced.
    /// </summary>
    private static BuildingStoreManager Store(out List<int> unlocked)
    {
        var store = new BuildingStoreManager(new BuildingStoreData());
        for (var id = 0; id < 3; id++)
            store.AddPurchaseItem(new StoreBuildingItem(id, 0, 0, id == 0, false));
        // A second item with id 0 must be ignored: the first one's zero counts and unlocked state
        // are what the tests expect.
        store.AddPurchaseItem(new StoreBuildingItem(0, 5, 5, false, true));
        var heard = new List<int>();
        store.OnItemUnlocked = heard.Add;
        unlocked = heard;
        return store;
    }
}
