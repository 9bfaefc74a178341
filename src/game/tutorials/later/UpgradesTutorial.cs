using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Tutorials;

/// <summary>
/// Introduces the upgrades when a given level is first reached. A player who has that level at load has met its
/// moment already, in a run that ended before the tutorial did, and has the tutorial marked done: else the upgrades
/// button it brings in would stay away until the next level.
/// </summary>
public sealed class UpgradesTutorial : GalaxyStateTutorial
{
    internal int _startOnBuildingId;

    protected override void OnFirstStateLoaded(GalaxyController galaxy)
    {
        if (galaxy.GetLastUnlockedBuilding() is { } highest && highest.Id >= _startOnBuildingId)
            FinishTutorial();
        else
            galaxy.BuildingUnlocked += OnBuildingUnlocked;
    }

    protected override void StopListening(GalaxyController galaxy) => galaxy.BuildingUnlocked -= OnBuildingUnlocked;

    private void OnBuildingUnlocked(BuildingData level)
    {
        if (level.Id < _startOnBuildingId)
            return;
        Galaxy.BuildingUnlocked -= OnBuildingUnlocked;
        StartRoutine(StartWhenFree());
    }
}
