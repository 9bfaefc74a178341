namespace BC.Veltrani.Galaxies;

/// <summary>
/// The galaxy map: every planet on a path, a line through the ones reached, and the selected one marked. Tapping a
/// reached planet travels there; tapping a locked one only says so.
/// </summary>
public sealed class GalaxyMapController : Component
{
    /// <summary>When a locked planet is tapped.</summary>
    public SceneEvent _lockedPlanetClicked { get; } = [];

    /// <summary>In planet order.</summary>
    public required GalaxyMapPlanet[] planets;

    public required GalaxyController galaxyController;

    /// <summary>Drawn in the space of the map planets' parents.</summary>
    internal LineRenderer? _lineRenderer;

    private bool planetsLoaded;
    private int currentPlanetSelected = -1;

    public bool PlanetsLoaded => planetsLoaded;
    public int CurrentPlanetSelected => currentPlanetSelected;

    public void SelectPlanet(PlanetData planetData) => galaxyController.SelectPlanet(planetData);

    public void OnPlanetClicked(GalaxyMapPlanet planet)
    {
        if (planet.PlanetData is { } data && galaxyController.IsPlanetUnlocked(data))
            galaxyController.SelectPlanet(data);
        else
            _lockedPlanetClicked.Invoke();
    }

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
        if (currentPlanetSelected < planets.Length)
            planets[currentPlanetSelected].Select(true);
    }

    private void OnPlanetSelected(int index)
    {
        foreach (var planet in planets)
            planet.Select(false);
        if (index >= 0 && index < planets.Length)
            planets[index].Select(true);
        currentPlanetSelected = index;
    }

    private void OnPlanetUnlocked(PlanetData planetData) => InitializePlanets();

    private void InitializePlanets()
    {
        var all = galaxyController.PlanetsList;
        for (var i = 0; i < all.Count && i < planets.Length; i++)
        {
            var data = all[i].PlanetData;
            planets[i].Initialize(data, i, OnPlanetClicked, galaxyController.IsPlanetUnlocked(data), galaxyController.IsPlanetCompleted(data));
        }

        DrawConnection();
    }

    /// <summary>The unlocked planets form a prefix of the galaxy's order, so the line joins them in order.</summary>
    private void DrawConnection()
    {
        if (_lineRenderer == null)
            return;
        _lineRenderer.Points.Clear();
        foreach (var planet in planets)
        {
            if (!planet.IsLocked && planet.SceneObject.Parent is { } seat)
                _lineRenderer.Points.Add(seat.LocalPosition);
        }
    }
}
