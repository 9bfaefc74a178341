/*
 * Checks the laser drawn between two objects by TwoPointsAttack. The beam's start follows the
 * shooter, its end stays where the target was when the shot was fired, and it disappears after a
 * short time or soon after its shooter.
 */
using BC.Veltrani.Gameplay;
using Veltrani.Tests.Engine;

namespace Veltrani.Tests.Planet;

public sealed class AttackEffectsTests : EngineTest
{
    [Fact]
    public void A_laser_follows_its_shooter_to_where_the_target_stood_and_goes_after_its_time_or_with_the_shooter()
    {
        var beams = new List<LineRenderer>();
        // The template's callback keeps each beam's renderer, so the test can inspect beams that
        // the effect creates itself.
        var laser = new SceneObject("Laser").Add(new LaserAttck { laserTemplate = new Template("Beam", beam => beams.Add(beam.Add(new LineRenderer()))) });
        var effects = new SceneObject("Effects").Add(new AttackEffects { laser = laser });
        var ship = new SceneObject("Ship") { Position = new Vector2(1, 1) };
        var rock = new SceneObject("Rock") { Position = new Vector2(3, 0) };

        effects.TwoPointsAttack(ship, rock);
        (ship.Position, rock.Position) = (new Vector2(1, 2), new Vector2(4, 4));
        Host.Step(0.1f);
        // Both objects have moved, but only the first point has: the rock is at (4, 4) by now and
        // the beam still ends at (3, 0).
        Assert.Equal([new Vector2(1, 2), new Vector2(3, 0)], beams[0].Points);
        Host.Step(0.1f);
        Assert.True(beams[0].IsLive());
        // The beam is alive after 0.2 seconds and gone after 0.4, so its time ends in between.
        Host.Step(0.2f);
        Assert.False(beams[0].IsLive());

        effects.TwoPointsAttack(ship, rock);
        ship.Destroy();
        Host.Step();
        Host.Step();
        Assert.False(beams[1].IsLive());
    }
}
