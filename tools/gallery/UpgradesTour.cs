/*
 * Walks one game through the upgrade list, three upgrades, two boosters and the flags of the
 * running boosters. State builds up on the way: the deposits come before the purchases, and the
 * boosters bought midway are the ones that the flags and the final list show. The order of the
 * steps therefore matters.
 */
using BC.Veltrani.Boosters;
using BC.Veltrani.Upgrades;
using Veltrani.Scenes;

namespace Veltrani.Tools;

/// <summary>The upgrades and their details, the boosters' pages, and the flags that count them down.</summary>
internal sealed class UpgradesTour : ITour
{
    public void Walk(Visit visit)
    {
        var game = visit.Start(0, 1, 2, 3, 4, 5);
        game.Economy.DepositSoftCurrency(160000);
        game.Economy.DepositPremiumCurrency(12);
        game.Wait(2);
        visit.Picture("home-upgrades-badge");

        game.Tap("Upgrades");
        visit.Picture("upgrades");
        // Found only once the screen is open, then kept for the rest of the tour, even after the
        // list is closed and opened again.
        var list = game.Find<UpgradeableSystemListViewModel>();
        game.Tap(list.SystemCards[0].SceneObject);
        visit.Picture("upgrade-spawn-time");
        game.Tap("Price");
        visit.Picture("upgrade-spawn-time-bought");
        game.Back();

        game.Tap(list.SystemCards[1].SceneObject);
        visit.Picture("upgrade-spawned-level");
        game.Back();
        game.Tap(list.SystemCards[2].SceneObject);
        visit.Picture("upgrade-offline-collector");
        game.Back();

        var spawned = list.SystemCards[1].System!;
        // Sets the last level directly instead of buying each one. Levels count from 0, so a
        // system with 10 of them gets 9. The list is then left and opened again before its
        // picture.
        spawned.InitializeSystem(spawned.SystemLevels.Count - 1);
        game.Back();
        game.Tap("Upgrades");
        visit.Picture("upgrades-last-level");
        game.Tap(list.SystemCards[1].SceneObject);
        visit.Picture("upgrade-last-level");
        game.Back();

        game.Tap(list.BoosterCards[0].SceneObject);
        game.Wait(1);
        visit.Picture("booster-auto-merge");
        game.Tap("Price");
        game.Tap(list.BoosterCards[1].SceneObject);
        visit.Picture("booster-double-production");
        game.Tap("Price");
        game.Tap("Close");
        game.Wait(1);
        visit.Picture("booster-flags");

        game.Tap(game.Find<ViewBoostersNotifications>().Flags[1].SceneObject);
        visit.Picture("booster-running");
        game.Back();
        // Lets the boosters run down in game time, so that the flags are caught near their end.
        game.Wait(250);
        visit.Picture("booster-flags-last-minute");

        game.Tap("Upgrades");
        visit.Picture("upgrades-boosters-running");
    }
}
