using BC.Veltrani.Dialogues;
using Veltrani.Scenes;

namespace Veltrani.Tools;

// A new player in the first run's story, and the dialogues of the game scene.
internal sealed partial class TestGame
{
    private const float OpeningFadeSeconds = 1;

    public bool IsInOpening => Scene.Name == OpeningScene.Name;

    /// <summary>Waits for the story to fade in, taps its skip and waits out the fade and the game's splash.</summary>
    public TestGame SkipOpening()
    {
        Wait(OpeningFadeSeconds);
        Tap(OpeningScene.SkipName);
        Wait(OpeningFadeSeconds);
        Host.Wait(SplashSeconds, frameSeconds: 0.05f);
        return this;
    }

    /// <summary>Reads the story to its end, tapping as a reader does, and waits out the game's splash.</summary>
    public TestGame HearOpening()
    {
        WaitUntil(() => Find<ViewDialogueController>().CurrentDialogue != null, 5);
        TapThroughDialogue(Find<ViewDialogueController>());
        Wait(OpeningFadeSeconds);
        Host.Wait(SplashSeconds, frameSeconds: 0.05f);
        return this;
    }

    /// <summary>Taps the words of each line, or its first answer, until the dialogue ends.</summary>
    public void TapThroughDialogue(DialogueView dialogue)
    {
        for (var line = 0; line < 40 && dialogue.CurrentDialogue != null; line++)
        {
            WaitUntil(() => dialogue.IsWaitingForTap || dialogue.CurrentDialogue == null, 20);
            if (dialogue.CurrentDialogue is not { } shown)
                break;
            if (shown.HasAnswers)
                Tap("Answer 1");
            else
                TapDialogue();
        }
    }
}
