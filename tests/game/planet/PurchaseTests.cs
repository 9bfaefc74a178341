/*
 * Checks that a purchase takes money only when the price is covered and the goods were delivered,
 * for both currencies. The purchaser checks the price, asks the condition to deliver and then has
 * the controller take the amount. Both report to one list of heard words, so each test can compare
 * the exact order of events as well as the balances.
 */
using BC.Veltrani.Economy;
using BC.Veltrani.Galaxies;
using Veltrani.Tests.Engine;

namespace Veltrani.Tests.Planet;

public sealed class PurchaseTests : EngineTest
{
    private readonly EconomyController economy;
    private readonly EconomyPurchaser purchaser;

    /// <summary>
    /// The economy needs its galaxy before the save is loaded, which gives 100 of each currency.
    /// Soft and hard events use the same words, so one expected text serves both.
    /// </summary>
    public PurchaseTests()
    {
        var galaxy = new GalaxyState();
        galaxy.AssignGalaxyData(GalaxyContent.Load());
        economy = new SceneObject("Economy").Add(new EconomyController());
        economy.Initialize();
        economy.AddGalaxyState(galaxy);
        economy.Load("main", new EconomySave("main", "1", 100, 100, TimeSpan.Zero, 0, Time.UtcNow));
        purchaser = new SceneObject("Purchaser").Add(new EconomyPurchaser());

        economy.SoftCurrencyPurchaseCompleted.Add(Say("taken"));
        economy.SoftCurrencyPurchaseFailed.Add(Say("refused"));
        economy.PremiumCurrencyPurchaseCompleted.Add(Say("taken"));
        economy.PremiumCurrencyPurchaseFailed.Add(Say("refused"));
        purchaser.SoftPurchaseCompleted.Add(amount => Heard.Add($"bought for {amount}"));
        purchaser.HardPurchaseCompleted.Add(amount => Heard.Add($"bought for {amount}"));
        purchaser.SoftPurchaseFailed.Add(Say("cannot afford"));
        purchaser.HardPurchaseFailed.Add(Say("cannot afford"));
    }

    /// <summary>
    /// Columns are the price, whether the condition delivers, whether the purchase succeeds, the
    /// balance left and the words heard. A price of exactly 100 passes and leaves 0. For a price
    /// that is too high, negative or not finite the condition is not even asked, so "delivered" is
    /// missing.
    /// </summary>
    public static TheoryData<double, bool, bool, double, string> Purchases => new()
    {
        { 40, true, true, 60, "delivered, taken, bought for 40" },
        { 100, true, true, 0, "delivered, taken, bought for 100" },
        { 0, true, true, 100, "delivered, taken, bought for 0" },
        { 40, false, false, 100, "delivered" },
        { 100.01, true, false, 100, "cannot afford" },
        { -50, true, false, 100, "cannot afford" },
        { double.NaN, true, false, 100, "cannot afford" },
        { double.PositiveInfinity, true, false, 100, "cannot afford" },
        { double.NegativeInfinity, true, false, 100, "cannot afford" },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void A_purchase_takes_a_covered_price_only_once_delivered(double price, bool delivers, bool bought, double left, string heard)
    {
        var condition = new Condition(delivers, Say("delivered"));

        Assert.Equal(bought, purchaser.SpendSoftCurrency(price, condition));
        Assert.Equal((left, 100.0), (economy.CurrentSoftCurrency, economy.CurrentPremiumCurrency));
        AssertHeard(heard.Split(", "));

        // The same price is now paid in the other currency. The words are expected afresh, as each
        // check covers just what was heard since the one before.
        Assert.Equal(bought, purchaser.SpendHardCurrency(price, condition));
        Assert.Equal((left, left), (economy.CurrentSoftCurrency, economy.CurrentPremiumCurrency));
        AssertHeard(heard.Split(", "));
    }

    [Fact]
    public void Without_a_condition_a_purchase_is_delivered_and_the_controller_refuses_what_the_purchaser_would()
    {
        Assert.True(purchaser.SpendSoftCurrency(30, null));
        AssertHeard("taken", "bought for 30");

        // These calls go straight to the controller, so only its own refusals are heard. The first
        // two prices are not valid amounts, and 71 is more than the 70 left.
        Assert.False(economy.SoftCorrencyPurchaseTransaction(-5));
        Assert.False(economy.PremiumCurrencyPurchaseTransaction(double.NaN));
        Assert.False(economy.SoftCorrencyPurchaseTransaction(71));
        AssertHeard("refused", "refused", "refused");
        Assert.Equal((70.0, 100.0), (economy.CurrentSoftCurrency, economy.CurrentPremiumCurrency));
        // Nothing here registers the purchaser, so it must have done so itself when it was added
        // to its object.
        Assert.Same(purchaser, Run.Shared<EconomyPurchaserConnector>().Controller);
    }

    private sealed class Condition(bool delivers, Action delivered) : IPurchaseCondition
    {
        public bool ConditionFullfilled()
        {
            delivered();
            return delivers;
        }
    }
}
