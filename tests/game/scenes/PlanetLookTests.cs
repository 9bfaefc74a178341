/*
 * Checks how taps are shared between the planet's face and a critter that overlaps its edge. The
 * constructor sets up the touch canvas that turns host taps into input, and the test taps world
 * points converted to screen points.
 */
using BC.Veltrani.Galaxies;
using Veltrani.Scenes;
using Veltrani.Tests.Engine;

namespace Veltrani.Tests.Scenes;

public sealed class PlanetLookTests : EngineTest
{
    public PlanetLookTests()
    {
        var drags = new DragInput();
        // The drag input is created first because the tap input lists it among its constraints.
        var taps = new TapInput { _constrainInputs = [drags] };
        Canvas.Create("Touches", 0).With(new TouchArea()).With(taps).With(drags).Add(new InputManager { _tapInput = taps, _dragInput = drags });
    }

    [Fact]
    public void Tapping_the_planet_makes_it_react_but_a_critter_on_its_edge_keeps_every_tap_it_reaches()
    {
        var look = new SceneObject("Planet").AddChild("Look");
        var face = PlanetLook.Dress(look, GalaxyContent.Load().Planets[0]);
        var eyes = face.SceneObject.GetAllInChildren<SpriteRenderer>().Single(renderer => renderer.Name == "Face");
        // The circle reaches down to y 0.75. The tap at 0.85 is thus inside it, 0.9 from its
        // centre, while the tap at (0.4, -0.6) is well outside.
        new SceneObject("Critter") { Position = new Vector2(0, 1.75f) }
            .With(new CircleCollider { Radius = 1 })
            .Add(new TapReceiver { PointerCliced = { Say("critter") } });
        Host.Step();

        // Nearer the planet's centre than the critter's, within both.
        Host.Tap(Camera.Main.WorldToScreen(new Vector2(0, 0.85f)));
        AssertHeard("critter");
        Assert.Equal("face-idle", Path.GetFileName(eyes.Sprite?.Name));

        Host.Tap(Camera.Main.WorldToScreen(new Vector2(0.4f, -0.6f)));
        Assert.Equal("face-clicked", Path.GetFileName(eyes.Sprite?.Name));
        Assert.True(look.GetInChildren<RingPlanetRotation>()!.IsRotating);
        AssertHeard();
    }
}
