/*
 * Plays store visits through a TestGame and checks the store screen's cards, badges, price buttons
 * and the free critters offered for a video. A test starts from a chosen set of critters and a
 * store record saying how far items are unlocked and seen, opens the store, acts through taps or
 * galaxy calls, and reads the result back. Putting a critter in the galaxy unlocks store items up
 * to three levels below it, which several tests use to put another card on sale. Private helpers
 * reduce the screen, the offers and the save file to comparable values.
 */
using System.Text.Json;
using BC.Veltrani.Badges;
using BC.Veltrani.References;
using BC.Veltrani.Store;
using Veltrani.Providers;
using Veltrani.Scenes;
using Veltrani.Tools;

namespace Veltrani.Tests.Planet;

public sealed class BuildingCatalogueTests
{
    private const string Screen = "StoreScreen";

    [Fact]
    public void Every_critter_has_a_card_those_not_met_stay_dark_and_new_ones_are_marked_until_the_store_closes()
    {
        // Items 0 to 3 are on sale and 0 and 1 have been seen, so the new marks are due on 2 and
        // 3, and the store's own badge is lit with them.
        using var game = TestGame.ReturningToStore([0, 1, 2, 3], unlockedTo: 3, seenTo: 1);
        var catalogue = game.StoreScreen;
        var heard = new List<bool>();
        catalogue.NotificationStateChanged += heard.Add;

        game.OpenStore();

        Assert.True(game.Shows(Screen));
        Assert.Equal(Enumerable.Range(0, 30), catalogue.Cards.Keys);
        // All thirty cards exist from the start; a card's own object is active while its item is
        // on sale, and the other 26 stay in the dictionary as dark cards.
        Assert.Equal([0, 1, 2, 3], catalogue.Cards.Where(card => card.Value.SceneObject.IsActive).Select(card => card.Key));
        Assert.Equal([2, 3], catalogue.Cards.Where(card => card.Value.notification.IsActive).Select(card => card.Key));
        Assert.True(StoreBadge(game));
        var first = game.Card(0);
        Assert.Equal(("Acorn Pip", "560", "1"), (first._txtName!.Text!.Text, first.txtNormalCost.Text, first.txtPremiumCost.Text));
        Assert.Equal(MassiveNumber.KiloFormat(game.Economy.GetBuildingProductionAmount(0)) + "/s", first.txtProduction.Text);

        // A critter three levels higher puts the next one on sale, with its mark.
        game.Galaxy.AddBuilding(game.Galaxy.GalaxyData.GetBuildingById(7)!, buildingActive: true, forceAddBuilding: false);
        // Critter 7 unlocks items up to 7 - 3 = 4, so card 4 lights up and card 5 stays dark.
        Assert.True(game.Card(4).SceneObject.IsActive);
        Assert.True(game.Card(4).notification.IsActive);
        Assert.False(game.Card(5).SceneObject.IsActive);

        // Coming back rebuilds the cards as they were.
        game.StayAway(TimeSpan.FromSeconds(30));
        game.Settle();
        // A rebuild that left the old cards alive beside the new ones would count 60 live seats
        // here.
        Assert.Equal(30, game.StoreScreen.cardsParent.Children.Count(static seat => seat.IsLive()));
        Assert.Equal([2, 3, 4], catalogue.Cards.Where(card => card.Value.notification.IsActive).Select(card => card.Key));
        Assert.Equal(5, catalogue.Cards.Values.Count(static card => card.SceneObject.IsActive));

        game.Back();

        Assert.False(game.Shows(Screen));
        // Closing the store is what marks the items on sale as seen, including item 4, which was
        // unlocked during the visit.
        Assert.All(game.Store.GetCurrentGalaxyBuildings().Take(5), item => Assert.True(item.Seen));
        Assert.DoesNotContain(catalogue.Cards.Values, card => card.notification.IsActive);
        Assert.False(StoreBadge(game));
        // Distinct keeps the first occurrence of a value in order, so the first report has to be
        // true and a false has to follow; repeated reports of the same state are allowed.
        Assert.Equal([true, false], heard.Distinct());

        // After a restart the seen marks and the unlock of item 4 have to come from the save, or
        // the badge would light again and card 4 would go dark.
        game.Restart();
        Assert.False(StoreBadge(game));
        Assert.True(game.Card(4).SceneObject.IsActive);
    }

    [Fact]
    public void A_try_on_and_its_end_leave_the_cards_and_their_free_offers_and_a_chosen_skin_set_redraws_its_planet()
    {
        using var game = TestGame.ReturningToStore([0, 1, 2, 3, 6, 7], unlockedTo: 7, seenTo: 7);
        game.OpenStore();
        Assert.Equal([6, 7], Badged(game));
        game.Back();
        var (card, before) = (game.Card(0), Picture(game.Card(0)));
        var skin = game.Galaxy.GalaxyData.Planets[0].AvailableSkinsets[1];

        game.Customization.AssignSkin(skin, applySkinSet: false);
        game.Customization.CancelPreviewSkin();

        // Same compares references, so a catalogue that rebuilt its cards for a mere try-on would
        // fail even if the new cards looked alike.
        Assert.Same(card, game.Card(0));
        Assert.Equal([6, 7], Badged(game));

        game.Customization.AssignSkin(skin, applySkinSet: true);

        // Applying the set does change the picture. The card is fetched anew from the game, so the
        // check holds whether the card was redrawn or replaced, and the count below shows that no
        // old seats remain.
        Assert.NotEqual(before, Picture(game.Card(0)));
        Assert.Equal(30, game.StoreScreen.cardsParent.Children.Count(static seat => seat.IsLive()));
    }

    [Fact]
    public void A_dark_card_shows_a_critter_met_as_not_for_sale_yet_and_keeps_only_those_never_met_a_mystery()
    {
        // Critters up to 5 have been met but the sale stops at 2, which leaves 3, 4 and 5 in
        // between: known to the player, yet dark.
        using var game = TestGame.ReturningToStore([0, 1, 2, 3, 4, 5], unlockedTo: 2, seenTo: 2);
        game.OpenStore();

        Assert.Equal([3, 4, 5], DarkMet(game));
        Assert.Equal(("Honey Bee", "Not for sale yet"), Dark(game, 4));
        Assert.Single(game.Card(4)._lockedVisual!.Children, static picture => picture.IsLive());
        Assert.Equal((null, "Merge to find out"), Dark(game, 6));

        // The next planet's first critter, met while the store is open, puts the critter three below it on sale.
        game.Galaxy.AddBuilding(game.Galaxy.GalaxyData.GetBuildingById(6)!, buildingActive: true, forceAddBuilding: false);
        // 6 - 3 = 3 puts card 3 on sale and out of the dark group, while critter 6, now met, joins
        // it.
        Assert.Equal([4, 5, 6], DarkMet(game));

        // After the ending every critter has been met; the last ones are still not for sale.
        using var ended = TestGame.Returning([0], prepare: static ended =>
        {
            // A completed galaxy counts all critters as met although its saved building list is
            // empty, so with the sale open up to 26 the dark cards that show a name are 27, 28 and
            // 29.
            ended.WriteFile("GalaxySave.json", new { main = new { SavedBuildingsList = Array.Empty<object>(), IsGalaxyCompleted = true, LastBuildingCount = 1 } });
            ended.WriteStore(unlockedTo: 26, seenTo: 26);
        });
        Assert.Equal([27, 28, 29], DarkMet(ended));
        Assert.DoesNotContain(ended.StoreScreen.Cards.Values, static card => card._lockedMystery!.IsActive);
    }

    [Fact]
    public void The_price_buttons_buy_onto_the_planet_follow_the_balance_and_on_a_full_planet_take_nothing()
    {
        // Fourteen critters on a planet with sixteen places leave room for two purchases; four of
        // the fourteen are level 2, which makes six after both.
        using var game = TestGame.ReturningToStore([0, 1, 2, 3, 1, 2, 3, 1, 2, 3, 1, 2, 3, 1], unlockedTo: 3, seenTo: 3);
        game.OpenStore();
        var card = game.Card(2);
        var soft = game.SoftCurrency;
        Assert.Equal(Palette.Gold, card.softCostContainer[0].Color);
        // The coin button is gold because the balance covers its price, and the gem button is grey
        // because there is no gem yet.
        Assert.Equal(Palette.Grey, card.premiumCostContainer[0].Color);

        // Without a gem nothing is bought, and the shop opens on its gems.
        game.TapOnCard(2, "PremiumPrice");
        Assert.Equal(14, game.Critters().Count);
        Assert.True(game.IsShopOpen);
        game.Back();

        game.Economy.DepositPremiumCurrency(2);
        Assert.Equal(Palette.Pink, card.premiumCostContainer[0].Color);
        game.TapOnCard(2, "PremiumPrice");
        game.TapOnCard(2, "SoftPrice");

        Assert.Equal(16, game.Critters().Count);
        Assert.Equal(6, game.Critters().Count(critter => critter.Data.Id == 2));
        Assert.Equal(1, game.PremiumCurrency);
        // Item 2 costs 2710 coins until it is first bought with coins. Production keeps paying
        // while the taps are played, hence a tolerance of two seconds' income.
        Assert.Equal(soft - 2710, game.SoftCurrency, tolerance: 2 * game.Economy.CurrentProductionPerSecond);
        Assert.Equal((MassiveNumber.KiloFormat(game.Store.GetItemView(2).SoftCurrencyPrice), "2"), (card.txtNormalCost.Text, card.txtPremiumCost.Text));

        var before = game.SoftCurrency;
        game.TapOnCard(0, "SoftPrice");
        game.Back();
        // The one gem left would cover item 0's price of 1, so it is the full planet and not the
        // balance that refuses this tap.
        game.TapOnCard(0, "PremiumPrice");

        Assert.Equal(1, game.PremiumCurrency);
        Assert.Equal(before, game.SoftCurrency, tolerance: 2 * game.Economy.CurrentProductionPerSecond);
        Assert.Equal(16, game.Critters().Count);
        Assert.False(game.Store.GetItemView(0).PurchasedOnce);
        Assert.True(game.Shows("PlanetFullScreen"));
    }

    /// <summary>
    /// Finds the badge by the object it watches, searching inactive objects too. Single throws
    /// unless exactly one badge watches the store screen.
    /// </summary>
    private static bool StoreBadge(TestGame game) =>
        Scene.FindAll<ViewNotificationIndicator>(includeInactive: true).Single(badge => badge.notifierObject == game.StoreScreen.SceneObject).notification.IsActive;

    [Fact]
    public void Free_critters_are_offered_from_the_highest_planet_met_and_give_way_to_a_new_critter()
    {
        using var game = TestGame.ReturningToStore([0, 1, 2, 3, 6, 7], unlockedTo: 7, seenTo: 7);
        var offers = game.FreeCritters;

        game.OpenStore();

        // Critters 6 and 7 belong to planet 1, the highest one met, so both offers come from there
        // although 0 to 3 are on sale as well.
        Assert.Equal([6, 7], Offered(offers));
        Assert.Equal([6, 7], Badged(game));

        // One more level on sale, not seen yet: the offers make way for it.
        game.Galaxy.AddBuilding(game.Galaxy.GalaxyData.GetBuildingById(11)!, buildingActive: true, forceAddBuilding: false);
        game.CloseNewCritter();
        // 11 - 3 = 8 goes on sale unseen. Its card carries the new mark and must not carry an
        // offer at the same time.
        Assert.True(game.Card(8).notification.IsActive);
        Assert.DoesNotContain(8, Offered(offers));
        Assert.DoesNotContain(8, Badged(game));

        // Closing the store marks item 8 as seen, which frees it to be offered, and the wait gives
        // the offers time to change before the next visit.
        game.Back();
        game.Wait(45);
        game.OpenStore();
        Assert.Contains(8, Offered(offers));
    }

    [Fact]
    public void Nothing_is_offered_with_one_critter_on_sale_or_before_the_core_loop_is_learnt_and_a_stale_offer_is_replaced()
    {
        using (var alone = TestGame.ReturningToStore([0], unlockedTo: 0, seenTo: 0))
        {
            alone.OpenStore();
            Assert.Empty(Offered(alone.FreeCritters));
        }

        using var game = TestGame.ReturningToStore([0, 1, 2], unlockedTo: 2, seenTo: 2);
        // With the registry emptied before the store opens, the tutorial condition is missing and
        // offers are held back. Adding its key brings them up within 10.5 seconds, without
        // reopening the store.
        Run.Shared<ConditionsRegistry>().Conditions.Clear();
        game.OpenStore();
        Assert.Empty(Offered(game.FreeCritters));

        Run.Shared<ConditionsRegistry>().AddCondition(ViewBuildingsAds.CoreLoopTutorialKey);
        game.Wait(10.5);
        var offered = Offered(game.FreeCritters);
        Assert.Equal(2, offered.Count);

        // Only the critter not on offer can take the place of a stale one.
        game.Wait(31);
        // Two of the three items were on offer, so Except leaves a single id, for example 0 after
        // offers of 1 and 2, and that id has to fill the first slot.
        var left = Assert.Single(new[] { 0, 1, 2 }.Except(offered));
        Assert.Equal(left, game.FreeCritters.AdInfo1.adId);
        Assert.Equal(3, Offered(game.FreeCritters).Union(offered).Count());
    }

    [Fact]
    public void A_watched_video_lands_the_free_critter_once_and_saves_and_one_closed_early_lands_nothing()
    {
        using var game = TestGame.ReturningToStore([0, 1, 2, 3, 6, 7], unlockedTo: 7, seenTo: 7);
        game.OpenStore();
        var offered = game.FreeCritters.AdInfo1.adId;

        game.TapOnCard(offered, "FreeCritter");
        // The offer leaves the card as soon as it is tapped, before the video has been watched.
        Assert.False(game.Card(offered).IsOfferingAd);
        game.Wait(HouseAdvert.Seconds + 0.5);
        game.Tap("FinishAdvert");
        game.Wait(1);

        List<int> expected = [6, 7, offered];
        // The offered id is itself 6 or 7, so planet 1 ends with one level twice, for example 6,
        // 6, 7. Both the live planet and the save file must show it.
        Assert.Equal(expected.Order(), game.Levels(planet: 1));
        Assert.Equal(expected.Order(), SavedLevels(game).Where(static id => id >= 6));
        // A further second passes so that a reward paid out twice would show up as a fourth
        // critter.
        game.Wait(1);
        Assert.Equal(expected.Order(), game.Levels(planet: 1));

        var other = game.FreeCritters.AdInfo2.adId;
        game.TapOnCard(other, "FreeCritter");
        game.Wait(1);
        game.Tap("CloseAdvert");
        game.Wait(1);
        Assert.Equal(expected.Order(), game.Levels(planet: 1));
    }

    [Fact]
    public void Without_a_video_the_free_critter_says_so_lands_nothing_and_stays_on_offer()
    {
        using var game = TestGame.ReturningToStore([0, 1, 2, 3, 6, 7], unlockedTo: 7, seenTo: 7);
        game.OpenStore();
        var offered = game.FreeCritters.AdInfo1.adId;
        game.Adverts.IsUnavailable = true;

        game.TapOnCard(offered, "FreeCritter");

        Assert.True(game.Shows("NoAdvertScreen"));
        Assert.Equal([6, 7], game.Levels(planet: 1));
        // An offer is used up by a video that starts, so with none available the same critter can
        // be tapped again later.
        Assert.True(game.FreeCritters.AdInfo1.AdAvailableToShow());
    }

    [Fact]
    public void On_a_full_planet_the_free_critter_replaces_its_lowest_and_an_offer_that_no_longer_beats_the_lowest_is_withdrawn()
    {
        // One 7 and fifteen 8s fill all sixteen places of planet 1, which makes the 7 the critter
        // that the free 11 has to replace.
        int[] tide = [7, .. Enumerable.Repeat(8, 15)];
        using var game = TestGame.ReturningToStore([0, .. tide], unlockedTo: 11, seenTo: 11);
        game.OpenStore();
        Assert.Equal(11, game.FreeCritters.AdInfo1.adId);

        game.TapOnCard(11, "FreeCritter");
        game.Wait(HouseAdvert.Seconds + 0.5);
        game.Tap("FinishAdvert");
        game.Wait(1);

        Assert.Equal([.. Enumerable.Repeat(8, 15), 11], game.Levels(planet: 1));
        var offers = game.FreeCritters;
        var other = offers.AdInfo2;
        Assert.True(other.AdAvailableToShow());
        // The first slot is set by hand to level 8, equal to the planet's lowest critter. Equal is
        // not better, so the next spawn withdraws it and leaves the other offer standing.
        offers.AdInfo1.Reset(8);
        game.Galaxy.SpawnBuilding(0);
        Assert.False(offers.AdInfo1.AdAvailableToShow());
        Assert.True(other.AdAvailableToShow());
    }

    /// <summary>The cards of critters not on sale whose dark card shows who they are.</summary>
    private static List<int> DarkMet(TestGame game) =>
        [.. game.StoreScreen.Cards.Where(static card => !card.Value.SceneObject.IsActive && card.Value._lockedContent!.IsActive).Select(static card => card.Key)];

    /// <summary>The name and the words on a dark card, the name null while it is hidden.</summary>
    private static (string? Name, string? Words) Dark(TestGame game, int id)
    {
        var card = game.Card(id);
        return (card._lockedName!.SceneObject.IsActive ? card._lockedName.Text!.Text : null, card._lockedText!.Text!.Text);
    }

    /// <summary>
    /// Names the one live picture on a card. Single throws if a redraw leaves two live pictures or
    /// none, so this also checks that the old one is gone.
    /// </summary>
    private static string Picture(BuildingCard card) => card.visualContainer.Children.Single(static picture => picture.IsLive()).Name;

    /// <summary>
    /// Takes the ids from the offers themselves and leaves out a slot that has nothing to show.
    /// Sorting makes the result independent of which slot holds which critter.
    /// </summary>
    private static List<int> Offered(ViewBuildingsAds offers) =>
        [.. new[] { offers.AdInfo1, offers.AdInfo2 }.Where(static offer => offer.AdAvailableToShow()).Select(static offer => offer.adId).Order()];

    /// <summary>
    /// Reads the offers from the cards instead of the two slots, so comparing it with Offered shows
    /// whether the screen follows them.
    /// </summary>
    private static List<int> Badged(TestGame game) => [.. game.StoreScreen.Cards.Where(static card => card.Value.IsOfferingAd).Select(static card => card.Key)];

    /// <summary>
    /// Reads the save file from disk, not the running game. Duplicate levels are kept and sorted,
    /// and a missing property throws instead of giving an empty list.
    /// </summary>
    private static List<int> SavedLevels(TestGame game) =>
    [
        .. JsonDocument.Parse(File.ReadAllText(game.PathOf("GalaxySave.json"))).RootElement.GetProperty("main").GetProperty("SavedBuildingsList")
            .EnumerateArray().Select(static critter => critter.GetProperty("Id").GetInt32()).Order(),
    ];
}
