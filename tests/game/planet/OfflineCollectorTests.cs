/*
 * Sends a returning player away for a set time and checks the screen that reports what the
 * critters earned meanwhile. The earnings are in the balance by the time the screen shows, so
 * collecting merely closes it, while a video watched to its end pays the same amount once more.
 * Live income keeps running during each test, which is why balances are compared with a tolerance
 * of a few seconds' production.
 */
using System.Text.Json;
using BC.Veltrani.Economy;
using Veltrani.Providers;
using Veltrani.Tools;

namespace Veltrani.Tests.Planet;

public sealed class OfflineCollectorTests
{
    private const string Screen = "OfflineCollectorScreen";

    [Fact]
    public void Coming_back_after_ten_minutes_shows_what_the_critters_earned_and_collecting_adds_nothing_more()
    {
        using var game = TestGame.Returning([0, 0, 2]);
        // Mirrors the seeded critters, two of level 0 and one of level 2.
        var perSecond = 2 * game.Economy.GetBuildingProductionAmount(0) + game.Economy.GetBuildingProductionAmount(2);
        game.Wait(1);
        var before = game.SoftCurrency;

        game.StayAway(TimeSpan.FromMinutes(10));
        game.Settle();

        Assert.True(game.Shows(Screen));
        var earned = 600 * perSecond;
        Assert.Contains(MassiveNumber.KiloFormat(earned), game.Texts());
        Assert.Contains("Lvl 1: 1 h", game.Texts());
        // Checked before the tap on collect: ten minutes' income, 600 times the rate, has already
        // been added.
        Assert.Equal(before + earned, game.SoftCurrency, tolerance: 2 * perSecond);

        var collected = game.SoftCurrency;
        game.Tap("OfflineCollectorCollect");
        game.Wait(2);
        Assert.False(game.Shows(Screen));
        Assert.Equal(collected, game.SoftCurrency, tolerance: 3 * perSecond);
    }

    /// <summary>
    /// The limit is inclusive: 179 s away stays silent and 180 s shows the screen. Without critters
    /// even an hour earns nothing, so there is nothing to show.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, 179, false)]
    [InlineData(new[] { 0 }, 180, true)]
    [InlineData(new int[0], 3600, false)]
    public void The_screen_waits_for_three_minutes_away_and_for_some_earnings(int[] critters, int secondsAway, bool shows)
    {
        using var game = TestGame.Returning(critters);
        game.StayAway(TimeSpan.FromSeconds(secondsAway));
        game.Settle();

        Assert.Equal(shows, game.Shows(Screen));
    }

    [Fact]
    public void The_video_pays_what_the_screen_shows_once_more_and_saves_also_after_a_short_absence_while_it_is_open()
    {
        using var game = TestGame.Returning([0, 1]);
        game.StayAway(TimeSpan.FromMinutes(20));
        game.Settle();
        // Taken before the second absence, so that the later checks compare with what the first
        // one earned.
        var shown = game.Find<ViewOfflineCollector>().Shown.offlineResources;
        Assert.Contains(MassiveNumber.KiloFormat(shown), game.Texts());

        // One minute is under the three-minute limit. It must not replace the amount on the screen
        // that is already open, nor change what the video pays.
        game.StayAway(TimeSpan.FromMinutes(1));
        game.Wait(1);

        Assert.Contains(MassiveNumber.KiloFormat(shown), game.Texts());
        var before = game.SoftCurrency;
        game.Tap("OfflineCollectorDouble");
        game.Wait(HouseAdvert.Seconds + 0.5);
        game.Tap("FinishAdvert");
        game.Wait(0.5);

        // The live income of the video's seconds comes on top.
        var perSecond = game.Economy.CurrentProductionPerSecond;
        Assert.False(game.Shows(Screen));
        // The first payment is already part of the earlier balance, so the video adds the shown
        // amount exactly once.
        Assert.Equal(before + shown, game.SoftCurrency, tolerance: 8 * perSecond);
        // Reading the file from disk proves that the payment was saved and not just held in
        // memory.
        var saved = JsonDocument.Parse(File.ReadAllText(game.PathOf("EconomySave.json"))).RootElement.GetProperty("main");
        Assert.Equal(game.SoftCurrency, saved.GetProperty("FreeResources").GetDouble(), tolerance: perSecond);

        var paid = game.SoftCurrency;
        game.Wait(10);
        // Ten more seconds bring ten seconds of income, so neither a second payment nor a changed
        // rate follows.
        Assert.Equal(paid + 10 * perSecond, game.SoftCurrency, tolerance: perSecond);
    }

    [Theory]
    [InlineData("unavailable")]
    [InlineData("failing")]
    [InlineData("capped")]
    public void A_video_that_cannot_be_shown_says_so_and_pays_nothing(string fault)
    {
        using var game = TestGame.Returning([0]);
        // Three different causes must end the same way: a notice, no advert in the scene and no
        // payment. The default case is the capped one, where a cap of 0 allows no showing at all.
        switch (fault)
        {
            case "unavailable": game.Adverts.IsUnavailable = true; break;
            case "failing": game.Adverts.FailsToShow = true; break;
            default: game.Adverts.PlacementCap = 0; break;
        }
        game.StayAway(TimeSpan.FromMinutes(10));
        game.Settle();
        var before = game.SoftCurrency;

        game.Tap("OfflineCollectorDouble");
        game.Wait(0.5);

        Assert.True(game.Shows("NoAdvertScreen"));
        Assert.Null(Scene.Find<HouseAdvert>());
        Assert.Equal(before, game.SoftCurrency, tolerance: 2 * game.Economy.CurrentProductionPerSecond);
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_and_leaves_the_earnings_to_collect()
    {
        using var game = TestGame.Returning([0, 1]);
        game.StayAway(TimeSpan.FromMinutes(10));
        game.Settle();
        var before = game.SoftCurrency;

        game.Tap("OfflineCollectorDouble");
        game.Wait(2);
        game.Tap("CloseAdvert");
        game.Wait(1);

        var perSecond = game.Economy.CurrentProductionPerSecond;
        Assert.True(game.Shows(Screen));
        Assert.False(game.Shows("NoAdvertScreen"));
        // The two waits make up 3 s of live income. The tolerance accepts 1.4 to 5.4 s of it, far
        // below the 600 s that a payment would add.
        Assert.Equal(before + 3.4 * perSecond, game.SoftCurrency, tolerance: 2 * perSecond);
        game.Tap("OfflineCollectorCollect");
        Assert.False(game.Shows(Screen));
    }
}
