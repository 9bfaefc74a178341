/*
 * Checks that time in which the game does not run is paid at the current production rate, whether
 * the game was quit, left and then quit, or asleep in front. These tests note the balance, move
 * the clock on ten minutes, resume, and expect 600 seconds of production plus a small margin. One
 * more test searches the log of a restart for a complaint about a controller.
 */
using Veltrani.Tools;

namespace Veltrani.Tests.Play;

public sealed class RestartTests
{
    [Fact]
    public void Quitting_keeps_the_planets_and_the_balance_and_credits_the_time_away()
    {
        using var game = TestGame.Returning(critters: [0, 0, 1]);
        game.Wait(5);
        var earned = game.SoftCurrency;
        game.Host.Quit();
        game.AdvanceClock(TimeSpan.FromMinutes(10));

        game.Start();

        Assert.Equal([0, 0, 1], game.Levels());
        var perSecond = game.Economy.CurrentProductionPerSecond;
        Assert.True(perSecond > 0);
        // The 5 extra seconds cover what is earned while starting. With 100 earned and 2 per
        // second, the balance must lie between 1300 and 1310.
        Assert.InRange(game.SoftCurrency, earned + perSecond * 600, earned + perSecond * (600 + 5));
    }

    [Fact]
    public void Every_controller_of_the_start_up_takes_part_in_the_passes_it_is_listed_for()
    {
        using var game = TestGame.Returning(critters: [0, 0]);
        game.Restart();

        Assert.DoesNotContain(game.Host.Logged, entry => entry.Message.StartsWith("This object isn't", StringComparison.Ordinal));
    }

    [Fact]
    public void Quitting_while_away_keeps_the_time_away()
    {
        using var game = TestGame.Returning(critters: [0, 0]);
        game.Leave();
        var before = game.SoftCurrency;
        // The clock moves after leaving and before the restart, so the quit within it must not
        // lose the time already spent away.
        game.AdvanceClock(TimeSpan.FromMinutes(10));

        game.Restart();

        var perSecond = game.Economy.CurrentProductionPerSecond;
        Assert.InRange(game.SoftCurrency, before + perSecond * 600, before + perSecond * (600 + 5));
    }

    [Fact]
    public void A_machine_that_sleeps_with_the_game_in_front_credits_the_time_asleep()
    {
        using var game = TestGame.Returning(critters: [0, 0]);
        var before = game.SoftCurrency;
        game.AdvanceClock(TimeSpan.FromMinutes(10));

        game.Host.Step();

        var perSecond = game.Economy.CurrentProductionPerSecond;
        Assert.InRange(game.SoftCurrency, before + perSecond * 600, before + perSecond * 602);
    }
}
