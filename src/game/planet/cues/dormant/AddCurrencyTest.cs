/*
 * Each handler sends 10 units from the world origin through the shared connector with the deposit
 * switched on, so a press changes the real balance too.
 */
namespace Fennick.CurrencyCue;

/// <summary>Button handlers for trying out the coins' flight.</summary>
public sealed class AddCurrencyTest : Component
{
    private const double Amount = 10;

    internal AddCurrencyConnector currencyConnector = Run.Shared<AddCurrencyConnector>();

    public void TestAddHardCurrency() => currencyConnector.AddCurrency(Amount, Vector2.Zero, addToEconomy: true, CurrencyType.Hard);

    public void TestAddSoftCurrency() => currencyConnector.AddCurrency(Amount, Vector2.Zero, addToEconomy: true, CurrencyType.Soft);
}
