/*
 * Checks which contacts are reported as a ball falls through slabs, and which colliders a cast
 * finds. Slab builds boxes of 10 by 1 centred on x = 0, and the expected points follow from their
 * edges. The ball's Probe writes to Heard, which AssertHeard compares and then empties.
 */
namespace Veltrani.Tests.Engine;

public sealed class ContactTests : EngineTest
{
    [Fact]
    public void A_falling_ball_passes_a_trigger_ignores_another_layer_and_rests_on_the_floor_as_one_contact()
    {
        Slab("floor", 0);
        Slab("gate", 3).IsTrigger = true;
        Slab("ghost", 5).Touches = 1 << 4;
        var ball = AddProbe("ball");
        ball.SceneObject.Position = new Vector2(1, 7);
        ball.SceneObject.Add(new CircleCollider { Radius = 0.5f });
        var body = ball.SceneObject.Add(new Body { Velocity = new Vector2(0, -5) });
        Host.Step();
        Heard.Clear();

        Host.Wait(3);
        AssertHeard("ball entered gate", "ball exited gate", "ball hit floor");
        // The floor's top is at 0.5 and the radius is 0.5, so the centre rests at 1 and touches at
        // 0.5.
        AssertNear(new Vector2(1, 1), ball.SceneObject.Position);
        AssertNear(new Vector2(1, 0.5f), ball.LastContact.Point);
        AssertNear(Vector2.UnitY, ball.LastContact.Normal);

        body.Velocity = Vector2.UnitY;
        Host.Wait(0.5);
        AssertHeard("ball left floor");
    }

    [Fact]
    public void Casts_find_the_enabled_colliders_of_a_layer_nearest_first()
    {
        var (far, near, otherLayer, off) = (Slab("far", 2), Slab("near", -1), Slab("other", 0), Slab("off", 0));
        otherLayer.SceneObject.Layer = 3;
        off.Enabled = false;

        // The near slab's edge is 0.5 from the origin and the far one's 1.5, both within 1.6; mask
        // 1 leaves out layer 3.
        Assert.Equal([near, far], Cast.Circle(Vector2.Zero, 1.6f, layerMask: 1));
        Assert.Equal([otherLayer], Cast.Point(new Vector2(4.9f, 0)));
        // The closest corner is (5, 2.5), 0.8 away on both axes and so 1.13 in all: outside the
        // radius, though the bounding squares overlap.
        Assert.Empty(Cast.Circle(new Vector2(5.8f, 3.3f), 1));
    }

    private static BoxCollider Slab(string name, float y) =>
        new SceneObject(name) { Position = new Vector2(0, y) }.Add(new BoxCollider { Size = new Vector2(10, 1) });
}
