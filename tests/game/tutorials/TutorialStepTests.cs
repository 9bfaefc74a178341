/*
 * Plays single tutorial steps in a small scene and checks their hand, their waits, their clean-up
 * and the events they raise. The constructor sets up what the steps share: a hidden hand, a
 * highlighter and a UIController. Keyed registers an element under a name, a step refers to it by
 * that name, and Play wraps the step in a lesson and starts it. The last tests cover the events
 * registry with its listeners, and the joining of conditions.
 */
using BC.Veltrani.Tutorials;
using Veltrani.Tests.Engine;

namespace Veltrani.Tests.Tutorials;

public sealed class TutorialStepTests : EngineTest
{
    private readonly SceneObject _pointer;

    public TutorialStepTests()
    {
        // Starts hidden, so an active hand in a test means that a step has shown it.
        _pointer = new SceneObject("Hand").Sized(40, 40).Hidden();
        var blocker = new SceneObject("Blocker").Stretched().Add(new CanvasGroup());
        var overlay = Canvas.Create("Tutorial", 5).Holding(blocker.SceneObject);
        overlay.Add(new TutorialHighlighter
        {
            _highlightCanvas = overlay.Require<Canvas>(),
            _blockerCanvasGroup = blocker,
            _blockerValue = blocker.SceneObject.AddChild("Dimming").Add(new CanvasGroup()),
        });
        new SceneObject("Screen stack").Add(new UIController());
    }

    [Fact]
    public void A_tap_step_shows_its_hand_late_and_a_tap_before_then_keeps_it_away()
    {
        var button = Keyed("ok", new SceneObject("Ok").Sized(50, 50).With(new TouchArea())).Add(new Button());
        var step = new TSClickButton { _buttonRef = "ok", pointer = _pointer, _waitTime = 2, pointerOffset = new(0, -1), _highlightButton = true };
        Play(step);
        // At 1.9 seconds the two-second wait still holds. At 2.02 the hand has just appeared, six
        // units to the left of the button, and 0.4 seconds later it rests at pointerOffset, (0,
        // -1).
        Host.Wait(1.9);
        Assert.False(_pointer.IsActive);
        Host.Wait(0.12);
        AssertNear(button.SceneObject.Position + new Vector2(-6, 0), _pointer.Position, 0.3f);
        Host.Wait(0.4);
        AssertNear(button.SceneObject.Position + new Vector2(0, -1), _pointer.Position);

        var again = new TSClickButton { _buttonRef = "ok", pointer = _pointer, _waitTime = 2 };
        Play(again);
        // Both steps listen to this button and the first was never tapped, so one click completes
        // both lessons: hence "completed" twice. It also comes before the second step's wait is
        // over, so its hand must never show.
        button.Clicked.Invoke();
        Host.Wait(3);
        Assert.False(_pointer.IsActive);
        AssertHeard("completed", "completed");
    }

    [Fact]
    public void A_close_step_is_done_however_its_screen_closes_and_says_when_its_wait_ends()
    {
        var screen = Keyed("screen", new SceneObject("Screen")).Add(new UIDefaultScreen());
        // Two ways to close: the Escape key after a wait of 1 second, and the controller's own
        // call with no wait. The 1.1 seconds below outlast the first wait, so only that round says
        // "waited".
        foreach (var (wait, close) in new (float, Action)[] { (1, () => Host.PressKey(Key.Escape)), (0, () => UIController.Instance.CloseScreen(screen)) })
        {
            UIController.Instance.OpenScreen(screen);
            Host.Wait(1);
            var step = new TSCloseScreen { _screenRef = "screen", _waitTime = wait, _waitCompleted = { Say("waited") } };
            Play(step);
            Host.Wait(1.1);
            close();
            Host.Wait(0.5);
        }
        AssertHeard("waited", "completed", "completed");
    }

    [Fact]
    public void A_step_cleans_up_when_it_goes_away_only_if_it_was_entered()
    {
        // The hand is shared: one step shows it while another lesson, never begun, goes away.
        var button = Keyed("ok", new SceneObject("Ok").Sized(50, 50).With(new TouchArea())).Add(new Button());
        Play(new TSClickButton { _buttonRef = "ok", pointer = _pointer });
        // This lesson is never started, so its step is not entered, though it holds the same hand.
        var idle = new SceneObject("Idle lesson").With(new TSSwapWithDrag { swipeReceiverKey = "swipe", pointer = _pointer })
            .Add(new Lesson { tutorialId = "idle" });
        Host.Wait(0.5);
        Assert.True(_pointer.IsActive);

        idle.SceneObject.Destroy();
        Host.Step();
        Assert.True(_pointer.IsActive);

        // This step is entered, and with no seconds to wait. The hand is already showing from the
        // first lesson, so finding it hidden afterwards proves that this step's clean-up ran.
        var running = new TSSwapWithDrag { swipeReceiverKey = "swipe", pointer = _pointer, secondsToWait = 0 };
        Play(running);
        running.SceneObject.Destroy();
        Host.Step();
        Assert.False(_pointer.IsActive);
    }

    [Fact]
    public void A_step_without_its_button_says_so_and_waits()
    {
        // The lesson starts all the same; the step logs the missing button and never completes, so
        // nothing is heard.
        Play(new TSClickButton { _buttonRef = "missing" });
        Host.Wait(1);
        Assert.Contains("Button not found", File.ReadAllText(PathOf("game.log")));
        AssertHeard();
    }

    [Fact]
    public void Events_are_heard_once_the_first_time_and_always_after()
    {
        var registry = Run.Shared<TutorialEventsRegistry>();
        // Registered before any listener exists, so the later report of "early" is not its first
        // and gives only "early always".
        registry.RegisterEvent("early");
        new SceneObject("Ears").Holding(
            Ear("early", firstOnly: false), Ear("merged", firstOnly: true), Ear("merged", firstOnly: false));
        // Gives the listeners a frame to start; the report below is made at once and would
        // otherwise find them not yet listening.
        Host.Step();

        // "merged" is reported twice and two listeners wait for it, yet "merged first" is heard
        // twice, not four times.
        new SceneObject("Mouth").Add(new TutorialEventReporter { eventsToReport = ["merged", "merged", "early"] }).ReportEvent();
        AssertHeard("merged first", "merged first", "merged always", "merged always", "early always");

        // Loading replaces what was registered: "other" is now known and "early" no longer is. The
        // two "merged" listeners say "loaded" instead of "first" or "always".
        registry.LoadEvents(["merged", "other"]);
        AssertHeard("merged loaded", "merged loaded");
        Assert.Equal((true, false), (registry.IsEventRegistered("other"), registry.IsEventRegistered("early")));

        SceneObject Ear(string id, bool firstOnly) => new SceneObject(id).With(new TutorialEventListener
        {
            eventListened = id,
            onlyListenTheFirstTime = firstOnly,
            eventCompleted = { Say(id + " always") },
            eventCompletedFirstTime = { Say(id + " first") },
            eventCompletedFromLoad = { Say(id + " loaded") },
        });
    }

    /// <summary>
    /// The joins alternate: the second value is joined by And, the third by Or. So true, false,
    /// true gives (true and false) or true, which is true; true, false gives false; and an empty
    /// group does not succeed.
    /// </summary>
    [Theory]
    [InlineData(new[] { true, false, true }, true)]
    [InlineData(new[] { true, false }, false)]
    [InlineData(new bool[0], false)]
    public void Conditions_join_from_left_to_right(bool[] values, bool expected)
    {
        var group = new ConditionsGroup
        {
            Conditions = [.. values.Select((value, i) => new ConditionParameter
            {
                ConditionType = i == 0 ? ConditionOperationType.None : i % 2 == 1 ? ConditionOperationType.And : ConditionOperationType.Or,
                Condition = new Fixed(value),
            })],
        };
        Assert.Equal(expected, new TutorialConditions { ConditionsGroups = [group] }.IsSuccessful());
        Assert.True(new ConditionParameter { Condition = new Fixed(false), _not = true }.IsSuccessful());
    }

    /// <summary>
    /// Steps find their targets by key through the dispatcher, so the key must be registered before
    /// the step is played.
    /// </summary>
    private SceneObject Keyed(string key, SceneObject element)
    {
        Canvas.Create("Home", 1).Holding(element);
        Run.Shared<ReferencesDispatcherConnector>().AddReference(key, element);
        return element;
    }

    private void Play(TutorialStep step)
    {
        // Heard.Count goes into the id so that a lesson played after another has completed gets a
        // new one, such as "lesson2" after two words, and is not taken for one already finished.
        var lesson = new SceneObject("Lesson").With(step).Add(new Lesson { tutorialId = "lesson" + Heard.Count, TutorialCompleted = { Say("completed") } });
        Host.Step();
        lesson.StartTutorial();
    }

    private sealed class Fixed(bool value) : TutorialCondition
    {
        public override bool IsSuccessful() => value;
    }

    private sealed class Lesson : TutorialBase
    {
        protected override void SetupTutorial() { }

        protected override void OnTutorialFinished() { }
    }
}
