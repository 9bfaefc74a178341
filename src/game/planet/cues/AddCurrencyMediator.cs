namespace Fennick.CurrencyCue;

/// <summary>Carries out a grant.</summary>
public sealed class AddCurrencyMediator : Component
{
    internal AddCurrencyConnector addCurrencyConnector = Run.Shared<AddCurrencyConnector>();
    public required VisualCueUI visualCueUI;

    public void AddCurrency(CurrencyInfo currencyInfo, bool addToEconomy, CurrencyType currencyType)
    {
        var icons = (int)Math.Clamp(Math.Round(currencyInfo.quantity), 0, VisualCueUI.MostIcons);
        visualCueUI.ShowCueFrom(icons, currencyInfo.origin, currencyType);
    }

    protected override void OnStart() => addCurrencyConnector.Controller = this;
}
