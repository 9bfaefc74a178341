namespace Brindlecove.Framework.Input;

/// <summary>Passes a drag to the nearest of the receivers that were under the finger when it came down.</summary>
public sealed class DragInput : BaseInput, IPressHandler, IDragHandler
{
    private readonly Dictionary<int, List<IDragReceiver>> dragReceiversByPointer = [];
    private readonly HashSet<int> pointersDragStarted = [];

    public IDragReceiver? GetClosestObject(List<IDragReceiver> receivers) => Nearest(receivers, static receiver => receiver.GetSceneObject());

    public void OnPossibleDrag(PointerEvent pointer)
    {
        Forget(pointer);
        if (!IsEnabled || !Admits(pointer.Id))
            return;
        Track(pointer.Id);
        dragReceiversByPointer[pointer.Id] = ReceiversAt<IDragReceiver>(pointer.Position);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!IsEnabled)
            return;
        IsExecuting = true;
        if (dragReceiversByPointer.ContainsKey(pointer.Id))
            pointersDragStarted.Add(pointer.Id);
        Dragged(pointer)?.OnBeginDrag(ToWorld(pointer.Position));
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsEnabled)
            Dragged(pointer)?.OnDrag(ToWorld(pointer.Position));
    }

    /// <summary>Delivered even when the input has been switched off, so that nothing is left hanging.</summary>
    public void OnEndDrag(PointerEvent pointer)
    {
        var dragged = Dragged(pointer);
        Forget(pointer);
        IsExecuting = false;
        dragged?.OnEndDrag(ToWorld(pointer.Position));
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (!pointersDragStarted.Contains(pointer.Id))
            Forget(pointer);
        IsExecuting = false;
    }

    // A disabled component hears no release, and must not block the taps for good.
    protected override void OnDisabled() => IsExecuting = false;

    private IDragReceiver? Dragged(PointerEvent pointer) =>
        pointersDragStarted.Contains(pointer.Id) ? GetClosestObject(dragReceiversByPointer[pointer.Id]) : null;

    private void Forget(PointerEvent pointer)
    {
        StopTracking(pointer.Id);
        dragReceiversByPointer.Remove(pointer.Id);
        pointersDragStarted.Remove(pointer.Id);
    }
}
