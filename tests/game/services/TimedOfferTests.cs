/*
 * Follows the starter bundle's timed offer through its countdown, expiry, return and purchase.
 * ComeBack closes the game, moves its clock and reopens the shop, so the hours of successive calls
 * add up, and Countdown reads the time left from the screen. The start date is kept in the
 * settings, which is how the offer survives restarts.
 */
using Veltrani.Tools;

namespace Veltrani.Tests.Services;

public sealed class TimedOfferTests
{
    private const string Offer = "com.example.veltrani.starter_bundle";

    /// <summary>Starts the game after a while away and opens the shop, past the welcome back.</summary>
    private static void ComeBack(TestGame game, TimeSpan away)
    {
        game.Host.Quit();
        game.AdvanceClock(away);
        game.Start();
        game.Wait(1);
        if (game.Shows("OfflineCollectorScreen"))
            game.Tap("OfflineCollectorCollect");
        game.OpenShop();
    }

    /// <summary>
    /// Null when no countdown is on screen, which is how the tests see that no offer is running.
    /// </summary>
    private static string? Countdown(TestGame game) => game.Texts().Find(text => text.StartsWith("Ends in ", StringComparison.Ordinal));

    [Fact]
    public void The_offer_runs_a_day_from_its_start_comes_back_after_its_days_and_once_bought_never_returns()
    {
        using var game = TestGame.Returning([0]);
        game.OpenShop();
        // Leaving off the last digit accepts 50 to 59 seconds, which allows for the time spent
        // reaching the shop.
        Assert.StartsWith("Ends in 23:59:5", Countdown(game));
        Assert.True(StoredSettings.Has(Offer + "Date"));

        ComeBack(game, TimeSpan.FromHours(10));
        Assert.StartsWith("Ends in 13:59:5", Countdown(game));

        // 10 + 20 hours is 30 since the start, past the day. The 43 hours after that make 73, by
        // when a new offer has begun.
        ComeBack(game, TimeSpan.FromHours(20));
        Assert.Null(Countdown(game));
        Assert.False(game.Shows("ShopTimedOffer"));

        ComeBack(game, TimeSpan.FromHours(43));
        Assert.StartsWith("Ends in 23:59:5", Countdown(game));

        var gems = game.PremiumCurrency;
        game.Buy("starter_bundle");
        Assert.Equal(gems + 150, game.PremiumCurrency);
        Assert.False(game.Shows("ShopTimedOffer"));
        Assert.Contains($"\"{Offer}Purchased\": 1", File.ReadAllText(game.PathOf("settings.json")), StringComparison.Ordinal);

        // Starting without quitting kills the run, so the purchase must already have been saved.
        game.Start();
        ComeBack(game, TimeSpan.FromDays(30));
        Assert.False(game.Shows("ShopTimedOffer"));
        Assert.Equal(gems + 150, game.PremiumCurrency);
    }

    [Theory]
    [InlineData("soon")]
    [InlineData("03/01/2030 17:00:00")]
    public void An_unreadable_start_or_one_still_to_come_begins_a_new_offer_of_a_day(string start)
    {
        using var game = TestGame.Returning([0], prepare: game => game.WriteSettings(
            new() { ["settingsLanguage"] = "English", ["coreLoop"] = "finished", [Offer + "Date"] = start }));
        game.OpenShop();

        Assert.StartsWith("Ends in 23:59:5", Countdown(game));
        // Both dates lead to a new offer, but only the one that cannot be parsed is logged as
        // unreadable.
        Assert.Equal(start == "soon", game.Host.Logged.Any(entry => entry.Message == "Creating new Offer because date was unreadable"));
    }
}
