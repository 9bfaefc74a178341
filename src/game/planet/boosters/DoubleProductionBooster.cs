using BC.Veltrani.Audio;
using BC.Veltrani.Economy;
using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Boosters;

/// <summary>
/// Doubles every second's deposit and runs game time twice as fast for its duration. However it ends, also with its
/// scene, the time scale, the sound and the economy's multiplier go back to normal.
/// </summary>
public sealed class DoubleProductionBooster : Component, IBooster
{
    private const float Doubled = 2;
    private const float SoundSeconds = 0.5f;

    internal GameReferences _gameReferences = Run.Shared<GameReferences>();
    internal GameMixer _audioMixer = Run.Shared<GameMixer>();

    /// <summary>The sound at normal speed, and the quicker sound of doubled time.</summary>
    internal MixerSnapshot _defaultSnapshot = Run.Shared<GameMixer>().DefaultSnapshot;
    internal MixerSnapshot _highSpeedSnapshot = Run.Shared<GameMixer>().HighSpeedSnapshot;

    private float _elapsed;
    private BoosterData? _booster;
    private bool _isRunning;
    private GalaxyController? _galaxyController;
    private EconomyController? _economy;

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

    // Its routine stops with its object; what it changed outside must not stay changed.
    protected override void OnDisabled()
    {
        if (_isRunning)
            Restore();
    }

    protected override void OnDestroyed() => _gameReferences.GalaxyControllerAssigned -= OnGalaxyControllerAssigned;

    private void OnGalaxyControllerAssigned(GalaxyController controller)
    {
        _gameReferences.GalaxyControllerAssigned -= OnGalaxyControllerAssigned;
        _galaxyController = controller;
        StopAllRoutines();
        StartRoutine(Doubling());
    }

    private IEnumerable<Wait> Doubling()
    {
        var booster = _booster!;
        BoosterStarted?.Invoke(booster);
        _economy = _gameReferences.EconomyController.NullCheck();
        _economy?.Multiplier = Doubled;
        _audioMixer.Mixer.TransitionTo(_highSpeedSnapshot, SoundSeconds);
        Time.Scale = Doubled;
        _isRunning = true;
        while (_elapsed < booster.DurationInSeconds)
        {
            if (Application.IsFocused)
                _elapsed += Time.UnscaledDelta;
            yield return Wait.NextFrame;
        }

        Restore();
        BoosterCompleted?.Invoke(booster);
    }

    private void Restore()
    {
        _isRunning = false;
        Time.Scale = 1;
        _audioMixer.Mixer.TransitionTo(_defaultSnapshot, SoundSeconds);
        _economy.NullCheck()?.Multiplier = 1;
        _economy = null;
    }
}
