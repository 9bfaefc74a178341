/*
 * Plays the ending twice. The first game shows an ordinary void dialogue, then merges in the void
 * and follows the flight, the last words and the credits until play goes on, and ends with the map
 * and a second merge that only bounces. The second game is restarted in the middle of the last
 * words, to picture how the ending resumes. Most waits are timed to single moments of one long
 * sequence, so changing one shifts all the later pictures.
 */
using BC.Veltrani.Dialogues;
using Brindlecove.Framework.UI;
using Veltrani.Scenes;

namespace Veltrani.Tools;

/// <summary>
/// The void speaking in the game, the last star's way into it, its last words, its new look, the credits, the map's tick
/// on the void and a later bounce; and an ending left in the void's words, played on at the next start.
/// </summary>
internal sealed class EndingTour : ITour
{
    public void Walk(Visit visit)
    {
        var game = visit.Start(0, 1, 2, 28, 28, 28, 28);
        var voice = game.VoidDialogue;
        var screen = voice.SceneObject.Require<UIDefaultScreen>();
        // Opened by hand because the dialogue is started directly here; the same screen is closed
        // again below, before the merge.
        UIController.Instance.OpenScreen(screen);
        voice.ShowDialogue(DialogueContent.Load()["arrival"]);
        game.Wait(0.6);
        visit.Picture("dialogue-typing");
        game.Tap(DialogueBox.TapName);
        game.Wait(0.5);
        visit.Picture("dialogue-line");
        game.Tap(DialogueBox.TapName);
        game.Tap(DialogueBox.TapName);
        game.Wait(3);
        game.Tap(DialogueBox.TapName);
        game.Wait(2.6);
        visit.Picture("dialogue-answers");
        game.Tap("Answer 1");
        game.Wait(1);
        game.Tap(DialogueBox.TapName);
        UIController.Instance.CloseScreen(screen);
        game.Wait(1.5);

        game.MergeInTheVoid();
        // Ends 0.7 seconds earlier in the flight than the wait for the bounce further down, which
        // adds 0.1 where this takes off 0.6.
        game.Wait(EndingRecipe.FlightSeconds - 1.5 - 0.6);
        visit.Picture("ending-flight");
        game.Wait(1.5);
        visit.Picture("ending-gulp");
        game.Wait(1.6);
        visit.Picture("ending-glow");
        game.Wait(0.8);
        visit.Picture("ending-light");
        game.Wait(2);
        visit.Picture("ending-dialogue");
        game.AnswerToLine("confess");
        visit.Picture("ending-answers");
        game.AnswerEndingDialogue();
        game.Wait(3);
        visit.Picture("credits");
        game.Wait(12);
        visit.Picture("credits-later");
        game.Tap("Skip credits");
        // Waits for the closing text itself, for up to 60 seconds, so the picture does not depend
        // on how long the credits run.
        game.WaitUntil(() => game.Shows("Text CreditsTheEnd"), 60);
        game.Wait(0.5);
        visit.Picture("credits-end");
        game.Wait(3.4);
        visit.Picture("credits-splash");
        game.Wait(4);
        visit.Picture("ending-played-on");

        game.Tap("Options");
        game.Tap("GalaxyMap");
        visit.Picture("ending-map");
        game.Back();

        // The ending has been played by now, so this merge gives the bounce and no second ending.
        game.MergeInTheVoid(2, 3);
        game.Wait(EndingRecipe.FlightSeconds - 1.5 + 0.1);
        visit.Picture("ending-bounce");

        // A fresh game, since the first has already finished its ending.
        game = visit.Start(0, 1, 2, 28, 28);
        game.MergeInTheVoid();
        game.Wait(TestGame.EatingSeconds);
        game.AnswerToLine("taste");
        // Restarted while the dialogue is still open, so the ending has to be taken up from the
        // stored game.
        game.Restart();
        // Allows five seconds beyond the delay after which the ending resumes.
        game.WaitUntil(() => game.EndingDialogue.IsWaitingForTap, BC.Veltrani.Ending.EndingSequence.ResumeAfterSeconds + 5);
        visit.Picture("ending-played-on-after-restart");
    }
}
