namespace BC.Veltrani.Audio;

/// <summary>A sound effect: its clips, and the rules for playing it.</summary>
public sealed class AudioData : SharedAsset
{
    internal string _audioKey = "";
    internal List<AudioClip> _audioClips = [];
    internal bool isLoop;
    internal float _volume = 1;
    internal float _pitchVariance;
    internal bool allowMultiplePlay;
    internal bool forceToPlay;

    public string AudioKey => _audioKey;

    /// <summary>Drawn anew on each read when there are several.</summary>
    public AudioClip? Clip => _audioClips.Count > 1 ? SoundRandom.Pick(_audioClips) : _audioClips.FirstOrDefault();
}
