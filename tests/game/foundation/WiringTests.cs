/*
 * Tests the small parts that connect scene objects: a random selector, on-demand singletons,
 * connectors, stored conditions, keyed references and an object pool. The tests build bare scene
 * objects, add the component in question and read the outcome from active flags, Heard or the
 * host's log. Shared services come from Run.Shared, and a test that restarts fetches them again
 * afterwards. The order in which objects are made often matters here, because the first one wins.
 */
using Veltrani.Tests.Engine;

namespace Veltrani.Tests.Foundation;

public sealed class WiringTests : EngineTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_random_selector_shows_exactly_one_of_its_objects_each_time_and_in_time_each_of_them(int count)
    {
        var holder = new SceneObject("Holder");
        var choices = Enumerable.Range(0, count).Select(index => new SceneObject($"Choice {index}", holder)).ToArray();
        holder.Add(new RandomSelector { _objectsToSelect = choices });
        var shown = new HashSet<SceneObject>();
        // With three objects and an even choice, the chance that 40 rounds miss one of them is
        // about 3 in 10 million, so the final count is reliable without a fixed seed.
        for (var time = 0; time < 40; time++)
        {
            // Switching the holder off and on again is what makes the selector choose anew.
            holder.IsActive = false;
            holder.IsActive = true;
            // Assert.Single fails on no active object as well as on two, and returns the one it
            // found.
            shown.Add(Assert.Single(choices, static choice => choice.IsActive));
        }

        Assert.Equal(count, shown.Count);
    }

    [Fact]
    public void A_singleton_is_made_on_demand_set_up_once_and_keeps_its_place()
    {
        // Asking whether an instance is available must not create one, so this check has to come
        // before the first use of Instance.
        Assert.False(Lonely.IsInstanceAvailable);
        var first = Lonely.Instance;
        // A second component while the first is alive loses: its scene object is destroyed, and
        // the first is not set up again.
        var copy = new SceneObject("Copy").Add(new Lonely());

        Assert.Equal(("Lonely-Runtime", 1), (first.Name, first.SetUps));
        Assert.False(copy.SceneObject.IsLive());

        first.SceneObject.Destroy();
        // With the first instance gone, a template registered under the type's name is used in
        // place of a bare "-Runtime" object.
        Resources.Register(nameof(Lonely), new Template("From template", made => made.Add(new Lonely())));
        Assert.Equal(("From template", 1), (Lonely.Instance.Name, Lonely.Instance.SetUps));
    }

    [Fact]
    public void A_connector_tells_early_and_late_subscribers_but_not_of_a_destroyed_controller()
    {
        var connector = Run.Shared<TimersConnector>();
        connector.ControllerAssigned += _ => Heard.Add("early");
        var controller = new SceneObject("Timers").Add(new TimersController());
        // Subscribing while a controller is assigned calls the handler at once, so "late" is heard
        // without a new assignment.
        connector.ControllerAssigned += _ => Heard.Add("late");
        controller.SceneObject.Destroy();
        connector.ControllerAssigned += _ => Heard.Add("too late");
        // Clearing the connector is not announced to the handlers either.
        connector.Controller = null;

        AssertHeard("early", "late");
    }

    [Fact]
    public void A_stored_condition_is_announced_once_and_returns_after_a_restart()
    {
        Run.Shared<ConditionsRegistry>().ConditionAdded += Heard.Add;
        var register = Register();
        // The component exists and a frame has run, but nothing is announced until
        // RegisterCondition is called.
        AssertHeard();
        register.RegisterCondition();
        register.RegisterCondition();
        AssertHeard("met");

        Host.Quit();
        StartAgain();
        // No RegisterCondition call follows the restart. Making the component is enough to bring
        // the condition back from the stored settings.
        Register();
        Assert.True(Run.Shared<ConditionsRegistry>().ContainsCondition("met"));

        ConditionRegister Register()
        {
            var made = new SceneObject("Condition").Add(new ConditionRegister { condition = "met", _useStoredSettings = true });
            Host.Step();
            return made;
        }
    }

    [Fact]
    public void A_key_keeps_its_first_object_even_an_inactive_one()
    {
        // The first holder of the key is hidden, so finding it shows that inactive objects are
        // collected too.
        var first = new SceneObject("First").Hidden().With(new DispatcherReference { key = "door" });
        new SceneObject("Second").Add(new DispatcherReference { key = "door" });
        new SceneObject("Dispatcher").Add(new ReferencesDispatcher());

        Assert.Same(first, Run.Shared<ReferencesDispatcherConnector>().GetReference("door"));
        Assert.Contains(Host.Logged, entry => entry.Message == "Reference already added for key door\nCurrent: First\nNew: Second");
    }

    [Fact]
    public void A_pool_never_hands_out_one_object_twice_or_a_destroyed_one()
    {
        var pool = new SinglePool(new Template("Spark", _ => { }), 2);
        var (spark, doomed) = (pool.getObject(false)!, pool.getObject(false)!);
        doomed.Destroy();
        // The object is switched off twice. Had the pool taken it back both times, the second
        // request below would return it again instead of null.
        spark.IsActive = false;
        spark.IsActive = true;
        spark.IsActive = false;

        Assert.Same(spark, pool.getObject(false));
        Assert.Null(pool.getObject(false));
        // Passing true lets the pool make another object once it has none left, and that object
        // comes out active.
        Assert.True(pool.getObject(true)!.IsActive);
    }

    private sealed class Lonely : ComponentSingleton<Lonely>
    {
        public int SetUps { get; private set; }

        protected override void InitializeSingleton() => SetUps++;
    }
}
