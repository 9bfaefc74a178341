using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Ending;

/// <summary>
/// A picture of the ending planet elsewhere in the game, such as its button on the planet bar, which changes with the
/// planet: its ending look from the ending on, and after every load of a completed galaxy.
/// </summary>
public sealed class EndingPlanetIcon : Component
{
    public required SceneObject normalIcon;
    public required SceneObject endingIcon;
    internal EventEndingSequenceCompleted endingEvent = Run.Shared<EventEndingSequenceCompleted>();
    internal GameReferences gameReferences = Run.Shared<GameReferences>();

    private GalaxyController? _galaxy;

    protected override void OnCreated()
    {
        ShowEnding(false);
        gameReferences.GalaxyControllerAssigned += OnGalaxyControllerAssigned;
        endingEvent.OnInvoked += ShowEndingIcon;
    }

    protected override void OnDestroyed()
    {
        gameReferences.GalaxyControllerAssigned -= OnGalaxyControllerAssigned;
        endingEvent.OnInvoked -= ShowEndingIcon;
        _galaxy?.OnStateLoaded -= OnStateLoaded;
    }

    private void OnGalaxyControllerAssigned(GalaxyController galaxy)
    {
        _galaxy?.OnStateLoaded -= OnStateLoaded;
        _galaxy = galaxy;
        galaxy.OnStateLoaded += OnStateLoaded;
    }

    private void OnStateLoaded() => ShowEnding(_galaxy?.GalaxyState.IsGalaxyCompleted == true);

    private void ShowEndingIcon() => ShowEnding(true);

    private void ShowEnding(bool ended)
    {
        normalIcon.IsActive = !ended;
        endingIcon.IsActive = ended;
    }
}
