/*
 * Disturbs merges and drags while they are under way, by a second merge, a reload, a skin change
 * or a planet filling up, and then counts the critters. Merge starts a tween and finishes later,
 * so each test acts between that call and the end of a Wait. Record takes a save beforehand, and
 * Interrupt either loads it again or rebuilds the first planet in a new skin.
 */
using BC.Veltrani.Galaxies;
using Veltrani.Tools;

namespace Veltrani.Tests.Planet;

/// <summary>A merge holds its two critters for the length of its tween; whatever happens meanwhile, no critter is lost or made twice.</summary>
public sealed class MergeFaultTests
{
    [Fact]
    public void A_critter_in_a_running_merge_is_neither_dragged_nor_taken_by_a_second_merge()
    {
        using var game = TestGame.Returning([0, 0, 0]);
        var (first, partner, third) = (game.CritterIn(0, 0)!, game.CritterIn(0, 1)!, game.CritterIn(0, 2)!);

        game.Galaxy.Merge((Building)first, partner.Slot);
        // The partner is already held by the first merge, so this call and the drag below must
        // both come to nothing: the pair becomes the 1 in slot 1, and the third critter stays in
        // slot 2.
        game.Galaxy.Merge((Building)third, partner.Slot);
        game.Host.Drag(TestGame.PointOf(partner), game.PointBeyond(ring: 0, slot: 6));
        game.Wait(1);

        Assert.Equal(". 1 0 . . . .", game.Ring(0, slots: 7));
        Assert.Equal(2, game.Galaxy.GalaxyState.CurrentBuildings.Count);
    }

    [Theory]
    [InlineData("reload")]
    [InlineData("skin change")]
    public void A_reload_or_a_skin_change_during_a_merge_keeps_both_critters_and_makes_none(string interruption)
    {
        using var game = TestGame.Returning([0, 0, 2]);
        var record = Record(game.Galaxy);
        var producers = 0;
        game.Galaxy.GalaxyState.OnActiveBuildingAdded += _ => producers++;
        game.Galaxy.GalaxyState.OnActiveBuildingRemoved += _ => producers--;
        var merged = 0;
        game.Galaxy.BuildingMergeCompleted.Add(() => merged++);

        // With no slot given, the galaxy looks for an equal partner itself.
        game.Galaxy.Merge((Building)game.CritterIn(0, 0)!, null);
        // Long enough for the tween to have begun, too short for it to end.
        game.Wait(0.1);
        Interrupt(game, interruption, record);
        game.Wait(1);

        Assert.Equal("0 0 2 . . .", game.Ring(0));
        // A reload lists every producer anew, as after the economy has forgotten them on leaving.
        Assert.Equal((0, interruption == "reload" ? 3 : 0, 3), (merged, producers, game.Galaxy.GalaxyState.CurrentBuildings.Count));
        // A local position near zero means the critter rests in its slot and was not left halfway
        // along the tween.
        Assert.All(game.Critters(), critter => Assert.True(critter.GetSceneObject()!.LocalPosition.Length() < 0.01f));

        // Both critters must have been let go by the broken merge, or this one would be refused.
        game.Drag(game.CritterIn(0, 0)!, game.CritterIn(0, 1)!);
        Assert.Equal(". 1 2 . . .", game.Ring(0));
    }

    [Theory]
    [InlineData("reload")]
    [InlineData("skin change")]
    public void A_reload_or_a_skin_change_during_a_drag_keeps_every_critter_in_its_slot(string interruption)
    {
        using var game = TestGame.Returning([0, 0, 2]);
        var record = Record(game.Galaxy);
        var (from, to) = (TestGame.PointOf(game.CritterIn(0, 0)!), game.PointBeyond(ring: 0, slot: 1));

        game.Host.Press(from);
        game.Host.Move(Vector2.Lerp(from, to, 0.5f));
        // Comes with the finger still down; the move and release that follow must not carry a
        // critter along.
        Interrupt(game, interruption, record);
        game.Host.Move(to);
        game.Host.Release(to);
        game.Wait(1);

        Assert.Equal("0 0 2 . . .", game.Ring(0));
        Assert.All(game.Critters(), critter => Assert.True(critter.GetSceneObject()!.LocalPosition.Length() < 0.01f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_merge_to_a_planet_that_is_or_becomes_full_is_refused_and_both_critters_stay(bool fillsDuringTheMerge)
    {
        // Two of level 5 make a 6, which belongs on planet 1. Sixteen critters fill that planet
        // from the start; fifteen leave one place, which is taken below while the tween runs.
        using var game = TestGame.Returning([5, 5, .. Enumerable.Repeat(6, fillsDuringTheMerge ? 15 : 16)]);
        var full = 0;
        game.Galaxy.PlanetFullBuildAttempted += () => full++;

        game.Galaxy.Merge((Building)game.CritterIn(1, 0)!, null);
        if (fillsDuringTheMerge)
            game.Galaxy.AddBuilding(game.Galaxy.GalaxyData.GetBuildingById(6)!, buildingActive: true, forceAddBuilding: false);
        game.Wait(1);

        // The refusal is told once, whether it comes at the start of the merge or at its end.
        Assert.Equal(1, full);
        Assert.Equal("5 5 . . . .", game.Ring(1));
        Assert.Equal(16, game.Critters(planet: 1).Count);
        Assert.All(game.Critters(), critter => Assert.True(critter.GetSceneObject()!.LocalPosition.Length() < 0.01f));
    }

    private static GalaxySave Record(GalaxyController galaxy)
    {
        GalaxySave? saved = null;
        galaxy.OnSave += (_, record) => saved = record;
        galaxy.Save();
        return saved!;
    }

    private static void Interrupt(TestGame game, string interruption, GalaxySave record)
    {
        if (interruption == "reload")
            game.Galaxy.LoadState("main", record);
        else
            ChangeSkin(game.Galaxy, game.Planet(0));
    }

    /// <summary>As the closet changes a planet's costume: out of the state, new looks, and back into the same slots.</summary>
    private static void ChangeSkin(GalaxyController galaxy, PlanetContent planet)
    {
        var state = galaxy.GalaxyState;
        // Copied before the removals below, which would leave nothing to restore.
        var snapshot = state.GetCurrentCrittersFromPlanet(planet.PlanetData)
            .Select(static placed => new BuildingSave(placed.BuildingId, placed.SlotId, placed.IsActive)).ToList();
        // ToList is needed because RemoveBuilding changes the collection being walked.
        foreach (var building in state.CurrentBuildings.Where(building => planet.PlanetData.OwnsBuilding(building.Data)).ToList())
            state.RemoveBuilding(building);
        // Must come before the critters are made again, so that they are built with the new look.
        planet.PlanetData.PreviewSkinset(planet.PlanetData.AvailableSkinsets[1]);
        galaxy.InstantiateCrittersFromSave(snapshot);
    }
}
