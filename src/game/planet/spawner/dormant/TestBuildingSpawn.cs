using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Spanwers;

/// <summary>For trying a planet out: each press of the space key adds an opened critter of its level.</summary>
public sealed class TestBuildingSpawn : Component
{
    public required BuildingData buildingData;
    public required GalaxyController galaxyController;

    protected override void OnUpdate()
    {
        if (Input.WentDown(Key.Space))
            galaxyController.AddBuilding(buildingData, buildingActive: true, forceAddBuilding: false);
    }
}
