/*
 * Plays the main loop of opening and merging critters by taps and drags, first within one planet
 * and then across to the next.
 */
using BC.Veltrani.Galaxies;
using Veltrani.Tools;

namespace Veltrani.Tests.Planet;

public sealed class PlayingPlanetsTests
{
    [Fact]
    public void A_tapped_placeholder_opens_and_two_equal_critters_dragged_together_become_the_next()
    {
        using var game = TestGame.Returning(critters: [0, 0]);
        var unlocked = new List<int>();
        game.Galaxy.BuildingUnlocked += level => unlocked.Add(level.Id);
        game.Galaxy.SpawnBuilding(1);
        var placeholder = Assert.Single(game.Critters(), critter => !critter.IsActive);
        Assert.Same(game.Galaxy.GalaxyData.PrebuildingUpgradedIcon, ((PreBuilding)placeholder)._renderer.Sprite);

        game.TapCritter(placeholder);
        Assert.Equal([0, 0, 1], game.Levels());
        Assert.Equal([1], unlocked);
        game.CloseNewCritter();

        // The merged critter takes the slot that was dragged to, and the slot it came from is left
        // empty.
        game.Drag(game.CritterIn(ring: 0, slot: 0)!, game.CritterIn(ring: 0, slot: 1)!);

        Assert.Equal([1, 1], game.Levels());
        Assert.Null(game.CritterIn(ring: 0, slot: 0));
        Assert.Equal(1, game.CritterIn(ring: 0, slot: 1)!.Data.Id);
        // The merge makes another level 1, which was unlocked by the tap before, so no second
        // event is raised.
        Assert.Equal([1], unlocked);
    }

    [Fact]
    public void Two_of_a_planets_last_critters_fly_to_the_next_planet_and_open_it()
    {
        using var game = TestGame.Returning(critters: [5, 5]);
        var galaxy = game.Galaxy;
        var tide = galaxy.GalaxyData.Planets[1];
        Assert.False(galaxy.IsPlanetUnlocked(tide));

        // Level 5 is the first planet's last, so two of them make a level 6, which lives on the
        // second planet and unlocks it.
        game.Drag(game.CritterIn(ring: 1, slot: 0)!, game.CritterIn(ring: 1, slot: 1)!);

        Assert.Empty(game.Critters(planet: 0));
        Assert.Equal([6], game.Levels(planet: 1));
        Assert.True(galaxy.IsPlanetUnlocked(tide));
        // A local position near zero means that the flight is over and the critter rests at its
        // slot's centre.
        Assert.True(game.CritterIn(ring: 0, slot: 0, planet: 1)!.GetSceneObject()!.LocalPosition.Length() < 0.01f, "The critter has landed in its slot");
    }
}
