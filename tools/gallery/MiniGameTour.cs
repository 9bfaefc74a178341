namespace Veltrani.Tools;

/// <summary>The mini-game as it opens, in full flight, and the reward that it brings home.</summary>
internal sealed class MiniGameTour : ITour
{
    public void Walk(Visit visit)
    {
        var game = visit.Start(0, 0, 1, 2, 3, 4, 5);
        game.Economy.DepositSoftCurrency(5000);
        game.OpenMiniGame();
        game.Wait(1);
        visit.Picture("minigame-start");

        for (var turn = 0; turn < 8; turn++)
            game.Hold(turn % 2 == 0 ? TestGame.RightHalf : TestGame.LeftHalf, 1.2);
        game.Host.Press(TestGame.RightHalf);
        game.Wait(0.5);
        visit.Picture("minigame-steering");
        game.Host.Release(TestGame.RightHalf);

        game.Wait(33);
        visit.Picture("minigame-late");
        game.Wait(20);
        game.Wait(2);
        visit.Picture("minigame-reward");
    }
}
