namespace BC.Veltrani.Galaxies;

/// <summary>
/// Presents a critter level reached for the first time: the view turns to the planet that owns it and a screen shows
/// the critter. When the same merge reached a new planet, the presentation waits, so that the move there is seen first.
/// </summary>
public sealed class ViewNewBuilding : Component
{
    /// <summary>The presentation's root, activated when a presentation starts.</summary>
    public required SceneObject newBuildingScreen;

    /// <summary>Where the critter's interface model is placed.</summary>
    public required SceneObject newBuildingParent;

    internal GameReferences gameReferences = Run.Shared<GameReferences>();

    /// <summary>Seconds to wait before presenting when a planet was reached.</summary>
    internal float waitToChange = 1;

    /// <summary>Seconds from a presentation's start to its finished event.</summary>
    internal float presentationDuration = 0.7f;

    /// <summary>Shows the critter's name, whose key is the level's name.</summary>
    internal TextLocalized? _buildingName;

    internal Button? closeButton;
    internal UITweener? closeStickTweener;
    internal UIScreen? _screen;

    private SceneObject? loadedBuilding;
    private GalaxyController? galaxyController;
    private bool planetUnlocked;

    public SceneEvent PresentationFinished { get; } = [];
    public SceneEvent PresentationStarted { get; } = [];

    public Button? CloseButton => closeButton;
    public UITweener? CloseStickTweener => closeStickTweener;
    public UIScreen? Screen => _screen;

    /// <summary>The critter shown now, or null.</summary>
    public SceneObject? LoadedBuilding => loadedBuilding.NullCheck();

    public void OnPlanetUnlocked(PlanetData planet) => planetUnlocked = true;

    public void OnNewBuildingUnlocked(BuildingData newBuilding)
    {
        if (loadedBuilding.NullCheck() is { } earlier)
            earlier.Destroy();
        galaxyController?.SelectPlanet(newBuilding);
        loadedBuilding = newBuilding.UiTemplate?.Instantiate(newBuildingParent);
        _buildingName?.Key = newBuilding.Name;
        if (planetUnlocked)
            StartRoutine(PresentLater());
        else
            StartRoutine(Present());
    }

    protected override void OnStart() => gameReferences.GalaxyControllerAssigned += OnGalaxyControllerAssigned;

    protected override void OnDestroyed()
    {
        gameReferences.GalaxyControllerAssigned -= OnGalaxyControllerAssigned;
        if (galaxyController != null)
        {
            galaxyController.BuildingUnlocked -= OnNewBuildingUnlocked;
            galaxyController.PlanetUnlocked -= OnPlanetUnlocked;
        }
    }

    private void OnGalaxyControllerAssigned(GalaxyController controller)
    {
        galaxyController = controller;
        controller.BuildingUnlocked += OnNewBuildingUnlocked;
        controller.PlanetUnlocked += OnPlanetUnlocked;
    }

    private IEnumerable<Wait> PresentLater()
    {
        yield return Wait.Seconds(waitToChange);
        foreach (var step in Present())
            yield return step;
    }

    private IEnumerable<Wait> Present()
    {
        PresentationStarted.Invoke();
        newBuildingScreen.IsActive = true;
        // Through the stack, so that the back key and the screens below know of it.
        if (_screen != null)
            UIController.Instance.OpenScreen(_screen);
        planetUnlocked = false;
        yield return Wait.Seconds(presentationDuration);
        PresentationFinished.Invoke();
    }
}
