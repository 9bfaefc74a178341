/*
 * Checks what TutorialBase, its steps and the highlighter do by themselves, using a Lesson and a
 * Step whose overrides are empty. Start builds a lesson from the given steps and runs one frame so
 * that it begins. Its events add words to Heard through Say, and AssertHeard compares those words
 * in order, counting only what came since the previous check.
 */
using BC.Veltrani.Tutorials;
using Veltrani.Tests.Engine;

namespace Veltrani.Tests.Tutorials;

public sealed class TutorialFrameworkTests : EngineTest
{
    [Fact]
    public void Each_step_completes_once_and_a_finished_tutorial_never_runs_again()
    {
        var lesson = Start(new Step(), new Step());
        lesson._tutorialConnector.StepCompleted += (_, index) => Heard.Add($"step {index}");
        // The second call must go unheard: "step 0" is expected once, and the lesson stays open
        // because step 1 is still to come.
        lesson.Steps[0].StepCompleted.Invoke();
        lesson.Steps[0].StepCompleted.Invoke();
        Assert.True(TutorialBase.AreTutorialsOpen);

        lesson.Steps[1].StepCompleted.Invoke();
        lesson.Steps[1].StepCompleted.Invoke();
        AssertHeard("step 0", "step 1", "completed");

        // The finish has to outlive the run. The new lesson has the same tutorialId, "lesson", so
        // it reports "known" at its start and does not open.
        Host.Quit();
        StartAgain();
        Start(new Step());
        AssertHeard("known");
        Assert.False(TutorialBase.AreTutorialsOpen);
    }

    [Fact]
    public void The_words_shown_are_those_of_the_step_being_played()
    {
        var instant = new Step { _stepDescription = "Skipped" };
        // This step completes inside its own start, so the lesson is at "Yes" before any words
        // have had time to show.
        instant.StepStarted.Add(instant.StepCompleted.Invoke);
        var lesson = Start(instant, new Step { _stepDescription = "Yes" }, new Step { _stepDescription = "Late", _descriptionDelay = 1 });
        var label = lesson._txtStepDescription!.Text!;
        Host.Wait(1);
        Assert.Equal(("Yes", 1f), (label.Text, label.Alpha));

        // The first call moves on to "Late", the second leaves it before its one-second delay is
        // over. Two seconds later its words must not have appeared.
        lesson.NextStep();
        lesson.NextStep();
        Host.Wait(2);
        Assert.Equal(0, label.Alpha);
    }

    [Fact]
    public void Only_the_highlighted_element_can_be_touched_and_it_is_put_back_afterwards()
    {
        // The two buttons differ on purpose: left has no canvas of its own, right has one of order
        // 3 that does not override sorting. Removing the highlight must leave no canvas on left
        // and restore right's values.
        var (left, right) = (Element(-100), Element(100));
        Canvas.Create("Home", 1).Holding(left, right);
        var own = right.With(new CanvasHitTester()).Add(new Canvas { SortingOrder = 3 });
        // The blocker fills the screen on a canvas of order 2, above Home's 1, so it takes the
        // touches of any button not raised over it.
        var blocker = new SceneObject("Blocker").Stretched().With(new TouchArea()).Add(new CanvasGroup());
        var overlay = Canvas.Create("Tutorial", 2).Holding(blocker.SceneObject);
        var highlighter = overlay.Add(new TutorialHighlighter
        {
            _highlightCanvas = overlay.Require<Canvas>(),
            _blockerCanvasGroup = blocker,
            _blockerValue = blocker.SceneObject.AddChild("Dimming").Add(new CanvasGroup()),
        });

        highlighter.HighlightUIElement(left, TutorialHighlighter.OpacityType.Light);
        AssertTouchable(true, false);
        highlighter.RemoveHighlight(shouldHideBlocker: true);
        highlighter.HighlightUIElement(right, TutorialHighlighter.OpacityType.Dark);
        AssertTouchable(false, true);
        highlighter.RemoveHighlight(shouldHideBlocker: true);
        AssertTouchable(true, true);
        Assert.Equal((null, 3, false), (left.Get<Canvas>(), own.SortingOrder, own.OverrideSorting));

        static SceneObject Element(float x) => new SceneObject("Button").Sized(50, 50).At(Anchor.Center, x).With(new TouchArea());

        // Asks which element a touch at the button's place on the screen would reach.
        static bool Takes(SceneObject element) => Input.HitTest(Camera.Main.WorldToScreen(element.Position)) == element;

        void AssertTouchable(bool isLeft, bool isRight)
        {
            Host.Wait(0.5);
            Assert.Equal((isLeft, isRight), (Takes(left), Takes(right)));
        }
    }

    /// <summary>
    /// The steps go onto the object before the lesson does, and lesson.Steps keeps their order. The
    /// lesson begins in the Host.Step, through initializeOnStart, so callers get it already
    /// running.
    /// </summary>
    private Lesson Start(params TutorialStep[] steps)
    {
        var root = new SceneObject("Lesson");
        Array.ForEach(steps, step => root.Add(step));
        var lesson = root.Add(new Lesson
        {
            tutorialId = "lesson",
            _isFullScreen = true,
            initializeOnStart = true,
            _txtStepDescription = new SceneObject("Words").With(new Label()).Add(new TextLocalized()),
            TutorialCompleted = { Say("completed") },
            TutorialCompletedFromStart = { Say("known") },
        });
        Host.Step();
        return lesson;
    }

    private sealed class Lesson : TutorialBase
    {
        protected override void SetupTutorial() { }

        protected override void OnTutorialFinished() { }
    }

    private sealed class Step : TutorialStep
    {
        public override void Exit() { }
    }
}
