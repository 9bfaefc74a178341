/*
 * Shows one planet in the bar and passes a tap back to the bar. Initialize has to come first,
 * since it stores the planet and paints the three graphics; until then a tap does nothing. Being
 * unlocked, selected and available are kept apart, in a field, in the marker object's active state
 * and in the canvas group.
 */
using Brindlecove.Framework.UI.Utilities;

namespace BC.Veltrani.Galaxies;

/// <summary>One planet's button in the planet bar, in the planet's colours, locked until the planet is reached.</summary>
public sealed class ViewPlanetNavigationOption : Component
{
    public const string UnlockedConfiguration = "unlocked";
    public const string LockedConfiguration = "locked";

    public required Graphic outline;
    public required Graphic planet;
    public required Graphic planetSelected;
    public required UIConfigurable stateConfigurator;
    public required CanvasGroup _canvasGroup;

    /// <summary>The group's alpha while customization keeps the button out of use.</summary>
    internal float _unavailableAlpha = 1;

    private Color planetColor;
    private Color outlineColor;
    private Color selectedColor;
    private PlanetData? planetData;
    private ViewPlanetsNavigation? planetsNavigation;
    private bool isUnlocked;

    public PlanetData? PlanetData => planetData;
    public bool IsUnlocked => isUnlocked;
    public bool IsSelected => planetSelected.SceneObject.IsActive;
    public bool IsAvailable => _canvasGroup.Interactable;

    public void Initialize(ViewPlanetsNavigation nav, PlanetData planetData, bool isUnlocked)
    {
        (planetColor, outlineColor, selectedColor) = (planetData.UiPlanetColor, planetData.UiPlanetOutline, planetData.UiPlanetSelected);
        (planet.Color, outline.Color, planetSelected.Color) = (planetColor, outlineColor, selectedColor);
        (planetsNavigation, this.planetData, this.isUnlocked) = (nav, planetData, isUnlocked);
        stateConfigurator.SelectConfiguration(isUnlocked ? UnlockedConfiguration : LockedConfiguration);
        // Clears the marker on a repeated call too, which is why the bar selects the current
        // planet's option again after an unlock.
        Deselect();
    }

    public void Select() => planetSelected.SceneObject.IsActive = true;

    public void Deselect() => planetSelected.SceneObject.IsActive = false;

    /// <summary>Bound to the button: a locked planet cannot be chosen.</summary>
    public void OnCallSelect()
    {
        if (isUnlocked && planetData != null)
            planetsNavigation?.SelectPlanet(planetData);
    }

    /// <summary>
    /// Lock state and selection are left untouched. The group's Interactable flag is also what
    /// IsAvailable reads, and with the default alpha of 1 only that flag changes.
    /// </summary>
    public void SetAvailable(bool isAvailable)
    {
        _canvasGroup.Interactable = isAvailable;
        _canvasGroup.Alpha = isAvailable ? 1 : _unavailableAlpha;
    }
}
