namespace Veltrani.Engine;

/// <summary>Finds the enabled colliders at a place in the world, on the layers of a mask.</summary>
public static class Cast
{
    public static List<Collider> Point(Vector2 point, int layerMask = ~0) => Circle(point, 0, layerMask);

    /// <summary>The collider whose centre is nearest comes first.</summary>
    public static List<Collider> Circle(Vector2 center, float radius, int layerMask = ~0) =>
    [
        .. Run.Shared<ContactSolver>().Colliders
            .Where(collider => collider.IsOn(layerMask) && ContactSolver.Measure((new Area(center, Vector2.Zero), radius), collider.Shape).Overlap >= 0)
            .OrderBy(collider => Vector2.DistanceSquared(center, collider.Shape.Core.Center)),
    ];
}
