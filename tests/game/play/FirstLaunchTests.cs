/*
 * Takes a brand new player through a first launch in one pass: consent, the opening, the core loop
 * tutorial led by the hand, and a restart. TestGame does the playing, while the checks look at the
 * game's state, the keys left in StoredSettings and two home screen buttons. The order matters,
 * since a stage begins where the last one ended.
 */
using BC.Veltrani.Consent;
using BC.Veltrani.Tutorials;
using Veltrani.Scenes;
using Veltrani.Tools;

namespace Veltrani.Tests.Play;

public sealed class FirstLaunchTests
{
    [Fact]
    public void From_an_empty_folder_a_player_answers_hears_the_opening_and_learns_the_core_loop_by_the_hand_then_a_restart_goes_straight_to_the_game()
    {
        using var game = new TestGame().StartNew().AnswerConsent(30, skipsOpening: false);
        Assert.True(game.IsInOpening);
        game.HearOpening();
        Assert.True(game.IsInGame);
        Assert.True(StoredSettings.Has(IntroController.IntroCompletedKey));

        game.WaitUntil(() => game.CurrentStep(game.CoreLoop) != null, 20);
        game.FollowHandToTheEnd(game.CoreLoop);
        Assert.True(StoredSettings.Has(CoreLoopTutorial.Id));
        Assert.False(TutorialBase.AreTutorialsOpen);
        // The later tutorials wait for their moments, with the buttons they bring in kept back.
        Assert.False(Run.Shared<ReferencesDispatcherConnector>().GetReference(HomeScreen.ExpeditionsKey)!.IsActiveInHierarchy);
        Assert.False(Run.Shared<ReferencesDispatcherConnector>().GetReference(HomeScreen.UpgradesKey)!.IsActiveInHierarchy);

        game.Host.Quit();
        // The restarted game gets two steps to be back in play, which leaves no room for sitting
        // through the opening again.
        game.Host.Start(VeltraniGame.Definition);
        game.Host.Step();
        game.Host.Step();
        Assert.True(game.IsInGame);
    }
}
