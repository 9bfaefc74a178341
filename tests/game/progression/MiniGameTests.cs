using BC.Veltrani.MiniGame;
using Fennick.CurrencyCue;
using Veltrani.Tools;

namespace Veltrani.Tests.Progression;

public sealed class MiniGameTests
{
    private const string Screen = "MiniGameScreen";
    private const string RewardScreen = "MiniGameRewardScreen";

    [Fact]
    public void A_steered_run_catches_asteroids_through_real_contacts_and_pays_what_its_counters_showed()
    {
        using var game = TestGame.Returning([0, 0, 1, 2, 3, 4, 5]);
        game.OpenMiniGame();
        var perSecond = game.Economy.CurrentProductionPerSecond;
        var (shipContacts, softCatches, hardCatches) = (0, 0, 0);
        game.Ship._collisionListener.CollisionEnter += _ => shipContacts++;
        game.MiniGameStats.SoftcurrencyChanged += total => softCatches += total > 0 ? 1 : 0;
        game.MiniGameStats.HardCurrencyChanged += total => hardCatches += total > 0 ? 1 : 0;

        game.SteerTowardsAsteroids(game.Find<MiniGameTimer>().SecondsLeft - 0.5);
        var (softBefore, hardBefore) = (game.SoftCurrency, game.PremiumCurrency);
        game.Wait(1);

        var (caughtSoft, caughtHard) = (game.MiniGameStats.SoftCurrencyCollected, game.MiniGameStats.HardCurrencyCollected);
        var view = game.Find<ViewMiniGameResources>();
        Assert.True(softCatches >= 15 && hardCatches >= 1, $"{softCatches} ordinary and {hardCatches} premium asteroids caught");
        Assert.Equal(softCatches + hardCatches, shipContacts);
        Assert.Equal(softCatches * perSecond * game.MiniGameStats._productionPerSecondMultiplier, caughtSoft, tolerance: 1e-9 * caughtSoft);
        Assert.Equal(hardCatches, caughtHard);
        Assert.Equal((ViewMiniGameResources.SoftText(caughtSoft), ViewMiniGameResources.HardText(caughtHard)), (view._txtSoftCurrency.Text, view._txtHardCurrency.Text));

        // Paid at once; the balance also gains a second of production meanwhile.
        Assert.Equal(hardBefore + caughtHard, game.PremiumCurrency);
        Assert.Equal(softBefore + caughtSoft, game.SoftCurrency, tolerance: 1.01 * perSecond);
        Assert.False(game.Shows(Screen));

        game.Wait(1);
        Assert.True(game.Shows(RewardScreen));
        Assert.Contains(MassiveNumber.KiloFormat(caughtSoft), game.Texts());
        Assert.Contains(MassiveNumber.KiloFormat(caughtHard), game.Texts());
        var paid = game.PremiumCurrency;
        game.Tap("MiniGameCollect");
        game.Wait(2);
        Assert.Equal(paid, game.PremiumCurrency);
    }
}
