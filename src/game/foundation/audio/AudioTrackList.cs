namespace BC.Veltrani.Audio;

/// <summary>A piece of music, the volume at which it plays and the seconds that it takes to fade in.</summary>
public sealed class AudioTrackSettings(string key, AudioClip audioClip, float volume, float fadeDuration)
{
    public string Key => key;
    public AudioClip AudioClip => audioClip;
    public float Volume => volume;
    public float FadeDuration => fadeDuration;
}

/// <summary>The game's music, by key.</summary>
public sealed class AudioTrackList : SharedAsset
{
    internal List<AudioTrackSettings> tracks = [];

    public AudioTrackSettings? GetTrack(string key) => tracks.Find(track => track.Key == key);
}
