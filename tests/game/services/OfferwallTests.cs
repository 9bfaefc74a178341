/*
 * Plays a returning game against a test offerwall and checks that its credit turns into premium
 * currency once. The first test takes an offer, collects the reward, then leaves, restarts and
 * adds credit while the game is closed, so the running total carries from step to step. The second
 * makes the offerwall unavailable before opening it and expects neither a sheet nor a payment.
 */
using BC.Veltrani.Rewards;
using Cobaltine.CentrilizedManager;
using Veltrani.Tools;

namespace Veltrani.Tests.Services;

public sealed class OfferwallTests
{
    [Fact]
    public void Gems_earned_on_the_offerwall_are_paid_once_with_the_reward_screen_across_leavings_and_restarts()
    {
        using var game = TestGame.Returning([0]);
        game.OpenOfferwall();
        game.Tap("OfferTide");
        game.WatchAdvert();
        game.Wait(1);

        Assert.Equal(3, game.PremiumCurrency);
        Assert.Equal(3, game.Find<ViewCurrencyReward>().CurrentReward!.HardCurrency);
        Assert.True(game.Shows("CurrencyRewardScreen"));
        Assert.False(game.Shows("RewardDouble"));
        Assert.Equal(0, game.Offerwall.Balance);
        game.Tap("RewardCollect");

        game.StayAway(TimeSpan.FromMinutes(1));
        game.Restart();
        game.StayAway(TimeSpan.FromMinutes(1));
        game.Wait(2);
        Assert.Equal(3, game.PremiumCurrency);

        // An offer is taken once; credit earned while the game was closed is paid at the next start.
        game.OpenOfferwall();
        Assert.DoesNotContain("OfferTide", Scene.FindAll<Button>().Select(button => button.Name));
        game.Back();
        game.Host.Quit();
        // The host has quit, so this credit waits until Start: 3 + 25 gives the 28 below, and the
        // later restart must add nothing.
        game.Offerwall.Award(25);
        game.Start();
        game.Wait(1);
        Assert.Equal(28, game.PremiumCurrency);
        game.Restart();
        Assert.Equal(28, game.PremiumCurrency);
    }

    [Fact]
    public void An_unreachable_offerwall_opens_nothing_and_pays_nothing()
    {
        using var game = TestGame.Returning([0]);
        game.Offerwall.IsUnavailable = true;
        game.OpenOfferwall();

        Assert.False(game.Shows("OfferwallSheet"));
        Assert.Equal(0, game.PremiumCurrency);
    }
}
