/*
 * Checks how the two currencies are shown: the text of the counters, the brief reveal of a hidden
 * counter when coins arrive, and the price button that follows the balance. The constructor loads
 * an economy with 100 coins and 10 gems, which the price button test spends from.
 */
using BC.Veltrani.Economy;
using BC.Veltrani.Galaxies;
using BC.Veltrani.Upgrades;
using Fennick.CurrencyCue;
using Veltrani.Scenes;
using Veltrani.Tests.Engine;

namespace Veltrani.Tests.Planet;

public sealed class CounterTests : EngineTest
{
    private readonly EconomyController economy;

    public CounterTests()
    {
        var galaxy = new GalaxyState();
        galaxy.AssignGalaxyData(GalaxyContent.Load());
        economy = new SceneObject("Economy").Add(new EconomyController());
        economy.SceneObject.Add(new EconomyPurchaser());
        economy.Initialize();
        economy.AddGalaxyState(galaxy);
        // The save is stamped with the current time and the galaxy holds no buildings, so no
        // income disturbs the balances of 100 and 10.
        economy.Load("main", new EconomySave("main", "1", 100, 10, TimeSpan.Zero, 0, Time.UtcNow));
    }

    /// <summary>
    /// Coins stay written out up to and including 10000 and are shortened above it, so 10001
    /// becomes 10.00k. Gems are shortened sooner, with trailing zeros dropped: 9999.5 is rounded to
    /// 10k.
    /// </summary>
    [Theory]
    [InlineData(0, "0.00", "0")]
    [InlineData(9999.5, "9999.50", "10k")]
    [InlineData(10000, "10000.00", "10k")]
    [InlineData(10001, "10.00k", "10k")]
    [InlineData(12.345, "12.35", "12.35")]
    [InlineData(2500000, "2.500M", "2.5M")]
    [InlineData(3.21e15, "3.210q", "3.21q")]
    public void Counters_write_soft_currency_with_its_decimals_and_hard_currency_short(double balance, string soft, string hard)
    {
        Assert.Equal(soft, ViewResourceContainers.SoftText(balance));
        Assert.Equal(hard, ViewResourceContainers.PremiumText(balance));
    }

    [Fact]
    public void Two_coins_half_a_second_apart_reveal_a_hidden_counter_once()
    {
        var soft = new SceneObject("Soft").Add(new CanvasGroup());
        var hard = new SceneObject("Hard").Add(new CanvasGroup());
        new SceneObject("Revealer").Add(new ViewResourceContainersRevealer { _softCurrencyContainer = soft, _premiumCurrencyContainer = hard });
        var arrived = Run.Shared<CurrencyArrivals>().Soft;
        Host.Step();
        Assert.Equal((0f, 0f), (soft.Alpha, hard.Alpha));

        Host.Wait(2);
        arrived.InvokeEvent();
        Host.Wait(0.5);
        arrived.InvokeEvent();
        Host.Wait(0.5);
        // One second after the first coin the coin counter is fully visible, and a second later it
        // is hidden again, so the second coin starts no further reveal. The gem counter stays
        // hidden throughout.
        Assert.Equal((1f, 0f), (soft.Alpha, hard.Alpha));
        Host.Wait(1.0);
        Assert.Equal(0f, soft.Alpha);
    }

    [Fact]
    public void A_price_button_colours_itself_by_the_balance_and_spends_only_what_is_covered()
    {
        var kit = new Kit();
        kit.Layer(0).Holding(kit.PriceButton(out var price));
        Host.Step();
        var box = price.SceneObject.Require<Box>();
        price.SetButton(150, ResourceType.Free, Say("bought"));
        price.PurchaseCompleted.Add(Say("completed"));
        price.PurchaseFailed.Add(Say("failed"));
        // 150 coins against a balance of 100 gives grey. The 1000 gems added below must not change
        // that; 60 more coins make 160 and turn it gold.
        Assert.Equal((Palette.Grey, "150"), (box.Color, price._txtCost.Text));
        Assert.True(price._softCurrencyContainer.IsActive);
        Assert.False(price._hardCurrencyContainer.IsActive);

        price.Purchase();
        AssertHeard("failed");
        economy.DepositPremiumCurrency(1000);
        Assert.Equal(Palette.Grey, box.Color);
        economy.DepositSoftCurrency(60);
        Assert.Equal(Palette.Gold, box.Color);
        price.Purchase();
        AssertHeard("completed", "bought");
        Assert.Equal((10.0, 1010.0), (economy.CurrentSoftCurrency, economy.CurrentPremiumCurrency));
        Assert.Equal(Palette.Grey, box.Color);

        // The price equals the gem balance exactly, which is enough to buy. With a null action the
        // purchase still completes and spends the gems, and a message is logged.
        price.SetButton(1010, ResourceType.Premium, null);
        Assert.Equal((Palette.Pink, "1.01k"), (box.Color, price._txtCost.Text));
        Assert.False(price._softCurrencyContainer.IsActive);
        price.Purchase();
        AssertHeard("completed");
        Assert.Contains(Host.Logged, entry => entry.Message == "Purchase action not defined");
        Assert.Equal(Palette.Grey, box.Color);
    }
}
