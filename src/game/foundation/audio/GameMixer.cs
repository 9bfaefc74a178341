namespace BC.Veltrani.Audio;

/// <summary>The game's one mixer: a group each for music and effects, and the states that it moves between.</summary>
public sealed class GameMixer : SharedAsset
{
    public const string MusicVolume = "musicVolume";
    public const string SfxVolume = "sfxVolume";

    public GameMixer()
    {
        Music = Mixer.AddGroup(MusicVolume);
        Sfx = Mixer.AddGroup(SfxVolume);
    }

    public AudioMixer Mixer { get; } = new();
    public MixerGroup Music { get; }
    public MixerGroup Sfx { get; }
    public MixerSnapshot DefaultSnapshot { get; } = new();

    /// <summary>Music and effects rise together, so they stay in one key.</summary>
    public MixerSnapshot HighSpeedSnapshot { get; } = new(Run.Shared<SoundCatalogue>().BoostedPitch);
}
