/*
 * Checks the store's rules by calling it directly, without its cards: what a purchase does and in
 * which order, when it is refused, which items a new critter unlocks, and what survives a restart.
 * Coin and gem purchases are counted separately, and an item's price in a currency follows the
 * count for that currency. Results are read from the store's events, from item views and from the
 * balances.
 */
using BC.Veltrani.Store;
using Veltrani.Tools;

namespace Veltrani.Tests.Planet;

public sealed class BuildingStoreTests
{
    [Fact]
    public void A_purchase_places_the_critter_then_takes_the_price_then_counts_it_in_that_currency_only()
    {
        using var game = TestGame.Returning([0]);
        var (store, economy) = (game.Store, game.Economy);
        economy.DepositPremiumCurrency(10);
        var heard = new List<string>();
        var soft = game.SoftCurrency;
        game.Galaxy.BuildingAdded += critter => heard.Add($"placed {critter.Data.Id} {critter.IsActive}");
        // The amounts are taken from the balance at the moment of the event, so the log proves
        // that the price was already gone by then and that the critter had been placed before it.
        economy.SoftCurrencyPurchaseCompleted.Add(() => heard.Add($"paid {soft - game.SoftCurrency}"));
        economy.PremiumCurrencyPurchaseCompleted.Add(() => heard.Add($"paid {10 - game.PremiumCurrency} hard"));
        store.ItemPurchased += (currency, item) => heard.Add($"{currency} {item}");
        Assert.Equal(new BuildingStoreItemView(0, 560, 1, true, false, false), store.GetItemView(0));

        store.SoftCurrencyPurchase(0);
        store.PremiumCurrencyPurchase(0);

        // The coin purchase raises the coin price from 560 to 670 and the view sent with the event
        // already shows it. The gem purchase leaves 670 as it is, because it does not count as a
        // coin purchase.
        Assert.Equal(
        [
            "placed 0 True", "paid 560", $"Free {new BuildingStoreItemView(0, 670, 1, true, true, true)}",
            "placed 0 True", "paid 1 hard", $"Premium {new BuildingStoreItemView(0, 670, 1, true, true, true)}",
        ], heard);
        Assert.Equal("0 0 0 .", game.Ring(0, slots: 4));
    }

    [Fact]
    public void Without_the_price_or_on_a_full_planet_a_purchase_costs_nothing_and_counts_nothing()
    {
        // Fifteen critters leave one place out of sixteen, so the first coin purchase lands and
        // the second finds the planet full.
        using var game = TestGame.Returning([0, 0, 1, 2, 3, 1, 2, 3, 1, 2, 3, 1, 2, 3, 4]);
        var store = game.Store;
        var purchased = 0;
        store.ItemPurchased += (_, _) => purchased++;
        var soft = game.SoftCurrency;

        store.PremiumCurrencyPurchase(0);
        Assert.Equal(15, game.Critters().Count);

        store.SoftCurrencyPurchase(0);
        store.SoftCurrencyPurchase(0);
        Assert.Equal(16, game.Critters().Count);

        // A locked item is not for sale, whatever the balance.
        store.SoftCurrencyPurchase(9);
        // One purchase counted and 560 coins gone cover all four attempts: no gem, success, full
        // planet, locked item.
        Assert.Equal((1, soft - 560, 0.0), (purchased, game.SoftCurrency, game.PremiumCurrency));
        Assert.Equal(new BuildingStoreItemView(0, 670, 1, true, true, true), store.GetItemView(0));
        game.Settle();
        Assert.True(game.Shows("PlanetFullScreen"));
    }

    [Fact]
    public void Each_new_critter_unlocks_the_items_three_levels_below_it_and_down_once_each()
    {
        using var game = TestGame.Returning();
        var (store, galaxy) = (game.Store, game.Galaxy);
        var unlocked = new List<int>();
        store.ItemUnlocked += item => unlocked.Add(item.Id);
        var loaded = 0;
        store.GalaxyLoaded += () => loaded++;
        // The galaxy was loaded before this subscription, so the event has to call a late
        // subscriber at once.
        Assert.Equal(1, loaded);

        foreach (var id in new[] { 3, 7, 7, 8, 2 })
            galaxy.AddBuilding(galaxy.GalaxyData.GetBuildingById(id)!, buildingActive: true, forceAddBuilding: false);

        // Critter 3 reaches item 0, which is already unlocked. Critter 7 unlocks 4 and then down
        // to 1, the second 7 adds nothing, 8 adds item 5, and 2 reaches below the first item.
        Assert.Equal([4, 3, 2, 1, 5], unlocked);
        Assert.Equal(
            [true, true, true, true, true, true, false],
            store.GetCurrentGalaxyBuildings().Take(7).Select(static item => item.IsUnlocked));
        Assert.Equal(30, store.GetCurrentGalaxyBuildings().Count);
    }

    [Fact]
    public void The_store_keeps_its_counts_unlocks_and_seen_items_over_a_restart()
    {
        using var game = TestGame.Returning([0]);
        game.Economy.DepositPremiumCurrency(5);
        var galaxy = game.Galaxy;
        galaxy.AddBuilding(galaxy.GalaxyData.GetBuildingById(6)!, buildingActive: true, forceAddBuilding: false);
        game.Store.SoftCurrencyPurchase(0);
        game.Store.PremiumCurrencyPurchase(2);
        game.Store.RegisterBuildingSeen(1);
        var record = new List<BuildingStoreSave>();
        game.Store.OnSave += (id, save) => record.Add(save);

        game.Restart();

        // The handler is attached before the restart, and exactly one save must reach it.
        var saved = Assert.Single(record);
        Assert.Equal(Application.Version, saved.Version);
        Assert.Equal(Enumerable.Range(0, 30).Select(static id => $"{id}"), saved.FreePurchasedBuildings.Select(static item => item.Id));
        Assert.Equal(saved.FreePurchasedBuildings.Select(static item => item.Id), saved.PremiumPurchasedBuildings.Select(static item => item.Id));
        Assert.Equal((1, 0), (saved.FreePurchasedBuildings[0].Amount, saved.PremiumPurchasedBuildings[0].Amount));
        Assert.Equal((0, 1), (saved.FreePurchasedBuildings[2].Amount, saved.PremiumPurchasedBuildings[2].Amount));

        var store = game.Store;
        // Item 2 is seen because it was bought, item 1 because it was registered, while item 3 is
        // unlocked through critter 6 (6 - 3) but still unseen.
        Assert.Equal(
            [(0, true, true, true), (1, true, false, true), (2, true, true, true), (3, true, false, false), (4, false, false, false)],
            store.GetCurrentGalaxyBuildings().Take(5).Select(static item => (item.Id, item.IsUnlocked, item.PurchasedOnce, item.Seen)));
        Assert.Equal((670.0, 1.0), (store.GetItemView(0).SoftCurrencyPrice, store.GetItemView(0).PremiumCurrencyPrice));
        // One gem purchase moved the gem price of item 2 to 2, while its coin price is still the
        // first one, 2710.
        Assert.Equal((2710.0, 2.0), (store.GetItemView(2).SoftCurrencyPrice, store.GetItemView(2).PremiumCurrencyPrice));
    }
}
