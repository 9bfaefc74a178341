/*
 * Turns the corners of the device's safe area into anchors for its element, once at start. An edge
 * whose flag is off keeps the anchor it had.
 */
namespace BC.Veltrani.Utilities;

/// <summary>Anchors its element to the part of the screen that no notch covers.</summary>
public sealed class UISafeArea : Component
{
    public required Canvas canvas;
    internal bool allowHorizontalMin = true;
    internal bool allowHorizontalMax = true;
    internal bool allowVerticalMin = true;
    internal bool allowVerticalMax = true;

    protected override void OnStart()
    {
        var rect = SceneObject.Rect;
        // On a 1000 by 2000 canvas, a lower corner at (0, 100) gives the fractions (0, 0.05).
        var min = Device.SafeArea.Min / canvas.SceneObject.Rect.Size;
        var max = Device.SafeArea.Max / canvas.SceneObject.Rect.Size;
        rect.AnchorMax = new Vector2(allowHorizontalMax ? max.X : rect.AnchorMax.X, allowVerticalMax ? max.Y : rect.AnchorMax.Y);
        rect.AnchorMin = new Vector2(allowHorizontalMin ? min.X : rect.AnchorMin.X, allowVerticalMin ? min.Y : rect.AnchorMin.Y);
    }
}
