using BC.Veltrani.Audio;
using BC.Veltrani.Economy;

namespace BC.Veltrani.Boosters;

/// <summary>
/// Doubles every second's deposit and runs game time twice as fast for its duration. However it ends, also with its
/// scene, the time scale, the sound and the economy's multiplier go back to normal.
/// </summary>
public sealed class DoubleProductionBooster : TimedBooster
{
    private const float Doubled = 2;
    private const float SoundSeconds = 0.5f;

    internal GameMixer _audioMixer = Run.Shared<GameMixer>();

    /// <summary>The sound at normal speed, and the quicker sound of doubled time.</summary>
    internal MixerSnapshot _defaultSnapshot = Run.Shared<GameMixer>().DefaultSnapshot;
    internal MixerSnapshot _highSpeedSnapshot = Run.Shared<GameMixer>().HighSpeedSnapshot;

    private EconomyController? _economy;

    // Its routine stops with its object; what it changed outside must not stay changed.
    protected override void OnDisabled()
    {
        if (_isRunning)
            Restore();
    }

    private protected override IEnumerable<Wait> Running(BoosterData booster)
    {
        RaiseStarted(booster);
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
        RaiseCompleted(booster);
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
