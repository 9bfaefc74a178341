using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Tutorials;

/// <summary>
/// Reminds a player who has critters to merge but does not, within a window of levels: it starts at the step that
/// fits what the galaxy holds, and is done for good once the player is past the window.
/// </summary>
public sealed class MergeReminderTutorial : GalaxyStateTutorial
{
    internal int _levelToMerge;
    internal int _minimumLevelUnlocked;
    internal int _span;
    internal int _stepToStartIf2crittersLevel1Available;
    internal int _stepToStartIfCritter2Unlocked;
    internal int _stepToStartIf2CrittersLevel2Available;

    private int HighestWindowLevel => _levelToMerge + _span;

    protected override void OnFirstStateLoaded(GalaxyController galaxy)
    {
        if (galaxy.GetLastUnlockedBuilding() is not { } highest)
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
        else if (MergePairs.Highest(galaxy) != null)
            StartTutorial(StepToStart(id));
        else
            Postpone();
    }

    protected override void StopListening(GalaxyController galaxy) => galaxy.BuildingAdded -= OnBuildingAdded;

    private void Postpone() => Galaxy.BuildingAdded += OnBuildingAdded;

    private void OnBuildingAdded(IBuildable building)
    {
        if (Galaxy.GetLastUnlockedBuilding() is not { Id: var id } || id < _minimumLevelUnlocked || id > HighestWindowLevel
            || MergePairs.Highest(Galaxy) == null)
            return;
        Galaxy.BuildingAdded -= OnBuildingAdded;
        StartTutorial(StepToStart(id));
    }

    private int StepToStart(int id)
    {
        if (id > 1)
            return MergePairs.Of(Galaxy, id) != null ? _stepToStartIf2CrittersLevel2Available : _stepToStartIfCritter2Unlocked;
        return MergePairs.Of(Galaxy, 1) != null ? _stepToStartIf2crittersLevel1Available : 0;
    }
}
