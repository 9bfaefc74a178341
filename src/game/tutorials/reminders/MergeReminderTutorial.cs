using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Tutorials;

/// <summary>
/// Reminds a player who has critters to merge but does not, within a window of levels: it starts at the step that
/// fits what the galaxy holds, and is done for good once the player is past the window.
/// </summary>
public sealed class MergeReminderTutorial : TutorialBase
{
    internal int _levelToMerge;
    internal int _minimumLevelUnlocked;
    internal int _span;
    internal int _stepToStartIf2crittersLevel1Available;
    internal int _stepToStartIfCritter2Unlocked;
    internal int _stepToStartIf2CrittersLevel2Available;

    private GalaxyController? _galaxy;

    private int HighestWindowLevel => _levelToMerge + _span;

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
        if (_galaxy.GetLastUnlockedBuilding() is not { } highest)
        {
            Postpone();
            return;
        }
        var id = highest.Id;
        if (id > HighestWindowLevel)
            FinishTutorial();
        else if (id < _minimumLevelUnlocked)
        {
            // Otherwise nothing in this run: the galaxy decides again at the next load.
            if (id >= HighestWindowLevel)
                FinishTutorial();
        }
        else if (MergePairs.Highest(_galaxy) != null)
            StartTutorial(StepToStart(id));
        else
            Postpone();
    }

    private void Postpone() => _galaxy!.BuildingAdded += OnBuildingAdded;

    private void OnBuildingAdded(IBuildable building)
    {
        if (_galaxy!.GetLastUnlockedBuilding() is not { Id: var id } || id < _minimumLevelUnlocked || id > HighestWindowLevel
            || MergePairs.Highest(_galaxy) == null)
            return;
        _galaxy.BuildingAdded -= OnBuildingAdded;
        StartTutorial(StepToStart(id));
    }

    private int StepToStart(int id)
    {
        if (id > 1)
            return MergePairs.Of(_galaxy!, id) != null ? _stepToStartIf2CrittersLevel2Available : _stepToStartIfCritter2Unlocked;
        return MergePairs.Of(_galaxy!, 1) != null ? _stepToStartIf2crittersLevel1Available : 0;
    }

    protected override void OnDestroyed()
    {
        gameReferences.GalaxyControllerAssigned -= OnGalaxyControllerAssigned;
        if (_galaxy == null)
            return;
        _galaxy.OnStateLoaded -= OnStateLoaded;
        _galaxy.BuildingAdded -= OnBuildingAdded;
    }
}
