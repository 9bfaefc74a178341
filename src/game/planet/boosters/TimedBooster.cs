using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Boosters;

/// <summary>
/// What every booster shares: it waits for the galaxy's controller, then runs its routine once; each new asking makes
/// it afresh and starts it again.
/// </summary>
public abstract class TimedBooster : Component, IBooster
{
    internal GameReferences _gameReferences = Run.Shared<GameReferences>();

    private protected float _elapsed;
    private protected bool _isRunning;
    private BoosterData? _booster;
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

    /// <summary>The galaxy's controller, known once the run has begun.</summary>
    public GalaxyController? GalaxyController => _galaxyController;

    public void Initialize(BoosterData booster)
    {
        _elapsed = 0;
        _booster = booster;
        _gameReferences.GalaxyControllerAssigned += OnGalaxyControllerAssigned;
    }

    protected override void OnDestroyed() => _gameReferences.GalaxyControllerAssigned -= OnGalaxyControllerAssigned;

    /// <summary>The booster's run, from its start to its end; it raises both through the methods below.</summary>
    private protected abstract IEnumerable<Wait> Running(BoosterData booster);

    private protected void RaiseStarted(BoosterData booster) => BoosterStarted?.Invoke(booster);

    private protected void RaiseCompleted(BoosterData booster) => BoosterCompleted?.Invoke(booster);

    private void OnGalaxyControllerAssigned(GalaxyController controller)
    {
        _gameReferences.GalaxyControllerAssigned -= OnGalaxyControllerAssigned;
        _galaxyController = controller;
        StopAllRoutines();
        StartRoutine(Running(_booster!));
    }
}
