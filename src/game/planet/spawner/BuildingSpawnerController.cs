using BC.Veltrani.Galaxies;
using BC.Veltrani.Startup;
using BC.Veltrani.Upgrades;
using Brindlecove.Framework.Interfaces;

namespace BC.Veltrani.Spanwers;

/// <summary>
/// Feeds the first planet with placeholders. While it runs it gathers real time, and taps add more; each time the
/// gathered time passes the spawn time it asks for one placeholder of its target level and draws the next target.
/// It stops while the first planet is full and while the player is away, and on a record's load it spawns what it
/// owes for the time since that record was written.
/// </summary>
public sealed class BuildingSpawnerController : Component, IFocusable, IInitializable, IGalaxyDependant
{
    /// <summary>However long the absence or wild the clock, a start never spawns more than this; the planet is full long before.</summary>
    public const int MaxCatchUpSpawns = 1000;

    internal GameReferences gameReferences = Run.Shared<GameReferences>();
    private BuildingSpawnerData? data;
    private Dictionary<string, DateTime> galaxyCheckOut = [];
    private string activeGalaxyId = "";
    private bool isSpawningActive;
    private bool isPlanetFilled;
    private Routine? productionRoutineReference;
    private Action<int>? onBuildingSpawned;
    private Action? buildingProductionStopped;
    private Action? buildingProductionResumed;
    private Action<int>? _targetCritterChanged;
    private Action? planetFullBuildAttempted;
    private Action<SpawnProgress>? _progressIncreased;
    private readonly SpawnProgress _currentSpawnProgress = new();
    /// <summary>Seconds that one tap adds: a rule of the game, which only the first lesson changes for a while.</summary>
    internal float _incrementOnClick = 0.6f;
    private int _currentTargetCritter = -1;
    private float timePassed;

    /// <summary>A spawn of this level is due. The start-up adds the galaxy controller's placing to it; a new handler is not called at once.</summary>
    public Action<int>? OnBuildingSpawned { get => onBuildingSpawned; set => onBuildingSpawned = value; }

    public Action? BuildingProductionResumed { get => buildingProductionResumed; set => buildingProductionResumed = value; }

    /// <summary>A new subscriber is called at once while the first planet is full.</summary>
    public event Action BuildingProductionStopped
    {
        add
        {
            buildingProductionStopped += value;
            if (isPlanetFilled)
                value();
        }
        remove => buildingProductionStopped -= value;
    }

    /// <summary>A new subscriber is called at once with the current target.</summary>
    public event Action<int> TargetCritterChanged
    {
        add
        {
            _targetCritterChanged += value;
            value(CurrentTargetCritter);
        }
        remove => _targetCritterChanged -= value;
    }

    /// <summary>The one progress record, updated in place; a new subscriber is called at once with it.</summary>
    public event Action<SpawnProgress> ProgressIncreased
    {
        add
        {
            _progressIncreased += value;
            value(_currentSpawnProgress);
        }
        remove => _progressIncreased -= value;
    }

    /// <summary>When a tap finds the first planet full.</summary>
    public event Action PlanetFullBuildAttempted
    {
        add => planetFullBuildAttempted += value;
        remove => planetFullBuildAttempted -= value;
    }

    public event Action<string, BuildingSpawnerSave>? OnSave;

    public BuildingSpawnerData? Data => data;

    public float IncrementOnClick
    {
        get => _incrementOnClick;
        set => _incrementOnClick = value;
    }

    /// <summary>The level of the next spawn; 0 until one has been drawn.</summary>
    public int CurrentTargetCritter
    {
        get
        {
            if (_currentTargetCritter < 0)
                _currentTargetCritter = 0;
            return _currentTargetCritter;
        }
    }

    public bool IsSpawning => isSpawningActive;

    public void Initialize()
    {
        galaxyCheckOut = [];
        activeGalaxyId = "";
        gameReferences.AssignBuildingSpawnerController(this);
    }

    public void AddGalaxyState(GalaxyState state)
    {
        data?.BaseSpawnTimeSystem.CurrentLevelChanged -= OnBuildingTimeUpgraded;
        data = state.GalaxyData.SpawnerData;
        data.BaseSpawnTimeSystem.CurrentLevelChanged += OnBuildingTimeUpgraded;
        galaxyCheckOut[state.GalaxyId] = Time.UtcNow;
        SetActiveGalaxy(state.GalaxyId);
    }

    /// <summary>A tap: more gathered time, unless the first planet is full. It works whether or not the spawner runs.</summary>
    public bool IncrementTimePassed()
    {
        if (isPlanetFilled)
        {
            planetFullBuildAttempted?.Invoke();
            return false;
        }

        timePassed += IncrementOnClick;
        UpdateCurrentProgress();
        return true;
    }

    public void ResumeBuildingProduction()
    {
        if (isPlanetFilled)
            return;
        isSpawningActive = true;
        productionRoutineReference?.Stop();
        productionRoutineReference = StartRoutine(Produce());
        buildingProductionResumed?.Invoke();
    }

    public void StopBuildingProduction()
    {
        isSpawningActive = false;
        buildingProductionStopped?.Invoke();
    }

    public void OnPlanetTargetFilled()
    {
        isSpawningActive = false;
        buildingProductionStopped?.Invoke();
        isPlanetFilled = true;
    }

    public void OnPlanetTargetReleased()
    {
        isPlanetFilled = false;
        ResumeBuildingProduction();
    }

    public void OnFocusChanged(bool focus)
    {
        if (data == null)
            return;
        if (focus && !isPlanetFilled)
            ResumeBuildingProduction();
        else
            StopBuildingProduction();
    }

    /// <summary>A shorter spawn time than the time gathered spawns at once.</summary>
    public void OnBuildingTimeUpgraded(UpgradableSystem system, SystemUpgradeData level) => UpdateCurrentProgress();

    /// <summary>Stamps the time from which the next load counts what is owed.</summary>
    public void Save() => OnSave?.Invoke(activeGalaxyId, new BuildingSpawnerSave(activeGalaxyId, Time.UtcNow));

    public void Load(string id, BuildingSpawnerSave save)
    {
        CalculateSpawnSinceLastSave(save.LastSpawn);
        UpdateCurrentProgress();
    }

    /// <summary>
    /// As many spawns as spawn times have passed since then, to the nearest whole number with halves to even, each
    /// with its own target. A time in the future owes nothing, the count stops at <see cref="MaxCatchUpSpawns"/>, and
    /// the spawns end once the first planet is full: the rest could only be refused, each with a message that the
    /// player did not ask for.
    /// </summary>
    public void CalculateSpawnSinceLastSave(DateTime lastSpawn)
    {
        if (SpawnTime is not { } spawnTime)
            return;
        var owed = Math.Round((Time.UtcNow - lastSpawn).TotalSeconds / spawnTime, MidpointRounding.ToEven);
        var count = (int)Math.Clamp(owed, 0, MaxCatchUpSpawns);
        for (var i = 0; i < count && !isPlanetFilled; i++)
            Spawn();
    }

    protected override void OnDestroyed() => data?.BaseSpawnTimeSystem.CurrentLevelChanged -= OnBuildingTimeUpgraded;

    /// <summary>The spawn time in seconds; none before the galaxy's record has given the system its level.</summary>
    private double? SpawnTime => data?.BaseSpawnTimeSystem.CurrentLevelOrLogError()?.LevelAmount is > 0 and var seconds ? seconds : null;

    private void SetActiveGalaxy(string id)
    {
        if (activeGalaxyId != "")
            galaxyCheckOut[activeGalaxyId] = Time.UtcNow;
        activeGalaxyId = id;
    }

    /// <summary>Real frame time, so that a booster's faster game time does not speed the spawner.</summary>
    private IEnumerable<Wait> Produce()
    {
        while (isSpawningActive)
        {
            timePassed += Time.UnscaledDelta;
            SpawnForEachSpawnTimePassed();
            UpdateCurrentProgress();
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Real time is never dropped: a frame, however long it stalled, spawns once for each spawn time that it gathered
    /// and keeps the rest towards the next, until the first planet is full, when the rest could only be refused.
    /// </summary>
    private void SpawnForEachSpawnTimePassed()
    {
        if (SpawnTime is not { } spawnTime)
            return;
        while (timePassed > spawnTime && !isPlanetFilled)
        {
            timePassed -= (float)spawnTime;
            Spawn();
        }

        if (isPlanetFilled)
            timePassed = Math.Min(timePassed, (float)spawnTime);
    }

    /// <summary>Spawns once the gathered time is strictly past the spawn time; the excess of a tap or an upgrade is dropped.</summary>
    private void UpdateCurrentProgress()
    {
        if (SpawnTime is not { } spawnTime)
            return;
        _currentSpawnProgress.Target = (float)spawnTime;
        if (spawnTime >= timePassed)
        {
            _currentSpawnProgress.Elapsed = timePassed;
            _currentSpawnProgress.Percentage = timePassed / _currentSpawnProgress.Target;
        }
        else
        {
            timePassed = _currentSpawnProgress.Elapsed = _currentSpawnProgress.Percentage = 0;
            Spawn();
        }

        _progressIncreased?.Invoke(_currentSpawnProgress);
    }

    private void Spawn()
    {
        onBuildingSpawned?.Invoke(CurrentTargetCritter);
        SelectTargetCritter();
    }

    /// <summary>Any level from 0 to the spawned-level system's amount, each as likely.</summary>
    private void SelectTargetCritter()
    {
        var highest = data?.FirstCritterSystem.CurrentLevelOrLogError()?.LevelAmount ?? 0;
        _currentTargetCritter = SharedRandom.Integer(0, (int)Math.Floor(highest) + 1);
        _targetCritterChanged?.Invoke(_currentTargetCritter);
    }

    /// <summary>How far the next spawn has come, in seconds.</summary>
    public sealed class SpawnProgress
    {
        public float Target { get; internal set; } = 1;
        public float Elapsed { get; internal set; }
        public float Percentage { get; internal set; }
    }
}
