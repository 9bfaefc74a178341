/*
 * Offers the building spawner controller to code that waits for it by event or reads it directly.
 */
using BC.Veltrani.Spanwers;

namespace BC.Veltrani.References;

public sealed partial class GameReferences
{
    private readonly ReplayingReference<BuildingSpawnerController> buildingSpawnerController = new();

    public event Action<BuildingSpawnerController> BuildingSpawnerControllerAssigned
    {
        add => buildingSpawnerController.Assigned += value;
        remove => buildingSpawnerController.Assigned -= value;
    }

    /// <summary>
    /// Reading this does not wait: before the first assignment it gives null, so early code should
    /// subscribe instead.
    /// </summary>
    public BuildingSpawnerController? BuildingSpawnerController => buildingSpawnerController.Value;

    public void AssignBuildingSpawnerController(BuildingSpawnerController value) => buildingSpawnerController.Assign(value);
}
