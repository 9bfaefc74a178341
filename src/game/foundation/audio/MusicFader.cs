namespace BC.Veltrani.Audio;

/// <summary>Fades the music to a volume once the music controller is published.</summary>
public sealed class MusicFader : Component
{
    internal GameReferences gameReferences = Run.Shared<GameReferences>();
    internal float fadeDuration;
    internal float volumeTarget;
    internal bool fadeImmediatelly;
    internal bool fadeOnEnable;

    private bool initialized;

    public void FadeVolume() => gameReferences.MusicController?.FadeCurrentTo(volumeTarget, fadeDuration);

    protected override void OnStart() => gameReferences.MusicControllerAssigned += OnMusicControllerAssigned;

    protected override void OnEnabled()
    {
        if (initialized && fadeOnEnable)
            FadeVolume();
    }

    protected override void OnDestroyed() => gameReferences.MusicControllerAssigned -= OnMusicControllerAssigned;

    private void OnMusicControllerAssigned(MusicController controller)
    {
        if (fadeImmediatelly)
            FadeVolume();
        initialized = true;
    }
}
