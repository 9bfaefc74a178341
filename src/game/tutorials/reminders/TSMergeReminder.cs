/*
 * Reminds the player of a merge by dragging a pointer from one building of a pair to the other.
 * Enter starts a wait for the galaxy; OnGalaxyLoaded then subscribes to merges and starts the
 * Remind routine or, when no pair exists yet, listens for new buildings. Remind counts frames and
 * calls Demonstrate, which picks the pair afresh and draws the drag. OnMerged completes the step,
 * and Exit stops the wait, the listeners and the routine before it hides the pointer.
 */
using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Tutorials;

/// <summary>Shows, now and then, a hand dragging one critter onto its twin, until the player merges.</summary>
public sealed class TSMergeReminder : TutorialStep
{
    internal bool _mergeMaxLevel = true;
    /// <summary>
    /// Read only when _mergeMaxLevel is off: it selects the pair, and OnMerged waits for an
    /// unlocked Id above it.
    /// </summary>
    internal int _buildingIdToMerge;
    internal float _showPointerAfterSeconds = 5;
    internal float _delayBetweenReminders = 3;
    internal bool _ignoreTutorialsOpen;
    public required SceneObject _pointer;
    internal GameReferences _gameReferences = Run.Shared<GameReferences>();
    public required Canvas _canvasTarget;

    private GalaxyController? _galaxyController;
    private IBuildable? _building1;
    private IBuildable? _building2;
    private Sequence? _mergeSequence;
    private bool _isShowing;
    private Routine? _routine;
    private GalaxyLoadWait? _galaxyLoaded;

    public override void Enter()
    {
        base.Enter();
        (_galaxyLoaded ??= new GalaxyLoadWait(OnGalaxyLoaded)).Start(_gameReferences);
    }

    public override void Exit()
    {
        _galaxyLoaded?.Stop();
        StopListening();
        _routine?.Stop();
        HidePointer();
    }

    private void OnGalaxyLoaded(GalaxyController galaxy)
    {
        // Must run before the field is overwritten, because it detaches the handlers from the
        // galaxy held there.
        StopListening();
        _galaxyController = galaxy;
        galaxy.BuildingMergeCompleted.Add(OnMerged);
        if (SelectPair())
            RestartRoutine();
        else
            galaxy.BuildingAdded += OnBuildingAdded;
    }

    private void OnBuildingAdded(IBuildable building)
    {
        // The subscription outlives the first pair, so each later building restarts the wait too,
        // as long as a pair exists.
        if (SelectPair())
            RestartRoutine();
    }

    private bool SelectPair()
    {
        if (_galaxyController is not { } galaxy)
            return false;
        var pair = _mergeMaxLevel ? MergePairs.Highest(galaxy) : MergePairs.Of(galaxy, _buildingIdToMerge);
        (_building1, _building2) = pair is null ? (null, null) : (pair[0], pair[1]);
        return pair != null;
    }

    private void RestartRoutine()
    {
        _routine?.Stop();
        _routine = StartRoutine(Remind());
    }

    private IEnumerable<Wait> Remind()
    {
        while (IsEntered)
        {
            // Held-back frames count as well. A restart in mid-drag leaves the sequence playing,
            // and _isShowing then keeps its pointer visible during the new count.
            for (var counted = 0f; counted < _showPointerAfterSeconds; counted += Time.Delta)
            {
                var isHeldBack = TutorialPointer.IsGameCovered || (!_ignoreTutorialsOpen && TutorialBase.AreTutorialsOpen);
                _pointer.IsActive = !isHeldBack && _isShowing;
                yield return Wait.NextFrame;
            }
            // A skipped demonstration goes straight back to counting. With the default values, a
            // retry comes after 5 seconds, but a finished drag is followed by 3 + 5 = 8.
            if (Demonstrate() is { } shown)
            {
                yield return Wait.Until(() => !shown.IsPlaying);
                yield return Wait.Seconds(_delayBetweenReminders);
            }
        }
    }

    /// <returns>The demonstration, or null when it was skipped.</returns>
    private Sequence? Demonstrate()
    {
        if (!SelectPair() || TutorialPointer.IsGameCovered || (!_ignoreTutorialsOpen && TutorialBase.AreTutorialsOpen)
            || _building1?.GetSceneObject() == null || _building2?.GetSceneObject() == null)
            return null;
        _isShowing = true;
        _mergeSequence?.Kill();
        _pointer.IsActive = true;
        var sequence = _mergeSequence = TutorialPointer.DrawDrag(_pointer,
            TutorialPointer.CanvasPositionOf(_canvasTarget, _building1), TutorialPointer.CanvasPositionOf(_canvasTarget, _building2));
        sequence.OnComplete(() =>
        {
            _isShowing = false;
            _pointer.IsActive = false;
        });
        return sequence;
    }

    private void OnMerged()
    {
        // With _buildingIdToMerge at 3, a merge that leaves 3 as the last unlocked Id is ignored,
        // and one that unlocks 4 completes the step. No unlocked building counts as -1.
        if (!_mergeMaxLevel && (_galaxyController?.GetLastUnlockedBuilding()?.Id ?? -1) <= _buildingIdToMerge)
            return;
        HidePointer();
        StepCompleted.Invoke();
    }

    private void HidePointer()
    {
        _mergeSequence?.Kill();
        _isShowing = false;
        TutorialPointer.Hide(_pointer);
    }

    private void StopListening()
    {
        if (_galaxyController is not { } galaxy)
            return;
        galaxy.BuildingMergeCompleted.Remove(OnMerged);
        galaxy.BuildingAdded -= OnBuildingAdded;
    }
}
