using BC.Veltrani.Galaxies;
using Veltrani.Tools;

namespace Veltrani.Tests.Planet;

public sealed class MergingTests
{
    [Theory]
    [InlineData(new[] { 0, 0 }, 0, 1, ". 1 . . . .", true)]
    [InlineData(new[] { 0, 0 }, 0, 0, ". 1 . . . .", true)] // dropped back on its own slot, beside an equal one
    [InlineData(new[] { 0, 1, 0 }, 0, 1, ". 1 1 . . .", true)] // onto another level, beside an equal one
    [InlineData(new[] { 0, 1, 0, 0 }, 3, 1, "1 1 0 . . .", true)] // equal ones on both sides: the previous slot wins
    [InlineData(new[] { 0, 1 }, 0, 5, ". 1 . . . 0", false)] // onto an empty slot
    [InlineData(new[] { 0, 1, 2 }, 0, 1, "0 1 2 . . .", false)] // onto another level with none equal beside it
    public void A_dropped_critter_merges_with_an_equal_one_in_or_beside_the_slot_or_else_moves_or_goes_back(
        int[] critters, int from, int to, string ring, bool merges)
    {
        using var game = TestGame.Returning(critters);
        var (added, merged) = (0, 0);
        game.Galaxy.BuildingAdded += _ => added++;
        game.Galaxy.BuildingMergeCompleted.Add(() => merged++);

        game.Drag(game.CritterIn(ring: 0, slot: from)!, game.PointBeyond(ring: 0, slot: to));

        Assert.Equal(ring, game.Ring(0));
        Assert.Equal(merges ? (1, 1) : (0, 0), (added, merged));
        Assert.All(game.Critters(), critter => Assert.True(critter.GetSceneObject()!.LocalPosition.Length() < 0.01f));
    }

    [Fact]
    public void The_last_ground_critters_make_an_orbiting_one_in_the_nearest_free_slot_of_the_orbit()
    {
        using var game = TestGame.Returning([3, 3, 4]);

        game.Drag(game.CritterIn(ring: 0, slot: 0)!, game.CritterIn(ring: 0, slot: 1)!);

        Assert.Equal(". . . . . .", game.Ring(0));
        Assert.Equal("4 4 . . . .", game.Ring(1));
    }
}
