namespace Veltrani.Tools;

/// <summary>The spawner's button as a tap sparkles it, then full on a crowded planet, and the message a tap on it brings.</summary>
internal sealed class SpawnerTour : ITour
{
    public void Walk(Visit visit)
    {
        var game = visit.Start(0, 0, 1, 2);
        game.Wait(2);
        game.TapSpawner();
        game.Wait(0.1);
        visit.Picture("spawner-tap");

        game = visit.Start(0, 0, 1, 2, 3, 1, 2, 3, 1, 2, 3, 1, 2, 3, 4, 5);
        game.Wait(1);
        visit.Picture("spawner-full");
        game.Tap("SpawnerButton");
        visit.Picture("planet-full");
    }
}
