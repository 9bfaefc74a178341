/*
 * Shares the collectibles controller by event and by property.
 */
using BC.Veltrani.Colletibles;

namespace BC.Veltrani.References;

public sealed partial class GameReferences
{
    private readonly ReplayingReference<CollectiblesController> collectiblesController = new();

    public event Action<CollectiblesController> CollectiblesControllerAssigned
    {
        add => collectiblesController.Assigned += value;
        remove => collectiblesController.Assigned -= value;
    }

    /// <summary>
    /// Null before the first assignment, and not checked for being live, so it can return a
    /// controller whose scene has gone.
    /// </summary>
    public CollectiblesController? CollectiblesController => collectiblesController.Value;

    public void AssignCollectiblesController(CollectiblesController value) => collectiblesController.Assign(value);
}
