using BC.Veltrani.Customization;

namespace BC.Veltrani.Galaxies;

/// <summary>
/// The planet bar: a button per planet that keeps up with the galaxy's unlocks and selection. Its options run in the
/// reverse of the planets' order, so that the first planet sits at the bottom.
/// </summary>
public sealed class ViewPlanetsNavigation : Component
{
    /// <summary>The option of planet k is element count − 1 − k.</summary>
    public required ViewPlanetNavigationOption[] planets;

    public required GalaxyController galaxyController;
    internal EventCustomizationActivated _customizationActivatedEvent = Run.Shared<EventCustomizationActivated>();

    private bool planetsLoaded;
    private int currentPlanetSelected = -1;

    public bool PlanetsLoaded => planetsLoaded;

    /// <summary>The selected planet's index; −1 before the first.</summary>
    public int CurrentPlanetSelected => currentPlanetSelected;

    public void SelectPlanet(PlanetData planetData) => galaxyController.SelectPlanet(planetData);

    /// <summary>The option of a planet, or null when the bar has none for it.</summary>
    public ViewPlanetNavigationOption? OptionOf(int planetIndex)
    {
        var position = planets.Length - 1 - planetIndex;
        return planetIndex >= 0 && position >= 0 ? planets[position] : null;
    }

    protected override void OnStart()
    {
        galaxyController.GalaxyLoaded += OnGalaxyLoaded;
        galaxyController.OnStateLoaded += OnStateLoaded;
        galaxyController.PlanetSelected += OnPlanetSelected;
        galaxyController.PlanetUnlocked += OnPlanetUnlocked;
        _customizationActivatedEvent.CustomizationStateChanged += OnCustomizationStateChanged;
    }

    protected override void OnDestroyed()
    {
        galaxyController.GalaxyLoaded -= OnGalaxyLoaded;
        galaxyController.OnStateLoaded -= OnStateLoaded;
        galaxyController.PlanetSelected -= OnPlanetSelected;
        galaxyController.PlanetUnlocked -= OnPlanetUnlocked;
        _customizationActivatedEvent.CustomizationStateChanged -= OnCustomizationStateChanged;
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
        OptionOf(currentPlanetSelected)?.Select();
    }

    private void OnPlanetSelected(int index)
    {
        foreach (var option in planets)
            option.Deselect();
        OptionOf(index)?.Select();
        currentPlanetSelected = index;
    }

    private void OnPlanetUnlocked(PlanetData planetData)
    {
        var index = galaxyController.GetPlanetIndex(planetData);
        if (OptionOf(index) is not { } option)
            return;
        option.Initialize(this, planetData, isUnlocked: true);
        if (index == currentPlanetSelected)
            option.Select();
    }

    private void OnCustomizationStateChanged(bool isActive)
    {
        foreach (var option in planets)
            option.SetAvailable(!isActive || (option.PlanetData is { } planet && galaxyController.IsPlanetCustomizable(planet)));
    }

    private void InitializePlanets()
    {
        var all = galaxyController.PlanetsList;
        for (var i = 0; i < all.Count; i++)
            OptionOf(i)?.Initialize(this, all[i].PlanetData, galaxyController.IsPlanetUnlocked(all[i].PlanetData));
    }
}
