namespace BC.Veltrani.Audio;

/// <summary>Starts a track once the music controller is published.</summary>
public sealed class MusicPlayer : Component
{
    internal GameReferences gameReferences = Run.Shared<GameReferences>();
    public required string musicKey;
    internal bool isLoop;
    internal bool randomTime;
    internal bool playImmediately;
    internal bool playOnEnable;

    private bool initialized;

    public void PlayMusic() => gameReferences.MusicController?.PlayMusic(musicKey, isLoop, randomTime);

    protected override void OnStart() => gameReferences.MusicControllerAssigned += OnMusicControllerAssigned;

    protected override void OnEnabled()
    {
        if (initialized && playOnEnable)
            PlayMusic();
    }

    protected override void OnDestroyed() => gameReferences.MusicControllerAssigned -= OnMusicControllerAssigned;

    private void OnMusicControllerAssigned(MusicController controller)
    {
        if (playImmediately)
            PlayMusic();
        initialized = true;
    }
}
