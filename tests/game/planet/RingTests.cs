/*
 * Checks how a ring lays out its slots and finds neighbours, near slots and buildings. The
 * geometry tests lay out a bare ring by hand, while the building test uses the first ring of a
 * running game.
 */
using BC.Veltrani.Galaxies;
using Veltrani.Tests.Engine;
using Veltrani.Tools;

namespace Veltrani.Tests.Planet;

public sealed class RingTests : EngineTest
{
    /// <summary>
    /// The last row shows that an id of -1 wraps too: on eight slots it behaves like 7, with 0
    /// after it and 6 before it.
    /// </summary>
    [Theory]
    [InlineData(16, 15, 0, 14)]
    [InlineData(16, 0, 1, 15)]
    [InlineData(8, 7, 0, 6)]
    [InlineData(8, 0, 1, 7)]
    [InlineData(8, -1, 0, 6)]
    public void Neighbours_wrap_around_the_ring(int slots, int id, int next, int previous)
    {
        var ring = Ring(slots);

        Assert.Equal((next, previous), (ring.GetNextSlot(id)!.SlotId, ring.GetPreviousSlot(id)!.SlotId));
    }

    [Fact]
    public void Slots_lie_clockwise_from_the_top_facing_outward_and_of_equally_near_ones_the_first_is_nearest()
    {
        var ring = Ring(8, radius: 2);

        AssertNear(new Vector2(0, 2), ring.Slots[0].SceneObject.Position);
        AssertNear(new Vector2(2, 0), ring.Slots[2].SceneObject.Position);
        AssertNear(new Vector2(-1, 0), ring.Slots[6].SceneObject.Up);
        // The point lies about 27 degrees clockwise from the top, past the halfway mark of 22.5
        // between slots 0 and 1.
        Assert.Equal(1, ring.GetSlotNearestTo(new Vector2(1, 2))!.SlotId);
        Assert.Equal(0, ring.GetSlotNearestTo(Vector2.Lerp(ring.Slots[0].SceneObject.Position, ring.Slots[1].SceneObject.Position, 0.5f))!.SlotId);
        // A slot is not its own nearest. Slots 1 and 7 are equally near here, and the lower id
        // wins.
        Assert.Equal(1, ring.GetSlotNearestTo(ring.Slots[0])!.SlotId);
        Assert.Equal(1, ring.GetEmptySlotNearestTo(ring.Slots[0])!.SlotId);
    }

    [Fact]
    public void Buildings_of_a_level_are_listed_in_slot_order_up_to_the_count_and_a_taken_slot_takes_no_other()
    {
        using var game = TestGame.Returning([0, 1, 0, 0]);
        var ring = game.Planet().Rings[0];

        // Level 0 sits in slots 0, 2 and 3, and the count of 2 stops the list before the last. A
        // count of 0 still lists one building, as the next check shows.
        Assert.Equal([0, 2], ring.GetBuildingsOfType(0, 2, allowActive: true, allowInactive: false).Select(building => building.Slot!.SlotId));
        Assert.Single(ring.GetBuildingsOfType(0, 0, allowActive: true, allowInactive: false));
        Assert.Empty(ring.GetBuildingsOfType(0, 5, allowActive: false, allowInactive: true));
        var occupant = ring.Slots[1].AttachedObject;
        Assert.Null(ring.AddBuilding(game.Galaxy.GalaxyData.GetBuildingById(2)!, ring.Slots[1], null, attachBuilding: true));
        Assert.Same(occupant, ring.Slots[1].AttachedObject);
    }

    private static BuildingsPlacementArea Ring(int slots, float radius = 1)
    {
        var ring = new SceneObject("Ring").Add(new BuildingsPlacementArea { totalSlots = slots, areaRadius = radius });
        ring.Layout();
        return ring;
    }
}
