namespace BC.Veltrani.Audio;

/// <summary>Plays its effect through the <see cref="AudioManager"/>, and can stop or seek the sound that it last started.</summary>
public sealed class DefaultAudioEmitter : AudioEmitter
{
    internal float fadeInDuration;
    internal float fadeOutDuration;
    internal float delay;

    /// <summary>Negative starts each sound at a random point; anything else at its beginning.</summary>
    internal float _initialPositionInSeconds;

    private AudioSource? playedSource;

    // Sources are pooled: once this emitter's sound has ended, its source may carry another's.
    private AudioSource? OwnSource =>
        playedSource.IsLive() && AudioManager.Instance.IsLentTo(playedSource, SourceGenerated) ? playedSource : null;

    public override void EmmitAudio()
    {
        if (_audioData == null)
        {
            Log.Error($"Please asign Audio Data to {Name}");
            return;
        }

        var start = _initialPositionInSeconds < 0 ? SoundRandom.Real(0f, _audioData.Clip?.Length ?? 0) : 0;
        AudioManager.Instance.PlaySound(_audioData, SourceGenerated, new(fadeInDuration, fadeOutDuration, delay, start));
    }

    public void StopSound()
    {
        if (OwnSource is not { } source)
            return;
        source.KillTweens();
        if (fadeOutDuration > 0)
            source.TweenVolume(0, fadeOutDuration).OnComplete(source.Stop);
        else
            source.Stop();
    }

    public void SeekTime(float time)
    {
        if (OwnSource is { IsPlaying: true } source && time < source.Clip?.Length)
            source.Position = time;
    }

    public void SourceGenerated(AudioSource? source)
    {
        StopLoop();
        playedSource = source;
    }

    public override void MuteAudio(bool mute) => Log.Error("Implement mute sound");

    protected override void OnDisabled() => StopLoop();

    // A loop that its emitter has lost sight of would play for the rest of the run.
    private void StopLoop()
    {
        if (playedSource is { Loop: true })
            StopSound();
    }
}
