namespace BC.Veltrani.Utilities;

/// <summary>Takes an object that only helps with laying out a scene out of play.</summary>
public sealed class EditorElement : Component
{
    internal bool destroyObjectOutsideEditor;

    protected override void OnStart()
    {
        if (destroyObjectOutsideEditor)
            SceneObject.Destroy();
        else
            SceneObject.IsActive = false;
    }
}
