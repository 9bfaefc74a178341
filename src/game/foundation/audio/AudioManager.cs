namespace BC.Veltrani.Audio;

/// <summary>The run's one player of sound effects, with a pool of sources and a limit on how many play at once.</summary>
public sealed class AudioManager : ComponentSingleton<AudioManager>
{
    internal int maxAllowedSounds = 10;
    internal SceneObject? musicParent;
    internal SceneObject? sfxParent;
    internal MixerGroup _musicOutput = Run.Shared<GameMixer>().Music;
    internal MixerGroup _sfxOutput = Run.Shared<GameMixer>().Sfx;

    private readonly List<AudioSource> _musicSources = [];
    private readonly List<AudioSource> _sfxSources = [];
    private readonly List<AudioData> playingDatas = [];
    private readonly Dictionary<AudioSource, Action<AudioSource?>?> _borrowers = [];

    /// <param name="sourceGenerated">
    /// Given the sound's source, or none when it is refused. Not called when a single-play effect is already playing.
    /// </param>
    public void PlaySound(AudioData? data, Action<AudioSource?>? sourceGenerated = null, SfxPlaybackSettings settings = default) =>
        StartRoutine(Play(data, sourceGenerated, settings));

    public void MuteSfx(bool shouldMute) => _sfxOutput.Mixer.SetVolume(GameMixer.SfxVolume, shouldMute ? AudioMixer.Muted : 0);

    public AudioSource CreateAudioSfx()
    {
        var source = new SceneObject("SfxSource", sfxParent ?? SceneObject).Add(new AudioSource());
        Pool(source, _sfxSources, _sfxOutput);
        return source;
    }

    /// <summary>Whether the source still carries the sound that was asked for with this callback.</summary>
    internal bool IsLentTo(AudioSource source, Action<AudioSource?> sourceGenerated) => _borrowers.GetValueOrDefault(source) == sourceGenerated;

    protected override void InitializeSingleton()
    {
        SetAsPersistentSingleton();
        musicParent?.GetAllInChildren<AudioSource>().ForEach(source => Pool(source, _musicSources, _musicOutput));
        sfxParent?.GetAllInChildren<AudioSource>().ForEach(source => Pool(source, _sfxSources, _sfxOutput));
    }

    private static void Pool(AudioSource source, List<AudioSource> pool, MixerGroup output)
    {
        pool.Add(source);
        source.Output = output;
        source.SceneObject.IsActive = false;
    }

    private IEnumerable<Wait> Play(AudioData? data, Action<AudioSource?>? sourceGenerated, SfxPlaybackSettings settings)
    {
        if (settings.DelayInSeconds > 0)
            yield return Wait.Seconds(settings.DelayInSeconds);
        if (data?.Clip == null || (playingDatas.Count >= maxAllowedSounds && !data.forceToPlay))
        {
            sourceGenerated?.Invoke(null);
            yield break;
        }

        if (!data.allowMultiplePlay && playingDatas.Contains(data))
            yield break;

        var source = _sfxSources.Find(pooled => !pooled.SceneObject.IsActive) ?? CreateAudioSfx();
        sourceGenerated?.Invoke(source);
        _borrowers[source] = sourceGenerated;
        playingDatas.Add(data);
        Begin(source, data, settings);

        yield return Wait.While(() => source.IsPlaying);

        // A fade that outlasted the sound must not reach the source's next one.
        source.KillTweens();
        source.SceneObject.IsActive = false;
        _borrowers.Remove(source);
        playingDatas.Remove(data);
    }

    private static void Begin(AudioSource source, AudioData data, SfxPlaybackSettings settings)
    {
        source.SceneObject.IsActive = true;
        source.Clip = data.Clip;
        source.Volume = settings.FadeIn > 0 ? 0 : data._volume;
        if (settings.FadeIn > 0)
            source.TweenVolume(data._volume, settings.FadeIn);
        // Six steps of the variance, from three below to two above; never three above.
        source.Pitch = 1 + data._pitchVariance * SoundRandom.Integer(-3, 3);
        source.Position = settings.StartingPositionInSeconds;
        source.Loop = data.isLoop;
        source.Play();
    }
}
