using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Tutorials;

/// <summary>
/// Waits until the galaxy is published and its state loaded, either of which may have happened already, then calls back
/// once. Stopping it, also before it has started or after it has called back, leaves nothing subscribed.
/// </summary>
public sealed class GalaxyLoadWait(Action<GalaxyController> loaded)
{
    private GameReferences? _references;

    /// <summary>Known from the galaxy's publication on.</summary>
    public GalaxyController? Galaxy { get; private set; }

    public void Start(GameReferences references)
    {
        Stop();
        _references = references;
        references.GalaxyControllerAssigned += OnAssigned;
    }

    public void Stop()
    {
        _references?.GalaxyControllerAssigned -= OnAssigned;
        Galaxy?.OnStateLoaded -= OnLoaded;
    }

    private void OnAssigned(GalaxyController galaxy)
    {
        _references?.GalaxyControllerAssigned -= OnAssigned;
        Galaxy?.OnStateLoaded -= OnLoaded;
        Galaxy = galaxy;
        galaxy.OnStateLoaded += OnLoaded;
    }

    private void OnLoaded()
    {
        Galaxy!.OnStateLoaded -= OnLoaded;
        loaded(Galaxy);
    }
}
