/*
 * Checks the galaxy's static content and its running state without starting a whole game. The
 * first test loads the content and ties building ids to list positions and planets. The second
 * drives a bare GalaxyState with stub critters built by Placed, and compares the add and remove
 * events, gathered in Heard as "+id" and "-id", with what the state lists.
 */
using BC.Veltrani.Galaxies;
using Veltrani.Tests.Engine;

namespace Veltrani.Tests.Planet;

public sealed class GalaxyModelTests : EngineTest
{
    [Fact]
    public void The_shipped_galaxy_is_one_merge_chain_whose_ids_are_positions()
    {
        var galaxy = GalaxyContent.Load();

        var chain = galaxy.BuildingsData;
        Assert.Equal(("main", 5, 30), (galaxy.GalaxyId, galaxy.Planets.Count, chain.Count));
        Assert.All(chain, building => Assert.Same(building, galaxy.GetBuildingById(building.Id)));
        Assert.Equal(29, galaxy.GetLastBuildingId());
        Assert.Null(galaxy.GetBuildingById(30));
        Assert.Null(galaxy.GetBuildingById(-1));
        // Four ground levels and two orbit levels make six per planet, so five planets give 30
        // ids, and id / 6 is the planet's index: 5 is still planet 0, 6 opens planet 1.
        Assert.All(galaxy.Planets, planet => Assert.Equal([0, 0, 0, 0, 1, 1], planet.Buildings.Select(b => b.BuildingPlacementLevel)));
        Assert.True(galaxy.Planets[1].OwnsBuilding(6) && !galaxy.Planets[1].OwnsBuilding(5));
    }

    [Fact]
    public void The_state_announces_active_buildings_once_and_placeholders_never()
    {
        var state = new GalaxyState();
        state.OnActiveBuildingAdded += id => Heard.Add($"+{id}");
        state.OnActiveBuildingRemoved += id => Heard.Add($"-{id}");
        var open = Placed(id: 2, slot: 5, active: true);
        var placeholder = Placed(id: 0, slot: 1, active: false);

        state.AddCurrentBuilding(open);
        state.AddCurrentBuilding(open);
        state.AddCurrentBuilding(placeholder);
        // A critter without a slot and a null are dropped silently: neither is announced nor
        // listed below.
        state.AddCurrentBuilding(Placed(id: 3, slot: null, active: true));
        state.AddCurrentBuilding(null);
        AssertHeard("+2");
        Assert.Equal([new PlacedBuilding(2, 5, true), new PlacedBuilding(0, 1, false)], state.GetCurrentBuildings());

        state.RemoveBuilding(placeholder);
        state.RemoveBuilding(open);
        state.RemoveBuilding(open);
        AssertHeard("-2");

        // Removal lets the same critter be announced again, while Clear empties the list without
        // any "-" event.
        state.AddCurrentBuilding(open);
        state.AddCurrentBuilding(Placed(id: 4, slot: 2, active: true));
        state.Clear();
        Assert.Empty(state.CurrentBuildings);
        AssertHeard("+2", "+4");
    }

    private static Buildable Placed(int id, int? slot, bool active)
    {
        // A null slot number yields a critter without an EntitySlot, hence without a scene object.
        EntitySlot? entitySlot = slot is { } number ? new SceneObject($"Slot {number}").Add(new EntitySlot { SlotId = number }) : null;
        return new Buildable(new BuildingData { Id = id }, entitySlot, active);
    }

    private sealed record Buildable(BuildingData Data, EntitySlot? Slot, bool IsActive) : IBuildable
    {
        public bool IsProducer => true;
        public IBuildingManager? BuildingManager => null;
        public SceneObject? GetSceneObject() => Slot?.SceneObject;
        public void Initialize() { }
        public void SetData(BuildingData buildingData, IBuildingManager buildingManager, bool active, bool initialize) { }
        public void Remove() { }
    }
}
