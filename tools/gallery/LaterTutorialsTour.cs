/*
 * Pictures the later tutorials and the reminders in four games, each begun just before the lesson
 * it is to show. A drag in the first three games makes the merge that sets the lesson off, the new
 * critter's screen is closed, and Play then follows the lesson to its end. The last game has no
 * lesson left, so only the reminders' hands appear.
 */
using BC.Veltrani.Tutorials;
using Veltrani.Scenes;

namespace Veltrani.Tools;

/// <summary>Each step of the swipe, the expeditions, the upgrades and the void's arrival, and the reminders' hands.</summary>
internal sealed class LaterTutorialsTour : ITour
{
    public void Walk(Visit visit)
    {
        // The ids name the tutorials to leave out: upgrades and void here, so that swap and
        // expeditions are the ones to run. The later games follow the same pattern.
        var game = visit.Start(language => TestGame.BeforeLaterTutorials([5, 5], language, LaterTutorialsRecipe.UpgradesId, LaterTutorialsRecipe.VoidId));
        game.Drag(game.CritterIn(ring: 1, slot: 0)!, game.CritterIn(ring: 1, slot: 1)!);
        game.CloseNewCritter();
        Play(visit, game, game.Find<SwapPlanetTutorial>(), "swap");
        game.Wait(1.5);
        Play(visit, game, game.Find<ExpeditionsTutorial>(), "expeditions");
        game.Back();
        game.Wait(1);
        visit.Picture("reminder-mini-game-message");
        game.Tap(RemindersRecipe.MiniGameMessageName);
        game.HandAtRest();
        visit.Picture("reminder-mini-game-tile");

        game = visit.Start(language => TestGame.BeforeLaterTutorials([2, 2], language, LaterTutorialsRecipe.SwapId, LaterTutorialsRecipe.ExpeditionsId, LaterTutorialsRecipe.VoidId));
        game.Drag(game.CritterIn(ring: 0, slot: 0)!, game.CritterIn(ring: 0, slot: 1)!);
        game.CloseNewCritter();
        Play(visit, game, game.Find<UpgradesTutorial>(), "upgrades");

        game = visit.Start(language => TestGame.BeforeLaterTutorials([4, 4], language, LaterTutorialsRecipe.SwapId, LaterTutorialsRecipe.ExpeditionsId, LaterTutorialsRecipe.UpgradesId));
        game.Drag(game.CritterIn(ring: 1, slot: 0)!, game.CritterIn(ring: 1, slot: 1)!);
        game.CloseNewCritter();
        Play(visit, game, game.Find<VoidAppearanteTutorial>(), "void");

        // Leaves out every later tutorial and the open reminder as well, so that no other hand
        // gets in the way.
        game = visit.Start(language => TestGame.BeforeLaterTutorials([1, 1, 2], language, [.. LaterTutorialsRecipe.Ids, RemindersRecipe.OpenId]));
        game.DragAsTheHandDrawsStart();
        visit.Picture("reminder-merge");
        // Coins enough to buy with, followed by a long idle wait, bring on the reminder that
        // points to the store.
        game.Economy.DepositSoftCurrency(1e6);
        game.Wait(22);
        visit.Picture("reminder-store");
    }

    /// <summary>
    /// Pictures each step once it shows, then does what it asks, until no step is current. A
    /// tutorial that does not start within the ten-second wait never reaches the loop's pictures.
    /// </summary>
    private static void Play(Visit visit, TestGame game, TutorialBase tutorial, string name)
    {
        game.WaitUntil(() => game.CurrentStep(tutorial) != null, 10);
        // Bounded at 30 moves, so a step that never completes cannot keep the tour running
        // forever.
        for (var move = 0; move < 30 && game.CurrentStep(tutorial) is { } step; move++)
        {
            game.WaitForStepToShow(tutorial);
            // Read again because the step may change or end during the wait; the picture is named
            // after the step on screen, so index 2 of "swap" gives "swap-02-" and the step's type.
            if (game.CurrentStep(tutorial) is not { } shown)
                break;
            visit.Picture($"{name}-{tutorial.GetStepIndex(shown):00}-{shown.GetType().Name}");
            game.FollowStep(tutorial);
        }
    }
}
