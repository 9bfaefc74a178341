namespace BC.Veltrani.Audio;

/// <summary>
/// A component that does one thing to the music: once the music controller is published, if asked, and then each
/// time it is enabled, if asked.
/// </summary>
public abstract class MusicControllerUser : Component
{
    internal GameReferences gameReferences = Run.Shared<GameReferences>();

    private bool initialized;

    protected abstract bool ActsWhenPublished { get; }

    protected abstract bool ActsOnEnable { get; }

    protected abstract void Act(MusicController controller);

    protected override void OnStart() => gameReferences.MusicControllerAssigned += OnMusicControllerAssigned;

    protected override void OnEnabled()
    {
        if (initialized && ActsOnEnable)
            ActOnKnownController();
    }

    protected override void OnDestroyed() => gameReferences.MusicControllerAssigned -= OnMusicControllerAssigned;

    protected void ActOnKnownController()
    {
        if (gameReferences.MusicController is { } controller)
            Act(controller);
    }

    private void OnMusicControllerAssigned(MusicController controller)
    {
        if (ActsWhenPublished)
            ActOnKnownController();
        initialized = true;
    }
}
