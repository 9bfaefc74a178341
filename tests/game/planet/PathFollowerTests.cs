/*
 * Sends one pooled follower along a three-point path and checks the order of its callbacks, the
 * final pose of the object it carries and its return to the pool.
 */
using BC.Veltrani.Gameplay;
using Veltrani.Tests.Engine;

namespace Veltrani.Tests.Planet;

public sealed class PathFollowerTests : EngineTest
{
    [Fact]
    public void A_pooled_follower_carries_its_object_through_the_points_and_is_lent_again()
    {
        var template = new Template("Flight", flight => flight.Add(new PathFollower
        {
            path = flight.Add(new SplineShape { Points = [new(Vector2.Zero), new(new Vector2(0, 2)), new(new Vector2(2, 2))] }),
            duration = 1,
            onPointReached = [new() { Say("start") }, new() { Say("corner") }],
            PathCompleted = { Say("end") },
        }));
        // The path is relative to this parent at (1, 1), so its last point (2, 2) lies at (3, 3)
        // in the world.
        var pool = new SceneObject("Pool").Add(new PathFollowerPool { pathFollowerTemplate = template, parent = new("Sky") { Position = Vector2.One } });
        var star = new SceneObject("Star").With(new PathTargetUpdaterScale { finalScale = new Vector2(3) });

        var follower = pool.GetPathFollower();
        follower.AssignMovingObject(star);
        follower.StartMotion();
        Host.Wait(1.1);

        AssertHeard("start", "corner", "end");
        AssertNear(new Vector2(3), star.Position);
        // The last stretch runs from (0, 2) to (2, 2), so the star ends up pointing along x.
        AssertNear(Vector2.UnitX, star.Up);
        AssertNear(new Vector2(3), star.LocalScale);
        // The finished follower is free and is lent again, and the next request finds it taken and
        // gets another.
        Assert.Same(follower, pool.GetPathFollower());
        Assert.NotSame(follower, pool.GetPathFollower());
    }
}
