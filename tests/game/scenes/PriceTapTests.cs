/*
 * Taps prices that the balance cannot meet, on a costume, a launch pad and a coin upgrade. Each
 * tap runs inside EffectsHeard, which returns the sounds it caused, and the test then looks at
 * whether the currency shop has opened.
 */
using Veltrani.Scenes;
using Veltrani.Tools;

namespace Veltrani.Tests.Scenes;

/// <summary>A price the balance does not cover still answers a tap: it sounds refused, and gems lead to where gems come from.</summary>
public sealed class PriceTapTests
{
    [Theory]
    [InlineData("costume shop")]
    [InlineData("launch pad")]
    public void A_gem_price_out_of_reach_sounds_refused_and_opens_the_currency_shop(string where)
    {
        using var game = TestGame.Returning([0, 1, 2]);
        // Five gems are too few for either price, and the same five must remain after the refused
        // tap.
        game.Economy.DepositPremiumCurrency(5);
        string price;
        if (where == "costume shop")
        {
            game.Tap("Options");
            game.Tap("CustomizationShop");
            game.TapItem("Crown");
            price = "Buy";
        }
        else
        {
            game.OpenExpeditions();
            price = "Unlock 1";
        }

        var heard = game.EffectsHeard(() => game.Tap(price));

        Assert.Contains("denied", heard);
        Assert.Equal(5, game.PremiumCurrency);
        Assert.True(game.IsShopOpen);
        // The shop opens over the place where the tap was made, so one step back closes it.
        game.Back();
        Assert.False(game.IsShopOpen);
    }

    [Fact]
    public void A_coin_price_out_of_reach_sounds_refused_and_stays()
    {
        using var game = TestGame.Returning([0]);
        game.OpenUpgrade(BC.Veltrani.Balance.BalanceContent.SpawnLevelSystem);

        var heard = game.EffectsHeard(() => game.Tap("Price"));

        Assert.Contains("denied", heard);
        Assert.False(game.IsShopOpen);
    }
}
