using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Tutorials;

/// <summary>Points at a placeholder on the first planet, or at the next one to come, and waits for it to be pressed open.</summary>
public sealed class TSTapBuilding : CoreLoopStep
{
    private GalaxyController? galaxyController;
    private PreBuilding? target;

    public override void Enter()
    {
        base.Enter();
        TutorialPointer.Hide(pointer);
        gameReferences.GalaxyControllerAssigned += OnGalaxyAssigned;
    }

    public override void Exit()
    {
        gameReferences.GalaxyControllerAssigned -= OnGalaxyAssigned;
        galaxyController?.BuildingAdded -= OnBuildingAdded;
        Release();
        TutorialPointer.Hide(pointer);
    }

    private void OnGalaxyAssigned(GalaxyController galaxy)
    {
        gameReferences.GalaxyControllerAssigned -= OnGalaxyAssigned;
        galaxyController = galaxy;
        galaxy.BuildingAdded += OnBuildingAdded;
        var waiting = galaxy.GetBuildingsOfTypeInGalaxy(0, 1, allowActive: false, allowInactive: true);
        if (waiting.Count > 0)
            PointAt(waiting[0]);
    }

    private void OnBuildingAdded(IBuildable building)
    {
        if (target == null && !building.IsActive)
            PointAt(building);
    }

    private void PointAt(IBuildable building)
    {
        if (building.GetSceneObject()?.Get<PreBuilding>() is not { } placeholder)
            return;
        target = placeholder;
        placeholder.PonterDown.Add(OnPressed);
        Follow(placeholder.SceneObject, placeholder.SceneObject.Position + pointerOffset + 2 * Right);
    }

    private void OnPressed()
    {
        Release();
        Complete();
    }

    private void Release()
    {
        target?.PonterDown.Remove(OnPressed);
        target = null;
    }
}
