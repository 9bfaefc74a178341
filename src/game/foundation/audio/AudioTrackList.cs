namespace BC.Veltrani.Audio;

/// <summary>A piece of music, the volume at which it plays and the seconds that it takes to fade in.</summary>
public sealed record AudioTrackSettings(string Key, AudioClip AudioClip, float Volume, float FadeDuration);

/// <summary>The game's music, by key.</summary>
public sealed class AudioTrackList : SharedAsset
{
    internal List<AudioTrackSettings> tracks = [];

    public AudioTrackSettings? GetTrack(string key) => tracks.Find(track => track.Key == key);
}
