/*
 * Plays the whole game through TestGame to check the reward screen: what it shows for coins, gems
 * and collectibles, when it offers the doubling video, and where collecting leads. The screen
 * presents a reward that is already in the balance, so the Paid helper deposits first and shows
 * second. A later rise in the balance can then only come from the video. Balances are read from
 * the running game and, after a doubled reward, also from the save on disk.
 */
using System.Text.Json;
using BC.Veltrani.References;
using BC.Veltrani.Rewards;
using Veltrani.Scenes;
using Veltrani.Tools;
using static BC.Veltrani.Rewards.ViewRewardVisualizer;

namespace Veltrani.Tests.Progression;

public sealed class RewardVisualizerTests
{
    /// <summary>
    /// Closed screens are included in the search so that they can be found and reported as not
    /// open. Single throws when no screen, or more than one, has the name.
    /// </summary>
    private static bool IsOpen(string screen) => UIController.Instance.IsScreenOpen(
        Scene.FindAll<UIScreen>(includeInactive: true).Single(found => found.Name == screen));

    /// <summary>Shows coins or gems that have been paid already, as an expedition's return does.</summary>
    private static ViewRewardVisualizer Paid(TestGame game, ViewRewardType type, double amount)
    {
        // Whatever is not soft currency is deposited as gems, so this helper suits only the two
        // currencies. Collectible tests call ShowReward themselves.
        if (type == ViewRewardType.SoftCurrency)
            game.Economy.DepositSoftCurrency(amount);
        else
            game.Economy.DepositPremiumCurrency(amount);
        var visualizer = game.Find<ViewRewardVisualizer>();
        visualizer.ShowReward(new ViewRewardVisualizerSetup(amount, null, type));
        game.Settle();
        return visualizer;
    }

    [Fact]
    public void Coins_offer_a_video_that_pays_them_once_more_and_saves_while_collecting_only_flies_them()
    {
        using var game = TestGame.Returning([]);
        // The advert needs time to load before the reward is shown, since the doubling button is
        // missing while no video is available.
        game.Wait(TestGame.AdvertLoadSeconds);
        var start = game.SoftCurrency;

        Paid(game, ViewRewardType.SoftCurrency, 500);
        Assert.True(IsOpen(RewardVisualizerScreen.ScreenName));
        Assert.Contains("500", game.Texts());
        game.Tap("RewardDouble");
        game.WatchAdvert();
        game.Wait(2);

        Assert.False(IsOpen(RewardVisualizerScreen.ScreenName));
        // The deposit gives 500 and the video another 500, so the balance stands 1000 above the
        // start.
        Assert.Equal(start + 1000, game.SoftCurrency, tolerance: 1e-6);
        Assert.Equal(game.SoftCurrency, SavedSoftCurrency(game), tolerance: 1e-6);

        // A second report of the same video, or a collect after it, pays nothing more.
        game.Find<ViewRewardVisualizer>()._adController.AdCompleted.Invoke();
        Paid(game, ViewRewardType.SoftCurrency, 20);
        game.Tap("ExpeditionRewardCollect");
        game.Wait(2);
        // Only the deposit of 20 is added to the earlier 1000. Had the repeated AdCompleted paid
        // again, or had collecting paid at all, the sum would be higher.
        Assert.Equal(start + 1020, game.SoftCurrency, tolerance: 1e-6);
    }

    [Fact]
    public void Gems_and_collectibles_offer_no_video_and_an_unavailable_one_leaves_coins_without_its_badge()
    {
        using var game = TestGame.Returning([]);
        game.Wait(TestGame.AdvertLoadSeconds);

        Paid(game, ViewRewardType.HardCurrency, 3);
        Assert.False(game.Shows("RewardDouble"));
        game.Tap("ExpeditionRewardCollect");
        game.Wait(2);
        Assert.Equal(3, game.PremiumCurrency);

        // The description is a key without a text. The screen must still open, and must not print
        // the raw key.
        game.Find<ViewRewardVisualizer>().ShowReward(new ViewRewardVisualizerSetup(0, null, ViewRewardType.Collectible, Description: "no-such-line"));
        game.Settle();
        Assert.False(game.Shows("RewardDouble"));
        Assert.True(game.Shows("New"));
        Assert.DoesNotContain("no-such-line", game.Texts());
        game.Tap("ExpeditionRewardCollect");

        // Coins offered the video in the test above; with adverts unavailable the same kind of
        // reward must come without the button.
        game.Adverts.IsUnavailable = true;
        game.Wait(6);
        Paid(game, ViewRewardType.SoftCurrency, 40);
        Assert.False(game.Shows("RewardDouble"));
    }

    /// <summary>Every find comes marked new, but only a collectible wears the badge: coins and gems are never new.</summary>
    [Theory]
    [InlineData(ViewRewardType.SoftCurrency, false)]
    [InlineData(ViewRewardType.HardCurrency, false)]
    [InlineData(ViewRewardType.Collectible, true)]
    public void Only_a_collectible_find_is_badged_new(ViewRewardType type, bool badged)
    {
        using var game = TestGame.Returning([0]);
        game.Find<ViewRewardVisualizer>().ShowReward(new ViewRewardVisualizerSetup(type == ViewRewardType.Collectible ? 0 : 40, null, type));
        game.Settle();

        Assert.True(IsOpen(RewardVisualizerScreen.ScreenName));
        // The whole label text is compared, and inactive labels are left out of the search, so a
        // hidden badge does not count as worn.
        Assert.Equal(badged, Scene.FindAll<Label>().Exists(static label => label.Text == "New!"));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Collecting_a_collectible_leads_to_the_room_only_once_the_expeditions_have_been_introduced(bool introduced, bool roomOpens)
    {
        // Introduced by the expeditions tutorial, which a player who has not been through it has still ahead.
        using var game = TestGame.Returning([], prepare: player =>
            player.WriteSettings(new() { ["settingsLanguage"] = "English", ["coreLoop"] = "finished" }, pastLaterTutorials: introduced));

        game.Find<ViewRewardVisualizer>().ShowReward(new ViewRewardVisualizerSetup(0, null, ViewRewardType.Collectible));
        game.Settle();
        game.Tap("ExpeditionRewardCollect");
        game.Wait(1);

        Assert.Equal(roomOpens, IsOpen(RoomRecipe.ScreenName));
    }

    /// <summary>
    /// Reads the file rather than the running economy, which proves that the payment was written
    /// out. A missing file or property throws instead of reading as zero.
    /// </summary>
    private static double SavedSoftCurrency(TestGame game) =>
        JsonDocument.Parse(File.ReadAllText(game.PathOf("EconomySave.json"))).RootElement.GetProperty("main").GetProperty("FreeResources").GetDouble();
}
