using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Tutorials;

/// <summary>Shows, when the second planet opens, how to swipe to the other planet.</summary>
public sealed class SwapPlanetTutorial : TutorialBase
{

    private GalaxyController? _galaxy;

    protected override void SetupTutorial() => gameReferences.GalaxyControllerAssigned += OnGalaxyControllerAssigned;

    protected override void OnTutorialFinished() { }

    private void OnGalaxyControllerAssigned(GalaxyController galaxy)
    {
        gameReferences.GalaxyControllerAssigned -= OnGalaxyControllerAssigned;
        _galaxy = galaxy;
        galaxy.OnStateLoaded += OnStateLoaded;
    }

    private void OnStateLoaded()
    {
        _galaxy!.OnStateLoaded -= OnStateLoaded;
        if (_galaxy.IsNextPlanetAvailable())
            FinishTutorial();
        else
            _galaxy.PlanetUnlocked += OnPlanetUnlocked;
    }

    private void OnPlanetUnlocked(PlanetData planet)
    {
        _galaxy!.PlanetUnlocked -= OnPlanetUnlocked;
        if (_galaxy.GetPlanetIndex(planet) > 0)
            StartRoutine(StartWhenFree());
    }

    private IEnumerable<Wait> StartWhenFree()
    {
        yield return TutorialStartRules.UntilFree();
        StartTutorial(0);
    }

    protected override void OnDestroyed()
    {
        gameReferences.GalaxyControllerAssigned -= OnGalaxyControllerAssigned;
        if (_galaxy == null)
            return;
        _galaxy.OnStateLoaded -= OnStateLoaded;
        _galaxy.PlanetUnlocked -= OnPlanetUnlocked;
    }
}
