/*
 * Entering the step subscribes to one swipe event of the receiver and, after a short wait, starts
 * a drawing that restarts itself whenever it ends. The awaited swipe or the step's exit stops it
 * through StopDrawing, which copes with any stage, even before the first stroke.
 */
using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Tutorials;

/// <summary>Draws a swipe on the screen, over and over, until the player swipes to the other planet that way.</summary>
public sealed class TSSwapWithDrag : TutorialStep
{
    public required string swipeReceiverKey;
    internal float secondsToWait = 0.4f;
    public required SceneObject pointer;
    internal Vector2 initialPosition;
    internal Vector2 finalPosition;
    internal bool trackNextPlanet;

    private SwipeReceiver? swipeReceiver;
    private Sequence? dragSequence;
    private Routine? _drawing;

    public override void Enter()
    {
        base.Enter();
        Log.Error("Entering SWAP ");
        swipeReceiver = ReferencesDispatcher.GetReference<SwipeReceiver>(swipeReceiverKey);
        if (swipeReceiver == null)
        {
            Log.Error("Swipe receiver not found");
            return;
        }
        AwaitedSwipe(swipeReceiver).Add(OnSwiped);
        _drawing = StartRoutine(DrawLater());
    }

    public override void Exit()
    {
        if (swipeReceiver != null)
            AwaitedSwipe(swipeReceiver).Remove(OnSwiped);
        StopDrawing();
    }

    /// <summary>
    /// Enter and Exit both choose the event here, so trackNextPlanet must keep its value while the
    /// step runs, or Remove would miss the handler that Add placed.
    /// </summary>
    private SceneEvent AwaitedSwipe(SwipeReceiver receiver) => trackNextPlanet ? receiver.SwipeDownCompleted : receiver.SwipeUpCompleted;

    private IEnumerable<Wait> DrawLater()
    {
        yield return Wait.Seconds(secondsToWait);
        pointer.IsActive = true;
        Draw();
    }

    /// <summary>
    /// Each finished stroke calls Draw again, and the field then holds the new sequence, the one
    /// StopDrawing has to kill.
    /// </summary>
    private void Draw() => dragSequence = (Sequence)TutorialPointer.DrawDrag(pointer, initialPosition, finalPosition).OnComplete(Draw);

    private void OnSwiped()
    {
        StopDrawing();
        StepCompleted.Invoke();
    }

    private void StopDrawing()
    {
        _drawing?.Stop();
        dragSequence?.Kill();
        TutorialPointer.Hide(pointer);
    }
}
