/*
 * Ends at load if the galaxy is completed; otherwise it listens for unlocked levels until one
 * qualifies, then queues its start.
 */
using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Tutorials;

/// <summary>The void's arrival, when a level from a given one upwards is first reached.</summary>
public sealed class VoidAppearanteTutorial : GalaxyStateTutorial
{
    internal int _critterTarget = 5;
    internal List<int> _excludedCritters = [];

    protected override void OnFirstStateLoaded(GalaxyController galaxy)
    {
        if (galaxy.GalaxyState.IsGalaxyCompleted)
            FinishTutorial();
        else
            galaxy.BuildingUnlocked += OnBuildingUnlocked;
    }

    protected override void StopListening(GalaxyController galaxy) => galaxy.BuildingUnlocked -= OnBuildingUnlocked;

    private void OnBuildingUnlocked(BuildingData level)
    {
        // With the default target of 5, level 4 is ignored and level 5 starts it. An excluded
        // level leaves the subscription in place, so a later one can still qualify.
        if (level.Id < _critterTarget || _excludedCritters.Contains(level.Id))
            return;
        Galaxy.BuildingUnlocked -= OnBuildingUnlocked;
        StartRoutine(StartWhenFree());
        Log.Error("Start tutorial");
    }
}
