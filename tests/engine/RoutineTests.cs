/*
 * Checks when routines run, wait and end. Around gives a routine that writes "before", waits as
 * told and writes "after", so Heard shows how far each one came. The owner sits under a parent,
 * which lets a test deactivate it from above, and its Clipper writes nothing to Heard.
 */
namespace Veltrani.Tests.Engine;

public sealed class RoutineTests : EngineTest
{
    private readonly Component _owner;

    public RoutineTests() => _owner = new SceneObject("owner", new SceneObject("parent")).Add(new Clipper());

    [Theory]
    [InlineData(1, false, 60)]
    [InlineData(2, false, 30)]
    [InlineData(0, true, 60)]
    public void A_routine_runs_to_its_first_wait_at_once_and_waits_to_the_frame(float timeScale, bool unscaled, int frames)
    {
        Time.Scale = timeScale;
        _owner.StartRoutine(Around(unscaled ? Wait.UnscaledSeconds(1) : Wait.Seconds(1)));
        AssertHeard("before");

        // Stops one frame short to show that the wait is not over early. At a scale of 2, 29
        // frames make 0.97 scaled seconds and the 30th completes the one.
        Host.Wait((frames - 1) / 60.0);
        AssertHeard();
        Host.Step();
        AssertHeard("after");
    }

    [Fact]
    public void Disabling_a_component_leaves_its_routines_but_deactivating_a_parent_ends_them_for_good()
    {
        _owner.StartRoutine(Around(Wait.NextFrame));
        _owner.Enabled = false;
        Host.Step();
        AssertHeard("before", "after");

        _owner.StartRoutine(Around(Wait.NextFrame));
        _owner.SceneObject.Parent!.IsActive = false;
        // Started while the parent is inactive, this one does not even reach its first wait: a
        // single "before" is heard, from the routine above.
        _owner.StartRoutine(Around(Wait.NextFrame));
        _owner.SceneObject.Parent.IsActive = true;
        Host.Wait(1);
        AssertHeard("before");
    }

    [Fact]
    public void A_routine_that_throws_ends_and_frees_those_that_wait_for_it()
    {
        Host.FailsOnException = false;
        // The condition throws from the third frame on, inside the wait and not in the routine's
        // body. The one "after" comes from the second routine, which is released though the first
        // never finished.
        var failing = _owner.StartRoutine(Around(Wait.Until(() => Time.Frame > 2 ? throw new InvalidOperationException() : false)));
        _owner.StartRoutine(Around(Wait.For(failing)));

        Host.Wait(1);

        AssertHeard("before", "before", "after");
        Assert.Single(Host.Logged);
    }

    private IEnumerable<Wait> Around(Wait wait)
    {
        Heard.Add("before");
        yield return wait;
        Heard.Add("after");
    }
}
