namespace Veltrani.Engine;

/// <summary>A shape that casts can find and bodies can touch.</summary>
public abstract class Collider : Component
{
    /// <summary>The shape's centre in its object's space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>A trigger reports overlaps and stops nothing.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The mask of the layers that it touches. Two colliders touch when each has the other's layer.</summary>
    public int Touches { get; set; } = ~0;

    /// <summary>Every shape is an upright box, perhaps of no size, grown by a radius.</summary>
    internal abstract (Area Core, float Radius) Shape { get; }

    internal Body? Body { get; set; }

    internal bool IsOn(int layerMask) => (layerMask & (1 << SceneObject.Layer)) != 0;

    protected sealed override void OnEnabled()
    {
        Body = Get<Body>() is { IsActiveAndEnabled: true } body ? body : null;
        Run.Shared<ContactSolver>().Colliders.Add(this);
    }

    protected sealed override void OnDisabled() => Run.Shared<ContactSolver>().Remove(this);
}

public sealed class CircleCollider : Collider
{
    public required float Radius { get; set; }

    internal override (Area Core, float Radius) Shape =>
        (new Area(SceneObject.ToWorld(Offset), Vector2.Zero), Radius * Math.Abs(SceneObject.Scale.X));
}

/// <summary>A box that stays upright whatever its object's rotation.</summary>
public sealed class BoxCollider : Collider
{
    public required Vector2 Size { get; set; }

    internal override (Area Core, float Radius) Shape =>
        (Area.Around(SceneObject.ToWorld(Offset), Size * Vector2.Abs(SceneObject.Scale)), 0);
}
