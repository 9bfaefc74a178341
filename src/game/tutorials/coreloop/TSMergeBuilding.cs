/*
 * Teaches merging with a looping drag animation that ends at the galaxy's BuildingMergeCompleted.
 * Enter waits for the galaxy through GalaxyLoadWait, then OnGalaxyLoaded subscribes and looks for
 * a pair. FindPair picks the critters and Demonstrate plays one drag, calling itself again on
 * completion. A null mergeSequence means that nothing is playing, and it is what lets a newly
 * added critter trigger another search.
 */
using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Tutorials;

/// <summary>
/// Shows, over and over, a finger dragging one first-level critter onto another, until the player merges any two.
/// A pair that is not there yet is shown as soon as it is.
/// </summary>
public sealed class TSMergeBuilding : CoreLoopStep
{
    private GalaxyController? galaxyController;
    private IBuildable? building1;
    private IBuildable? building2;
    private Sequence? mergeSequence;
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
        if (galaxyController != null)
        {
            galaxyController.BuildingMergeCompleted.Remove(OnMerged);
            galaxyController.BuildingAdded -= OnBuildingAdded;
        }
        StopDemonstration();
    }

    private void OnGalaxyLoaded(GalaxyController galaxy)
    {
        galaxyController = galaxy;
        galaxy.BuildingMergeCompleted.Add(OnMerged);
        galaxy.BuildingAdded += OnBuildingAdded;
        FindPair();
    }

    private void OnBuildingAdded(IBuildable building)
    {
        // While a drag is playing the pair is kept; new critters matter only when there is nothing
        // to show.
        if (mergeSequence == null)
            FindPair();
    }

    private void FindPair()
    {
        var pair = galaxyController!.GetBuildingsOfTypeInGalaxy(0, 2, allowActive: true, allowInactive: false);
        if (pair.Count < 2)
            return;
        (building1, building2) = (pair[0], pair[1]);
        Demonstrate();
    }

    private void Demonstrate()
    {
        // Cleared before the checks, so that if either critter has lost its object or slot, the
        // hand hides and the next BuildingAdded can find a new pair.
        mergeSequence = null;
        if (building1?.GetSceneObject() is not { } first || building2?.GetSceneObject() is not { } second
            || building1.Slot == null || building2.Slot == null)
        {
            TutorialPointer.Hide(pointer);
            return;
        }
        // Read afresh for each round, so the drag follows critters that have moved since the last
        // one.
        var (from, to) = (first.Position + pointerOffset, second.Position + pointerOffset);
        pointer.KillTweens();
        pointer.IsActive = true;
        pointer.Position = from;
        pointer.LocalScale = Vector2.Zero;
        // One round lasts 1.7 seconds: grow in by 0.4, drag by 0.9, shrink away by 1.3, then
        // return unseen to the start.
        mergeSequence = new Sequence(pointer)
            .AppendInterval(0.1f).Append(pointer.TweenScale(1, 0.3f).Eased(Ease.InOutSine))
            .AppendInterval(0.1f).Append(pointer.TweenPosition(to, 0.4f).Eased(Ease.InOutSine))
            .AppendInterval(0.1f).Append(pointer.TweenScale(0, 0.3f).Eased(Ease.InOutSine))
            .Append(pointer.TweenPosition(from, 0.4f));
        mergeSequence.OnComplete(Demonstrate);
    }

    private void StopDemonstration()
    {
        mergeSequence?.Kill();
        mergeSequence = null;
        TutorialPointer.Hide(pointer);
        // Killing the sequence can leave the hand at zero or partial scale, so its size is
        // restored here.
        pointer.LocalScale = Vector2.One;
    }

    private void OnMerged()
    {
        StopDemonstration();
        Complete();
    }
}
