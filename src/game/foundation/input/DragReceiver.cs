/*
 * Raises an event when a drag begins and, if told to, moves its object on each drag call.
 * OnBeginDrag has to come first, since it measures the offset that later moves use.
 */
namespace Brindlecove.Framework.Input;

/// <summary>Reports a drag on its collider, and may move its object with the finger.</summary>
public class DragReceiver : Component, IDragReceiver
{
    internal bool _shouldMovePosition;

    /// <summary>Off, the object's centre jumps to the finger.</summary>
    internal bool _shouldUseOffset;
    internal bool _lockX;
    internal bool _lockY;

    private Vector2 offset;

    private readonly SceneEvent _dragStarted = [];

    public SceneEvent DragStarted => _dragStarted;

    public SceneObject GetSceneObject() => SceneObject;

    public virtual void OnBeginDrag(Vector2 worldPosition)
    {
        DragStarted.Invoke();
        // Measured after the event, so a listener that moves the object is taken into account.
        offset = worldPosition - SceneObject.Position;
        Follow(worldPosition);
    }

    public virtual void OnDrag(Vector2 worldPosition) => Follow(worldPosition);

    public virtual void OnEndDrag(Vector2 worldPosition) => Follow(worldPosition);

    private void Follow(Vector2 finger)
    {
        if (!_shouldMovePosition)
            return;
        // With the object at (2, 3) and the grip at (3, 3), the offset is (1, 0); a finger at (5,
        // 4) then puts the object at (4, 4).
        var target = _shouldUseOffset ? finger - offset : finger;
        var current = SceneObject.Position;
        SceneObject.Position = new Vector2(_lockX ? current.X : target.X, _lockY ? current.Y : target.Y);
    }
}
