/*
 * Checks how critters get onto a planet and what happens when there is no room. One test merges
 * the last levels on the fourth planet, and the others fill the sixteen slots of the first
 * planet's ring and then spawn, open or force critters in. Game.Ring writes the ring as text, slot
 * by slot: a number is a critter's level, "p" marks a placeholder and "." an empty slot. Spawning
 * respects a full planet, while a forced add replaces one of those already there.
 */
using BC.Veltrani.Galaxies;
using Veltrani.Scenes;
using Veltrani.Tools;

namespace Veltrani.Tests.Planet;

public sealed class AddingTests
{
    [Fact]
    public void The_first_final_critter_completes_the_galaxy_and_every_later_one_only_counts()
    {
        // Four critters of level 28 make two pairs, and each pair merges into level 29, the final
        // one.
        using var game = TestGame.Returning([28, 28, 28, 28]);
        var galaxy = game.Galaxy;
        var finals = new List<IBuildable>();
        galaxy.LastBuildingUnlocked += finals.Add;
        galaxy.SelectPlanet(4);
        game.Wait(1);

        game.Drag(game.CritterIn(ring: 1, slot: 0, planet: 4)!, game.CritterIn(ring: 1, slot: 1, planet: 4)!);
        Assert.Equal((true, 1), (galaxy.GalaxyState.IsGalaxyCompleted, galaxy.GalaxyState.LastBuildingsCount));
        var final = Assert.Single(finals);
        // The final critter has no slot: it is counted and announced but takes no place on the
        // planet.
        Assert.Equal((29, null), (final.Data.Id, final.Slot));

        // The ending holds the player's touches, so the second pair merges as the auto-merge would.
        galaxy.Merge((Building)game.CritterIn(ring: 1, slot: 2, planet: 4)!, game.CritterIn(ring: 1, slot: 3, planet: 4)!.Slot);
        game.Wait(1);
        Assert.Equal((true, 2), (galaxy.GalaxyState.IsGalaxyCompleted, galaxy.GalaxyState.LastBuildingsCount));
        // The second final critter raises the count to 2 without raising the event again.
        Assert.Single(finals);
        Assert.Empty(game.Critters(planet: 4));
        Assert.Empty(galaxy.GalaxyState.CurrentBuildings);
        // Each has fallen into the void, and none lingers where it would catch a later critter's drag.
        game.Wait(EndingRecipe.FlightSeconds);
        Assert.DoesNotContain(Scene.FindAll<Building>(), critter => critter.Id == 29);
    }

    [Fact]
    public void A_full_first_planet_refuses_spawns_and_a_forced_add_gives_up_its_lowest_placeholder_or_else_its_lowest_critter()
    {
        using var game = TestGame.Returning([3, 2, 1, 2, 3, 1, 2, 3, 1, 2, 3, 1, 2, 3]);
        var galaxy = game.Galaxy;
        var (full, filled, released) = (0, 0, 0);
        galaxy.PlanetFullBuildAttempted += () => full++;
        galaxy.OnFirstPlanetFilled.SetHandler(() => filled = -1);
        // The second handler replaces the first. Had the first been called as well, or been called
        // on setting, the count would not be 0 here.
        galaxy.OnFirstPlanetFilled.SetHandler(() => filled++);
        // Setting this handler calls it at once, because the planet still has room. That is why
        // released starts at 1.
        galaxy.OnFirstPlanetReleased.SetHandler(() => released++);
        Assert.Equal((0, 1), (filled, released));

        galaxy.SpawnBuilding(2);
        galaxy.SpawnBuilding(1);
        // The first two spawns take the last two of the sixteen slots. This third one finds none
        // and is reported as a full planet.
        galaxy.SpawnBuilding(0);
        Assert.Equal((1, 2, 1), (full, filled, released));
        Assert.Equal(16, game.Critters().Count);

        Assert.Equal("3 2 1 2 3 1 2 3 1 2 3 1 2 3 p2 p1", game.Ring(0, slots: 16));

        var level = galaxy.GalaxyData.GetBuildingById(3)!;
        galaxy.AddBuilding(level, buildingActive: true, forceAddBuilding: true);
        // Of the placeholders p2 and p1 the lower one gives way, although p2 comes first in the
        // ring.
        Assert.Equal("3 2 1 2 3 1 2 3 1 2 3 1 2 3 p2 3", game.Ring(0, slots: 16));
        galaxy.AddBuilding(level, buildingActive: true, forceAddBuilding: true);
        galaxy.AddBuilding(level, buildingActive: true, forceAddBuilding: true);
        // The second forced add takes the remaining placeholder in slot 14. With no placeholder
        // left, the third replaces a critter of the lowest level, here the first 1, in slot 2.
        Assert.Equal("3 2 3 2 3 1 2 3 1 2 3 1 2 3 3 3", game.Ring(0, slots: 16));
        // Each forced add takes its place at once: the planet never had room for anyone else.
        Assert.Equal((1, 0), (full, released - 1));
        // Without force the add returns null and counts as another attempt on a full planet.
        Assert.Null(galaxy.AddBuilding(level, buildingActive: true, forceAddBuilding: false));
        Assert.Equal(2, full);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void On_a_full_first_planet_an_opened_shell_or_a_forced_critter_lands_though_the_spawner_is_a_frame_from_its_time(bool opens)
    {
        using var game = TestGame.Returning(prepare: static game => game.WriteCritters([1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1], placeholders: [0]));
        var galaxy = game.Galaxy;
        var elapsed = 0f;
        game.Spawner.ProgressIncreased += progress => elapsed = progress.Elapsed;
        while (elapsed < 9.5f)
            game.Host.Step();
        // Stops a third of a frame short of 10 seconds. If a slot came free even briefly, the
        // spawner would be due to fill it in the very next frame.
        game.Host.Step(10 - elapsed - HeadlessHost.FrameSeconds / 3);
        // Takes the last free slot, leaving one placeholder to open or replace and another that
        // must stay as it is.
        galaxy.SpawnBuilding(0);
        Assert.Equal("1 1 1 1 1 1 1 1 1 1 1 1 1 1 p0 p0", game.Ring(0, slots: 16));

        if (opens)
            game.Host.Tap(TestGame.PointOf(game.CritterIn(ring: 0, slot: 14)!.GetSceneObject()!));
        else
            galaxy.AddBuilding(galaxy.GalaxyData.GetBuildingById(3)!, buildingActive: true, forceAddBuilding: true);
        game.Wait(1);

        // Only slot 14 changes: the opened shell becomes a 0, or the forced critter a 3. The p0 in
        // slot 15 shows that nothing else got in.
        Assert.Equal(opens ? "1 1 1 1 1 1 1 1 1 1 1 1 1 1 0 p0" : "1 1 1 1 1 1 1 1 1 1 1 1 1 1 3 p0", game.Ring(0, slots: 16));
        Assert.False(game.Shows("PlanetFullScreen"));
        Assert.False(game.SpawnerView.IsWorking);
    }

    [Fact]
    public void A_forced_add_on_a_full_planet_leaves_alone_the_critter_under_the_finger_and_those_in_a_merge()
    {
        using var game = TestGame.Returning([0, 0, 1, 1, 2, 3, 2, 3, 2, 3, 2, 3, 2, 3, 2, 3]);
        var galaxy = game.Galaxy;
        var three = galaxy.GalaxyData.GetBuildingById(3)!;
        var from = TestGame.PointOf(game.CritterIn(0, 0)!);
        game.Host.Press(from);
        // Held halfway along, the critter of slot 0 is in the middle of a drag when the forced
        // adds arrive.
        game.Host.Move(Vector2.Lerp(from, game.PointBeyond(ring: 0, slot: 15), 0.5f));

        // Level 0 is the lowest and slot 0 is under the finger, so the 0 in slot 1 is replaced.
        galaxy.AddBuilding(three, buildingActive: true, forceAddBuilding: true);
        galaxy.Merge((Building)game.CritterIn(0, 2)!, game.CritterIn(0, 3)!.Slot);
        // The merge has only just begun. The held 0 and the two 1s are passed over, and the next
        // lowest, the 2 in slot 4, becomes a 3.
        galaxy.AddBuilding(three, buildingActive: true, forceAddBuilding: true);
        // The finger goes back before letting go, so the held critter drops into its own slot.
        game.Host.Move(from);
        game.Host.Release(from);
        game.Wait(1.5);

        Assert.Equal("0 3 . 2 3 3 2 3 2 3 2 3 2 3 2 3", game.Ring(0, slots: 16));
        // Sixteen less the one used up by the merge. A forced add swaps one critter for another
        // and leaves the count alone.
        Assert.Equal(15, galaxy.GalaxyState.CurrentBuildings.Count);
    }
}
