/*
 * Runs the reminders in a full game for a returning player, checking when each one starts, where
 * its hand points and what ends it. A test first writes a saved game through Player or
 * TestGame.Returning, then lets simulated time pass with Wait and plays by tapping or dragging.
 * The stored settings decide which reminders may run: ids written as "finished" are out of the
 * way, so a test marks the ones it is not about. Results are read from the stored settings, the
 * hand and the objects left in the scene.
 */
using BC.Veltrani.MiniGame;
using BC.Veltrani.Tutorials;
using Veltrani.Scenes;
using Veltrani.Tools;

namespace Veltrani.Tests.Tutorials;

public sealed class RemindersTests
{
    /// <summary>A player past every tutorial but with the reminders ahead, except those given.</summary>
    private static TestGame Player(int[] critters, int[]? placeholders = null, params string[] done) => TestGame.Returning(prepare: game =>
    {
        var settings = new Dictionary<string, object> { ["settingsLanguage"] = "English", ["coreLoop"] = "finished", ["Rated"] = "" };
        // An id left out of done gets no setting here, so that reminder is still ahead when the
        // game starts.
        foreach (var tutorial in LaterTutorialsRecipe.Ids.Concat(done))
            settings[tutorial] = "finished";
        game.WriteSettings(settings, pastLaterTutorials: false);
        game.WriteCritters(critters, placeholders);
    });

    /// <summary>
    /// Of the three reminder ids used in these tests, only MergeId is left unfinished.
    /// </summary>
    private static readonly string[] AllButMerge = [RemindersRecipe.OpenId, RemindersRecipe.MiniGameId];

    /// <summary>
    /// A lone critter of level 4 finishes the reminder without running it. Levels 3, 1, 1 start it,
    /// with the two 1s as twins. Two critters of level 0 are twins as well, but too low, so it
    /// neither runs nor counts as done.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4 }, true, false)]
    [InlineData(new[] { 3, 1, 1 }, false, true)]
    [InlineData(new[] { 0, 0 }, false, false)]
    public void The_merge_reminder_is_done_past_its_levels_starts_within_them_and_waits_below_them(int[] critters, bool isDone, bool runs)
    {
        using var game = Player(critters, null, AllButMerge);
        var reminder = game.Find<MergeReminderTutorial>();
        Assert.Equal(isDone, StoredSettings.Has(RemindersRecipe.MergeId));
        // IsLive comes first, so the current step is asked only of a reminder still in the scene.
        Assert.Equal(runs, reminder.IsLive() && game.CurrentStep(reminder) != null);
        // Holds in the running case too: a reminder under way does not count as an open tutorial.
        Assert.False(TutorialBase.AreTutorialsOpen);
    }

    [Fact]
    public void A_player_who_follows_the_merge_reminders_hand_merges_and_the_reminder_moves_on_to_the_next_twins()
    {
        using var game = Player([1, 1], null, AllButMerge);
        var reminder = game.Find<MergeReminderTutorial>();
        game.Wait(4);
        Assert.Null(game.Hand);

        // Five seconds after the start, the hand drags one twin onto the other.
        game.DragAsTheHandDraws();
        // The two critters of level 1 have become one of level 2. The reminder is then at step
        // index 1 and not stored as finished, since it stays for later twins.
        Assert.Equal([2], game.Levels());
        Assert.Equal(1, reminder.GetStepIndex(game.CurrentStep(reminder)!));
        Assert.False(StoredSettings.Has(RemindersRecipe.MergeId));
    }

    [Fact]
    public void The_placeholder_reminder_points_at_a_closed_placeholder_until_the_player_opens_it()
    {
        // One critter of level 1 and one closed placeholder of level 0; OpenId is the id left
        // unfinished.
        using var game = Player([1], [0], RemindersRecipe.MergeId, RemindersRecipe.MiniGameId);
        game.Wait(1);
        var hand = game.HandAtRest(6);
        // The critter takes slot 0, so the placeholder is looked for in slot 1. The tap then goes
        // where the hand is, not to the placeholder itself, so a misplaced hand would fail the
        // test.
        Assert.True(Vector2.Distance(TestGame.PointOf(game.CritterIn(ring: 0, slot: 1)!), hand) < 8, $"The hand points at {hand}");
        game.Host.Tap(hand);
        game.Wait(1);
        Assert.True(StoredSettings.Has(RemindersRecipe.OpenId));
        Assert.Contains(0, game.Levels());
    }

    [Fact]
    public void The_store_reminder_shows_no_sooner_than_fifteen_seconds_from_the_start_points_at_the_store_and_goes_with_a_purchase()
    {
        using var game = Player([2], null, RemindersRecipe.Ids);
        game.Economy.DepositSoftCurrency(1e6);
        // Its first look, seven seconds in, is too soon; its next comes fifteen seconds after that one.
        game.Wait(20);
        Assert.Null(game.Hand);
        // The looks fall at 7 and 22 seconds: 20 seconds is still before the second one, 24.5 is
        // past it.
        game.Wait(4.5);
        Assert.NotNull(game.Hand);
        game.TapWhereTheHandPoints();
        Assert.True(game.Shows(StoreRecipe.ScreenName));
        game.Tap("SoftPrice");
        game.Back();
        // Forty seconds leave room for more looks at fifteen-second intervals, so a reminder that
        // had merely hidden itself would still be found.
        game.Wait(40);
        Assert.Empty(Scene.FindAll<BuyBuildingReminder>());
    }

    [Fact]
    public void The_expeditions_reminder_points_at_a_returned_rocket_and_goes_once_a_rocket_is_sent()
    {
        using var game = Player([6], null, RemindersRecipe.Ids);
        game.OpenExpeditions();
        game.Tap("Unlock 0");
        Assert.Empty(Scene.FindAll<ExpeditionsReminder>());

        // Unlocking does not bring the reminder into the scene already running, as the line above
        // checks, so the game is started afresh before the hand is followed.
        game.Restart();
        game.WaitForReturn(0);
        game.Wait(22);
        game.TapWhereTheHandPoints();
        Assert.True(game.Shows(ExpeditionsRecipe.ScreenName));
        game.Claim(0);
        Assert.Empty(Scene.FindAll<ExpeditionsReminder>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_mini_game_reminder_leads_from_its_message_to_the_mini_game_unless_it_was_ever_played(bool played)
    {
        using var game = TestGame.Returning([6], prepare: player =>
        {
            var settings = new Dictionary<string, object> { ["settingsLanguage"] = "English", ["coreLoop"] = "finished", ["Rated"] = "" };
            // Having this setting at all marks the mini-game as played; the end of the test checks
            // that opening the mini-game stores it.
            if (played)
                settings[MiniGameStats.OpenedSetting] = "";
            foreach (var tutorial in TestGame.LaterTutorials.Where(id => id != RemindersRecipe.MiniGameId))
                settings[tutorial] = "finished";
            player.WriteSettings(settings, pastLaterTutorials: false);
        });
        game.Wait(1);
        // If it was played, the reminder is finished within the first second and shows no message;
        // otherwise the message is up and nothing is stored yet.
        Assert.Equal(played, StoredSettings.Has(RemindersRecipe.MiniGameId));
        Assert.Equal(!played, game.Shows(RemindersRecipe.MiniGameMessageName));
        if (played)
            return;

        game.Tap(RemindersRecipe.MiniGameMessageName);
        Assert.True(game.Shows("OptionsScreen"));
        // Tapping the message only opened the options; the hand there leads on to the mini-game,
        // and that finishes the reminder.
        game.TapWhereTheHandPoints();
        Assert.True(StoredSettings.Has(RemindersRecipe.MiniGameId));
        Assert.True(StoredSettings.Has(MiniGameStats.OpenedSetting));
    }
}
