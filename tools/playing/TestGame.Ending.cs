using BC.Veltrani.Audio;
using BC.Veltrani.Ending;
using Brindlecove.Framework.UI;
using Veltrani.Scenes;

namespace Veltrani.Tools;

// The last star, the void's last words and the credits.
internal sealed partial class TestGame
{
    /// <summary>Longer than the flight into the void and the ending's light.</summary>
    public const double EatingSeconds = EndingRecipe.FlightSeconds + 5;

    public ViewEndingDialogueController EndingDialogue => Find<ViewEndingDialogueController>();
    public ViewCredits Credits => Find<ViewCredits>();

    /// <summary>The clip of the music that can be heard, or null in silence.</summary>
    public static string? Music => MusicController.Instance.SceneObject.GetAllInChildren<AudioSource>()
        .Where(static source => source.IsPlaying && source.Volume > 0.05f).MaxBy(static source => source.Volume)?.Clip?.Name;

    /// <summary>Whether touches reach the game: a finger that opens the options menu, which is closed again.</summary>
    public bool TakesTouches()
    {
        Tap(Scene.FindAll<Control>().First(static control => control.Name == "Options").SceneObject);
        var opened = UIController.Instance.CurrentScreen?.Name == "OptionsScreen";
        if (opened)
            Back();
        return opened;
    }

    /// <summary>Goes to the void by its button on the planet bar and merges the first two critters of its orbit.</summary>
    public void MergeInTheVoid(int first = 0, int second = 1)
    {
        Tap("Planet void");
        Wait(1);
        Drag(CritterIn(ring: 1, slot: first, planet: 4)!, CritterIn(ring: 1, slot: second, planet: 4)!);
    }

    /// <summary>Taps through the dialogue on the screen, each time on the answer of that number, until it ends.</summary>
    public void AnswerEndingDialogue(int answer = 1)
    {
        for (var line = 0; line < 40 && EndingDialogue.CurrentDialogue != null; line++)
        {
            WaitUntil(() => EndingDialogue.IsWaitingForTap || EndingDialogue.CurrentDialogue == null, 10);
            if (EndingDialogue.CurrentDialogue is not { } shown)
                break;
            if (shown.HasAnswers)
                Tap($"Answer {answer}");
            else
                TapDialogue();
        }

        Wait(1.5);
    }

    /// <summary>Taps through the dialogue, on first answers, until it waits on the line of that id.</summary>
    public void AnswerToLine(string id)
    {
        for (var line = 0; line < 40; line++)
        {
            WaitUntil(() => EndingDialogue.IsWaitingForTap || EndingDialogue.CurrentDialogue == null, 10);
            if (EndingDialogue.CurrentDialogue is not { } shown || shown.AssetName == id)
                return;
            if (shown.HasAnswers)
                Tap("Answer 1");
            else
                TapDialogue();
        }
    }

    /// <summary>Taps the words of the dialogue in view, where a reader taps to go on.</summary>
    public void TapDialogue()
    {
        var line = Scene.FindAll<Label>().Find(static label => label.Name == "Line" && label.SceneObject.IsActiveInHierarchy)
            ?? throw new InvalidOperationException("No dialogue is in view.");
        Tap(line.SceneObject);
    }

    /// <summary>Steps frames until the condition holds, failing after so many seconds.</summary>
    public void WaitUntil(Func<bool> condition, double seconds)
    {
        for (var waited = 0.0; !condition(); waited += HeadlessHost.FrameSeconds)
        {
            if (waited > seconds)
                throw new TimeoutException($"Waited {seconds} s in vain.");
            Host.Step();
        }
    }
}
