using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Boosters;

/// <summary>
/// Merges one pair of equal critters after another for its duration, always the highest level that has a pair. A
/// critter that the player drags, or that a merge holds, is left alone.
/// </summary>
public sealed class AutoMergeBooster : TimedBooster
{
    private const float StartDelay = 0.5f;

    /// <summary>Seconds between two merges.</summary>
    internal float _mergeRate = 1;

    protected override void OnDisabled() => _isRunning = false;

    private protected override IEnumerable<Wait> Running(BoosterData booster)
    {
        _isRunning = true;
        yield return Wait.Seconds(StartDelay);
        RaiseStarted(booster);
        while (_elapsed <= booster.DurationInSeconds)
        {
            if (!Application.IsFocused)
            {
                yield return Wait.NextFrame;
                continue;
            }

            MergeOnePair();
            var wait = 0f;
            while (wait <= _mergeRate)
            {
                yield return Wait.NextFrame;
                wait += Time.UnscaledDelta;
                _elapsed += Time.UnscaledDelta;
            }

            _elapsed += Time.UnscaledDelta;
        }

        _isRunning = false;
        RaiseCompleted(booster);
    }

    /// <summary>The first two free opened critters of the highest level that has two.</summary>
    private void MergeOnePair()
    {
        if (GalaxyController.NullCheck() is not { } galaxy || galaxy.GetLastUnlockedBuilding() is not { } highest)
            return;
        for (var id = highest.Id; id >= 0; id--)
        {
            var pair = galaxy.GetBuildingsOfTypeInGalaxy(id, int.MaxValue, allowActive: true, allowInactive: false)
                .OfType<Building>().Where(IsFree).Take(2).ToList();
            if (pair.Count < 2)
                continue;
            galaxy.Merge(pair[0], pair[1].Slot);
            return;
        }
    }

    private static bool IsFree(Building building) =>
        !building.IsDragged && !building.IsMerging && building.Slot != null && building.SceneObject.IsActiveInHierarchy;
}
