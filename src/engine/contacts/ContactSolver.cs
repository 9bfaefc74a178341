/*
 * Advances the bodies by one fixed step, pushes overlapping colliders apart and tells listeners
 * which contacts began or ended. Colliders and bodies enter the lists as they are enabled. Step
 * moves all the bodies before it tests any pair; Test corrects positions at once but only queues
 * the changes, which Step reports after the last pair. Listeners can therefore enable or disable
 * colliders without disturbing the loops over them. Cast shares the collider list and Measure for
 * its own searches.
 */
namespace Veltrani.Engine;

/// <summary>Moves the bodies, parts what overlaps and reports contacts as they begin and end.</summary>
internal sealed class ContactSolver
{
    // A body resting against a surface stays one contact instead of flickering in and out.
    private const float Skin = 0.01f;

    /// <summary>
    /// Holds each contact as it was when it began; it is not refreshed while the touch lasts, so
    /// the end is reported with that first point and normal.
    /// </summary>
    private readonly Dictionary<(Collider Moving, Collider Other), Contact> _touching = [];
    private readonly List<(Collider Moving, Contact Contact, bool Began)> _changes = [];

    public List<Collider> Colliders { get; } = [];
    public List<Body> Bodies { get; } = [];

    /// <summary>How deep two shapes overlap, and the direction that takes the first out of the second.</summary>
    public static (float Overlap, Vector2 Normal) Measure((Area Core, float Radius) first, (Area Core, float Radius) second)
    {
        var apart = first.Core.Center - second.Core.Center;
        // The distance between the two cores along each axis, below 0 where they overlap: boxes 2
        // wide with centres 1.8 apart give -0.2.
        var gap = Vector2.Abs(apart) - (first.Core.Size + second.Core.Size) / 2;
        // Centres that coincide still get a sign, so the normal is never zero.
        var side = Vector2.CopySign(Vector2.One, apart);
        var outside = Vector2.Max(gap, Vector2.Zero);
        var reach = first.Radius + second.Radius;
        if (outside != Vector2.Zero)
            return (reach - outside.Length(), Vector2.Normalize(outside * side));
        // The cores meet on both axes, so the way out is along the axis where they overlap least.
        return gap.X > gap.Y ? (reach - gap.X, Vector2.UnitX * side) : (reach - gap.Y, Vector2.UnitY * side);
    }

    public void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        // A dictionary allows removal while its keys are enumerated. The contacts are dropped
        // without an exit report.
        foreach (var pair in _touching.Keys)
        {
            if (pair.Moving == collider || pair.Other == collider)
                _touching.Remove(pair);
        }
    }

    public void Step(float seconds)
    {
        if (Bodies.Count == 0)
            return;
        foreach (var body in Bodies)
        {
            if (body.Velocity != Vector2.Zero)
                body.SceneObject.Position += body.Velocity * seconds;
            body.SceneObject.LocalRotation += body.Spin * seconds;
        }

        for (var i = 0; i < Colliders.Count; i++)
        {
            for (var j = 0; Colliders[i].Body != null && j < Colliders.Count; j++)
            {
                // A pair of two bodies is tested once, from the earlier collider; one without a
                // body is tested from the other side, wherever it stands in the list. With a body
                // on 1 and 2 but not on 0, the tests are (1, 0), (1, 2) and (2, 0).
                if (j > i || Colliders[j].Body == null)
                    Test(Colliders[i], Colliders[j]);
            }
        }

        foreach (var (moving, contact, began) in _changes)
        {
            // An earlier report of this step may have taken either side away.
            if (!moving.IsActiveAndEnabled || !contact.Other.IsActiveAndEnabled)
                continue;
            Report(moving, contact, began);
            Report(contact.Other, new Contact(moving, contact.Point, -contact.Normal), began);
        }

        _changes.Clear();
    }

    private void Test(Collider moving, Collider other)
    {
        if (moving.SceneObject == other.SceneObject || !moving.IsOn(other.Touches) || !other.IsOn(moving.Touches))
            return;
        var shape = moving.Shape;
        var (overlap, normal) = Measure(shape, other.Shape);
        if (overlap < 0)
        {
            // A gap of up to 0.01 neither begins nor ends a contact; only a wider one ends it.
            if (overlap < -Skin && _touching.Remove((moving, other), out var ended))
                _changes.Add((moving, ended, false));
            return;
        }

        // The moving side takes the whole correction, even if the other has a body too. Its
        // velocity is unchanged, so a body that presses on is pushed out again at each step.
        if (!moving.IsTrigger && !other.IsTrigger)
            moving.SceneObject.Position += normal * overlap;
        // Uses the shape from before the push. A circle of radius 1 that overlaps by 0.2 gets a
        // point 0.8 from its old centre, on the other's surface.
        var point = shape.Core.Center - normal * (shape.Core.Size / 2 + new Vector2(shape.Radius - overlap));
        var contact = new Contact(other, point, normal);
        if (_touching.TryAdd((moving, other), contact))
            _changes.Add((moving, contact, true));
    }

    private static void Report(Collider to, Contact contact, bool began)
    {
        // One trigger is enough to make it a trigger event for both sides.
        Action<IContactListener> report = (to.IsTrigger || contact.Other.IsTrigger, began) switch
        {
            (true, true) => listener => listener.OnTriggerEnter(contact.Other),
            (true, false) => listener => listener.OnTriggerExit(contact.Other),
            (false, true) => listener => listener.OnCollisionEnter(contact),
            (false, false) => listener => listener.OnCollisionExit(contact),
        };
        foreach (var listener in to.SceneObject.GetAll<IContactListener>())
        {
            // Checked just before each call, as an earlier listener may have disabled this one.
            if (listener is Component { IsActiveAndEnabled: true })
                Guard.Call(listener, report);
        }
    }
}
