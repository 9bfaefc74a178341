using System.Globalization;

namespace BC.Veltrani.Spanwers;

/// <summary>
/// The spawner's button: what is left of the spawn time, a working or an idle look, and taps that speed the spawn.
/// While it works and the player leaves it alone, it jumps now and then to say that it can be tapped.
/// </summary>
public sealed class ViewSpawnControll : Component
{
    public const string IdleState = "idle";
    public const string WorkingState = "working";

    /// <summary>Filled with the share of the spawn time that is left.</summary>
    internal List<Graphic> buildingInProgress = [];

    /// <summary>Show the whole seconds that are left.</summary>
    internal List<Label> _txtTimers = [];

    internal UIConfigurable? productionButtonConfiguration;
    public required BuildingSpawnerController spawnController;
    internal ParticleEmitter? _particles;

    /// <summary>How many particles a tap emits: from X, up to but not including Y.</summary>
    internal (int x, int y) _particlesToEmit = (3, 6);

    internal TweenUtilities? tweener;
    internal TweenUtilities? _jumpTweener;

    /// <summary>Seconds without a tap after which the button jumps.</summary>
    internal float _hintSeconds = 10;

    private float _lastTimeClicked;
    private bool _isActive;

    public bool IsWorking => _isActive;

    /// <summary>Bound to the button.</summary>
    public void SpeedSpawn()
    {
        if (!spawnController.IncrementTimePassed())
            return;
        _lastTimeClicked = (float)Time.RealSinceStart;
        tweener?.TweenAll();
        _particles?.Emit(LookRandom.Integer(_particlesToEmit.x, _particlesToEmit.y));
    }

    protected override void OnStart()
    {
        spawnController.ProgressIncreased += ShowProgress;
        spawnController.BuildingProductionStopped += ShowStopped;
        spawnController.BuildingProductionResumed += ShowResumed;

        // The start-up may have set the spawner going before this view listened.
        if (spawnController.IsSpawning)
            ShowResumed();
    }

    protected override void OnUpdate()
    {
        if (!_isActive || Time.RealSinceStart - _lastTimeClicked < _hintSeconds)
            return;
        _jumpTweener?.TweenAll();
        _lastTimeClicked = (float)Time.RealSinceStart;
    }

    protected override void OnDestroyed()
    {
        spawnController.ProgressIncreased -= ShowProgress;
        spawnController.BuildingProductionStopped -= ShowStopped;
        spawnController.BuildingProductionResumed -= ShowResumed;
    }

    private void ShowProgress(BuildingSpawnerController.SpawnProgress progress)
    {
        foreach (var image in buildingInProgress)
            image.FillAmount = 1 - progress.Percentage;
        var left = ((int)Math.Ceiling(progress.Target - progress.Elapsed)).ToString(CultureInfo.InvariantCulture);
        foreach (var text in _txtTimers)
            text.Text = left;
    }

    private void ShowStopped()
    {
        _isActive = false;
        productionButtonConfiguration?.SelectConfiguration(IdleState);
    }

    private void ShowResumed()
    {
        _isActive = true;
        productionButtonConfiguration?.SelectConfiguration(WorkingState);
    }
}
