/*
 * Checks that long frames are paid in full and spawn as many critters as their length allows,
 * although motion is capped. The test starts from a save with the fastest spawn time, notes
 * balance, critter count and spawner progress, stalls six times, then compares.
 */
using Veltrani.Tools;

namespace Veltrani.Tests.Play;

public sealed class StallTests
{
    /// <summary>The shortest spawn time: three seconds.</summary>
    private const int FastestSpawnLevel = 7;

    [Fact]
    public void Stalls_shorter_than_an_absence_earn_every_second_and_spawn_every_spawn_time_they_last()
    {
        using var game = TestGame.Returning(critters: [0, 0], prepare: static game => game.WriteFile("GalaxySave.json", new
        {
            main = new { SavedBuildingsList = new[] { new { Id = 0, IsActive = true, SlotId = 0 }, new { Id = 0, IsActive = true, SlotId = 1 } }, BuildingSpawnTimeLevel = FastestSpawnLevel },
        }));
        var perSecond = game.Economy.CurrentProductionPerSecond;
        var before = (Balance: game.SoftCurrency, Critters: game.Critters().Count, Gathered: SpawnerElapsed(game));
        Assert.True(perSecond > 0);

        // A busy machine: six frames of four seconds each, as a window shows them, its motion capped.
        for (var stall = 0; stall < 6; stall++)
            game.Host.Step(4, longestScaled: 0.1f);
        game.Host.Step();

        Assert.InRange(game.SoftCurrency - before.Balance, perSecond * 23, perSecond * 25);
        // The cast drops an unfinished spawn. With 1 second gathered, 1 + 24 seconds already hold
        // eight whole spawn times of three.
        var owed = (int)((before.Gathered + 24 + HeadlessHost.FrameSeconds) / 3);
        Assert.Equal(before.Critters + owed, game.Critters().Count);
    }

    private static float SpawnerElapsed(TestGame game)
    {
        var elapsed = 0f;
        // The value is returned right after subscribing, so it relies on the event calling a new
        // handler at once with the current progress.
        game.Spawner.ProgressIncreased += progress => elapsed = progress.Elapsed;
        return elapsed;
    }
}
