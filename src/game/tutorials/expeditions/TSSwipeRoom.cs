/*
 * Finds the room's view model by its reference on entering and completes the step at its first
 * DragStarted, removing the handler before it reports so that later drags cannot complete the step
 * again.
 */
using BC.Veltrani.Colletibles;

namespace BC.Veltrani.Tutorials;

/// <summary>Done at the first drag through the collectibles room.</summary>
public sealed class TSSwipeRoom : TutorialStep
{
    public required string _roomViewModelReference;

    private CollectiblesRoomViewModel? _roomViewModel;

    public override void Enter()
    {
        base.Enter();
        _roomViewModel = ReferencesDispatcher.GetReference<CollectiblesRoomViewModel>(_roomViewModelReference);
        _roomViewModel?.DragStarted.Add(OnDragged);
    }

    public override void Exit() => _roomViewModel?.DragStarted.Remove(OnDragged);

    private void OnDragged()
    {
        _roomViewModel?.DragStarted.Remove(OnDragged);
        StepCompleted.Invoke();
    }
}
