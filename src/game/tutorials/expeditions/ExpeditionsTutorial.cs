/*
 * Follows a chain of events: the galaxy's first state load, a planet's unlocking, then the
 * condition that the swipe tutorial adds, after which a pause and a free screen lead to step 0.
 * Beside it runs a second wait, for the expeditions controller and its data; slots unlocked there
 * finish the tutorial unplayed and end the first wait. The handlers take themselves off their
 * event once it has served, so each stage passes once.
 */
using BC.Veltrani.Expeditions;
using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Tutorials;

/// <summary>
/// Introduces expeditions and the collectibles room once the player has reached the second planet and learnt to swipe
/// to it. A player already past the subject has it marked complete.
/// </summary>
public sealed class ExpeditionsTutorial : GalaxyStateTutorial
{
    public const string SwapPlanetsTutorialCondition = ConditionNames.SwapPlanetsTutorial;

    internal ConditionsRegistry _conditionsRegistry = Run.Shared<ConditionsRegistry>();
    internal float _waitAfterSwap = 1;

    private ExpeditionsController? _expeditions;

    protected override void OnFirstStateLoaded(GalaxyController galaxy)
    {
        // A next planet already available at the load means the player is past the subject, so
        // nothing is subscribed.
        if (galaxy.IsNextPlanetAvailable())
        {
            FinishTutorial();
            return;
        }
        galaxy.PlanetUnlocked += OnPlanetUnlocked;
        gameReferences.ExpeditionsControllerAssigned += OnExpeditionsAssigned;
    }

    private void OnExpeditionsAssigned(ExpeditionsController expeditions)
    {
        gameReferences.ExpeditionsControllerAssigned -= OnExpeditionsAssigned;
        _expeditions = expeditions;
        expeditions.ExpeditionDataLoaded += OnExpeditionDataLoaded;
    }

    private void OnExpeditionDataLoaded()
    {
        _expeditions!.ExpeditionDataLoaded -= OnExpeditionDataLoaded;
        // Without unlocked slots the planet and condition handlers stay on, and the tutorial can
        // still start.
        if (!_expeditions.HasUnlockedSlots())
            return;
        Galaxy.PlanetUnlocked -= OnPlanetUnlocked;
        // Removing a handler that was never added does nothing, so this holds at whichever stage
        // the chain stands.
        _conditionsRegistry.ConditionAdded -= OnConditionAdded;
        FinishTutorial();
    }

    private void OnPlanetUnlocked(PlanetData planet)
    {
        Galaxy.PlanetUnlocked -= OnPlanetUnlocked;
        // Index 0 is the first planet, so 1 is the lowest index that passes.
        if (Galaxy.GetPlanetIndex(planet) > 0 && !_conditionsRegistry.ContainsCondition(SwapPlanetsTutorialCondition))
            _conditionsRegistry.ConditionAdded += OnConditionAdded;
    }

    private void OnConditionAdded(string condition)
    {
        if (condition != SwapPlanetsTutorialCondition)
            return;
        _conditionsRegistry.ConditionAdded -= OnConditionAdded;
        StartRoutine(StartLater());
    }

    private IEnumerable<Wait> StartLater()
    {
        yield return Wait.Seconds(_waitAfterSwap);
        yield return TutorialStartRules.UntilFree();
        StartTutorial(0);
    }

    protected override void StopListening(GalaxyController galaxy) => galaxy.PlanetUnlocked -= OnPlanetUnlocked;

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The base class leaves only the galaxy; the other three sources have to be left here.
        gameReferences.ExpeditionsControllerAssigned -= OnExpeditionsAssigned;
        _conditionsRegistry.ConditionAdded -= OnConditionAdded;
        _expeditions?.ExpeditionDataLoaded -= OnExpeditionDataLoaded;
    }
}
