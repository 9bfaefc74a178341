using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Boosters;

/// <summary>
/// Merges one pair of equal critters after another for its duration, always the highest level that has a pair. A
/// critter that the player drags, or that a merge holds, is left alone.
/// </summary>
public sealed class AutoMergeBooster : Component, IBooster
{
    private const float StartDelay = 0.5f;

    internal GameReferences _gameReferences = Run.Shared<GameReferences>();

    /// <summary>Seconds between two merges.</summary>
    internal float _mergeRate = 1;

    private float _elapsed;
    private BoosterData? _booster;
    private bool _isRunning;
    private GalaxyController? _galaxyController;

    public event Action<BoosterData>? BoosterCompleted;
    public event Action<BoosterData>? BoosterStarted;

    /// <summary>Never raised.</summary>
    public event Action<BoosterData>? BoosterUpdated
    {
        add { }
        remove { }
    }

    public float ElapsedTime => _elapsed;
    public BoosterData? Booster => _booster;
    public bool IsRunning => _isRunning;

    public void Initialize(BoosterData booster)
    {
        _elapsed = 0;
        _booster = booster;
        _gameReferences.GalaxyControllerAssigned += OnGalaxyControllerAssigned;
    }

    protected override void OnDisabled() => _isRunning = false;

    protected override void OnDestroyed() => _gameReferences.GalaxyControllerAssigned -= OnGalaxyControllerAssigned;

    private void OnGalaxyControllerAssigned(GalaxyController controller)
    {
        _gameReferences.GalaxyControllerAssigned -= OnGalaxyControllerAssigned;
        _galaxyController = controller;
        StopAllRoutines();
        StartRoutine(Merging());
    }

    private IEnumerable<Wait> Merging()
    {
        var booster = _booster!;
        _isRunning = true;
        yield return Wait.Seconds(StartDelay);
        BoosterStarted?.Invoke(booster);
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
        BoosterCompleted?.Invoke(booster);
    }

    /// <summary>The first two free opened critters of the highest level that has two.</summary>
    private void MergeOnePair()
    {
        if (_galaxyController.NullCheck() is not { } galaxy || galaxy.GetLastUnlockedBuilding() is not { } highest)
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
