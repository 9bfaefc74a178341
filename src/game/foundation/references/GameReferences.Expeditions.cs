/*
 * Hands the expeditions controller to subscribers, early or late.
 */
using BC.Veltrani.Expeditions;

namespace BC.Veltrani.References;

public sealed partial class GameReferences
{
    private readonly ReplayingReference<ExpeditionsController> expeditionsController = new();

    public event Action<ExpeditionsController> ExpeditionsControllerAssigned
    {
        // This can run the handler before the subscription returns, so whatever the handler uses
        // must be ready first.
        add => expeditionsController.Assigned += value;
        remove => expeditionsController.Assigned -= value;
    }

    public ExpeditionsController? ExpeditionsController => expeditionsController.Value;

    public void AssignExpeditionsController(ExpeditionsController value) => expeditionsController.Assign(value);
}
