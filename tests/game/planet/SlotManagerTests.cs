/*
 * Checks the slot rings of a planet and the manager that fills them. A ring places its slots and
 * turns as the host steps, unless its positions are set by hand. The manager picks a ring by the
 * building's type and gives the building the first free slot there, or none at all.
 */
using BC.Veltrani.Galaxies;
using Brindlecove.Veltrani.Types;
using Veltrani.Tests.Engine;

namespace Veltrani.Tests.Planet;

public sealed class SlotManagerTests : EngineTest
{
    /// <summary>
    /// Seven slots would need about 51.4 degrees each. The step is cut to 51, which leaves a wider
    /// gap of 54 between the last slot and the first.
    /// </summary>
    [Theory]
    [InlineData(4, 90)]
    [InlineData(7, 51)]
    public void A_ring_spreads_its_slots_a_whole_number_of_degrees_apart_and_turns_clockwise(int slots, int step)
    {
        var ring = Ring("Ring", slots);
        ring.radius = 2;
        ring.translationSpeed = 30;

        Host.Step(0.5f);

        for (var i = 0; i < slots; i++)
        {
            // Slot 0 lies on the x axis and the others follow counterclockwise. Local positions
            // are compared, so the ring's own turning does not disturb them.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(i * step));
            AssertNear(new Vector2(cos, sin) * 2, ring.Slots[i].SceneObject.LocalPosition);
        }

        Assert.Equal(-15, ring.SceneObject.LocalRotation, tolerance: 0.01);
    }

    [Fact]
    public void A_ring_laid_out_by_hand_keeps_its_places()
    {
        var ring = Ring("Ring", 2);
        ring.setManualPositions = true;
        ring.Slots[1].SceneObject.LocalPosition = new Vector2(0, 3);

        Host.Step();

        AssertNear(new Vector2(0, 3), ring.Slots[1].SceneObject.LocalPosition);
    }

    [Fact]
    public void Buildings_go_to_the_first_free_slot_of_their_kind_of_ring_and_stay_out_when_none_is_free()
    {
        var manager = new SceneObject("Planet").Add(new PlanetSlotsManager());
        // Without rings there is no free slot of either kind, and asking must still work.
        Assert.False(manager.AreTerrestrialSlotsEmpty || manager.AreOrbitalSlotsEmpty);
        Assert.Equal(0, manager.GetEmptyTerrestealSlotsCount());

        // The first ring takes terrestrial buildings and the later ones orbital, filled in list
        // order.
        manager.planetSlots = [Ring("Ground", 2), Ring("Low orbit", 1), Ring("High orbit", 1)];
        var ground = new BuildingData { type = BuildingType.Terrestial };
        var orbital = new BuildingData { type = BuildingType.Orbital };
        var satellites = Enumerable.Range(0, 3).Select(_ => Critter(orbital)).ToList();
        satellites.ForEach(manager.AddBuilding);

        Assert.Equal(["Low orbit", "High orbit"], satellites.Take(2).Select(static satellite => satellite.Slot!.SceneObject.Parent!.Name));
        // The third satellite finds both orbital slots taken. Adding it does not throw, it simply
        // stays without a slot.
        Assert.Null(satellites[2].Slot);
        Assert.False(manager.IsSlotAvailableForThisBuilding(orbital));
        Assert.True(manager.IsSlotAvailableForThisBuilding(ground));

        var house = Critter(ground);
        manager.AddBuilding(house);
        // Every ring here has a slot 0, and the lookup by id returns the one on the ground ring.
        Assert.Same(manager.GetSlotById(0), house.Slot);
        Assert.Equal("Ground", house.Slot!.SceneObject.Parent!.Name);
        Assert.Equal(1, manager.GetEmptyTerrestealSlotsCount());
    }

    private static SlotRing Ring(string name, int slots)
    {
        var ring = new SceneObject(name);
        return ring.Add(new SlotRing
        {
            slots = [.. Enumerable.Range(0, slots).Select(id => ring.AddChild($"Slot {id}").Add(new EntitySlot { SlotId = id }))],
        });
    }

    private static Building Critter(BuildingData data) => new SceneObject("Critter").Add(new Building { data = data });
}
