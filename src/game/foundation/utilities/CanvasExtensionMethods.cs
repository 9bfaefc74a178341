namespace BC.Veltrani.Utilities;

public static class CanvasExtensionMethods
{
    /// <summary>Where a world point shows on a canvas, measured from the canvas's centre.</summary>
    public static Vector2 WorldToCanvas(this Canvas canvas, Vector2 world_position, Camera? camera = null) =>
        ((camera ?? Camera.Main).WorldToViewport(world_position) - Anchor.Center) * canvas.SceneObject.Rect.Size;

    /// <summary>
    /// Where a world point shows on a canvas, measured from the canvas's pivot. It asks the camera, not the canvas's
    /// place, so it holds also in a frame in which the camera has moved and the canvas has not yet followed.
    /// </summary>
    public static Vector2 WorldToCanvasPosition(this SceneObject canvas, Vector2 position, Camera camera) =>
        (camera.WorldToViewport(position) - canvas.Rect.Pivot) * canvas.Rect.Size;
}
