using BC.Veltrani.Galaxies;
using Veltrani.Scenes;
using Veltrani.Tools;

namespace Veltrani.Tests.Play;

/// <summary>
/// Plays at random, with leavings and restarts in the middle of drags and merges, and checks the books after each move.
/// The spawner goes on meanwhile, and what it places is added to the books.
/// </summary>
public sealed class RandomPlayTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void No_critter_is_lost_or_doubled_and_production_matches_the_planets(int seed)
    {
        var random = new Random(seed);
        using var game = new TestGame();
        game.WriteSettings([]);
        game.WriteCritters([0, 0, 0, 0, 0, 1, 1, 1, 2, 2, 3, 4, 4], placeholders: [0, 0, 1, 2]);
        game.Start();
        var worth = Worth(game);
        CountSpawns(game, added => worth += added);

        for (var move = 0; move < 60; move++)
        {
            var critters = game.Critters();
            var critter = critters.Count > 0 ? critters[random.Next(critters.Count)] : null;
            var roll = random.Next(100);
            if (critter == null || roll < 10)
            {
                game.StayAway(TimeSpan.FromMinutes(random.Next(1, 30)));
            }
            else if (roll < 40)
            {
                game.TapCritter(critter);
            }
            else if (roll < 75)
            {
                var partner = critters.Find(other => other != critter && other.Data == critter.Data && other.IsActive) ?? critters[random.Next(critters.Count)];
                game.Drag(critter, partner);
            }
            else if (roll < 85)
            {
                // Let go and leave at once, in the middle of the merge's slide.
                game.Host.Drag(TestGame.PointOf(critter), TestGame.PointOf(critters[random.Next(critters.Count)]));
                game.StayAway(TimeSpan.FromSeconds(random.Next(5, 120)));
                game.Wait(1.5);
            }
            else if (roll < 95)
            {
                game.Host.Drag(TestGame.PointOf(critter), game.PointBeyond(random.Next(2), random.Next(16)));
                game.Wait(1.5);
            }
            else
            {
                // Restarting at once owes no spawns, and the splash is shorter than a spawn time.
                game.Restart();
                CountSpawns(game, added => worth += added);
            }

            if (game.Shows(NewCritterRecipe.ScreenName))
                game.CloseNewCritter();
            AssertBooksBalance(game, worth, $"move {move}, roll {roll}");
        }

        // The play did merge, so the books were checked across merges.
        Assert.True(Enumerable.Range(0, game.Galaxy.PlanetsList.Count).Sum(planet => game.Critters(planet).Count) < 17);
    }

    private static void CountSpawns(TestGame game, Action<long> added)
    {
        var spawn = game.Spawner.OnBuildingSpawned;
        game.Spawner.OnBuildingSpawned = level =>
        {
            var before = game.Galaxy.GetTotalBuildingsCreated();
            spawn?.Invoke(level);
            if (game.Galaxy.GetTotalBuildingsCreated() > before)
                added(1L << level);
        };
    }

    /// <summary>Two critters make one of the next level, so two to the power of the level is conserved by every merge.</summary>
    private static long Worth(TestGame game) =>
        Enumerable.Range(0, game.Galaxy.PlanetsList.Count).SelectMany(game.Critters).Sum(critter => 1L << critter.Data.Id);

    private static void AssertBooksBalance(TestGame game, long worth, string when)
    {
        var placed = Enumerable.Range(0, game.Galaxy.PlanetsList.Count).SelectMany(game.Critters).ToList();
        Assert.True(worth == Worth(game), $"After {when} the critters are worth {Worth(game)}, not {worth}");
        Assert.True(placed.Distinct().Count() == placed.Count, $"After {when} a critter stands twice");
        Assert.All(placed, critter => Assert.Same(critter, critter.Slot?.AttachedObject));
        Assert.Equal(placed.ToHashSet(), game.Galaxy.GalaxyState.CurrentBuildings.ToHashSet());

        var expected = placed.Where(critter => critter.IsActive).Sum(critter => game.Economy.GetBuildingProductionAmount(critter.Data.Id));
        Assert.Equal(expected, game.Economy.CurrentProductionPerSecond, 6);
    }
}
