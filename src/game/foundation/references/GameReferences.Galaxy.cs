/*
 * Shares the galaxy controller; handlers stay subscribed after an assignment, so a listener with a
 * shorter life must remove the same handler that it added.
 */
using BC.Veltrani.Galaxies;

namespace BC.Veltrani.References;

public sealed partial class GameReferences
{
    private readonly ReplayingReference<GalaxyController> galaxyController = new();

    public event Action<GalaxyController> GalaxyControllerAssigned
    {
        add => galaxyController.Assigned += value;
        remove => galaxyController.Assigned -= value;
    }

    public GalaxyController? GalaxyController => galaxyController.Value;

    public void AssignGalaxyController(GalaxyController value) => galaxyController.Assign(value);
}
