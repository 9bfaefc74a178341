/*
 * Starts as a new player, answers the consent and taps through the opening dialogue, with a
 * picture when it first waits and one at each of three chosen lines.
 */
using BC.Veltrani.Dialogues;

namespace Veltrani.Tools;

internal sealed class OpeningTour : ITour
{
    public void Walk(Visit visit)
    {
        var game = visit.StartNew().AnswerConsent(30, skipsOpening: false);
        var dialogue = game.Find<ViewDialogueController>();
        game.WaitUntil(() => dialogue.IsWaitingForTap, 20);
        visit.Picture("opening-1-asleep");
        // These stand in the order the dialogue reaches them, since the loop only taps forward.
        // Index plus 2 numbers their pictures 2 to 4.
        string[] pictured = ["void", "seed", "grow"];
        foreach (var line in pictured)
        {
            while (dialogue.CurrentDialogue?.AssetName != line)
            {
                game.TapDialogue();
                game.WaitUntil(() => dialogue.IsWaitingForTap, 20);
            }
            game.Wait(0.6);
            visit.Picture($"opening-{Array.IndexOf(pictured, line) + 2}-{line}");
        }
    }
}
