using BC.Veltrani.Dialogues;
using BC.Veltrani.Tutorials;

namespace Veltrani.Tools;

/// <summary>The first lesson, step by step, each pictured as a new player sees it: the hand at rest, or the first line said.</summary>
internal sealed class CoreLoopTour : ITour
{
    public void Walk(Visit visit)
    {
        var game = visit.Start(language => TestGame.New(language));
        var lesson = game.CoreLoop;
        game.WaitUntil(() => game.CurrentStep(lesson) != null, 20);
        var taken = new HashSet<string>();
        for (var picture = 0; picture < 40 && game.CurrentStep(lesson) is { } step; picture++)
        {
            var name = $"core-loop-{lesson.CurrentStepIndex:00}-{step.GetType().Name}";
            if (step is TSDialogue)
                game.WaitUntil(() => Scene.FindAll<ViewDialogueController>().Exists(static view => view.IsWaitingForTap), 20);
            else
            {
                game.WaitUntil(() => game.Hand is { IsActiveInHierarchy: true }, 20);
                game.Wait(step is TSMergeBuilding ? 0.9 : 0.7);
            }
            if (taken.Add(name))
                visit.Picture(name);
            game.FollowHand(lesson);
        }
        game.Wait(0.6);
        visit.Picture("core-loop-options");
    }
}
