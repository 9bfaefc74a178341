/*
 * Covers the tutorials for the upgrades and for the arrival of the void, and how a start treats
 * tutorials whose subject the player has already passed. Player sets up a returning player with
 * chosen critters and finished tutorials, and a merge then starts the one left open. Some tests
 * follow that tutorial to its end; others restart in the middle and check that no screen, tutorial
 * or blocked back key is left behind.
 */
using BC.Veltrani.Tutorials;
using Veltrani.Scenes;
using Veltrani.Tools;

namespace Veltrani.Tests.Tutorials;

public sealed class LaterTutorialsTests
{
    /// <summary>
    /// Marks as finished those of TestGame.LaterTutorials that are named in done, and the reminders
    /// too, so that these do not get in the way. An id outside that list is passed over by
    /// Intersect, and one given twice is written once.
    /// </summary>
    private static TestGame Player(int[] critters, params string[] done) => TestGame.Returning(prepare: game =>
    {
        var settings = new Dictionary<string, object> { ["settingsLanguage"] = "English", ["coreLoop"] = "finished", ["Rated"] = "" };
        foreach (var tutorial in TestGame.LaterTutorials.Intersect(done.Concat(RemindersRecipe.Ids)))
            settings[tutorial] = "finished";
        game.WriteSettings(settings, pastLaterTutorials: false);
        game.WriteCritters(critters);
    });

    /// <summary>
    /// AreTutorialsOpen is one answer for all tutorials, so the current step is what picks the
    /// right one. Gives the id of the first full-screen tutorial that has a step, or null when none
    /// is running.
    /// </summary>
    private static string? Running(TestGame game) =>
        Scene.FindAll<TutorialBase>().Find(tutorial => game.CurrentStep(tutorial) != null && TutorialBase.AreTutorialsOpen && tutorial.IsFullScreen)?.TutorialId;

    [Fact]
    public void The_upgrades_come_in_with_the_third_level_and_a_player_who_follows_the_hand_is_shown_the_spawn_time()
    {
        // Two critters of id 2 merge into one of id 3, which is what brings in the upgrades. The
        // other later tutorials are marked done so that only this one can answer.
        using var game = Player([2, 2], LaterTutorialsRecipe.SwapId, LaterTutorialsRecipe.ExpeditionsId, LaterTutorialsRecipe.VoidId);
        Assert.False(ExpeditionsTutorialTests.Shows(HomeScreen.UpgradesKey));
        Assert.True(ExpeditionsTutorialTests.Shows(HomeScreen.ExpeditionsKey));

        game.Drag(game.CritterIn(ring: 0, slot: 0)!, game.CritterIn(ring: 0, slot: 1)!);
        game.CloseNewCritter();
        game.Wait(2);
        Assert.Equal(LaterTutorialsRecipe.UpgradesId, Running(game));
        var tutorial = Scene.FindAll<UpgradesTutorial>().Single();
        game.FollowHandToTheEnd(tutorial);

        // The names are those of the step types, in the order followed; the two equal ones at the
        // end each close a screen.
        Assert.Equal(["TSClickButton", "TSSelectUpgradeSystem", "TSCloseScreen", "TSCloseScreen"], game.Steps);
        Assert.True(StoredSettings.Has(LaterTutorialsRecipe.UpgradesId));
        Assert.False(TutorialBase.AreTutorialsOpen);
        Assert.True(ExpeditionsTutorialTests.Shows(HomeScreen.UpgradesKey));
        Assert.False(UIController.Instance.HasScreensCovering);
        // The back key works again.
        game.Tap("Upgrades");
        game.Back();
        Assert.False(UIController.Instance.HasScreensCovering);
    }

    [Fact]
    public void The_void_rises_says_hello_to_a_reader_and_sinks_back_when_the_meadows_last_critter_is_first_made()
    {
        // Two critters of id 4 merge into the first of id 5, the last one of the meadow. Only the
        // void's tutorial is left open for it.
        using var game = Player([4, 4], LaterTutorialsRecipe.SwapId, LaterTutorialsRecipe.ExpeditionsId, LaterTutorialsRecipe.UpgradesId);
        game.Drag(game.CritterIn(ring: 1, slot: 0)!, game.CritterIn(ring: 1, slot: 1)!);
        game.CloseNewCritter();
        Assert.Equal(LaterTutorialsRecipe.VoidId, Running(game));
        game.Wait(2.5);
        Assert.True(game.Find<ViewVoidArrival>()._void.IsActive);

        // The dialogue takes time to write itself out, so the text is read only once it waits for
        // a tap.
        game.WaitUntil(() => game.VoidDialogue.IsWaitingForTap, 10);
        Assert.Contains("Oh! Company!", game.Texts());
        game.ReadDialogue(game.VoidDialogue);
        game.Wait(2);

        Assert.True(StoredSettings.Has(LaterTutorialsRecipe.VoidId));
        Assert.False(TutorialBase.AreTutorialsOpen);
        Assert.False(UIController.Instance.HasScreensCovering);
        Assert.False(game.Find<ViewVoidArrival>()._void.IsActive);
    }

    /// <summary>
    /// The critters alone decide: id 3 or above is past the upgrades and id 6, on the second
    /// planet, is past the swipe and the expeditions. Ids 2 and 5 lie just below these limits and
    /// leave the tutorial open.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4 }, LaterTutorialsRecipe.UpgradesId, true)]
    [InlineData(new[] { 3 }, LaterTutorialsRecipe.UpgradesId, true)]
    [InlineData(new[] { 2 }, LaterTutorialsRecipe.UpgradesId, false)]
    [InlineData(new[] { 6 }, LaterTutorialsRecipe.SwapId, true)]
    [InlineData(new[] { 6 }, LaterTutorialsRecipe.ExpeditionsId, true)]
    [InlineData(new[] { 5 }, LaterTutorialsRecipe.ExpeditionsId, false)]
    public void A_player_already_past_a_tutorials_subject_has_it_marked_done_with_its_button_shown(int[] critters, string tutorial, bool isDone)
    {
        // Nothing is played here, so the marks must already be set by the start itself.
        using var game = Player(critters);
        Assert.Equal(isDone, StoredSettings.Has(tutorial));
        if (tutorial == LaterTutorialsRecipe.UpgradesId)
            Assert.Equal(isDone, ExpeditionsTutorialTests.Shows(HomeScreen.UpgradesKey));
        // The expeditions need both the button and the condition; for a tutorial not yet done it
        // is enough that one of them is missing.
        if (tutorial == LaterTutorialsRecipe.ExpeditionsId)
            Assert.Equal(isDone, ExpeditionsTutorialTests.Shows(HomeScreen.ExpeditionsKey) && ExpeditionsTutorialTests.Has(ConditionNames.ExpeditionsTutorial));
        Assert.False(TutorialBase.AreTutorialsOpen);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Quitting_at_any_step_of_the_upgrades_leaves_the_upgrades_button_and_a_working_back_key(int stop)
    {
        using var game = Player([2, 2], LaterTutorialsRecipe.SwapId, LaterTutorialsRecipe.ExpeditionsId, LaterTutorialsRecipe.VoidId);
        game.Drag(game.CritterIn(ring: 0, slot: 0)!, game.CritterIn(ring: 0, slot: 1)!);
        game.CloseNewCritter();
        var tutorial = game.Find<UpgradesTutorial>();
        // The tutorial opens some time after the merge, and without a current step the loop below
        // would end before it had followed anything.
        game.WaitUntil(() => game.CurrentStep(tutorial) != null, 5);
        while (game.CurrentStep(tutorial) is { } step && tutorial.GetStepIndex(step) < stop)
            game.FollowStep(tutorial);

        game.Restart();
        game.Wait(2);

        Assert.False(TutorialBase.AreTutorialsOpen);
        Assert.True(ExpeditionsTutorialTests.Shows(HomeScreen.UpgradesKey));
        // Opening the upgrades and going back shows that the quit tutorial no longer holds the
        // back key.
        game.Tap("Upgrades");
        game.Back();
        Assert.False(UIController.Instance.HasScreensCovering);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Quitting_while_the_void_arrives_leaves_a_game_to_play_on_and_the_void_comes_again_with_the_next_level(int stop)
    {
        // Four critters are needed: one pair brings the void now, and the other two are kept for
        // the merges after the restart.
        using var game = Player([4, 4, 4, 4], LaterTutorialsRecipe.SwapId, LaterTutorialsRecipe.ExpeditionsId, LaterTutorialsRecipe.UpgradesId);
        game.Drag(game.CritterIn(ring: 1, slot: 0)!, game.CritterIn(ring: 1, slot: 1)!);
        game.CloseNewCritter();
        var tutorial = game.Find<VoidAppearanteTutorial>();
        while (game.CurrentStep(tutorial) is { } step && tutorial.GetStepIndex(step) < stop)
            game.FollowStep(tutorial);

        game.Restart();
        game.Wait(2);
        Assert.False(TutorialBase.AreTutorialsOpen);
        Assert.False(UIController.Instance.HasScreensCovering);

        // The second pair of id 4 makes another 5, which is no new critter. Together with the
        // first it makes a 6, and that new level calls the void again.
        var fours = game.Critters().Where(static critter => critter.Data.Id == 4).ToList();
        game.Drag(fours[0], fours[1]);
        // Listed again after the merge, because the critters found before it have been used up.
        var fives = game.Critters().Where(static critter => critter.Data.Id == 5).ToList();
        game.Drag(fives[0], fives[1]);
        // Only the merge into id 6 shows a new critter to close; the one into id 5 was already
        // known.
        game.CloseNewCritter();
        // Looked up again, because the tutorial found earlier belongs to the run before the
        // restart.
        tutorial = game.Find<VoidAppearanteTutorial>();
        game.WaitUntil(() => game.CurrentStep(tutorial) != null, 10);
        game.FollowToTheEnd(tutorial);
        Assert.True(StoredSettings.Has(LaterTutorialsRecipe.VoidId));
    }
}
