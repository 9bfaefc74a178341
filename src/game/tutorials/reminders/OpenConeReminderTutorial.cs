using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Tutorials;

/// <summary>Reminds a player within a window of levels that a placeholder waits to be tapped open.</summary>
public sealed class OpenConeReminderTutorial : TutorialBase
{
    internal int _minimumLevelUnlocked;
    internal int _maxLevelUnlocked;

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
        if (_galaxy.GetLastUnlockedBuilding() is not { Id: var id })
            Postpone();
        else if (id > _maxLevelUnlocked || id < _minimumLevelUnlocked)
            FinishTutorial();
        else if (HasPlaceholder(2))
            StartTutorial(0);
        else
            Postpone();
    }

    private void Postpone() => _galaxy!.BuildingAdded += OnBuildingAdded;

    private void OnBuildingAdded(IBuildable building)
    {
        if (_galaxy!.GetLastUnlockedBuilding() is not { Id: var id } || id < _minimumLevelUnlocked || id > _maxLevelUnlocked || !HasPlaceholder(1))
            return;
        _galaxy.BuildingAdded -= OnBuildingAdded;
        StartTutorial(0);
    }

    private bool HasPlaceholder(int upTo) => _galaxy!.GetBuildingsOfTypeInGalaxy(0, upTo, allowActive: false, allowInactive: true).Count > 0;

    protected override void OnDestroyed()
    {
        gameReferences.GalaxyControllerAssigned -= OnGalaxyControllerAssigned;
        if (_galaxy == null)
            return;
        _galaxy.OnStateLoaded -= OnStateLoaded;
        _galaxy.BuildingAdded -= OnBuildingAdded;
    }
}
