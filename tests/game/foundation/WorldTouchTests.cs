/*
 * Sends presses, moves and releases through the host and checks which critter in the world
 * receives them. The constructor builds one canvas with the touch area, the tap and drag inputs
 * and the manager that joins them. Critters are circles that write their name into Heard when
 * tapped.
 */
using Veltrani.Tests.Engine;

namespace Veltrani.Tests.Foundation;

public sealed class WorldTouchTests : EngineTest
{
    /// <summary>
    /// The middle of the view lies over the world's origin, where a critter stands unless it is
    /// given another position.
    /// </summary>
    private static readonly Vector2 Centre = View.Size / 2;
    /// <summary>
    /// One world unit to the right, expressed in pixels.
    /// </summary>
    private static readonly Vector2 UnitRight = new(View.PixelsPerUnit, 0);

    private readonly DragInput _drags = new();

    public WorldTouchTests()
    {
        // The tap input is constrained by the drag input, which is why a drag does not also count
        // as a tap.
        var taps = new TapInput { _constrainInputs = [_drags] };
        Canvas.Create("Touches", 0).With(new TouchArea()).With(taps).With(_drags).Add(new InputManager { _tapInput = taps, _dragInput = _drags });
    }

    [Fact]
    public void A_tap_goes_to_the_nearest_receiver_and_a_second_finger_is_ignored()
    {
        Critter("far").Depth = 1;
        Critter("near");
        // Stands just where the second finger touches, so "aside" would be heard if that finger
        // counted.
        Critter("aside").Position = new Vector2(2, 0);

        Host.Press(Centre);
        Host.Run.Input.Press(Centre + 2 * UnitRight, pointer: 1);
        Host.Run.Input.Release(Centre + 2 * UnitRight, pointer: 1);
        Host.Release(Centre);

        AssertHeard("near");
    }

    [Fact]
    public void A_drag_is_no_tap_and_ends_even_when_the_input_is_switched_off()
    {
        var critter = Critter("critter").With(new DragReceiver { _shouldMovePosition = true });
        Host.Press(Centre);
        Host.Move(Centre + UnitRight);
        // Switched off in mid-drag, the input no longer follows the move to 2 units and the
        // critter stays at 1. The release still ends the drag and puts it at 2.
        _drags.IsEnabled = false;
        Host.Move(Centre + 2 * UnitRight);
        AssertNear(new Vector2(1, 0), critter.Position);

        Host.Release(Centre + 2 * UnitRight);
        AssertNear(new Vector2(2, 0), critter.Position);
        AssertHeard();

        // The tap lands at the new place, so the receiver has moved with its critter. Taps work
        // although drags are still off.
        Host.Tap(Centre + 2 * UnitRight);
        AssertHeard("critter");
    }

    private SceneObject Critter(string name) =>
        new SceneObject(name).With(new CircleCollider { Radius = 0.5f }).With(new TapReceiver { PointerCliced = { Say(name) } });
}
