/*
 * Shows hand-built dialogue lines in the void's dialogue view and checks, by simulated time and
 * taps, when it types, waits, takes an answer and reports its end. The constructor opens the
 * view's screen and notes three of its events by name in one list, so tests can check their order
 * as well as their number. Config and Line build the tree that ShowDialogue plays.
 */
using BC.Veltrani.Dialogues;
using Brindlecove.Framework.UI;
using Fennick.Dialogues;
using Veltrani.Scenes;
using Veltrani.Tools;

namespace Veltrani.Tests.Progression;

public sealed class DialogueTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, which needs the started game. xUnit
    /// makes a new instance for each test, so neither the game nor the event list is shared.
    /// </summary>
    private readonly TestGame _game = TestGame.Returning();
    private readonly ViewDialogueController _view;
    private readonly List<string> _events = [];

    public DialogueTests()
    {
        _view = _game.VoidDialogue;
        UIController.Instance.OpenScreen(_view.SceneObject.Require<UIDefaultScreen>());
        _view.NextDialogueLoaded.Add(() => _events.Add("next"));
        _view.DialogueCompletedBeforeFade.Add(() => _events.Add("before fade"));
        _view.DialogueCompleted.Add(() => _events.Add("completed"));
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tap_while_typing_shows_the_whole_line_and_the_next_tap_goes_on()
    {
        var second = Line("VoidArrivalName");
        _view.ShowDialogue(Config(Line("VoidArrivalHello", next: second)));
        _game.Host.Step(0.3f);
        Assert.InRange(_view.txtDialogue.VisibleCharacters, 1, 5);

        TapDialogue();
        _game.Host.Step(0.06f);
        // The whole line reads as int.MaxValue; the empty event list shows that this tap only
        // ended the typing.
        Assert.Equal(int.MaxValue, _view.txtDialogue.VisibleCharacters);
        Assert.Empty(_events);
        _game.Wait(0.3);
        TapDialogue();
        Assert.Equal(["next"], _events);
        _game.Wait(1);
        Assert.Same(second, _view.CurrentDialogue);
        Assert.Equal("I'm the void. I'm hungry. Mostly I'm hungry.", _view.txtDialogue.Text);
    }

    [Fact]
    public void With_answers_only_an_answer_goes_on_and_taps_during_their_arrival_or_the_fades_are_ignored()
    {
        var why = Line("VoidArrivalWhy");
        var sure = Line("VoidArrivalSure");
        _view.ShowDialogue(Config(Line("VoidArrivalAsk", answers: [("VoidArrivalAnswerWhy", why), ("VoidArrivalAnswerSure", sure)])));
        _game.Wait(1.5);
        Assert.False(_view.IsWaitingForTap);
        TapDialogue();
        // Called directly, without a button, so the view itself has to refuse an answer that comes
        // too early; the call after the real answer below tests the same for one too late.
        _view.OnClickedDialogueAnswer(1);
        Assert.Empty(_events);

        _game.Wait(0.5);
        TapDialogue();
        Assert.True(_view.IsWaitingForTap);
        Assert.Equal(["What's in it for me?", "Sure.", ""], _view._answers.Select(static answer => answer.SceneObject.IsActive ? answer._txtAnswer.Text : ""));
        _game.Tap("Answer 2");
        _view.OnClickedDialogueAnswer(0);
        Assert.Equal(["next"], _events);
        _game.Wait(1.5);
        Assert.Same(sure, _view.CurrentDialogue);
    }

    [Fact]
    public void The_last_choice_reports_before_the_fade_and_the_end_after_it_and_no_line_ends_at_once()
    {
        _view.ShowDialogue(Config(null));
        // Without a first line there is no fade to wait for, so only "completed" is raised, and
        // before ShowDialogue returns.
        Assert.Equal(["completed"], _events);

        _events.Clear();
        var config = Config(Line("VoidArrivalHello"));
        // No delay puts all letters up in the first frame, while the text itself is still fading
        // in.
        config.DelayBetweenLetters = 0;
        _view.ShowDialogue(config);
        _game.Host.Step();
        Assert.Equal(int.MaxValue, _view.txtDialogue.VisibleCharacters);
        Assert.InRange(_view.txtDialogue.Alpha, 0.01f, 0.2f);
        _game.Wait(0.6);
        TapDialogue();
        Assert.Equal(["next", "before fade"], _events);
        // After 0.6 seconds the fade still runs; by 0.9 "completed" has followed.
        _game.Wait(0.6);
        Assert.Equal(["next", "before fade"], _events);
        _game.Wait(0.3);
        Assert.Equal(["next", "before fade", "completed"], _events);
    }

    [Fact]
    public void A_sequence_reports_its_steps_from_zero()
    {
        var sequence = new NarrativeSequenceConnector();
        var steps = new List<(string, int)>();
        sequence.StepCompleted += (id, step) => steps.Add((id, step));
        sequence.Initialize("ending");
        for (var i = 0; i < 3; i++)
            sequence.RaiseStepCompleted();
        Assert.Equal([("ending", 0), ("ending", 1), ("ending", 2)], steps);
    }

    private void TapDialogue() => _game.Host.Tap(TestGame.OpenSky with { Y = View.Height / 2 });

    private static DialogueConfig Config(DialogueItem? root) => new() { _dialogueRoot = root };

    /// <summary>
    /// The key is looked up for the shown text. Passing an answers array, even an empty one, marks
    /// the line as a question; null gives it an empty list of answers.
    /// </summary>
    private static DialogueItem Line(string key, DialogueItem? next = null, (string Key, DialogueItem Next)[]? answers = null) => new()
    {
        _dialogueText = key,
        _nextDialogue = next,
        HasAnswers = answers != null,
        _answers = [.. (answers ?? []).Select(static answer => new DialogueAnswerItem { _answerText = answer.Key, _nextDialogue = answer.Next })],
    };
}
