namespace BC.Veltrani.Utilities;

public static partial class CanvasExtensionMethods
{
    /// <summary>Where a world point shows on a canvas, measured from the canvas's centre.</summary>
    public static Vector2 WorldToCanvas(this Canvas canvas, Vector2 world_position, Camera? camera = null) =>
        ((camera ?? Camera.Main).WorldToViewport(world_position) - Anchor.Center) * canvas.SceneObject.Rect.Size;
}
