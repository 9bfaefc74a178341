namespace BC.Veltrani.Utilities;

public static partial class CanvasExtensionMethods
{
    /// <summary>Where a world point shows on a canvas, measured from the canvas's pivot.</summary>
    public static Vector2 WorldToCanvasPosition(this SceneObject canvas, Vector2 position, Camera camera) =>
        (camera.WorldToViewport(position) - canvas.Rect.Pivot) * canvas.Rect.Size;
}
