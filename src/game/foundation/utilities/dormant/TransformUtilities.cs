namespace BC.Veltrani.Utilities;

/// <summary>Lets a scene event set its object's size.</summary>
public sealed class TransformUtilities : Component
{
    public void SetScale(float s) => SceneObject.LocalScale = new Vector2(s);
}
