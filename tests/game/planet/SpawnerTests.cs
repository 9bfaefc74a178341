/*
 * Drives BuildingSpawnerController with a hand-stepped clock and checks how it gathers time, when
 * it spawns, how it stops and resumes, and what it owes after an absence. The constructor gives
 * one spawner a galaxy with a five-second spawn time and collects spawned levels in a list. Tests
 * that need time to run call OnPlanetTargetReleased first, whereas taps and Load take effect
 * without it.
 */
using BC.Veltrani.Galaxies;
using BC.Veltrani.Spanwers;
using Veltrani.Tests.Engine;

namespace Veltrani.Tests.Planet;

public sealed class SpawnerTests : EngineTest
{
    /// <summary>
    /// Does double duty as the level index given to InitializeSystem and as the seconds which that
    /// level lasts; the first test checks that the two agree.
    /// </summary>
    private const int FiveSeconds = 5;

    private readonly GalaxyData galaxy;
    private readonly BuildingSpawnerController spawner;
    private readonly List<int> spawned = [];

    /// <summary>
    /// Levels are set before the galaxy is handed over, so the spawner begins with a 5 s target and
    /// critter 0. OnBuildingSpawned is assigned, not subscribed, so a test that sets its own
    /// handler replaces this one.
    /// </summary>
    public SpawnerTests()
    {
        galaxy = GalaxyContent.Load();
        galaxy.SpawnerData.BaseSpawnTimeSystem.InitializeSystem(FiveSeconds);
        galaxy.SpawnerData.FirstCritterSystem.InitializeSystem(0);
        var state = new GalaxyState();
        state.AssignGalaxyData(galaxy);
        spawner = new SceneObject("Spawner").Add(new BuildingSpawnerController());
        spawner.Initialize();
        spawner.AddGalaxyState(state);
        spawner.OnBuildingSpawned = spawned.Add;
    }

    private BuildingSpawnerController.SpawnProgress Progress
    {
        // Subscribing to ProgressIncreased reports the present state at once, which is how a read
        // gets its value without a step. Each read leaves its handler subscribed.
        get
        {
            BuildingSpawnerController.SpawnProgress? heard = null;
            spawner.ProgressIncreased += progress => heard = progress;
            return heard!;
        }
    }

    [Fact]
    public void The_spawner_counts_real_time_and_spawns_just_after_the_spawn_time_and_a_tap_drops_the_excess()
    {
        Assert.Equal(5, galaxy.SpawnerData.BaseSpawnTimeSystem.CurrentLevel!.LevelAmount);
        Assert.Same(spawner, Run.Shared<GameReferences>().BuildingSpawnerController);
        // Doubled game speed tells real time from scaled time: counted in scaled seconds, the
        // spawn would come about halfway through the loop.
        Time.Scale = 2;
        Host.Step(0.25f);

        // Resuming gathers the frame at once, as a routine runs to its first wait.
        spawner.OnPlanetTargetReleased();
        // The release gathers 0.25 s and 19 frames add 4.75 s, exactly 5. Nothing spawns yet,
        // because the time must exceed the target.
        for (var frame = 0; frame < 19; frame++)
            Host.Step(0.25f);
        Assert.Equal((5f, 5f, 1f), (Progress.Target, Progress.Elapsed, Progress.Percentage));
        Assert.Empty(spawned);

        // Real time past the spawn time counts towards the next.
        Host.Step(0.25f);
        Assert.Equal([0], spawned);
        Assert.Equal((0.25f, 0.05f), (Progress.Elapsed, Progress.Percentage));

        // Seven taps gather 4.45 s, an eighth goes past: one spawn, and the 0.05 s beyond is lost.
        spawner.StopBuildingProduction();
        // A stopped spawner gathers nothing from this frame, so the taps start at 0.25 s: 0.25 + 7
        // × 0.6 = 4.45.
        Host.Step(0.25f);
        for (var tap = 0; tap < 7; tap++)
            Assert.True(spawner.IncrementTimePassed());
        Assert.Equal(4.45f, Progress.Elapsed, tolerance: 1e-5f);
        spawner.IncrementTimePassed();
        Assert.Equal([0, 0], spawned);
        Assert.Equal(0, Progress.Elapsed);
        Host.Wait(6);
        Assert.Equal([0, 0], spawned);
    }

    [Fact]
    public void A_full_first_planet_stops_the_spawner_refuses_taps_and_a_free_slot_resumes_it()
    {
        spawner.BuildingProductionResumed += Say("resumed");
        spawner.BuildingProductionStopped += Say("stopped");
        spawner.PlanetFullBuildAttempted += Say("full");
        spawner.OnPlanetTargetReleased();
        Host.Wait(2);
        AssertHeard("resumed");

        spawner.OnPlanetTargetFilled();
        spawner.BuildingProductionStopped += Say("told at once");
        // On a full planet a tap raises "full", and regaining focus repeats "stopped" instead of
        // resuming.
        Assert.False(spawner.IncrementTimePassed());
        spawner.OnFocusChanged(true);
        Host.Wait(10);
        AssertHeard("stopped", "told at once", "full", "stopped", "told at once");
        Assert.Empty(spawned);
        Assert.Equal(2, Progress.Elapsed, tolerance: 0.02f);

        spawner.OnPlanetTargetReleased();
        // The 2 s kept through the stop and these 3.1 s make 5.1, just past the target.
        Host.Wait(3.1);
        AssertHeard("resumed");
        Assert.Equal([0], spawned);

        spawner.OnFocusChanged(false);
        Host.Wait(10);
        spawner.OnFocusChanged(true);
        Assert.Equal([0], spawned);
        AssertHeard("stopped", "told at once", "resumed");
    }

    [Fact]
    public void A_shorter_spawn_time_than_the_time_gathered_spawns_at_once()
    {
        for (var tap = 0; tap < 7; tap++)
            spawner.IncrementTimePassed();
        Assert.Empty(spawned);

        // Seven taps gathered 4.2 s, short of 5 but past the 4 s of level 6, so the level change
        // itself spawns. The 0.2 s beyond is dropped.
        galaxy.SpawnerData.BaseSpawnTimeSystem.InitializeSystem(6);
        Assert.Equal([0], spawned);
        Assert.Equal((4f, 0f), (Progress.Target, Progress.Elapsed));
    }

    [Fact]
    public void Spawned_levels_follow_the_spawned_level_system_each_as_likely_and_the_first_is_the_lowest()
    {
        galaxy.SpawnerData.FirstCritterSystem.InitializeSystem(2);
        var targets = new List<int>();
        spawner.TargetCritterChanged += targets.Add;
        Assert.Equal([0], targets);

        spawner.Load("main", new BuildingSpawnerSave("main", Time.UtcNow - TimeSpan.FromSeconds(FiveSeconds * 900)));

        Assert.Equal(900, spawned.Count);
        Assert.Equal(0, spawned[0]);
        // A spawn uses the target announced before it and then a new one is announced, so 900
        // spawns leave 901 targets, the last still waiting.
        Assert.Equal(targets[..^1], spawned);
        Assert.Equal(targets[^1], spawner.CurrentTargetCritter);
        // Three equally likely levels give about 300 each with a standard deviation near 14, so
        // the bounds lie some four deviations out.
        foreach (var level in new[] { 0, 1, 2 })
            Assert.InRange(spawned.Count(spawn => spawn == level), 240, 360);
        Assert.DoesNotContain(3, spawned);
    }

    public static TheoryData<double, int> Absences => new()
    {
        { 12.5, 12 },
        { 13.5, 14 },
        { 2.6, 3 },
        { 2.4, 2 },
        { 0.5, 0 },
        { 0, 0 },
        { -40, 0 },
        { 999.4, 999 },
        { 1e9, BuildingSpawnerController.MaxCatchUpSpawns },
    };

    [Theory]
    [MemberData(nameof(Absences))]
    public void An_absence_owes_the_spawn_times_it_lasted_halves_to_even_and_at_most_a_thousand(double spawnTimes, int owed)
    {
        // The 0.6 s of this tap must outlast the load: owed spawns come from the saved date and
        // leave the gathered time alone.
        spawner.IncrementTimePassed();

        spawner.Load("main", new BuildingSpawnerSave("main", Time.UtcNow - TimeSpan.FromSeconds(FiveSeconds * spawnTimes)));

        Assert.Equal(owed, spawned.Count);
        Assert.Equal(0.6f, Progress.Elapsed);
    }

    [Fact]
    public void Wild_dates_owe_nothing_or_the_most_and_a_full_planet_ends_the_catch_up()
    {
        spawner.Load("main", new BuildingSpawnerSave("main", DateTime.MaxValue));
        Assert.Empty(spawned);
        spawner.Load("main", new BuildingSpawnerSave("main", DateTime.MinValue));
        Assert.Equal(BuildingSpawnerController.MaxCatchUpSpawns, spawned.Count);

        spawned.Clear();
        // Filling the planet from inside the third spawn must break off a catch-up that would
        // otherwise owe 3600 / 5 = 720.
        spawner.OnBuildingSpawned = level =>
        {
            spawned.Add(level);
            if (spawned.Count == 3)
                spawner.OnPlanetTargetFilled();
        };
        spawner.Load("main", new BuildingSpawnerSave("main", Time.UtcNow - TimeSpan.FromHours(1)));
        Assert.Equal(3, spawned.Count);
    }

    [Fact]
    public void The_record_stamps_the_time_of_saving_for_the_active_galaxy()
    {
        var saved = new List<(string, DateTime)>();
        spawner.OnSave += (id, record) => saved.Add((id, record.LastSpawn));
        // Moves the clock on, so that the stamp can be told from the time of setup.
        Host.Wait(3);

        spawner.Save();

        Assert.Equal([("main", Time.UtcNow)], saved);
        Assert.Equal(Time.UtcNow, new BuildingSpawnerSave().LastSpawn);
    }

    [Fact]
    public void Without_a_galaxy_focus_changes_are_ignored()
    {
        var bare = new SceneObject("Bare").Add(new BuildingSpawnerController());
        bare.BuildingProductionResumed += Say("resumed");
        bare.BuildingProductionStopped += Say("stopped");

        bare.OnFocusChanged(true);
        bare.OnFocusChanged(false);

        AssertHeard();
        Assert.False(bare.IsSpawning);
    }
}
