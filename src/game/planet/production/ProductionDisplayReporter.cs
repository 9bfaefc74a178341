/*
 * Looks up the IBuildable beside it on each enabling and destroys itself if there is none. The
 * economy controller comes separately through an event, and Report joins the two: it asks the
 * controller for the rate by the building's id and passes it on to ProductionDisplayer.
 */
using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Economy;

/// <summary>Every two seconds shows, above its critter, what the critter earns in a second.</summary>
public sealed class ProductionDisplayReporter : Component
{
    private const float ReportSeconds = 2;

    /// <summary>From the critter's centre along its up direction, in world units.</summary>
    internal float _offset = 0.3f;
    internal GameReferences gameReferences = Run.Shared<GameReferences>();

    private EconomyController? economyController;
    private IBuildable? buildable;

    protected override void OnEnabled()
    {
        buildable = Get<IBuildable>();
        gameReferences.EconomyControllerAssigned += OnEconomyControllerAssigned;
        if (buildable == null)
        {
            Destroy();
            return;
        }
        StartRoutine(Report());
    }

    protected override void OnDisabled() => gameReferences.EconomyControllerAssigned -= OnEconomyControllerAssigned;

    private void OnEconomyControllerAssigned(EconomyController controller)
    {
        economyController = controller;
        // One controller is enough for each enabling; OnDisabled's later removal then simply finds
        // nothing.
        gameReferences.EconomyControllerAssigned -= OnEconomyControllerAssigned;
    }

    private IEnumerable<Wait> Report()
    {
        // A random start keeps critters enabled together from showing in step; the first text
        // comes after 2 to 3 seconds.
        yield return Wait.Seconds(LookRandom.Real(0f, 1f));
        while (true)
        {
            yield return Wait.Seconds(ReportSeconds);
            // Checked anew each round, so a controller that arrives late is picked up by the next
            // one.
            if (economyController.NullCheck() is not { } economy || buildable == null)
                continue;
            var up = SceneObject.Up;
            ProductionDisplayer.Instance.DisplayProduction(
                SceneObject.Position + up * _offset, up, economy.GetBuildingProductionAmount(buildable.Data.Id) * economy.Multiplier);
        }
    }
}
