using BC.Veltrani.Startup;
using Fennick.CurrencyCue;
using Veltrani.Providers;

namespace BC.Veltrani.Purchases;

/// <summary>
/// Pays the currency that a purchase carries, with its coins from the middle of the screen, and saves the game before it
/// says the purchase is complete. Before the game is set up nothing can be paid, and the purchase stays pending.
/// </summary>
public sealed class VtrPurchaseProcessor : Component, IPurchaseProcessor
{
    internal AddCurrencyConnector _addCurrencyConnector = Run.Shared<AddCurrencyConnector>();
    internal MainConnector _main = Run.Shared<MainConnector>();

    public PurchaseProcessingResult ProcessPurchase(StoreProduct purchase)
    {
        if (_main.Controller.NullCheck() is not { IsSetupReady: true } main || !_addCurrencyConnector.Controller.IsLive())
        {
            Log.Warning($"{purchase.Definition.Id} cannot be paid yet and stays pending");
            return PurchaseProcessingResult.Pending;
        }

        // The store may hand over again a purchase that was paid just before the game was killed.
        if (purchase.TransactionId is { } transaction && GrantedPurchases.Contains(transaction))
            return PurchaseProcessingResult.Complete;

        var centre = Camera.Main.ScreenToWorld(View.Size / 2);
        foreach (var payout in purchase.Definition.Payouts.Where(payout => payout.Type == PayoutType.Currency))
        {
            if (payout.Subtype == "Soft")
                _addCurrencyConnector.AddCurrency(payout.Quantity, centre, true, CurrencyType.Soft);
            else if (payout.Subtype == "Hard")
                _addCurrencyConnector.AddCurrency(payout.Quantity, centre, true, CurrencyType.Hard);
        }
        if (purchase.TransactionId is { } paid)
            GrantedPurchases.Add(paid);
        main.Save();
        return PurchaseProcessingResult.Complete;
    }

    protected override void OnStart() => IAPController.Instance?.SetPurchaseProcessor(this);
}
