/*
 * Plays the tutorials that follow the first critter of the second planet: the swipe back to the
 * first planet, then the presentation of the expeditions. BeforeTheSecondPlanet prepares a player
 * one merge away from them, and PlayedTo goes on from there to a chosen step. The tests follow the
 * hand to the end, restart in the middle or close the message another way, and the button and the
 * condition must be there afterwards. Shows and Has also serve the tests of the later tutorials.
 */
using BC.Veltrani.Tutorials;
using Veltrani.Scenes;
using Veltrani.Tools;

namespace Veltrani.Tests.Tutorials;

public sealed class ExpeditionsTutorialTests
{
    /// <summary>A player past the first tutorials, with two of the meadow's last critter, about to reach the second planet.</summary>
    internal static TestGame BeforeTheSecondPlanet(params string[] alsoDone) => TestGame.Returning(prepare: game =>
    {
        // Only the first tutorial and those in alsoDone are marked finished. Any other stays open
        // and may start during the test, so callers name the ones they want out of the way.
        var settings = new Dictionary<string, object> { ["settingsLanguage"] = "English", ["coreLoop"] = "finished" };
        foreach (var done in alsoDone)
            settings[done] = "finished";
        game.WriteSettings(settings, pastLaterTutorials: false);
        game.WriteCritters([5, 5]);
    });

    /// <summary>
    /// A key without a reference gives null, which counts as not shown, so this can be asked before
    /// the button is registered.
    /// </summary>
    internal static bool Shows(string key) => Run.Shared<ReferencesDispatcherConnector>().GetReference(key)?.IsActiveInHierarchy == true;

    internal static bool Has(string condition) => Run.Shared<ConditionsRegistry>().ContainsCondition(condition);

    [Fact]
    public void A_player_who_follows_the_hand_swipes_back_then_sends_and_claims_a_first_expedition_and_looks_around_the_room()
    {
        using var game = BeforeTheSecondPlanet(LaterTutorialsRecipe.UpgradesId, LaterTutorialsRecipe.VoidId);
        Assert.False(Shows(HomeScreen.ExpeditionsKey));
        // Merging the two makes the next critter, which lives on the second planet and so brings
        // the swipe tutorial.
        game.Drag(game.CritterIn(ring: 1, slot: 0)!, game.CritterIn(ring: 1, slot: 1)!);
        game.CloseNewCritter();

        game.DragAsTheHandDraws();
        // Index 0 is the first planet, so the swipe has led the player back.
        Assert.Equal(0, game.Galaxy.CurrentPlanetIndex);
        Assert.True(Has(ConditionNames.SwapPlanetsTutorial));

        game.Wait(3);
        Assert.True(TutorialBase.AreTutorialsOpen);
        game.TapWhereTheHandPoints();
        game.TapWhereTheHandPoints();
        Assert.True(Shows(HomeScreen.ExpeditionsKey));
        game.TapWhereTheHandPoints();
        // The expedition in slot 0 has to be back before the next taps can claim it.
        game.WaitForReturn(0);
        game.TapWhereTheHandPoints();
        game.TapWhereTheHandPoints();
        game.TapWhereTheHandPoints();
        game.TapWhereTheHandPoints();
        game.TapWhereTheHandPoints();
        // The last step is ended by dragging the room, and not by a tap like those before it.
        game.DragRoom(-200);

        Assert.False(TutorialBase.AreTutorialsOpen);
        Assert.True(Has(ConditionNames.ExpeditionsTutorial));
        Assert.True(StoredSettings.Has(LaterTutorialsRecipe.ExpeditionsId));
        Assert.True(Shows(HomeScreen.ExpeditionsKey));
    }

    /// <summary>Plays up to the second planet, follows the swipe and the expeditions tutorial up to step <paramref name="stop"/>.</summary>
    private static TestGame PlayedTo(int stop)
    {
        // The game is handed over running, and the caller disposes it.
        var game = BeforeTheSecondPlanet(LaterTutorialsRecipe.UpgradesId, LaterTutorialsRecipe.VoidId);
        game.Drag(game.CritterIn(ring: 1, slot: 0)!, game.CritterIn(ring: 1, slot: 1)!);
        game.CloseNewCritter();
        game.FollowToTheEnd(game.Find<SwapPlanetTutorial>());
        // Gives the expeditions tutorial time to open; without a current step the loop below would
        // end at once.
        game.Wait(1.5);
        var tutorial = game.Find<ExpeditionsTutorial>();
        // The step is asked for again after each one followed, until its index reaches stop or the
        // tutorial has ended. With 0 nothing is followed, and with 3 the steps before index 3 are.
        while (game.CurrentStep(tutorial) is { } step && tutorial.GetStepIndex(step) < stop)
            game.FollowStep(tutorial);
        return game;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(11)]
    public void Quitting_at_any_step_leaves_a_game_to_play_on_with_the_expeditions_button(int stop)
    {
        using var game = PlayedTo(stop);
        // Makes sure that the restart really falls in the middle of a tutorial and not after its
        // end.
        Assert.True(TutorialBase.AreTutorialsOpen);

        game.Restart();
        game.Wait(2);

        // The tutorial does not go on after the restart but counts as done, so the button and the
        // condition must be there without it.
        Assert.False(TutorialBase.AreTutorialsOpen);
        Assert.False(UIController.Instance.HasScreensCovering);
        Assert.True(UIController.Instance.AllowBackButton);
        Assert.True(Shows(HomeScreen.ExpeditionsKey));
        Assert.True(Has(ConditionNames.ExpeditionsTutorial));
        game.OpenExpeditions();
        Assert.True(game.Shows(ExpeditionsRecipe.ScreenName));
        game.Back();
        // Tapping the store proves that the back key has really left the expeditions and that the
        // home buttons can be reached again.
        game.Tap("Store");
        Assert.False(game.Shows(ExpeditionsRecipe.ScreenName));
    }

    [Fact]
    public void Closing_the_presentations_message_by_its_cross_goes_on_as_its_button_does()
    {
        using var game = PlayedTo(2);
        var tutorial = game.Find<ExpeditionsTutorial>();
        // The hand has to settle first, so that the tap meets the message in its final state.
        game.HandAtRest();
        game.Tap("Close");
        Assert.False(game.Shows("ExpeditionsUnlockedScreen"));
        // The next step waits for a click on a button, so closing by the cross has moved the
        // tutorial on and not stopped it.
        Assert.IsType<TSClickButton>(game.CurrentStep(tutorial));
    }
}
