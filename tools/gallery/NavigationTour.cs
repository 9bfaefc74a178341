/*
 * Plays three separate games in turn and takes a picture at each stop. The first covers the bar,
 * the pull and the map, the second merges two critters, and the third opens a spawned one. Each
 * Start disposes the game before it, so nothing carries over.
 */
namespace Veltrani.Tools;

/// <summary>The planet bar, a pull towards the next planet, the galaxy map with its locked planet, and a new critter's presentation with its burst.</summary>
internal sealed class NavigationTour : ITour
{
    public void Walk(Visit visit)
    {
        var game = visit.Start(0, 1, 2, 6, 7, 8, 12, 5, 5);
        game.Wait(1);
        visit.Picture("navigation-bar");

        // Six moves of 40 take the touch 240 along y, and the release repeats the last point. The
        // pull is pictured while the press still holds.
        game.Host.Press(TestGame.OpenSky);
        for (var step = 1; step <= 6; step++)
            game.Host.Move(TestGame.OpenSky - new Vector2(0, step * 40));
        game.Wait(0.3);
        visit.Picture("navigation-pull");
        game.Host.Release(TestGame.OpenSky - new Vector2(0, 240));
        game.Wait(1);
        visit.Picture("navigation-swiped");

        game.Tap("Options");
        game.Tap("GalaxyMap");
        game.Wait(0.5);
        visit.Picture("navigation-map");
        game.Tap("Map frost");
        visit.Picture("navigation-map-locked");
        game.Tap("Ok");
        game.Tap("Map meadow");

        game = visit.Start(0, 1, 2, 4, 4);
        game.Drag(game.CritterIn(ring: 1, slot: 0)!, game.CritterIn(ring: 1, slot: 1)!);
        game.Wait(0.3);
        visit.Picture("navigation-new-critter-opening");
        game.Wait(1.5);
        visit.Picture("navigation-new-critter");

        game = visit.Start(0, 1, 2);
        game.Galaxy.SpawnBuilding(3);
        // Single throws unless exactly one critter is inactive, here the one just spawned.
        game.Host.Tap(TestGame.PointOf(game.Critters().Single(static critter => !critter.IsActive)));
        game.Wait(0.25);
        visit.Picture("navigation-new-critter-burst");
    }
}
