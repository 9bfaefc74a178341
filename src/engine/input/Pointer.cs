/*
 * Follows one pointer from press to release. Press finds the nearest press and drag handlers under
 * the point and keeps both objects; later moves and the release go to these, wherever the pointer
 * has got to. InputQueue calls in when it delivers a frame's input. Turn keeps no state and finds
 * its target anew.
 */
namespace Veltrani.Engine;

/// <summary>Turns one finger's presses and moves into calls on the handlers under it.</summary>
internal sealed class Pointer(int id)
{
    private const float DragThreshold = 8;

    private SceneObject? _dragged;
    private Vector2 _pressedAt;
    private bool _isDragging;

    public Vector2 Position { get; private set; }
    public bool IsHeld { get; private set; }
    public SceneObject? Pressed { get; private set; }

    public static void Turn(Vector2 point, float notches) =>
        Send<IWheelHandler>(Nearest<IWheelHandler>(Input.HitTest(point)), handler => handler.OnWheel(notches));

    public void Press(Vector2 point)
    {
        // A press while one is still held first ends the old one, without a click.
        Release(Position, mayClick: false);
        (Position, _pressedAt, IsHeld) = (point, point, true);
        var hit = Input.HitTest(point);
        (Pressed, _dragged) = (Nearest<IPressHandler>(hit), Nearest<IDragHandler>(hit));
        var press = new PointerEvent(id, point, Vector2.Zero);
        Send<IPressHandler>(Pressed, handler => handler.OnPress(press));
        Send<IDragHandler>(_dragged, handler => handler.OnPossibleDrag(press));
    }

    public void Move(Vector2 point)
    {
        var move = new PointerEvent(id, point, point - Position);
        Position = point;
        if (_dragged == null || move.Delta == Vector2.Zero)
            return;
        // From (100, 100), a move to (105, 105) covers 7.1 and stays a press; (106, 106) covers
        // 8.5 and begins the drag. That move goes on to OnDrag too, but the ones before it are not
        // made up for.
        if (!_isDragging && Vector2.Distance(point, _pressedAt) >= DragThreshold)
        {
            _isDragging = true;
            Send<IDragHandler>(_dragged, handler => handler.OnBeginDrag(move));
            // Scrolling a list lets go of the button on which the finger came down.
            if (Pressed != _dragged)
            {
                Send<IPressHandler>(Pressed, handler => handler.OnRelease(move));
                Pressed = null;
            }
        }

        if (_isDragging)
            Send<IDragHandler>(_dragged, handler => handler.OnDrag(move));
    }

    public void Release(Vector2 point, bool mayClick)
    {
        if (!IsHeld)
            return;
        // Comes first because this last stretch may begin a drag, which can empty Pressed and so
        // rule out the click.
        Move(point);
        var (pressed, dragged) = (Pressed, _isDragging ? _dragged : null);
        (Pressed, _dragged, _isDragging, IsHeld) = (null, null, false, false);
        var release = new PointerEvent(id, point, Vector2.Zero);
        // Tested before OnRelease is sent, as a handler could move or hide the element.
        var isClick = mayClick && Nearest<IPressHandler>(Input.HitTest(point)) == pressed;
        Send<IPressHandler>(pressed, handler => handler.OnRelease(release));
        Send<IPressHandler>(isClick ? pressed : null, handler => handler.OnClick(release));
        Send<IDragHandler>(dragged, handler => handler.OnEndDrag(release));
    }

    private static SceneObject? Nearest<T>(SceneObject? hit) where T : class
    {
        while (hit != null && !hit.Components.Exists(component => component is T && component.IsActiveAndEnabled))
            hit = hit.Parent;
        return hit;
    }

    private static void Send<T>(SceneObject? target, Action<T> call) where T : class
    {
        foreach (var handler in target?.GetAll<T>() ?? [])
        {
            // Asked again for each handler, since one called earlier may have switched this one
            // off.
            if (handler is Component { IsActiveAndEnabled: true })
                Guard.Call(handler, call);
        }
    }
}
