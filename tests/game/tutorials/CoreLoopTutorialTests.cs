/*
 * Plays the first tutorial by following its pointing hand, both straight through and with detours,
 * and checks that the player ends up with the store, options and counter elements. The detours are
 * a tap on the wrong shell, an empty purse, the back key, and a quit at each of a range of steps
 * with or without a save. After a quit, the number of critters in the save file decides whether
 * the lesson starts over or counts as learnt.
 */
using System.Text.Json;
using BC.Veltrani.Tutorials;
using Veltrani.Scenes;
using Veltrani.Tools;

namespace Veltrani.Tests.Tutorials;

public sealed class CoreLoopTutorialTests
{
    /// <summary>
    /// The elements that are hidden from a new player and must be visible once the tutorial is
    /// over.
    /// </summary>
    private static readonly string[] Earned = [HomeScreen.StoreKey, HomeScreen.OptionsKey, Counters.Key];

    [Fact]
    public void A_new_player_who_follows_the_hand_learns_the_game_and_earns_its_buttons()
    {
        using var game = TestGame.New();
        Assert.True(TutorialBase.AreTutorialsOpen);
        Assert.All(Earned, key => Assert.False(Shown(key)));

        game.FollowHandToTheEnd(game.CoreLoop);

        // Each step in its turn, none skipped: a second tap on a done step does not jump over the next.
        Assert.Equal(game.CoreLoop.Steps.Select(static step => step.GetType().Name), game.Steps.Where((step, i) => i == 0 || game.Steps[i - 1] != step));
        Assert.False(TutorialBase.AreTutorialsOpen);
        Assert.Null(game.Hand);
        Assert.Contains(0, game.Levels());
        Assert.Contains(1, game.Levels());
        Assert.True(game.Spawner.IsSpawning);
        Assert.True(Run.Shared<ConditionsRegistry>().ContainsCondition(ConditionNames.CoreLoopTutorial));
        game.Back();
        Assert.All(Earned, key => Assert.True(Shown(key)));
        game.Tap("Store");
        Assert.True(game.Shows(StoreRecipe.ScreenName));
    }

    [Fact]
    public void Opening_the_shell_that_the_hand_does_not_point_at_strands_nothing()
    {
        using var game = TestGame.New();
        // The step is found by its type and not by a fixed number, so steps added before it do not
        // move the test to another place.
        game.FollowHandTo(game.CoreLoop, game.CoreLoop.Steps.ToList().FindIndex(static step => step is TSUnlockBuilding));
        game.WaitUntil(() => game.Hand != null && game.Critters().Count == 2, 10);
        game.Wait(0.5);
        var hand = game.Hand!.Position;
        // The critter farthest from the hand is taken, which with two on screen is the one the
        // hand does not point at.
        var other = game.Critters().MaxBy(critter => Vector2.Distance(critter.GetSceneObject()!.Position, hand))!;
        game.TapCritter(other);

        game.FollowHandToTheEnd(game.CoreLoop);
        Assert.True(game.CoreLoop.IsTutorialCompleted);
    }

    [Fact]
    public void Neither_the_back_key_nor_an_empty_purse_strands_the_store()
    {
        using var game = TestGame.New();
        game.FollowHandTo(game.CoreLoop, game.CoreLoop.Steps.ToList().FindIndex(static step => step is TSPurchaseBuildinng));
        // Spends exactly what the player has, so the purse is empty at the step that asks for a
        // purchase.
        game.Economy.SoftCorrencyPurchaseTransaction(game.SoftCurrency);
        game.Back();
        Assert.True(game.Shows(StoreRecipe.ScreenName));

        game.FollowHandToTheEnd(game.CoreLoop);
        Assert.True(game.CoreLoop.IsTutorialCompleted);

        // Nothing was bought, and the coins earned meanwhile are far from a critter's price.
        Assert.InRange(game.SoftCurrency, 0, 200);
    }

    public static TheoryData<int, bool> EveryStep()
    {
        // Gives 30 cases, steps 0 to 14 each without and with a save. The bound is a literal, so
        // it does not follow the tutorial's own list of steps.
        var data = new TheoryData<int, bool>();
        for (var step = 0; step < 15; step++)
        {
            data.Add(step, false);
            data.Add(step, true);
        }
        return data;
    }

    /// <param name="saved">Whether the autosave has written the galaxy, critters and all, before the quit.</param>
    [Theory]
    [MemberData(nameof(EveryStep))]
    public void Quitting_at_any_step_leaves_a_game_to_play_on_with_every_button_earned(int step, bool saved)
    {
        using var game = TestGame.New();
        game.FollowHandTo(game.CoreLoop, step);
        if (saved)
            game.Wait(31);
        game.Host.Quit();
        // Read between the quit and the next start, so it is the state that the new run will load.
        var critters = SavedCritters(game);
        game.Start();

        // An empty galaxy takes the lesson again from the start; one with critters counts it as learnt.
        Assert.True(critters > 0 || !saved || step < 2);
        // The tutorial has a current step exactly when no critter was saved.
        Assert.Equal(critters == 0, game.CurrentStep(game.CoreLoop) != null);
        if (critters == 0)
        {
            // The lesson starts from its first step and not from the one where the player quit.
            Assert.Equal(0, game.CoreLoop.CurrentStepIndex);
            game.FollowHandToTheEnd(game.CoreLoop);
            game.Back();
        }
        Assert.True(StoredSettings.Has(CoreLoopTutorial.Id));
        Assert.False(TutorialBase.AreTutorialsOpen);
        Assert.All(Earned, key => Assert.True(Shown(key)));
        // The spawner may also stand still because the galaxy is full, which is at 16 critters.
        Assert.True(game.Spawner.IsSpawning || game.Critters().Count == 16);
        game.Tap("Store");
        Assert.True(game.Shows(StoreRecipe.ScreenName));
    }

    /// <summary>
    /// No file means that nothing was saved and counts as 0; a file without the expected properties
    /// throws and fails the test.
    /// </summary>
    private static int SavedCritters(TestGame game) => !File.Exists(game.PathOf("GalaxySave.json")) ? 0
        : JsonDocument.Parse(File.ReadAllText(game.PathOf("GalaxySave.json"))).RootElement.GetProperty("main").GetProperty("SavedBuildingsList").GetArrayLength();

    /// <summary>
    /// Asks for the whole hierarchy, so an element under a hidden parent does not count as shown. A
    /// key without a reference throws here and is not taken for a hidden button.
    /// </summary>
    private static bool Shown(string key) => Run.Shared<ReferencesDispatcherConnector>().GetReference(key)!.IsActiveInHierarchy;
}
