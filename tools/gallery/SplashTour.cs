/*
 * Starts the game's own definition again over a returning player's game and pictures the splash at
 * four moments, then sends the loading screen to an added state for one more picture.
 */
using BC.Veltrani.Loading;
using Veltrani.Scenes;

namespace Veltrani.Tools;

internal sealed class SplashTour : ITour
{
    public void Walk(Visit visit)
    {
        var game = visit.Start(0, 1, 2);
        game.Host.Start(VeltraniGame.Definition);
        // Each wait adds to those before it, so the pictures fall at 0.6, 1.15, 1.95 and 2.4
        // seconds.
        foreach (var (name, seconds) in new[] { ("logo", 0.6), ("flight", 0.55), ("planet", 0.8), ("arrival", 0.45) })
        {
            game.Wait(seconds);
            visit.Picture("splash-" + name);
        }

        game.Wait(1);
        // Added first, so that SelectState has a state of that name to go to.
        LoadingScreen.Instance._states.Add(new GameState { StateName = "Elsewhere" });
        LoadingScreen.Instance.SelectState("Elsewhere");
        game.Wait(0.6);
        visit.Picture("loading");
    }
}
