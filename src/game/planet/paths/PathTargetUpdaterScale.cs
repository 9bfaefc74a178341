namespace BC.Veltrani.Gameplay;

/// <summary>Grows or shrinks its object along a path.</summary>
public sealed class PathTargetUpdaterScale : Component, IPathTargetUpdater
{
    internal Vector2 initialScale = Vector2.One;
    internal Vector2 finalScale = Vector2.One;

    public void UpdateTarget(float percentage) => SceneObject.LocalScale = Vector2.Lerp(initialScale, finalScale, Math.Clamp(percentage, 0, 1));
}
