namespace BC.Veltrani.Utilities;

/// <summary>Removes an effect that plays only once.</summary>
public sealed class ParticleOneShot : Component
{
    public required SceneObject parent;

    public void Finish() => parent.Destroy();
}
