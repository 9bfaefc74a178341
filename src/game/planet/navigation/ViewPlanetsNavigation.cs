using BC.Veltrani.Customization;

namespace BC.Veltrani.Galaxies;

/// <summary>
/// The planet bar: a button per planet that keeps up with the galaxy's unlocks and selection. Its options run in the
/// reverse of the planets' order, so that the first planet sits at the bottom.
/// </summary>
public sealed class ViewPlanetsNavigation : PlanetListView
{
    /// <summary>The option of planet k is element count − 1 − k.</summary>
    public required ViewPlanetNavigationOption[] planets;

    internal EventCustomizationActivated _customizationActivatedEvent = Run.Shared<EventCustomizationActivated>();

    /// <summary>The option of a planet, or null when the bar has none for it.</summary>
    public ViewPlanetNavigationOption? OptionOf(int planetIndex)
    {
        var position = planets.Length - 1 - planetIndex;
        return planetIndex >= 0 && position >= 0 ? planets[position] : null;
    }

    protected override void OnStart()
    {
        base.OnStart();
        _customizationActivatedEvent.CustomizationStateChanged += OnCustomizationStateChanged;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _customizationActivatedEvent.CustomizationStateChanged -= OnCustomizationStateChanged;
    }

    private protected override void MarkSelected(int index) => OptionOf(index)?.Select();

    private protected override void ClearSelection()
    {
        foreach (var option in planets)
            option.Deselect();
    }

    private protected override void OnPlanetUnlocked(PlanetData planetData)
    {
        var index = galaxyController.GetPlanetIndex(planetData);
        if (OptionOf(index) is not { } option)
            return;
        option.Initialize(this, planetData, isUnlocked: true);
        if (index == CurrentPlanetSelected)
            option.Select();
    }

    private void OnCustomizationStateChanged(bool isActive)
    {
        foreach (var option in planets)
            option.SetAvailable(!isActive || (option.PlanetData is { } planet && galaxyController.IsPlanetCustomizable(planet)));
    }

    private protected override void InitializePlanets()
    {
        var all = galaxyController.PlanetsList;
        for (var i = 0; i < all.Count; i++)
            OptionOf(i)?.Initialize(this, all[i].PlanetData, galaxyController.IsPlanetUnlocked(all[i].PlanetData));
    }
}
