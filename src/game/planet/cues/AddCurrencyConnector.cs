namespace Fennick.CurrencyCue;

/// <summary>Lets any object grant currency with coins that fly to the counters.</summary>
public sealed class AddCurrencyConnector : SystemConnector<AddCurrencyMediator>
{
    /// <summary>Does nothing, not even the deposit, in a scene without a mediator.</summary>
    /// <param name="origin">A world position, which is what interface elements have too.</param>
    /// <param name="addToEconomy">False when the amount has been credited already and is only to be shown.</param>
    public void AddCurrency(double currency, Vector2 origin, bool addToEconomy, CurrencyType currencyType)
    {
        if (Controller.IsLive())
            Controller.AddCurrency(new CurrencyInfo(origin, currency), addToEconomy, currencyType);
    }
}
