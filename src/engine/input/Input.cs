namespace Veltrani.Engine;

/// <summary>Escape is the back key.</summary>
public enum Key { Escape, Space, Enter, Backspace }

/// <summary>The state of the keys and the primary pointer, for components that poll.</summary>
public static class Input
{
    public static bool IsPointerHeld => Run.Current.Input.Primary.IsHeld;

    /// <summary>On the screen.</summary>
    public static Vector2 PointerPosition => Run.Current.Input.Primary.Position;

    /// <summary>True when the pointer went down on a button or another control.</summary>
    public static bool IsPointerOnControl => Run.Current.Input.Primary.Pressed?.Get<Control>() != null;

    /// <summary>True in the frame in which the key went down.</summary>
    public static bool WentDown(Key key) => Run.Current.Input.KeysDown.Contains(key);

    /// <summary>The frontmost element that takes touches at a screen point.</summary>
    public static SceneObject? HitTest(Vector2 screenPoint)
    {
        var entries = Run.Shared<DrawList>().Collect();
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var (drawable, place, _) = entries[i];
            if (drawable is Graphic { TakesTouches: true } && place is { IsHitTested: true, BlocksTouches: true }
                && place.Clip.Contains(screenPoint) && Matrix3x2.Invert(place.Matrix, out var toLocal)
                && drawable.SceneObject.Rect.Area.Contains(Vector2.Transform(screenPoint, toLocal)))
            {
                return drawable.SceneObject;
            }
        }

        return null;
    }
}
