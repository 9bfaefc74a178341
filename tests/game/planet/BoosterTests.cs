/*
 * Tests the two boosters, auto-merge and double production, both as game effects and as they
 * appear on the info page, the upgrade cards and the flags. Some tests activate a booster
 * directly, and others pay for it with a gem or a video through the page. Flag and card 0 belong
 * to auto-merge, and flag 1 to double production. Remaining time runs only while the game is
 * played, so the tests compare waits with DurationInSeconds.
 */
using BC.Veltrani.Audio;
using BC.Veltrani.Boosters;
using BC.Veltrani.Galaxies;
using Veltrani.Providers;
using Veltrani.Tools;

namespace Veltrani.Tests.Planet;

public sealed class BoosterTests
{
    private const string Info = "BoosterInfoScreen";

    [Fact]
    public void Auto_merge_running_while_the_player_drags_loses_and_doubles_nothing()
    {
        using var game = TestGame.Returning([0, 0, 0, 1, 1]);
        // Three critters of level 0 and two of level 1 are worth 3 + 4 = 7. The later levels 0, 1
        // and 2 make 1 + 2 + 4, again 7.
        var worth = Worth(game);
        var held = (Building)game.CritterIn(0, 0)!;
        var (from, to) = (TestGame.PointOf(held), game.PointBeyond(ring: 0, slot: 8));
        game.Host.Press(from);
        game.Host.Move(Vector2.Lerp(from, to, 0.5f));

        game.AutoMerge.Activate();
        // Time for two merges: the 1s become a 2 and the two free 0s become a 1. The third 0 is in
        // the player's hand and must be left out.
        game.Wait(6);

        Assert.True(held.IsDragged);
        Assert.Same(held, game.CritterIn(0, 0));
        Assert.Equal([0, 1, 2], game.Levels());
        Assert.Equal(worth, Worth(game));

        game.Host.Move(to);
        game.Host.Release(to);
        game.Wait(4);
        Assert.Equal([0, 1, 2], game.Levels());
        Assert.Equal(worth, Worth(game));
        // The same object arrives in slot 8, so the drag ended as an ordinary move despite the
        // merges around it.
        Assert.Same(held, game.CritterIn(0, 8));
        Assert.Equal(3, game.Galaxy.GalaxyState.CurrentBuildings.Count(critter => critter.IsActive));
    }

    [Fact]
    public void Auto_merge_takes_the_highest_pair_on_each_pass_shows_its_flag_and_ends_after_its_time()
    {
        using var game = TestGame.Returning([3, 3, 5, 1, 1]);
        var activations = 0;
        game.AutoMerge.BoosterActivated += _ => activations++;
        var flag = game.Find<ViewBoostersNotifications>().Flags[0];

        game.AutoMerge.Activate();
        // Activating a running booster does nothing more, and activations is still 1 at the end.
        game.AutoMerge.Activate();
        game.Wait(1);
        // The 5 has no partner, so the 3s are the highest pair and become a 4. The 1s have to wait
        // for a later pass.
        Assert.Equal([1, 1, 4, 5], game.Levels());
        Assert.True(flag.SceneObject.IsActiveInHierarchy);

        game.Wait(2);
        Assert.Equal([2, 4, 5], game.Levels());
        game.Wait(game.AutoMerge.DurationInSeconds);
        Assert.Equal((false, 1), (game.AutoMerge.IsRunning, activations));
        Assert.False(flag.SceneObject.IsActiveInHierarchy);

        var late = 0;
        game.AutoMerge.BoosterActivated += _ => late++;
        // Subscribing after the booster has run does not replay its activation.
        Assert.Equal(0, late);
    }

    [Fact]
    public void Double_production_doubles_the_income_and_time_for_its_length_of_play_and_always_ends_with_both_at_one()
    {
        using var game = TestGame.Returning([0, 1, 2]);
        var booster = game.DoubleProduction;
        var perSecond = game.Economy.CurrentProductionPerSecond;
        booster.Activate();
        Assert.Equal((2f, 2f), (Time.Scale, game.Economy.Multiplier));
        var before = game.SoftCurrency;
        game.Wait(10);
        // Ten seconds bring twenty seconds' worth of income. Time scale and multiplier are both at
        // two, yet the gain is doubled and not fourfold.
        Assert.Equal(before + 20 * perSecond, game.SoftCurrency, tolerance: 2 * perSecond);

        var sound = Run.Shared<GameMixer>();
        Assert.Equal(sound.HighSpeedSnapshot.Pitch, sound.Mixer.Pitch);
        Assert.True(sound.Mixer.Pitch > 1);

        // Half an hour away uses up none of the booster's time.
        game.StayAway(TimeSpan.FromMinutes(30));
        // With the 10 seconds already played, this leaves 10 on the booster. The 15 that follow
        // run past its end.
        game.Wait(booster.DurationInSeconds - 20);
        Assert.Equal((true, 2f, 2f), (booster.IsRunning, Time.Scale, game.Economy.Multiplier));
        game.Wait(15);
        Assert.Equal((false, 1f, 1f, 1f), (booster.IsRunning, Time.Scale, game.Economy.Multiplier, sound.Mixer.Pitch));

        // Its object gone with its scene, nothing stays doubled.
        booster.Activate();
        // Destroying the running booster's object must still reset time and income, or both would
        // stay doubled with nothing left to end them.
        booster.CurrentBooster!.SceneObject.Destroy();
        game.Wait(0.1);
        Assert.Equal((false, 1f, 1f), (booster.IsRunning, Time.Scale, game.Economy.Multiplier));

        game.DoubleProduction.Activate();
        // A restart in the middle of a booster does not carry it over: the new run starts with
        // both at one.
        game.Restart();
        Assert.Equal((false, 1f, 1f), (game.DoubleProduction.IsRunning, Time.Scale, game.Economy.Multiplier));
    }

    [Fact]
    public void A_booster_starts_for_one_gem_but_not_for_half_and_while_it_runs_its_page_only_counts_down()
    {
        using var game = TestGame.Returning([0]);
        game.Economy.DepositPremiumCurrency(0.5);
        game.OpenBooster(game.DoubleProduction);
        game.Tap("Price");
        // The refused purchase leaves the half gem untouched.
        Assert.Equal((false, 0.5), (game.DoubleProduction.IsRunning, game.PremiumCurrency));
        // Half a gem short: the shop opens on its gems, and closing it comes back to the booster.
        Assert.True(game.IsShopOpen);
        game.Back();

        // The second half makes exactly one gem, which is just enough and leaves nothing over.
        game.Economy.DepositPremiumCurrency(0.5);
        game.Tap("Price");
        Assert.Equal((true, 0.0), (game.DoubleProduction.IsRunning, game.PremiumCurrency));
        Assert.False(game.Shows(Info));

        game.Back();
        // While the booster runs, its flag is the way back to the page, which now offers neither
        // the gem price nor the video.
        game.Tap(game.Find<ViewBoostersNotifications>().Flags[1].SceneObject);
        Assert.True(game.Shows(Info));
        Assert.False(game.CanTap("Price") || game.CanTap("BoosterWatch"));
        Assert.Contains("Time left", game.Texts());
        // Only the start of the text is compared, since the exact second depends on how long the
        // taps above took.
        Assert.Contains(game.Texts(), text => text.StartsWith("04:5", StringComparison.Ordinal));
    }

    [Fact]
    public void A_booster_starts_after_a_whole_video_for_free_and_its_flag_turns_red_in_the_last_minute()
    {
        using var game = TestGame.Returning([0]);
        game.OpenBooster(game.AutoMerge);
        game.Wait(1);
        game.Tap("BoosterWatch");
        // The half second beyond the advert's length makes sure the video has been watched whole
        // before it is finished.
        game.Wait(HouseAdvert.Seconds + 0.5);
        game.Tap("FinishAdvert");
        game.Wait(0.5);

        Assert.Equal((true, 0.0), (game.AutoMerge.IsRunning, game.PremiumCurrency));
        Assert.False(game.Shows(Info));
        var flag = game.Find<ViewBoostersNotifications>().Flags[0];
        Assert.True(flag.ShowsDefaultColor);
        // Leaves no more than 58 seconds, safely inside the last minute, where the flag drops its
        // default colour.
        game.Wait(game.AutoMerge.DurationInSeconds - 58);
        Assert.False(flag.ShowsDefaultColor);
    }

    [Fact]
    public void A_booster_started_from_its_page_shows_as_running_on_the_upgrades_screen_until_it_ends()
    {
        using var game = TestGame.Returning([0]);
        game.Economy.DepositPremiumCurrency(1);
        game.OpenBooster(game.AutoMerge);
        game.Tap("Price");
        game.Wait(1);

        var card = game.UpgradesList.BoosterCards[0];
        // The card swaps two containers, so exactly one of them may be visible, here and after the
        // booster has ended.
        Assert.Equal((true, false), (card._runningContainer.IsActiveInHierarchy, card._availableContainer.IsActiveInHierarchy));
        Assert.Contains("Running", game.Texts());
        Assert.Matches(@"^0\d:\d\d$", card._txtRemainingTime.Text);

        // One second has already passed, so a full length from here runs beyond the end.
        game.Wait(game.AutoMerge.DurationInSeconds);
        Assert.Equal((false, true), (card._runningContainer.IsActiveInHierarchy, card._availableContainer.IsActiveInHierarchy));
    }

    /// <summary>
    /// The fraction is cut off, not rounded: 64.7 seconds show as 01:04 and 59.7 as 59. Below a
    /// minute the card and the page drop the minutes, while the flag keeps 00:59 and changes
    /// colour.
    /// </summary>
    [Theory]
    [InlineData(64.7, "01:04", "01:04", true)]
    [InlineData(59.7, "00:59", "59", false)]
    public void Card_page_and_flag_count_down_the_whole_seconds_left_and_the_flag_warns_below_a_minute(
        double stopAt, string flagText, string text, bool defaultColor)
    {
        using var game = TestGame.Returning([0]);
        game.AutoMerge.Activate();
        game.OpenBooster(game.AutoMerge);
        // Steps of 0.05 seconds stop just below the wanted value, still within the same whole
        // second.
        while (game.AutoMerge.RemainingSeconds > stopAt)
            game.Wait(0.05);

        var flag = game.Find<ViewBoostersNotifications>().Flags[0];
        Assert.Equal((flagText, defaultColor), (flag._txtRemainingTime.Text, flag.ShowsDefaultColor));
        Assert.Equal(text, game.UpgradesList.BoosterCards[0]._txtRemainingTime.Text);
        Assert.Equal(text, game.Find<BoosterInfoViewModel>()._txtRemainingTime.Text);
    }

    /// <summary>What the opened critters are worth in critters of the lowest level: a merge keeps it, a lost or doubled critter does not.</summary>
    private static int Worth(TestGame game) => game.Galaxy.GalaxyState.CurrentBuildings.Where(critter => critter.IsActive).Sum(critter => 1 << critter.Data.Id);
}
