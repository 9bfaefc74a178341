namespace Veltrani.Tools;

/// <summary>The first planet in play: fresh placeholders, a critter held out in the drag, and the burst of a merge.</summary>
internal sealed class PlanetTour : ITour
{
    public void Walk(Visit visit)
    {
        var game = visit.Start(0, 0, 1, 2, 3, 1, 2, 0, 4, 5);
        game.Galaxy.SpawnBuilding(0);
        game.Galaxy.SpawnBuilding(2);
        game.Wait(0.1);
        visit.Picture("planet-placeholders");

        var (from, to) = (TestGame.PointOf(game.CritterIn(ring: 0, slot: 0)!), game.PointBeyond(ring: 0, slot: 1));
        game.Host.Press(from);
        for (var step = 1; step <= 6; step++)
            game.Host.Move(Vector2.Lerp(from, game.PointBeyond(ring: 0, slot: 14), step / 6f));
        visit.Picture("planet-drag");

        game.Host.Move(to);
        game.Host.Release(to);
        game.Wait(0.3);
        visit.Picture("planet-merge");
    }
}
