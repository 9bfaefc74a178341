namespace BC.Veltrani.Audio;

/// <summary>The run's one player of music. It cross-fades between two sources when the track changes.</summary>
public sealed class MusicController : ComponentSingleton<MusicController>
{
    private const float LatestRandomStart = 0.9f;

    internal GameReferences gameReferences = Run.Shared<GameReferences>();
    internal AudioMixer _musicOutput = Run.Shared<GameMixer>().Mixer;
    internal AudioTrackList tracklist = Run.Shared<SoundCatalogue>().Tracks;

    private AudioSource[] audioSources = [];
    private int activeSource;
    private AudioTrackSettings? currentTrack;

    private AudioSource Active => audioSources[activeSource];

    /// <summary>An unknown key, or that of the current track even after <see cref="StopMusic"/>, changes nothing.</summary>
    public void PlayMusic(string key, bool loop, bool randomTime)
    {
        if (tracklist.GetTrack(key) is not { } track || track == currentTrack)
            return;
        FadeOut(track.FadeDuration);
        activeSource = 1 - activeSource;
        currentTrack = track;

        Active.Loop = loop;
        Active.Clip = track.AudioClip;
        Active.Volume = 0;
        Active.Play();
        if (randomTime)
            Active.Position = SoundRandom.Real(0, LatestRandomStart * track.AudioClip.Length);
        // After two quick switches this source is still fading out, and would be stopped at the end of that.
        Active.KillTweens();
        Active.TweenVolume(track.Volume, track.FadeDuration);
    }

    public void StopMusic() => FadeOut(currentTrack?.FadeDuration ?? 0);

    public void FadeCurrentTo(float volumeTarget, float duration) => Active.TweenVolume(volumeTarget, duration);

    public void MuteMusic(bool shouldMute) => _musicOutput.SetVolume(GameMixer.MusicVolume, shouldMute ? AudioMixer.Muted : 0);

    /// <summary>Does nothing: effects are the <see cref="AudioManager"/>'s.</summary>
    public void PlaySfx() { }

    protected override void InitializeSingleton()
    {
        SetAsPersistentSingleton();
        audioSources = [AddSource(), AddSource()];
        gameReferences.AssignMusicController(this);
    }

    private AudioSource AddSource() =>
        SceneObject.AddChild("MusicSource").Add(new AudioSource { Loop = true, Output = Run.Shared<GameMixer>().Music });

    private void FadeOut(float seconds)
    {
        if (!Active.IsPlaying)
            return;
        Active.KillTweens();
        Active.TweenVolume(0, seconds).OnComplete(Active.Stop);
    }
}
