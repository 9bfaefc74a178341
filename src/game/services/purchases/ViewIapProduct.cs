using Veltrani.Providers;

namespace BC.Veltrani.Purchases;

/// <summary>A product's button: the store's price, and what the product pays. Tapping it starts the purchase.</summary>
public sealed class ViewIapProduct : Component
{
    internal bool _overrideNames;
    internal string _productName = "";
    internal string _productNameAndroid = "";
    internal Label? txtProductCost;
    internal Label? txtProductName;
    internal Label? txtProductDescription;
    internal Label? txtSoftPayout;
    internal Label? txtHardPayout;
    private string _productId = "";

    public string ProductId => _productId;

    /// <summary>Does nothing for a product that the store does not have.</summary>
    public void UpdateText()
    {
        if (IAPController.Instance?.GetProduct(_productId) is not { } product)
            return;
        var metadata = product.Metadata;
        txtProductCost?.Text = metadata.LocalizedPriceString;
        txtProductName?.Text = metadata.LocalizedTitle;
        txtProductDescription?.Text = metadata.LocalizedDescription;
        foreach (var payout in product.Definition.Payouts.Where(payout => payout.Type == PayoutType.Currency))
        {
            if (payout.Subtype == "Soft")
                txtSoftPayout?.Text = MassiveNumber.KiloFormat(payout.Quantity, decimaFormat: "0.##");
            else if (payout.Subtype == "Hard")
                txtHardPayout?.Text = payout.Quantity.ToString("0");
        }
    }

    public void OnProductClicked() => IAPController.Instance?.InitiatePurchaseProduct(_productId);

    // The texts are filled once the store is ready, which may be long after the button.
    protected override void OnStart()
    {
        if (IAPController.Instance is not { } controller)
            return;
        _productId = controller.Catalog.ProductId(_overrideNames ? _productNameAndroid : _productName);
        controller.InitializationCompleted += UpdateText;
    }

    protected override void OnDestroyed()
    {
        if (IAPController.Instance is { } controller)
            controller.InitializationCompleted -= UpdateText;
    }
}
