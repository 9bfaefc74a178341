namespace Veltrani.Engine;

/// <summary>Moves its object in the fixed steps; its colliders are kept out of the solid ones that they meet.</summary>
public sealed class Body : Component
{
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    protected override void OnEnabled()
    {
        Run.Shared<ContactSolver>().Bodies.Add(this);
        SceneObject.GetAll<Collider>().ForEach(collider => collider.Body = this);
    }

    protected override void OnDisabled()
    {
        Run.Shared<ContactSolver>().Bodies.Remove(this);
        SceneObject.GetAll<Collider>().ForEach(collider => collider.Body = null);
    }
}
