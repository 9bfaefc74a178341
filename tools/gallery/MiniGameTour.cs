namespace Veltrani.Tools;

/// <summary>The mini-game's tile in the options, the run as it opens, in full flight and in its last seconds, and its reward.</summary>
internal sealed class MiniGameTour : ITour
{
    public void Walk(Visit visit)
    {
        var game = visit.Start(0, 0, 1, 2, 3, 4, 5);
        game.Tap("Options");
        visit.Picture("minigame-options");
        game.Tap("MiniGame");
        game.Wait(1);
        visit.Picture("minigame-start");

        game.SteerTowardsAsteroids(24);
        game.Host.Press(TestGame.RightHalf);
        game.Wait(0.3);
        visit.Picture("minigame-steering");
        game.Host.Release(TestGame.RightHalf);

        game.SteerTowardsAsteroids(game.Find<BC.Veltrani.MiniGame.MiniGameTimer>().SecondsLeft - 6);
        visit.Picture("minigame-last-seconds");
        game.Wait(8);
        visit.Picture("minigame-reward");
    }
}
