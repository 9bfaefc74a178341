using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Tutorials;

/// <summary>
/// Introduces the upgrades when a given level is first reached. A player who has that level at load has met its
/// moment already, in a run that ended before the tutorial did, and has the tutorial marked done: else the upgrades
/// button it brings in would stay away until the next level.
/// </summary>
public sealed class UpgradesTutorial : TutorialBase
{
    internal int _startOnBuildingId;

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
        if (_galaxy.GetLastUnlockedBuilding() is { } highest && highest.Id >= _startOnBuildingId)
            FinishTutorial();
        else
            _galaxy.BuildingUnlocked += OnBuildingUnlocked;
    }

    private void OnBuildingUnlocked(BuildingData level)
    {
        if (level.Id < _startOnBuildingId)
            return;
        _galaxy!.BuildingUnlocked -= OnBuildingUnlocked;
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
        _galaxy.BuildingUnlocked -= OnBuildingUnlocked;
    }
}
