/*
 * Checks that a ring's full spin starts from its current angle, that further requests hurry it
 * instead of adding turns, and that idle turning resumes afterwards.
 */
using BC.Veltrani.Galaxies;
using Veltrani.Tests.Engine;

namespace Veltrani.Tests.Planet;

public sealed class RingPlanetRotationTests : EngineTest
{
    [Theory]
    [InlineData(1, 1.0)]
    [InlineData(3, 0.625)] // the two later requests hurry the spin to 1.6 times its pace
    public void A_spin_goes_once_round_from_where_the_ring_had_turned_and_idling_resumes(int requests, double seconds)
    {
        var ring = new SceneObject("Orbit").Add(new RingPlanetRotation
        {
            _defaultRotationSpeed = 12,
            _360RotationDuration = 1,
            _360RotationCurve = Ease.Linear,
        });
        Host.Wait(0.5);
        Assert.Equal(6, ring.SceneObject.LocalRotation, 0.01);

        for (var i = 0; i < requests; i++)
            ring.Rotate360();
        Host.Wait(seconds / 2);
        // With a linear curve half the time gives half the turn, on top of the 6 degrees idled
        // before.
        Assert.Equal(6 + 180, ring.SceneObject.LocalRotation, tolerance: 4);
        Host.Wait(seconds / 2 - 0.02);
        Assert.True(ring.IsRotating);
        Host.Wait(0.04);

        Assert.False(ring.IsRotating);
        Host.Wait(0.5);
        // The full turn ends back at 6 degrees, and half a second at 12 degrees per second adds
        // another 6.
        Assert.Equal(12, ring.SceneObject.LocalRotation, 0.3);
    }
}
