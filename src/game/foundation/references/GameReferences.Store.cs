/*
 * Publishes the building store controller to present and later subscribers.
 */
using BC.Veltrani.Store;

namespace BC.Veltrani.References;

public sealed partial class GameReferences
{
    private readonly ReplayingReference<BuildingStoreController> _buildingStoreController = new();

    public event Action<BuildingStoreController> BuildingStoreControllerAssigned
    {
        add => _buildingStoreController.Assigned += value;
        remove => _buildingStoreController.Assigned -= value;
    }

    public BuildingStoreController? BuildingStoreController => _buildingStoreController.Value;

    /// <summary>
    /// The value is stored before the subscribers are called, so a handler that reads the property
    /// already finds the new controller there.
    /// </summary>
    public void AssignBuildingStoreController(BuildingStoreController value) => _buildingStoreController.Assign(value);
}
