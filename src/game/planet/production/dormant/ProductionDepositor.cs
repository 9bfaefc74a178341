/*
 * Works only when DepositProduction is called: it needs the building found at start and the
 * controller brought by the event, and until both are there a call pays and shows nothing.
 */
using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Economy;

/// <summary>Pays a tenth of its critter's production per second on demand, and shows it rising.</summary>
public sealed class ProductionDepositor : Component
{
    private const double Share = 0.1;

    internal GameReferences gameReferences = Run.Shared<GameReferences>();

    private EconomyController? economyController;
    private IBuildable? buildable;

    public void DepositProduction()
    {
        if (economyController.NullCheck() is not { } economy || buildable == null)
            return;
        // A rate of 40 with a multiplier of 3 pays 40 * 0.1 * 3 = 12.
        var amount = economy.GetBuildingProductionAmount(buildable.Data.Id) * Share * economy.Multiplier;
        economy.DepositSoftCurrency(amount);
        // The text never goes below "+1", so a deposit of 0.4 still shows as "+1".
        ProductionDisplayer.Instance.DisplayProduction(SceneObject.Position, SceneObject.Up, amount);
    }

    protected override void OnStart()
    {
        buildable = Get<IBuildable>();
        gameReferences.EconomyControllerAssigned += OnEconomyControllerAssigned;
    }

    protected override void OnDestroyed() => gameReferences.EconomyControllerAssigned -= OnEconomyControllerAssigned;

    private void OnEconomyControllerAssigned(EconomyController controller) => economyController = controller;
}
