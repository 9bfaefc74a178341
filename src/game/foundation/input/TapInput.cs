namespace Brindlecove.Framework.Input;

/// <summary>
/// Passes presses and releases to the nearest tap receiver. Add it to its object before the <see cref="DragInput"/>
/// that constrains it, so that it hears a release while the drag still executes.
/// </summary>
public sealed class TapInput : BaseInput, IPressHandler
{
    private ITapReceiver? _initialObject;

    public ITapReceiver? GetCloserObject(List<ITapReceiver> receivers) => Nearest(receivers, static receiver => receiver.GetSceneObject());

    public void OnPress(PointerEvent pointer)
    {
        if (!IsEnabled || IsConstrained() || !Admits(pointer.Id))
            return;
        Track(pointer.Id);
        _initialObject = ReceiverUnder(pointer);
        _initialObject?.OnPointerDown(pointer.Position);
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (!IsEnabled)
            return;
        StopTracking(pointer.Id);
        if (IsConstrained() || !Admits(pointer.Id))
            return;
        var pressed = _initialObject;
        _initialObject = null;
        if (ReceiverUnder(pointer) is not { } receiver)
            return;
        receiver.OnPointerUp(pointer.Position);
        if (receiver == pressed)
            receiver.OnPointerClick(pointer.Position);
    }

    private ITapReceiver? ReceiverUnder(PointerEvent pointer) => GetCloserObject(ReceiversAt<ITapReceiver>(pointer.Position));
}
