namespace BC.Veltrani.Utilities;

/// <summary>Turns an object steadily, keeping what it carries upright unless told otherwise.</summary>
public sealed class Rotator : Component
{
    internal SceneObject? mainTarget;
    internal List<SceneObject> containedObjects = [];

    /// <summary>Degrees a second.</summary>
    internal float rotationSpeed;
    internal bool clockwise;
    internal bool rotateChildren;

    protected override void OnUpdate()
    {
        var target = mainTarget ?? SceneObject;
        target.LocalRotation = (target.LocalRotation + Time.Delta * (clockwise ? -rotationSpeed : rotationSpeed)) % 360;
        if (!rotateChildren)
            containedObjects.ForEach(static contained => contained.Rotation = 0);
    }
}
