/*
 * Compares the highest unlocked level with an inclusive window at load, then starts, finishes or
 * waits for an added building that makes a start possible.
 */
using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Tutorials;

/// <summary>Reminds a player within a window of levels that a placeholder waits to be tapped open.</summary>
public sealed class OpenConeReminderTutorial : GalaxyStateTutorial
{
    internal int _minimumLevelUnlocked;
    internal int _maxLevelUnlocked;

    protected override void OnFirstStateLoaded(GalaxyController galaxy)
    {
        // With a window of 3 to 5, levels 2 and 6 both finish the tutorial here, while no unlocked
        // level at all only postpones it.
        if (galaxy.GetLastUnlockedBuilding() is not { Id: var id })
            Postpone();
        else if (id > _maxLevelUnlocked || id < _minimumLevelUnlocked)
            FinishTutorial();
        else if (HasPlaceholder(2))
            StartTutorial(0);
        else
            Postpone();
    }

    protected override void StopListening(GalaxyController galaxy) => galaxy.BuildingAdded -= OnBuildingAdded;

    private void Postpone() => Galaxy.BuildingAdded += OnBuildingAdded;

    private void OnBuildingAdded(IBuildable building)
    {
        // Outside the window this merely ignores the building and keeps listening, unlike the
        // check at load.
        if (Galaxy.GetLastUnlockedBuilding() is not { Id: var id } || id < _minimumLevelUnlocked || id > _maxLevelUnlocked || !HasPlaceholder(1))
            return;
        Galaxy.BuildingAdded -= OnBuildingAdded;
        StartTutorial(0);
    }

    /// <summary>
    /// Looks only for inactive buildings of level 0; one is enough, whatever upTo is.
    /// </summary>
    private bool HasPlaceholder(int upTo) => Galaxy.GetBuildingsOfTypeInGalaxy(0, upTo, allowActive: false, allowInactive: true).Count > 0;
}
