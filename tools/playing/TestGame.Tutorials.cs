using BC.Veltrani.Dialogues;
using BC.Veltrani.Tutorials;
using Veltrani.Scenes;

namespace Veltrani.Tools;

// A new player, who does what the tutorials show and nothing else.
internal sealed partial class TestGame
{
    /// <summary>A player who has answered the consent questions and never played: the first lesson starts after the splash.</summary>
    public static TestGame New(string language = "English")
    {
        var game = new TestGame();
        game.WriteSettings(new() { ["settingsLanguage"] = language });
        return game.Start();
    }

    /// <summary>The steps followed, in order.</summary>
    public List<string> Steps { get; } = [];

    public CoreLoopTutorial CoreLoop => Find<CoreLoopTutorial>();

    /// <summary>The dialogue screen on which the void speaks; the first planet has one of its own.</summary>
    public ViewDialogueController VoidDialogue =>
        Scene.FindAll<ViewDialogueController>(includeInactive: true).Find(static view => view.SceneObject.Name == DialogueRecipe.ScreenName)
        ?? throw new InvalidOperationException("The scene has no dialogue screen for the void.");

    /// <summary>The hand, when it shows.</summary>
    public SceneObject? Hand => Scene.FindAll<Image>().Find(static image => image.SceneObject.Parent?.Name == "Hand")?.SceneObject.Parent;

    /// <summary>The step being played by a tutorial that runs, if any.</summary>
    public TutorialStep? CurrentStep(TutorialBase tutorial) =>
        tutorial.IsLive() && !tutorial.IsTutorialCompleted ? tutorial.CurrentStep : null;

    /// <summary>Taps through the dialogue in view, answering each question with its first answer.</summary>
    public void ReadDialogue(ViewDialogueController dialogue)
    {
        for (var line = 0; line < 40 && dialogue.SceneObject.IsActiveInHierarchy && dialogue.CurrentDialogue != null; line++)
        {
            WaitUntil(() => dialogue.IsWaitingForTap || dialogue.CurrentDialogue == null, 20);
            if (dialogue.CurrentDialogue is not { } shown)
                break;
            if (shown.HasAnswers)
                Tap("Answer 1");
            else
                TapDialogue();
        }
        Wait(1);
    }

    /// <summary>
    /// Does once what the tutorial asks: reads its dialogue, or waits for the hand and taps where its finger points, or,
    /// when the hand shows a drag, drags as it does.
    /// </summary>
    public void FollowHand(TutorialBase tutorial)
    {
        var step = CurrentStep(tutorial) ?? throw new InvalidOperationException($"{tutorial.TutorialId} is not running.");
        if (step is TSDialogue)
        {
            var dialogue = Scene.FindAll<ViewDialogueController>().Find(static view => view.SceneObject.IsActiveInHierarchy && view.CurrentDialogue != null);
            WaitUntil(() => (dialogue = Scene.FindAll<ViewDialogueController>().Find(static view => view.IsWaitingForTap)) != null, 20);
            ReadDialogue(dialogue!);
            return;
        }
        WaitUntil(() => Hand is { IsActiveInHierarchy: true }, 20);
        var hand = Hand!;
        if (step is TSMergeBuilding)
        {
            // The hand grows on the first critter, slides to the second and shrinks there.
            WaitUntil(() => hand.LocalScale.X > 0.99f, 10);
            var from = hand.Position;
            WaitUntil(() => hand.LocalScale.X < 0.98f, 10);
            Host.Drag(Camera.Main.WorldToScreen(from), Camera.Main.WorldToScreen(hand.Position));
            Wait(1);
            return;
        }
        Wait(0.5);
        Host.Tap(Camera.Main.WorldToScreen(hand.Position));
        Settle();
    }

    /// <summary>Follows the hand until the tutorial plays the step of that index.</summary>
    public void FollowHandTo(TutorialBase tutorial, int step, int moves = 60)
    {
        WaitUntil(() => CurrentStep(tutorial) != null, 20);
        for (var move = 0; move < moves && tutorial.CurrentStepIndex < step; move++)
            FollowHand(tutorial);
        if (tutorial.CurrentStepIndex != step)
            throw new InvalidOperationException($"{tutorial.TutorialId} never came to step {step}.");
    }

    /// <summary>Follows the hand until the tutorial ends, failing after a number of moves.</summary>
    public void FollowHandToTheEnd(TutorialBase tutorial, int moves = 60)
    {
        for (var move = 0; move < moves && CurrentStep(tutorial) != null; move++)
        {
            Steps.Add(tutorial.CurrentStep!.GetType().Name);
            FollowHand(tutorial);
        }
        if (CurrentStep(tutorial) != null)
            throw new InvalidOperationException($"{tutorial.TutorialId} still waits on step {tutorial.CurrentStep?.GetType().Name}.");
    }

    /// <summary>Waits for the hand to come to rest, and taps where its finger points.</summary>
    public void TapWhereTheHandPoints(double seconds = 10)
    {
        Host.Tap(HandAtRest(seconds));
        Settle();
    }

    /// <summary>Waits for the hand to draw its drag, and drags the same way.</summary>
    public void DragAsTheHandDraws(double seconds = 10)
    {
        WaitUntil(() => ShownHand is { } hand && Math.Abs(hand.LocalScale.X) > 0.98f, seconds);
        var hand = ShownHand!;
        var from = Camera.Main.WorldToScreen(hand.Position);
        Wait(0.5);
        var to = Camera.Main.WorldToScreen(hand.Position);
        Host.Drag(from, to);
        Wait(1);
    }

    /// <summary>The hand in view, the full-screen tutorials' first, then a reminder's; none while it has shrunk away.</summary>
    public SceneObject? ShownHand => Scene.FindAll<Image>()
        .Where(static image => image.SceneObject.Parent is { Name: "Hand" } hand && Math.Abs(hand.LocalScale.X) > 0.05f)
        .Select(static image => image.SceneObject.Parent!)
        .OrderBy(static hand => hand.GetInParents<Canvas>()?.SortingLayer == TutorialsRecipe.HandLayer ? 0 : 1)
        .FirstOrDefault();

    /// <summary>Where the hand points once it has stopped moving, on the screen.</summary>
    public Vector2 HandAtRest(double seconds = 10)
    {
        const int StillFrames = 6;
        var last = new Vector2(float.NaN);
        var still = 0;
        WaitUntil(() =>
        {
            if (ShownHand is not { } hand)
            {
                still = 0;
                return false;
            }
            var now = hand.Position;
            still = Vector2.Distance(now, last) < 0.001f && Math.Abs(hand.LocalScale.X) > 0.98f ? still + 1 : 0;
            last = now;
            return still >= StillFrames;
        }, seconds);
        return Camera.Main.WorldToScreen(last);
    }

    /// <summary>
    /// Does once what a later tutorial's step asks: waits while it waits for the game, reads its dialogue, drags as the
    /// hand draws or the room asks, or taps where the hand points.
    /// </summary>
    public void FollowStep(TutorialBase tutorial)
    {
        switch (CurrentStep(tutorial) ?? throw new InvalidOperationException($"{tutorial.TutorialId} is not running."))
        {
            case TSWaitUncovered or TSShowExpeditionsUnlockedScreen or TSVoidMovement:
                Wait(0.5);
                break;
            case TSWaitExpedition:
                WaitForReturn(0);
                break;
            case TSSwipeRoom:
                DragRoom(-200);
                break;
            case TSSwapWithDrag:
                DragAsTheHandDraws();
                break;
            case TSDialogue:
                WaitUntil(() => VoidDialogue.IsWaitingForTap, 20);
                ReadDialogue(VoidDialogue);
                break;
            default:
                TapWhereTheHandPoints();
                break;
        }
    }

    /// <summary>Follows a later tutorial until it ends, failing after a number of moves.</summary>
    public void FollowToTheEnd(TutorialBase tutorial, int moves = 40)
    {
        for (var move = 0; move < moves && CurrentStep(tutorial) != null; move++)
        {
            Steps.Add(tutorial.CurrentStep!.GetType().Name);
            FollowStep(tutorial);
        }
        if (CurrentStep(tutorial) != null)
            throw new InvalidOperationException($"{tutorial.TutorialId} still waits on step {tutorial.CurrentStep?.GetType().Name}.");
    }

    /// <summary>A player past the first lesson, with the later tutorials and the reminders ahead but for those given.</summary>
    public static TestGame BeforeLaterTutorials(int[] critters, string language = "English", params string[] done) => Returning(prepare: game =>
    {
        var settings = new Dictionary<string, object> { ["settingsLanguage"] = language, ["coreLoop"] = "finished", ["Rated"] = "" };
        foreach (var tutorial in done)
            settings[tutorial] = "finished";
        game.WriteSettings(settings, pastLaterTutorials: false);
        game.WriteCritters(critters);
    });

    /// <summary>Waits until the step shows what it asks for: its hand, its dialogue, or a moment of its own.</summary>
    public void WaitForStepToShow(TutorialBase tutorial)
    {
        switch (CurrentStep(tutorial))
        {
            case TSDialogue:
                WaitUntil(() => VoidDialogue.IsWaitingForTap, 20);
                break;
            case TSWaitUncovered or TSShowExpeditionsUnlockedScreen or TSVoidMovement or TSWaitExpedition:
                Wait(0.8);
                break;
            case TSSwipeRoom:
                Wait(0.6);
                break;
            case TSSwapWithDrag:
                WaitUntil(() => ShownHand is { } hand && hand.LocalScale.X > 0.98f, 10);
                Wait(0.3);
                break;
            default:
                HandAtRest();
                break;
        }
    }

    /// <summary>Waits until the hand has grown on the first of the two it draws between.</summary>
    public void DragAsTheHandDrawsStart(double seconds = 12) =>
        WaitUntil(() => ShownHand is { } hand && Math.Abs(hand.LocalScale.X) > 0.98f, seconds);
}
