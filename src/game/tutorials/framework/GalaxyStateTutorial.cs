using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Tutorials;

/// <summary>
/// A tutorial that decides at the galaxy's first state load whether its moment is past, due or still to come, and
/// then listens to the galaxy for it.
/// </summary>
public abstract class GalaxyStateTutorial : TutorialBase
{
    private GalaxyLoadWait? _galaxyLoaded;

    /// <summary>Known from the galaxy's assignment on.</summary>
    protected GalaxyController Galaxy => _galaxyLoaded!.Galaxy!;

    protected override void SetupTutorial() => (_galaxyLoaded ??= new GalaxyLoadWait(OnFirstStateLoaded)).Start(gameReferences);

    protected override void OnTutorialFinished() { }

    /// <summary>Called once, at the first state load after the galaxy's assignment.</summary>
    protected abstract void OnFirstStateLoaded(GalaxyController galaxy);

    /// <summary>Leaves whatever else of the galaxy it listens to; called with its object's end.</summary>
    protected abstract void StopListening(GalaxyController galaxy);

    /// <summary>Starts at the first step once no full-screen tutorial runs and its moment's screens are closed.</summary>
    protected IEnumerable<Wait> StartWhenFree()
    {
        yield return TutorialStartRules.UntilFree();
        StartTutorial(0);
    }

    protected override void OnDestroyed()
    {
        _galaxyLoaded?.Stop();
        if (_galaxyLoaded?.Galaxy is { } galaxy)
            StopListening(galaxy);
    }
}
