/*
 * Plays the upgrade screens of a running game: buying levels, reaching the last one, failing to
 * pay, and the badge on the upgrades button. Each test starts a TestGame, sets the balance through
 * Economy, opens a system's detail and taps "Price", then compares the level, the balance and the
 * displayed texts. Levels count from 0, so the entry at index 1 carries the first price to pay.
 */
using BC.Veltrani.Badges;
using BC.Veltrani.Balance;
using BC.Veltrani.Upgrades;
using Veltrani.Tools;

namespace Veltrani.Tests.Planet;

public sealed class UpgradeScreenTests
{
    private const string Detail = "UpgradeDetailScreen";

    [Fact]
    public void Each_purchase_raises_its_system_one_level_and_the_last_one_closes_the_detail_and_is_kept()
    {
        using var game = TestGame.Returning([0]);
        var spawned = game.System(BalanceContent.SpawnLevelSystem);
        // Deposits the sum of the costs from level 1 up, as level 0 is where the system starts.
        game.Economy.DepositSoftCurrency(spawned.SystemLevels.Skip(1).Sum(level => level.LevelCost));
        var before = game.SoftCurrency;

        game.OpenUpgrade(BalanceContent.SpawnLevelSystem);
        Assert.Contains("Lvl 2", game.Texts());
        for (var bought = 1; bought < spawned.SystemLevels.Count; bought++)
        {
            Assert.True(game.Shows(Detail));
            // At this point the system stands at level bought - 1, so the button must show the
            // cost of the entry at index bought.
            Assert.Equal(MassiveNumber.KiloFormat(spawned.SystemLevels[bought].LevelCost), game.Find<UpgradeSystemViewModel>()._buttonUpgrade._txtCost.Text);
            game.Tap("Price");
            Assert.Equal(bought, spawned.CurrentLevel!.Level);
        }

        Assert.False(game.Shows(Detail));
        // Critters go on earning while the test taps, so the balance may exceed the exact
        // difference by about five seconds of production.
        Assert.Equal(before - spawned.SystemLevels.Skip(1).Sum(level => level.LevelCost), game.SoftCurrency, tolerance: 5 * game.Economy.CurrentProductionPerSecond + 1);
        Assert.Contains("Max", game.Texts());

        game.Restart();
        Assert.Equal(spawned.SystemLevels.Count - 1, game.System(BalanceContent.SpawnLevelSystem).CurrentLevel!.Level);
    }

    [Fact]
    public void A_system_at_its_last_level_shows_that_level_and_offers_no_price_not_even_the_one_seen_before()
    {
        using var game = TestGame.Returning([0]);
        game.Economy.DepositSoftCurrency(1e9);
        // Opening an affordable system first gives the shared button a price and a target, which
        // the maxed system opened later must not inherit.
        game.OpenUpgrade(BalanceContent.SpawnTimeSystem);
        Assert.True(game.CanTap("Price"));
        game.Back();
        var spawned = game.System(BalanceContent.SpawnLevelSystem);
        spawned.InitializeSystem(spawned.SystemLevels.Count - 1);
        var (balance, spawnTime) = (game.SoftCurrency, game.System(BalanceContent.SpawnTimeSystem).CurrentLevel);

        game.Tap(game.UpgradesList.GetSystemCard(BalanceContent.SpawnLevelSystem)!.SceneObject);

        Assert.True(game.Shows(Detail));
        Assert.Contains("Highest level reached", game.Texts());
        Assert.False(game.CanTap("Price"));
        // Calls Purchase directly, since a tap is no longer possible. Neither the balance nor the
        // level of the system seen earlier may change.
        game.Find<UpgradeSystemViewModel>()._buttonUpgrade.Purchase();
        Assert.Equal(balance, game.SoftCurrency, tolerance: 2 * game.Economy.CurrentProductionPerSecond);
        Assert.Same(spawnTime, game.System(BalanceContent.SpawnTimeSystem).CurrentLevel);
    }

    [Fact]
    public void A_price_out_of_reach_buys_nothing_and_a_level_gained_elsewhere_meanwhile_gives_the_price_back()
    {
        using var game = TestGame.Returning([]);
        // Empties the balance so that the first tap cannot pay. With no critters nothing is earned
        // meanwhile, which allows the exact comparison at the end.
        game.Economy.SoftCorrencyPurchaseTransaction(game.SoftCurrency);
        var collector = game.System(BalanceContent.OfflineCollectorSystem);
        game.OpenUpgrade(BalanceContent.OfflineCollectorSystem);
        game.Tap("Price");
        Assert.Equal(0, collector.CurrentLevel!.Level);

        game.Economy.DepositSoftCurrency(collector.SystemLevels[1].LevelCost);
        game.Wait(0.1);
        // Raises the level behind the open screen, whose button was set for level 1. The tap then
        // leaves level 1 and the whole balance in place, and the button moves on to the price of
        // level 2.
        collector.UpgradeSystem();
        game.Tap("Price");

        Assert.Equal((1, collector.SystemLevels[1].LevelCost), (collector.CurrentLevel!.Level, game.SoftCurrency));
        Assert.Equal(MassiveNumber.KiloFormat(collector.SystemLevels[2].LevelCost), game.Find<UpgradeSystemViewModel>()._buttonUpgrade._txtCost.Text);
    }

    [Fact]
    public void The_upgrades_button_lights_once_a_next_level_is_affordable_and_goes_out_when_it_is_bought()
    {
        using var game = TestGame.Returning([]);
        game.Economy.SoftCorrencyPurchaseTransaction(game.SoftCurrency);
        var badge = Scene.FindAll<Button>().First(button => button.Name == "Upgrades").SceneObject.Require<ViewNotificationIndicator>().notification;
        game.Wait(1.5);
        Assert.False(badge.IsActive);

        game.Economy.DepositSoftCurrency(game.System(BalanceContent.SpawnTimeSystem).SystemLevels[1].LevelCost);
        // The badge is given time to notice the new balance; after the purchase below it must be
        // out without any wait.
        game.Wait(1.5);
        Assert.True(badge.IsActive);

        // The system's card in the list agrees with the button.
        game.OpenUpgrade(BalanceContent.SpawnTimeSystem);
        Assert.True(game.UpgradesList.GetSystemCard(BalanceContent.SpawnTimeSystem)!.ShouldNotify);
        game.Tap("Price");
        Assert.False(badge.IsActive);
    }
}
