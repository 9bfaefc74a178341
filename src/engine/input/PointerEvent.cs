namespace Veltrani.Engine;

/// <param name="Position">On the screen.</param>
/// <param name="Delta">Since the pointer's last event.</param>
public readonly record struct PointerEvent(int Id, Vector2 Position, Vector2 Delta)
{
    public Vector2 WorldPosition => Camera.Main.ScreenToWorld(Position);
}

/// <summary>The object that gets a press also gets its release, and a click when it is released over the same object.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer) { }
    void OnRelease(PointerEvent pointer) { }
    void OnClick(PointerEvent pointer) { }
}

/// <summary>A press becomes a drag when it has moved past a threshold. The end of a drag follows its release.</summary>
public interface IDragHandler
{
    void OnPossibleDrag(PointerEvent pointer) { }
    void OnBeginDrag(PointerEvent pointer) { }
    void OnDrag(PointerEvent pointer) { }
    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}
