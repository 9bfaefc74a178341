using Veltrani.Providers;

namespace BC.Veltrani.Purchases;

/// <summary>Grants what a purchase paid for.</summary>
public interface IPurchaseProcessor
{
    /// <summary><see cref="PurchaseProcessingResult.Complete"/> only once the grant is kept on disk; otherwise pending, to be delivered again.</summary>
    PurchaseProcessingResult ProcessPurchase(StoreProduct purchase);
}
