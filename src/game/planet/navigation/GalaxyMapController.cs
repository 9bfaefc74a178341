namespace BC.Veltrani.Galaxies;

/// <summary>
/// The galaxy map: every planet on a path, a line through the ones reached, and the selected one marked. Tapping a
/// reached planet travels there; tapping a locked one only says so.
/// </summary>
public sealed class GalaxyMapController : PlanetListView
{
    /// <summary>When a locked planet is tapped.</summary>
    public SceneEvent _lockedPlanetClicked { get; } = [];

    /// <summary>In planet order.</summary>
    public required GalaxyMapPlanet[] planets;

    /// <summary>Drawn in the space of the map planets' parents.</summary>
    internal LineRenderer? _lineRenderer;

    public void OnPlanetClicked(GalaxyMapPlanet planet)
    {
        if (planet.PlanetData is { } data && galaxyController.IsPlanetUnlocked(data))
            galaxyController.SelectPlanet(data);
        else
            _lockedPlanetClicked.Invoke();
    }

    private protected override void MarkSelected(int index)
    {
        if (index >= 0 && index < planets.Length)
            planets[index].Select(true);
    }

    private protected override void ClearSelection()
    {
        foreach (var planet in planets)
            planet.Select(false);
    }

    private protected override void OnPlanetUnlocked(PlanetData planetData) => InitializePlanets();

    private protected override void InitializePlanets()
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
