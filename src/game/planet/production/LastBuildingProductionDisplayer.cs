/*
 * Runs one routine from enabling on, which waits for the economy controller that the
 * GameReferences event brings and then hands the combined amount to ProductionDisplayer again and
 * again.
 */
namespace BC.Veltrani.Economy;

/// <summary>Every two seconds shows, above the final critter, what all the final critters made earn together.</summary>
public sealed class LastBuildingProductionDisplayer : Component
{
    private const float ReportSeconds = 2;

    internal GameReferences gameReferences = Run.Shared<GameReferences>();
    internal float _offset = 0.3f;

    private EconomyController? economyController;

    protected override void OnStart() => gameReferences.EconomyControllerAssigned += OnEconomyControllerAssigned;

    protected override void OnEnabled() => StartRoutine(Report());

    protected override void OnDestroyed() => gameReferences.EconomyControllerAssigned -= OnEconomyControllerAssigned;

    private void OnEconomyControllerAssigned(EconomyController controller) => economyController = controller;

    private IEnumerable<Wait> Report()
    {
        // Enabling does not depend on a controller having been assigned, so the loop holds here
        // until one is live.
        yield return Wait.Until(() => economyController.IsLive());
        while (true)
        {
            yield return Wait.Seconds(ReportSeconds);
            var up = SceneObject.Up;
            // DisplayProduction adds 0.3 of its own, so with _offset at 0.3 the rise starts 0.6
            // from the centre.
            ProductionDisplayer.Instance.DisplayProduction(SceneObject.Position + up * _offset, up, economyController!.GetLastBuildingProductionAmount());
        }
    }
}
