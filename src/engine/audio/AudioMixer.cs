namespace Veltrani.Engine;

/// <summary>A state that a mixer can move to. It leaves the exposed volumes alone.</summary>
/// <param name="Pitch">The speed of all that plays through the mixer.</param>
public sealed record MixerSnapshot(float Pitch = 1);

/// <summary>Groups of sources, each with a volume exposed under a name.</summary>
public sealed class AudioMixer : SharedAsset
{
    /// <summary>In decibels: this and anything lower is silence.</summary>
    public const float Muted = -80;

    private readonly Dictionary<string, MixerGroup> _groups = [];
    private Tween? _transition;

    public float Pitch { get; private set; } = 1;

    public MixerGroup AddGroup(string exposedVolume) => _groups[exposedVolume] = new MixerGroup(this);

    public float GetVolume(string exposedVolume) => _groups[exposedVolume].Decibels;

    public void SetVolume(string exposedVolume, float decibels) => _groups[exposedVolume].Decibels = decibels;

    /// <summary>Moves there over unscaled time, from wherever an earlier transition has got to.</summary>
    public void TransitionTo(MixerSnapshot snapshot, float seconds)
    {
        _transition?.Kill();
        _transition = Tween.Value(Pitch, snapshot.Pitch, seconds, pitch => Pitch = pitch).Eased(Ease.Linear).Unscaled();
    }
}
