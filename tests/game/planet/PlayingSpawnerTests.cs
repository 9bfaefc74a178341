using Veltrani.Tools;

namespace Veltrani.Tests.Planet;

public sealed class PlayingSpawnerTests
{
    private static readonly int[] FullFirstPlanet = [0, 0, 1, 2, 3, 1, 2, 3, 1, 2, 3, 1, 2, 3, 4, 5];

    [Fact]
    public void Tapping_the_spawner_brings_the_next_placeholder_sooner()
    {
        using var game = TestGame.Returning();
        Assert.Equal(". . .", game.Ring(0, slots: 3));
        Assert.True(game.SpawnerView.IsWorking);

        var taps = 0;
        while (game.Critters().Count == 0 && taps < 20)
        {
            game.TapSpawner();
            taps++;
        }

        // Three seconds have passed since the start, and the spawn time is ten.
        Assert.Equal(12, taps);
        Assert.Equal("p0 . .", game.Ring(0, slots: 3));
        Assert.Equal("10", game.SpawnerTimer);
        game.Wait(2.5);
        Assert.Equal("8", game.SpawnerTimer);
        game.Wait(7.6);
        Assert.Equal("p0 p0 .", game.Ring(0, slots: 3));
    }

    [Fact]
    public void A_full_first_planet_stops_the_spawner_says_so_on_a_tap_and_a_merge_lets_it_go_on()
    {
        using var game = TestGame.Returning(FullFirstPlanet);
        game.Wait(11);
        Assert.Equal(16, game.Critters().Count);
        Assert.False(game.SpawnerView.IsWorking);
        Assert.True(game.Shows("Text SpawnerFull"));

        game.Tap("SpawnerButton");
        Assert.True(game.Shows("PlanetFullScreen"));
        game.Tap("Ok");
        Assert.False(game.Shows("PlanetFullScreen"));

        game.Drag(game.CritterIn(ring: 0, slot: 0)!, game.CritterIn(ring: 0, slot: 1)!);
        Assert.True(game.SpawnerView.IsWorking);
        Assert.False(game.Shows("Text SpawnerFull"));
        game.Wait(10);
        Assert.Equal("p0 1 1 2", game.Ring(0, slots: 4));
        Assert.False(game.SpawnerView.IsWorking);
        Assert.False(game.Shows("PlanetFullScreen"));
    }

    [Fact]
    public void Time_away_brings_the_placeholders_it_owed_halves_to_even_and_no_more_than_fit()
    {
        using var game = TestGame.Returning();

        // The record is handed over once the first lesson is found learnt, a little into the run; 44 s owe 4.4 spawns.
        game.Host.Quit();
        game.AdvanceClock(TimeSpan.FromSeconds(44));
        game.Start();
        Assert.Equal(4, game.Critters().Count);

        game.Host.Quit();
        game.AdvanceClock(TimeSpan.FromSeconds(55));
        game.Start();
        Assert.Equal(10, game.Critters().Count);

        // What would not fit is not spawned, and the player is not told of a full planet that they did not tap.
        var fullReports = 0;
        game.Galaxy.PlanetFullBuildAttempted += () => fullReports++;
        game.StayAway(TimeSpan.FromHours(3));
        Assert.Equal(16, game.Critters().Count);
        Assert.Equal(0, fullReports);
        Assert.All(game.Critters(), static critter => Assert.False(critter.IsActive));
        Assert.False(game.SpawnerView.IsWorking);
        Assert.False(game.Shows("PlanetFullScreen"));
    }
}
