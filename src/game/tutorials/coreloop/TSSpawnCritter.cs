/*
 * Has the player tap the production button until the galaxy has gained the required number of
 * critters. Enter replaces the spawner's progress per tap, subscribes to the galaxy's
 * BuildingAdded and prepares the home screen, and Exit puts the old tap value back. Progress is
 * counted in critters added, not in taps.
 */
using BC.Veltrani.Galaxies;
using BC.Veltrani.Spanwers;

namespace BC.Veltrani.Tutorials;

/// <summary>Taps on the production button until enough critters have come. Each tap counts for more meanwhile.</summary>
public sealed class TSSpawnCritter : CoreLoopStep
{
    internal int _completeAfterXSpawns = 1;
    internal float _secondsToShowPointer;

    /// <summary>Seconds of spawn progress per tap during the step.</summary>
    internal float _incrementOnClick = 1;
    internal string viewHomeScreenRef = "home";
    internal bool _animatePointer;
    internal bool _removeHighlight;

    private BuildingSpawnerController? spawner;
    private ViewHomeScreen? homeScreen;
    private GalaxyController? galaxy;
    private int _spawnedCritters;
    private float _originalIncrementOnClick;

    public override void Enter()
    {
        base.Enter();
        _spawnedCritters = 0;
        spawner = Spawner;
        if (spawner != null)
        {
            // Saved before it is overwritten, because Exit restores the spawner from this field.
            _originalIncrementOnClick = spawner.IncrementOnClick;
            spawner.IncrementOnClick = _incrementOnClick;
        }
        homeScreen = HomeScreen(viewHomeScreenRef);
        galaxy = Galaxy;
        // Subscribed before the home screen is checked, so critters are counted even when there is
        // no screen to point at.
        galaxy?.BuildingAdded += OnBuildingAdded;
        if (homeScreen == null)
            return;
        homeScreen.StoreButtonContainer.IsActive = false;
        homeScreen.ProductionButtonContainer.IsActive = homeScreen.ProductionButton.SceneObject.IsActive = true;
        if (_animatePointer)
            StartRoutine(PointerLater(homeScreen.ProductionButtonContainer));
        else
            TutorialPointer.Place(pointer, TutorialPointer.Target(homeScreen.ProductionButtonContainer) + pointerOffset);
        Highlighter.HighlightUIElement(homeScreen.ProductionButton.SceneObject, _opacityType);
    }

    public override void Exit()
    {
        // Stops a pointer still waiting in PointerLater before the hand is hidden; otherwise it
        // could glide in after the step has ended.
        StopAllRoutines();
        TutorialPointer.Hide(pointer);
        galaxy?.BuildingAdded -= OnBuildingAdded;
        if (_removeHighlight)
            Highlighter.RemoveHighlight(true);
        spawner?.IncrementOnClick = _originalIncrementOnClick;
    }

    private IEnumerable<Wait> PointerLater(SceneObject container)
    {
        yield return Wait.Seconds(_secondsToShowPointer);
        PointAt(container, 3 * Right);
    }

    private void OnBuildingAdded(IBuildable building)
    {
        // Counts the new critter before comparing: with a target of 3, the first two additions
        // give 1 and 2, and the third completes the step.
        if (++_spawnedCritters >= _completeAfterXSpawns)
            Complete();
    }
}
