/*
 * Pins down the order in which components are created, enabled, updated and destroyed, and how
 * scenes and frames run. Probes write their callbacks to Heard, and AssertHeard compares the whole
 * sequence, so an extra callback fails a test as surely as a missing one. Outside Scene.Build a
 * new probe is created and enabled at once; inside, that waits until the recipe has ended.
 * Starting waits for Host.Step in both cases.
 */
namespace Veltrani.Tests.Engine;

public sealed class LifeCycleTests : EngineTest
{
    [Fact]
    public void A_scene_is_built_whole_then_created_enabled_and_started_in_hierarchy_order()
    {
        Probe hidden = null!;
        Scene.Build(() =>
        {
            var a = AddProbe("a");
            AddProbe("b");
            // Added after b but told before it, because the order is that of the hierarchy and not
            // of creation.
            AddProbe("child", a.SceneObject);
            hidden = AddProbe("hidden", a.SceneObject);
            hidden.SceneObject.IsActive = false;
            Heard.Add("built");
        });
        Host.Step();
        AssertHeard("built", "a created", "child created", "b created", "a enabled", "child enabled", "b enabled",
            "a started", "child started", "b started");

        hidden.SceneObject.IsActive = true;
        Host.Step();
        // Switching a component off and on again tells it so, but does not create or start it a
        // second time.
        hidden.Enabled = false;
        hidden.Enabled = true;
        Host.Step();
        AssertHeard("hidden created", "hidden enabled", "hidden started", "hidden disabled", "hidden enabled");
    }

    [Theory]
    [InlineData("adds a component")]
    [InlineData("changes its parent")]
    public void Nothing_is_enabled_early_when_a_waking_component(string deed)
    {
        Scene.Build(() =>
        {
            var a = AddProbe("a", new SceneObject("parent"));
            // Both deeds disturb the hierarchy while it is being woken: one adds a component to
            // the object, the other takes it out of its parent.
            a.WhenCreated = deed == "adds a component" ? () => a.SceneObject.Add(new Clipper()) : a.SceneObject.SurviveSceneLoads;
            AddProbe("child", a.SceneObject);
            AddProbe("b");
        });

        AssertHeard("a created", "child created", "b created", "a enabled", "child enabled", "b enabled");
    }

    [Fact]
    public void An_object_that_a_recipe_deactivates_is_disabled()
    {
        var parent = new SceneObject("parent");
        var old = AddProbe("old", parent);
        Heard.Clear();

        Scene.Build(() =>
        {
            parent.Add(new Clipper());
            old.SceneObject.IsActive = false;
        });

        AssertHeard("old disabled");
    }

    [Fact]
    public void A_destroyed_object_is_absent_at_once_and_told_at_the_end_of_the_frame()
    {
        // The killer is made first and so updates first; the victim and its child must then miss
        // their updates in that same frame.
        var (killer, victim) = (AddProbe("killer"), AddProbe("victim"));
        var child = AddProbe("child", victim.SceneObject);
        Host.Step();
        Heard.Clear();
        victim.WhenUpdated = child.WhenUpdated = Say("updated when dead");
        killer.WhenUpdated = () =>
        {
            victim.SceneObject.Destroy();
            // Counts inactive probes too, so the 1 is the killer itself and the dead are not
            // merely hidden.
            Heard.Add($"{Scene.FindAll<Probe>(includeInactive: true).Count} left, child live: {child.IsLive()}");
        };

        Host.Step();

        AssertHeard("victim disabled", "child disabled", "1 left, child live: False", "victim destroyed", "child destroyed");
    }

    [Fact]
    public void Loading_a_scene_ends_the_old_one_first_and_keeps_the_survivors()
    {
        AddProbe("old");
        // Marked while under a holder that is not marked itself, so it has to outlive its parent.
        AddProbe("survivor", new SceneObject("holder")).SceneObject.SurviveSceneLoads();
        Scene.Register("Next", () => AddProbe("new"));
        Host.Step();
        Heard.Clear();

        Scene.Load("Next");
        Host.Step();

        // The old scene is gone before the new one's first callback, and the survivor is told
        // nothing.
        AssertHeard("old disabled", "old destroyed", "new created", "new enabled", "new started");
        Assert.Equal(["survivor", "new"], Scene.FindAll<Probe>().Select(probe => probe.Name));
    }

    [Fact]
    public void A_frame_keeps_its_order_and_goes_on_after_a_throwing_callback()
    {
        // Lets the host carry on after the exception, which is then looked for in the log.
        Host.FailsOnException = false;
        AddProbe("faulty").WhenUpdated = () => throw new InvalidOperationException("Broken");
        var probe = AddProbe("probe");
        Heard.Clear();
        // The tween, the routine, the update and the posted work are set up in the reverse of
        // their expected order, so the result cannot come from the order of registration.
        Tween.After(0, Say("tween"));
        probe.StartRoutine(Later());
        probe.WhenUpdated = Say("update");
        Host.Run.Post(Say("queued"));

        Host.Step();

        AssertHeard("queued", "faulty started", "probe started", "update", "routine", "tween");
        Assert.Contains("[exception] InvalidOperationException: Broken", File.ReadAllText(PathOf("game.log")));

        IEnumerable<Wait> Later()
        {
            yield return Wait.NextFrame;
            Heard.Add("routine");
        }
    }
}
