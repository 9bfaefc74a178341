using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Tutorials;

/// <summary>
/// Points at a placeholder of the first critter still to open and waits for it to be pressed. With none left, for the
/// player opened it before being asked, there is nothing to wait for and the step is done.
/// </summary>
public sealed class TSTapBuilding : CoreLoopStep
{
    private GalaxyController? galaxyController;
    private PreBuilding? target;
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
        Release();
        StopAllRoutines();
        TutorialPointer.Hide(pointer);
    }

    private void OnGalaxyLoaded(GalaxyController galaxy)
    {
        galaxyController = galaxy;
        StartRoutine(PointAtWaiting());
    }

    /// <summary>A frame later, as the press that ended the step before opens its placeholder only after the step has changed.</summary>
    private IEnumerable<Wait> PointAtWaiting()
    {
        yield return Wait.NextFrame;
        var waiting = galaxyController!.GetBuildingsOfTypeInGalaxy(0, 1, allowActive: false, allowInactive: true);
        if (waiting.Count == 0 || waiting[0].GetSceneObject()?.Get<PreBuilding>() is not { } placeholder)
        {
            Complete();
            yield break;
        }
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
