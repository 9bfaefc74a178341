/*
 * Stores the economy controller and announces it; each assignment replaces the one before and
 * calls the subscribers again, so a handler must cope with repeated calls.
 */
using BC.Veltrani.Economy;

namespace BC.Veltrani.References;

public sealed partial class GameReferences
{
    private readonly ReplayingReference<EconomyController> economyController = new();

    public event Action<EconomyController> EconomyControllerAssigned
    {
        add => economyController.Assigned += value;
        remove => economyController.Assigned -= value;
    }

    public EconomyController? EconomyController => economyController.Value;

    public void AssignEconomyController(EconomyController value) => economyController.Assign(value);
}
