/*
 * Spawns a critter of type 0 and completes when its placeholder is pressed. Enter waits for the
 * galaxy, OnGalaxyLoaded requests the spawn, and OnBuildingAdded takes the result, listens for the
 * press and sets the hand to follow it. Exit undoes whichever of these stages was reached.
 */
using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Tutorials;

/// <summary>Places a placeholder of the first critter and waits for the player to press it open.</summary>
public sealed class TSUnlockBuilding : CoreLoopStep
{
    /// <summary>The hand first shows this far right of the view's centre, in world units.</summary>
    private static readonly Vector2 Start = new(0.05f, 0);

    internal string resourceContainersRef = "resources";

    private GalaxyController? galaxyController;
    private IBuildable? newBuilding;
    private bool _listening;
    private GalaxyLoadWait? _galaxyLoaded;

    public override void Enter()
    {
        base.Enter();
        TutorialPointer.Hide(pointer);
        (_galaxyLoaded ??= new GalaxyLoadWait(OnGalaxyLoaded)).Start(gameReferences);
    }

    public override void Exit()
    {
        _galaxyLoaded?.Stop();
        StopListening();
        ReleaseBuilding();
        TutorialPointer.Hide(pointer);
        referencesDispatcherConnector.GetReference(resourceContainersRef)?.IsActive = true;
    }

    private void OnGalaxyLoaded(GalaxyController galaxy)
    {
        galaxyController = galaxy;
        // Must come before SpawnBuilding, so that an addition raised during that call is not
        // missed.
        galaxyController.BuildingAdded += OnBuildingAdded;
        _listening = true;
        galaxyController.SpawnBuilding(0);
    }

    private void OnBuildingAdded(IBuildable building)
    {
        // Takes the first addition alone; critters that come later do not replace the one being
        // pointed at.
        StopListening();
        newBuilding = building;
        if (building.GetSceneObject()?.Get<PreBuilding>() is { } placeholder)
            placeholder.PonterDown.Add(OnPressed);
        if (building.GetSceneObject() is { } critter)
            Follow(critter, Camera.Main.SceneObject.Position + Start);
    }

    private void OnPressed()
    {
        ReleaseBuilding();
        Complete();
    }

    private void StopListening()
    {
        // Both OnBuildingAdded and Exit come here; the flag makes the second call do nothing.
        if (_listening)
            galaxyController?.BuildingAdded -= OnBuildingAdded;
        _listening = false;
    }

    private void ReleaseBuilding()
    {
        // The placeholder is looked up again from the building, and a building or placeholder that
        // is gone is simply skipped.
        newBuilding?.GetSceneObject()?.Get<PreBuilding>()?.PonterDown.Remove(OnPressed);
        newBuilding = null;
    }
}
