/*
 * Points at an inactive building at intervals until an active one is added to the galaxy. Enter
 * hides the pointer and waits for the galaxy; OnGalaxyLoaded then subscribes to added buildings
 * and starts the Remind routine. Each round of Remind waits, decides whether a hint is wanted, and
 * shows the pointer for a fixed time. OnBuildingAdded completes the step, while Exit stops the
 * routine before hiding the pointer, so that no later frame switches it on again.
 */
using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Tutorials;

/// <summary>Now and then points, pulsing, at the first placeholder, until a critter is opened or made.</summary>
public sealed class TSOpenCone : TutorialStep
{
    internal float _waitSecondsToShow = 3;
    internal float _reminderDuration = 2;
    internal bool _hideWhenHasCrittersToMerge = true;
    internal bool _ignoreTutorialOpen;
    public required SceneObject pointer;
    public required Canvas canvasTarget;
    internal GameReferences gameReferences = Run.Shared<GameReferences>();

    private GalaxyController? galaxyController;
    private IBuildable? newBuilding;
    private bool _isShowing;
    private Routine? _routine;
    private GalaxyLoadWait? _galaxyLoaded;

    public override void Enter()
    {
        base.Enter();
        TutorialPointer.Hide(pointer);
        (_galaxyLoaded ??= new GalaxyLoadWait(OnGalaxyLoaded)).Start(gameReferences);
    }

    public override void Exit()
    {
        _routine?.Stop();
        _galaxyLoaded?.Stop();
        StopListening();
        _isShowing = false;
        TutorialPointer.Hide(pointer);
    }

    private void OnGalaxyLoaded(GalaxyController galaxy)
    {
        // Detaching from the stored galaxy and stopping the old routine keep one subscription and
        // one loop if a galaxy is loaded again.
        StopListening();
        galaxyController = galaxy;
        galaxy.BuildingAdded += OnBuildingAdded;
        _routine?.Stop();
        _routine = StartRoutine(Remind());
    }

    private IEnumerable<Wait> Remind()
    {
        while (IsEntered)
        {
            // The wait comes first because both continue statements below return here; without it,
            // a round with nothing to show would loop without yielding.
            yield return Wait.Seconds(_waitSecondsToShow);
            var shouldHide = (_hideWhenHasCrittersToMerge && galaxyController is { } galaxy && MergePairs.Highest(galaxy) != null)
                || TutorialPointer.IsGameCovered;
            if (shouldHide)
            {
                _isShowing = false;
                TutorialPointer.Shrink(pointer);
                continue;
            }
            // The list pattern matches a result of exactly one element; an empty one gives null,
            // and the round is skipped.
            var placeholder = galaxyController?.GetBuildingsOfTypeInGalaxy(0, 1, allowActive: false, allowInactive: true) is [var first] ? first : null;
            if (placeholder?.GetSceneObject() == null)
                continue;
            newBuilding = placeholder;
            _isShowing = true;
            TutorialPointer.Grow(pointer, pointer.Position, Vector2.One, Ease.InOutSine);
            pointer.Rect.AnchoredPosition = TutorialPointer.CanvasPositionOf(canvasTarget, placeholder);
            // Covered frames hide the pointer but still use up the time. With the defaults, a full
            // round takes 3 + 2 = 5 seconds.
            for (var shown = 0f; shown < _reminderDuration; shown += Time.Delta)
            {
                var isHeldBack = TutorialPointer.IsGameCovered || (!_ignoreTutorialOpen && TutorialBase.AreTutorialsOpen);
                pointer.IsActive = !isHeldBack && _isShowing;
                yield return Wait.NextFrame;
            }
            _isShowing = false;
            TutorialPointer.Shrink(pointer);
        }
    }

    private void OnBuildingAdded(IBuildable building)
    {
        // Inactive buildings, such as the placeholder pointed at, do not count as progress.
        if (!building.IsActive)
            return;
        StopListening();
        StepCompleted.Invoke();
    }

    private void StopListening()
    {
        if (galaxyController is not { } galaxy)
            return;
        galaxy.BuildingAdded -= OnBuildingAdded;
    }
}
