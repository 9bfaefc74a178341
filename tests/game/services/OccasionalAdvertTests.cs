/*
 * Covers the visitors that bring an occasional advert, the shooting star and the wormhole, and the
 * rewards they pay. Tests either wait for the interval or send a visitor directly, then tap it,
 * watch the advert and compare the reward on screen with the balance and the save file. Coins keep
 * being produced while time passes, so coin balances are compared within a few seconds of
 * production, while gems must match exactly.
 */
using System.Text.Json;
using BC.Veltrani.Rewards;
using Brindlecove.Veltrani.Ads;
using Brindlecove.Veltrani.Types;
using Veltrani.Tools;

namespace Veltrani.Tests.Services;

public sealed class OccasionalAdvertTests
{
    private const string RewardScreen = "CurrencyRewardScreen";

    [Fact]
    public void A_visitor_comes_after_each_interval_and_a_watched_star_pays_its_gems_once_with_the_screen_and_a_save()
    {
        using var game = TestGame.Returning([0, 1]);
        var interposer = game.Find<AdInterposer>();
        // Stops one second before the interval ends, less the time the scene has already run. The
        // next wait of 1.5 seconds goes half a second past it.
        game.Wait(interposer._showAfterSeconds - Time.SinceSceneLoad - 1);
        Assert.False(game.ShootingStar.IsFlying || game.Wormhole.IsOpen);
        game.Wait(1.5);
        Assert.True(game.ShootingStar.IsFlying || game.Wormhole.IsOpen);
        // A visitor that nobody taps is gone again after thirty seconds.
        game.Wait(30);
        Assert.False(game.ShootingStar.IsFlying || game.Wormhole.IsOpen);

        // Sent directly, because the interval's own choice could just as well be the wormhole.
        game.Send(game.ShootingStar);
        game.Wait(1.5);
        game.Tap("ShootingStar");
        game.WatchAdvert();
        Assert.False(game.ShootingStar.IsFlying);
        game.Wait(0.5);

        var reward = game.Find<ViewCurrencyReward>().CurrentReward!;
        Assert.InRange(reward.HardCurrency, 1, 3);
        Assert.Equal(0, reward.SoftCurrency);
        // The gems are paid and saved before the player collects. The same comparison after the
        // tap on RewardCollect shows that collecting pays nothing more.
        Assert.Equal(reward.HardCurrency, game.PremiumCurrency);
        Assert.True(game.Shows(RewardScreen));
        Assert.False(game.Shows("RewardDouble"));
        Assert.Equal(reward.HardCurrency, SavedPremiumCurrency(game));

        game.Tap("RewardCollect");
        game.Wait(2);
        Assert.False(game.Shows(RewardScreen));
        Assert.Equal(reward.HardCurrency, game.PremiumCurrency);
    }

    [Fact]
    public void The_first_wormhole_pays_gems_then_two_pay_minutes_of_production_then_gems_again()
    {
        using var game = TestGame.Returning([0, 1]);
        var production = game.Economy.CurrentProductionPerSecond;

        // Only generates rewards, without paying them, so production stays the same for all four.
        // Generating the first also stores the mark that the first wormhole has been.
        var rewards = Enumerable.Range(0, 4).Select(_ => game.Wormhole.GenerateReward()).ToList();

        Assert.Equal(1, StoredSettings.GetInt(AdWormhole.FirstWormholeSetting));
        Assert.All(rewards, reward => Assert.Equal((true, AdType.RewardedVideoDuplicateWormhole), (reward.ShouldShowAd, reward.AdType)));
        // True stands for one to three gems and no coins. The two in between must be coins.
        Assert.Equal([true, false, false, true], rewards.Select(reward => reward.HardCurrency is >= 1 and <= 3 && reward.SoftCurrency == 0));
        // Five or ten minutes of production, at the rate read before the rewards were made.
        Assert.All(rewards.Skip(1).Take(2), reward => Assert.Contains(reward.SoftCurrency, new[] { 300 * production, 600 * production }));
    }

    [Fact]
    public void The_wormholes_video_pays_its_coins_a_second_time_and_saves()
    {
        using var game = PastTheFirstWormholeWithOneInView();
        game.Tap("Wormhole");
        game.WatchAdvert();
        game.Wait(0.5);
        var reward = game.Find<ViewCurrencyReward>().CurrentReward!;
        Assert.True(reward.SoftCurrency > 0);

        // Already includes the first payment, so after the second video the balance should have
        // grown by the reward just once more.
        var before = game.SoftCurrency;
        game.Tap("RewardDouble");
        game.WatchAdvert();
        game.Wait(2);

        var perSecond = game.Economy.CurrentProductionPerSecond;
        Assert.False(game.Shows(RewardScreen));
        // The game earns coins during the second video and the waits, so up to nine seconds of
        // production may lie between the two.
        Assert.Equal(before + reward.SoftCurrency, game.SoftCurrency, tolerance: 9 * perSecond);
        var saved = Saved(game).GetProperty("FreeResources").GetDouble();
        // The save was written a little before the balance is read, which accounts for at most
        // three seconds of production.
        Assert.Equal(game.SoftCurrency, saved, tolerance: 3 * perSecond);
    }

    [Fact]
    public void The_collectibles_room_covers_the_sky_and_its_visitors()
    {
        using var game = PastTheFirstWormholeWithOneInView();
        Assert.True(game.CanTap("Wormhole"));

        game.OpenRoom();

        // The wormhole stays open behind the room and only stops taking taps, so it can be tapped
        // again on the way back.
        Assert.True(game.Wormhole.IsOpen);
        Assert.False(game.CanTap("Wormhole"));
        game.Back();
        game.Wait(1);
        Assert.True(game.CanTap("Wormhole"));
    }

    [Fact]
    public void Without_a_video_no_visitor_shows_and_the_weights_share_the_turns()
    {
        using var game = TestGame.Returning([0]);
        // Set before the visitors are sent, since they look for a playable video when they are
        // asked to appear.
        game.Adverts.IsUnavailable = true;
        game.Send(game.ShootingStar);
        game.Send(game.Wormhole);
        Assert.False(game.ShootingStar.IsFlying || game.Wormhole.IsOpen);

        // The content's weights are 2 for the wormhole and 3 for the star.
        var interposer = game.Find<AdInterposer>();
        // The wormhole has 2 of 5 parts of the weight, so its share reaches up to and includes
        // 0.4. From 0.41 to the very end at 1 the star is chosen.
        Assert.Same(game.Wormhole, interposer.SelectAd(0.4f));
        Assert.Same(game.ShootingStar, interposer.SelectAd(0.41f));
        Assert.Same(game.ShootingStar, interposer.SelectAd(1));
    }

    [Fact]
    public void A_reward_of_nothing_is_neither_paid_nor_shown_but_still_saved()
    {
        using var game = TestGame.Returning([0]);
        // With the old save gone, a file that exists afterwards proves that the claim wrote one.
        File.Delete(game.PathOf("EconomySave.json"));

        Assert.True(CurrencyRewardClaimer.Instance.ClaimReward(0, 0, showRewardScreen: true, shouldSave: true));
        game.Wait(1);

        Assert.False(game.Shows(RewardScreen));
        Assert.Equal(0, game.PremiumCurrency);
        Assert.True(File.Exists(game.PathOf("EconomySave.json")));
    }

    /// <summary>
    /// Reads the file at each call. The document is not disposed here, because the returned element
    /// still reads from it.
    /// </summary>
    private static JsonElement Saved(TestGame game) =>
        JsonDocument.Parse(File.ReadAllText(game.PathOf("EconomySave.json"))).RootElement.GetProperty("main");

    private static double SavedPremiumCurrency(TestGame game) => Saved(game).GetProperty("PremiumResources").GetDouble();

    /// <summary>A returning player whose first wormhole has been, with an advert loaded and a wormhole come into view.</summary>
    private static TestGame PastTheFirstWormholeWithOneInView()
    {
        // The mark makes the next wormhole pay coins, which the doubling test needs. The wait must
        // come before Send, because without a loaded video no wormhole would appear.
        var game = TestGame.Returning([0, 1]);
        StoredSettings.SetInt(AdWormhole.FirstWormholeSetting, 1);
        game.Wait(TestGame.AdvertLoadSeconds);
        game.Send(game.Wormhole);
        return game;
    }
}
