/*
 * Plays the currency shop through its screen: the daily gift for a video, its countdown and badge,
 * and the tab on which the shop opens. The claim time is kept in the settings file, so the tests
 * quit, move the clock and start again, or write the stored time by hand, to see how it is read
 * back.
 */
using BC.Veltrani.Shop;
using Veltrani.Tools;

namespace Veltrani.Tests.Services;

public sealed class CurrencyShopTests
{
    /// <summary>
    /// Finds the first text on screen shaped like "23:59:58", eight characters with colons at
    /// places 2 and 5. Null means that no countdown is shown.
    /// </summary>
    private static string? Countdown(TestGame game) => game.Texts().Find(text => text.Length == 8 && text[2] == ':' && text[5] == ':');

    [Fact]
    public void The_daily_gift_pays_for_a_video_once_a_day_and_lights_the_badge_while_it_waits()
    {
        using var game = TestGame.Returning([0]);
        var claims = 0;
        game.Shop.DailyRewardClaimed += () => claims++;
        Assert.True(game.Find<ViewCurrencyShop>().ShouldNotify);
        game.Wait(TestGame.AdvertLoadSeconds);
        game.OpenShop();
        game.Tap("ShopDailyWatch");
        game.WatchAdvert();
        game.Wait(1);

        Assert.Equal(3, game.PremiumCurrency);
        Assert.Equal(1, claims);
        Assert.False(game.Find<ViewCurrencyShop>().ShouldNotify);
        // The prefix allows 23:59:50 to 23:59:59, so up to ten seconds may have passed since the
        // claim.
        Assert.StartsWith("23:59:5", Countdown(game));
        Assert.False(game.Shows("ShopDailyWatch"));
        Assert.Contains("PremiumAdDate", File.ReadAllText(game.PathOf("settings.json")), StringComparison.Ordinal);

        game.Host.Quit();
        // 23 hours away leave the gift locked. The wait of 3700 seconds below adds one hour and
        // 100 seconds, which takes the claim past 24 hours while the game runs.
        game.AdvanceClock(TimeSpan.FromHours(23));
        game.Start();
        Assert.False(game.Shop.IsRewardAvailable);
        Assert.Equal(3, game.PremiumCurrency);
        game.Wait(3700);
        Assert.True(game.Shop.IsRewardAvailable);
        Assert.True(game.Find<ViewCurrencyShop>().ShouldNotify);
    }

    /// <summary>
    /// A word, an empty value and a date with impossible parts: each must leave the gift open with
    /// no timer, not throw.
    /// </summary>
    [Theory]
    [InlineData("yesterday")]
    [InlineData("")]
    [InlineData("13/45/2030 99:00:00")]
    public void An_unreadable_claim_time_counts_as_no_claim(string claimed)
    {
        using var game = TestGame.Returning([0], prepare: game => game.WriteFile("settings.json",
            new Dictionary<string, object> { ["settingsLanguage"] = "English", ["introCompleted"] = 1, ["coreLoop"] = "finished", ["PremiumAdDate"] = claimed }));

        Assert.True(game.Shop.IsRewardAvailable);
        Assert.Null(game.Shop.CurrentTimer);
    }

    [Fact]
    public void The_shop_opens_on_the_tab_it_is_asked_for()
    {
        using var game = TestGame.Returning([0]);
        Run.Shared<EventOpenShop>().RaiseShopTabOpened(1);
        game.Settle();
        Assert.True(game.IsShopOpen);
        Assert.True(game.Shows("Coins page"));
        game.Back();

        // Asks for no tab in particular and must open the gems, although the coins were shown
        // last.
        Run.Shared<EventOpenShop>().InvokeEvent();
        game.Settle();
        Assert.True(game.Shows("Gems page"));
        Assert.False(game.Shows("Coins page"));
    }
}
