using BC.Veltrani.Tutorials;
using Veltrani.Scenes;
using Veltrani.Tools;

namespace Veltrani.Tests.Tutorials;

public sealed class CoreLoopTutorialTests
{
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
        Assert.Contains(0, game.Levels());
        Assert.Contains(1, game.Levels());
        Assert.True(game.Spawner.IsSpawning);
        Assert.True(Run.Shared<ConditionsRegistry>().ContainsCondition(ConditionNames.CoreLoopTutorial));
        game.Back();
        Assert.All(Earned, key => Assert.True(Shown(key)));
        game.Tap("Store");
        Assert.True(game.Shows(StoreRecipe.ScreenName));
    }

    private static bool Shown(string key) => Run.Shared<ReferencesDispatcherConnector>().GetReference(key)!.IsActiveInHierarchy;
}
