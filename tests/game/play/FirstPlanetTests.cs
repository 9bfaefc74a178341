/*
 * Plays a returning game with no critters in a loop that makes one choice per pass, until a
 * critter stands on planet 1 or 3000 passes are spent. Pair finds two critters to merge, and Tap
 * works the spawner when there is nothing better to do.
 */
using Veltrani.Scenes;
using Veltrani.Tools;

namespace Veltrani.Tests.Play;

/// <summary>A new player's road, by taps and drags alone: from an empty planet to the second, with a restart on the way.</summary>
public sealed class FirstPlanetTests
{
    [Fact]
    public void Taps_and_drags_alone_lead_from_an_empty_planet_to_the_second_across_a_restart()
    {
        using var game = TestGame.Returning();
        Assert.Empty(game.Critters());
        var restarted = false;

        for (var move = 0; move < 3000 && game.Critters(planet: 1).Count == 0; move++)
        {
            if (!restarted && game.Levels().Contains(3))
            {
                // Level 3 is a point midway at which a restart has something to lose; the flag
                // keeps it to one restart.
                var before = game.Levels();
                game.Restart();
                Assert.Equal(before, game.Levels());
                restarted = true;
            }

            // The order counts: an open new critter screen is closed first, and placeholders are
            // tapped before merging because Pair looks at active critters alone.
            if (game.Shows(NewCritterRecipe.ScreenName))
                game.CloseNewCritter();
            else if (game.Critters().Find(critter => !critter.IsActive) is { } placeholder)
                game.TapCritter(placeholder);
            else if (Pair(game) is var (first, second))
                game.Drag(first, second);
            else
                Tap(game, times: 4);
        }

        Assert.True(restarted);
        Assert.True(game.Galaxy.IsPlanetUnlocked(game.Planet(1).PlanetData));
        Assert.Equal([6], game.Levels(planet: 1));
    }

    private static (BC.Veltrani.Galaxies.IBuildable, BC.Veltrani.Galaxies.IBuildable)? Pair(TestGame game)
    {
        // Groups come in the order their ids first appear, so ids 2, 0, 1, 0, 1 give the two 0s.
        var pair = game.Critters().Where(static critter => critter.IsActive).GroupBy(static critter => critter.Data.Id)
            .FirstOrDefault(static level => level.Count() >= 2)?.Take(2).ToArray();
        return pair == null ? null : (pair[0], pair[1]);
    }

    private static void Tap(TestGame game, int times)
    {
        for (var i = 0; i < times; i++)
        {
            game.TapSpawner();
            game.Wait(0.3);
        }
    }
}
