using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Tutorials;

/// <summary>The void's arrival, when a level from a given one upwards is first reached.</summary>
public sealed class VoidAppearanteTutorial : TutorialBase
{
    internal int _critterTarget = 5;
    internal List<int> _excludedCritters = [];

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
        if (_galaxy.GalaxyState.IsGalaxyCompleted)
            FinishTutorial();
        else
            _galaxy.BuildingUnlocked += OnBuildingUnlocked;
    }

    private void OnBuildingUnlocked(BuildingData level)
    {
        if (level.Id < _critterTarget || _excludedCritters.Contains(level.Id))
            return;
        _galaxy!.BuildingUnlocked -= OnBuildingUnlocked;
        StartRoutine(StartWhenFree());
        Log.Error("Start tutorial");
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
        _galaxy.BuildingUnlocked -= OnBuildingUnlocked;
    }
}
