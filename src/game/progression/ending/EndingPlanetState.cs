/*
 * Switches the planet between its normal and ending looks and plays its bounce. Each galaxy load
 * picks the look from whether that galaxy is completed, so loading an uncompleted one brings the
 * normal look back. The ending event also shows the ending look, but is heard only while the
 * component is enabled, whereas loads are followed from creation to destruction.
 */
using BC.Veltrani.Galaxies;
using BC.Veltrani.Tweens;

namespace BC.Veltrani.Ending;

/// <summary>The ending planet's two looks, the changed one from the ending on, and its bounce when it is fed again.</summary>
public sealed class EndingPlanetState : Component
{
    private const float BounceFaceSeconds = 0.3f;

    public required SceneObject normalPlanet;
    public required SceneObject endingPlanet;
    internal EventEndingSequenceCompleted endingEvent = Run.Shared<EventEndingSequenceCompleted>();
    internal GameReferences gameReferences = Run.Shared<GameReferences>();
    public required TweenUtilities planetBounce;

    /// <summary>One-shot effects; a bounce plays two that are not playing.</summary>
    internal List<SceneObject> particles = [];
    public required SceneObject normalFace;
    public required SceneObject bounceFace;

    private GalaxyController? _galaxy;

    public void ShowEndingPlanet()
    {
        normalPlanet.IsActive = false;
        endingPlanet.IsActive = true;
    }

    public void ShowNormalPlanet()
    {
        endingPlanet.IsActive = false;
        normalPlanet.IsActive = true;
    }

    public void Bounce()
    {
        planetBounce.TweenAll();
        // Starts up to two idle effects; with one idle only that one starts, and with none idle
        // the bounce plays without them.
        var first = particles.Find(static effect => !effect.IsActiveInHierarchy);
        first?.IsActive = true;
        particles.Find(effect => effect != first && !effect.IsActiveInHierarchy)?.IsActive = true;
        // Ends an earlier face swap first, or its timer would cut this one short: after bounces at
        // 0 and 0.2 seconds the normal face returns at 0.5, not 0.3.
        StopAllRoutines();
        StartRoutine(SwapFace());
    }

    protected override void OnCreated() => gameReferences.GalaxyControllerAssigned += OnGalaxyControllerAssigned;

    protected override void OnEnabled() => endingEvent.OnInvoked += ShowEndingPlanet;

    protected override void OnDisabled()
    {
        endingEvent.OnInvoked -= ShowEndingPlanet;
        // Restores the normal face here too, since a swap may be halfway through.
        bounceFace.IsActive = false;
        normalFace.IsActive = true;
    }

    protected override void OnDestroyed()
    {
        gameReferences.GalaxyControllerAssigned -= OnGalaxyControllerAssigned;
        _galaxy?.OnStateLoaded -= OnStateLoaded;
    }

    private void OnGalaxyControllerAssigned(GalaxyController galaxy)
    {
        // Unsubscribes from the previous galaxy first, so that only the current one sets the look.
        _galaxy?.OnStateLoaded -= OnStateLoaded;
        _galaxy = galaxy;
        galaxy.OnStateLoaded += OnStateLoaded;
    }

    private void OnStateLoaded()
    {
        if (_galaxy?.GalaxyState.IsGalaxyCompleted == true)
            ShowEndingPlanet();
        else
            ShowNormalPlanet();
    }

    private IEnumerable<Wait> SwapFace()
    {
        normalFace.IsActive = false;
        bounceFace.IsActive = true;
        yield return Wait.Seconds(BounceFaceSeconds);
        bounceFace.IsActive = false;
        normalFace.IsActive = true;
    }
}
