/*
 * Covers what passes between a GalaxySave and the live galaxy: LoadState takes a record in, and
 * Save hands one out through OnSave, which the Saved helper catches. The tests compare the two,
 * feed in records with bad entries, and check which planets and levels count as reached after a
 * load. One test instead rebuilds a full planet and watches when free room is announced, comparing
 * the critters in the scene with those the state lists.
 */
using BC.Veltrani.Galaxies;
using Veltrani.Tools;

namespace Veltrani.Tests.Planet;

public sealed class GalaxyRecordTests
{
    /// <summary>
    /// Compares saves by their values, so that a critter written anew by Save equals the one that
    /// was loaded.
    /// </summary>
    private static readonly IEqualityComparer<BuildingSave> BySave =
        EqualityComparer<BuildingSave>.Create((a, b) => (a!.Id, a.SlotId, a.IsActive) == (b!.Id, b.SlotId, b.IsActive));

    [Fact]
    public void Saving_right_after_loading_gives_back_the_record()
    {
        using var game = TestGame.Returning();
        var record = new GalaxySave
        {
            SavedBuildingsList = [new(2, 3, true), new(0, 0, false), new(7, 1, true), new(4, 5, true)],
            UnlockedCosmetics = ["Face-Smile"],
            PlanetCustomizations = [new("meadow", "garden-party", [], ["default", "garden-party"])],
            LastBuildingCount = 2,
            IsGalaxyCompleted = true,
            BuildingSpawnTimeLevel = 3,
            FirstCritterLevel = 1,
        };

        game.Galaxy.LoadState("main", record);
        var saved = Saved(game.Galaxy);

        // The comparison is ordered, so critters must be saved in the order of the record,
        // although their levels and slots are mixed.
        Assert.Equal(Placed(record), Placed(saved), BySave);
        Assert.Equal(["Face-Smile"], saved.UnlockedCosmetics);
        Assert.Equal((true, 2, 3, 1), (saved.IsGalaxyCompleted, saved.LastBuildingCount, saved.BuildingSpawnTimeLevel, saved.FirstCritterLevel));
        var meadow = saved.PlanetCustomizations[0];
        Assert.Equal(("meadow", "garden-party", "default garden-party"), (meadow.Id, meadow.SelectedSkinId, string.Join(' ', meadow.UnlockedSkins)));
        // The record names only meadow, yet saving writes an entry for every planet.
        Assert.Equal(game.Galaxy.GalaxyData.Planets.Count, saved.PlanetCustomizations.Count);
        // The chosen skin must reach the critter's art as well, not just the saved id.
        Assert.Equal("skins/garden-party/00", game.Galaxy.GalaxyData.GetBuildingById(0)!.CurrentSkin.Art);
    }

    /// <summary>
    /// The spawner fills the first planet as soon as it hears of room. A reload of the records or a change of look
    /// empties the planet and fills it again; were the room told halfway, a spawn would land in the half-built galaxy
    /// and stay in its books after the planet had let it go.
    /// </summary>
    [Theory]
    [InlineData("reload")]
    [InlineData("look")]
    public void Rebuilding_a_full_first_planet_tells_of_room_only_once_it_is_whole(string rebuild)
    {
        // Sixteen critters leave the first planet without a free slot, as the assertion below
        // confirms; with fewer, spawning would be possible from the start and prove nothing.
        using var game = TestGame.Returning([3, 2, 1, 2, 3, 1, 2, 3, 1, 2, 3, 1, 2, 3, 1, 2]);
        var galaxy = game.Galaxy;
        Assert.False(galaxy.GetPlanetController(galaxy.GalaxyData.Planets[0])!.HasAvailableSlots());
        var spawns = 0;
        // The handler stands in for the spawner: told of room, it places a level 0 critter at
        // once, in the middle of whatever raised the event.
        galaxy.OnFirstPlanetReleased.SetHandler(() =>
        {
            // Once, as the spawner's time is up once.
            if (++spawns == 1)
                galaxy.SpawnBuilding(0);
        });

        if (rebuild == "reload")
            game.StayAway(TimeSpan.FromMinutes(1));
        else
            game.Customization.AssignSkin(galaxy.GalaxyData.Planets[0].AvailableSkinsets[1], true);
        game.Wait(1);

        var placed = Enumerable.Range(0, galaxy.PlanetsList.Count).SelectMany(game.Critters).ToList();
        Assert.Equal(16, placed.Count);
        // Compares the critters themselves and not their levels, so an entry for a critter that
        // has left the scene fails even when the counts agree.
        Assert.True(placed.ToHashSet().SetEquals(galaxy.GalaxyState.CurrentBuildings), Books(galaxy));
        Assert.Equal(0, spawns);

        // Room made by the player is still told, and the spawn it brings is in the books.
        galaxy.RemoveBuilding(game.CritterIn(0, 0)!);
        Assert.Equal(1, spawns);
        Assert.True(game.Critters().ToHashSet().SetEquals(galaxy.GalaxyState.CurrentBuildings), Books(galaxy));
    }

    /// <summary>
    /// Failure text listing each critter of the state: its level, a "p" for a placeholder, and
    /// whether its scene object is active.
    /// </summary>
    private static string Books(GalaxyController galaxy) => "The books hold " + string.Join(", ",
        galaxy.GalaxyState.CurrentBuildings.Select(static critter => $"{critter.Data.Id}{(critter.IsActive ? "" : "p")} {(critter.GetSceneObject()?.IsActiveInHierarchy == true ? "placed" : "parked")}"));

    [Fact]
    public void A_bad_record_keeps_what_is_good_and_logs_what_was_dropped()
    {
        using var game = TestGame.Returning();
        var spawner = game.Galaxy.GalaxyData.SpawnerData;
        // Taken before the load, since levels 50 and -3 are out of range and must leave the
        // current ones in place.
        var (spawnTime, spawnedLevel) = (spawner.BaseSpawnTimeSystem.CurrentLevel, spawner.FirstCritterSystem.CurrentLevel);
        var record = new GalaxySave
        {
            SavedBuildingsList = [new(1, 0, true), new(99, 1, true), new(-1, 2, true), new(2, 0, true), new(3, 40, true), new(0, 4, false)],
            BuildingSpawnTimeLevel = 50,
            FirstCritterLevel = -3,
        };

        game.Galaxy.LoadState("main", record);

        // Slot 0 keeps critter 1 and slot 4 the placeholder of level 0. The others fall out: 99
        // and -1 are no known ids, slot 0 is already taken when critter 2 comes, and there is no
        // slot 40.
        Assert.Equal("1 . . . p0 .", game.Ring(0));
        Assert.Equal([new BuildingSave(1, 0, true), new BuildingSave(0, 4, false)], Placed(Saved(game.Galaxy)), BySave);
        // A single warning names all the dropped critters; a warning for each would fail here.
        var leftOut = Assert.Single(game.Host.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("left out")).Message;
        Assert.All(["critter 99,", "critter -1,", "critter 2 in slot 0,", "critter 3 in slot 40,"], named => Assert.Contains(named, leftOut));
        Assert.True(record.HeldUnplaced);
        Assert.Same(spawnTime, spawner.BaseSpawnTimeSystem.CurrentLevel);
        Assert.Same(spawnedLevel, spawner.FirstCritterSystem.CurrentLevel);
    }

    /// <summary>
    /// With six levels to a planet, critter 13 lives on planet 2, so planet 1 opens too although it
    /// is empty. A completed galaxy opens all five, and the first planet is open even with no
    /// critters.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 13 }, false, "unlocked unlocked unlocked locked locked")]
    [InlineData(new[] { 0 }, false, "unlocked locked locked locked locked")]
    [InlineData(new[] { 0 }, true, "unlocked unlocked unlocked unlocked unlocked")]
    [InlineData(new int[0], false, "unlocked locked locked locked locked")]
    public void A_planet_loads_locked_while_it_and_every_planet_after_it_are_empty(int[] critters, bool completed, string planets)
    {
        using var game = TestGame.Returning();

        game.Galaxy.LoadState("main", new GalaxySave { SavedBuildingsList = [.. critters.Select(id => new BuildingSave(id, 0, true))], IsGalaxyCompleted = completed });

        Assert.Equal(planets, string.Join(' ', game.Galaxy.GalaxyData.Planets.Select(planet => game.Galaxy.IsPlanetUnlocked(planet) ? "unlocked" : "locked")));
    }

    [Fact]
    public void Levels_up_to_the_highest_placed_load_as_reached_and_opening_such_a_placeholder_announces_nothing()
    {
        using var game = TestGame.Returning();
        var galaxy = game.Galaxy;
        // The placeholder of level 5 counts as the highest placed, so levels 0 to 5 are reached
        // and 6 is not, though 2, 3 and 4 are nowhere on the planet.
        galaxy.LoadState("main", new GalaxySave { SavedBuildingsList = [new(1, 0, true), new(5, 0, false)] });
        var announced = new List<int>();
        galaxy.BuildingUnlocked += level => announced.Add(level.Id);

        Assert.Equal([true, true, true, true, true, true, false], galaxy.GalaxyData.BuildingsData.Take(7).Select(galaxy.IsBuildingUnlocked));
        game.TapCritter(game.CritterIn(ring: 1, slot: 0)!);
        Assert.Equal("5 . . . . .", game.Ring(1));
        Assert.Empty(announced);

        // Loading an empty record takes back what the former one had reached, down to level 0.
        galaxy.LoadState("main", new GalaxySave());
        Assert.Equal([true, false], galaxy.GalaxyData.BuildingsData.Take(2).Select(galaxy.IsBuildingUnlocked));
    }

    private static List<BuildingSave> Placed(GalaxySave record) => record.SavedBuildingsList;

    /// <summary>
    /// Relies on OnSave being raised before Save returns. A record under an id other than "main"
    /// leaves null.
    /// </summary>
    private static GalaxySave Saved(GalaxyController galaxy)
    {
        GalaxySave? saved = null;
        galaxy.OnSave += (id, record) => saved = id == "main" ? record : null;
        galaxy.Save();
        return saved!;
    }
}
