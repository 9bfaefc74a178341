namespace BC.Veltrani.Galaxies;

/// <summary>
/// A view with one element per planet that keeps up with the galaxy: laid out again when the galaxy or its state
/// loads, and marking the selected planet, the first one until the galaxy says otherwise.
/// </summary>
public abstract class PlanetListView : Component
{
    public required GalaxyController galaxyController;

    private bool planetsLoaded;
    private int currentPlanetSelected = -1;

    public bool PlanetsLoaded => planetsLoaded;

    /// <summary>The selected planet's index; −1 before the first.</summary>
    public int CurrentPlanetSelected => currentPlanetSelected;

    public void SelectPlanet(PlanetData planetData) => galaxyController.SelectPlanet(planetData);

    protected override void OnStart()
    {
        galaxyController.GalaxyLoaded += OnGalaxyLoaded;
        galaxyController.OnStateLoaded += OnStateLoaded;
        galaxyController.PlanetSelected += OnPlanetSelected;
        galaxyController.PlanetUnlocked += OnPlanetUnlocked;
    }

    protected override void OnDestroyed()
    {
        galaxyController.GalaxyLoaded -= OnGalaxyLoaded;
        galaxyController.OnStateLoaded -= OnStateLoaded;
        galaxyController.PlanetSelected -= OnPlanetSelected;
        galaxyController.PlanetUnlocked -= OnPlanetUnlocked;
    }

    /// <summary>Lays every planet's element out from the galaxy as it stands.</summary>
    private protected abstract void InitializePlanets();

    /// <summary>Marks a planet's element selected; an index the view has no element for is ignored.</summary>
    private protected abstract void MarkSelected(int index);

    private protected abstract void ClearSelection();

    private protected abstract void OnPlanetUnlocked(PlanetData planetData);

    private void OnGalaxyLoaded(GalaxyData galaxy)
    {
        InitializePlanets();
        planetsLoaded = true;
    }

    private void OnStateLoaded()
    {
        InitializePlanets();
        if (currentPlanetSelected < 0)
            currentPlanetSelected = 0;
        MarkSelected(currentPlanetSelected);
    }

    private void OnPlanetSelected(int index)
    {
        ClearSelection();
        MarkSelected(index);
        currentPlanetSelected = index;
    }
}
