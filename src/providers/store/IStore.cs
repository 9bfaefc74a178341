namespace Veltrani.Providers;

/// <summary>
/// The service that sells the game's products for money. Its answers arrive on the game's thread. A purchase that the
/// listener leaves pending stays with the store, and is delivered again at the next start.
/// </summary>
public interface IStore
{
    /// <summary>Empty until the store is ready.</summary>
    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>Answered once, by <see cref="IStoreListener.OnInitialized"/> or <see cref="IStoreListener.OnInitializeFailed"/>.</summary>
    void Initialize(IReadOnlyList<StoreProductDefinition> catalogue, IStoreListener listener);

    /// <summary>Answered by <see cref="IStoreListener.ProcessPurchase"/> or <see cref="IStoreListener.OnPurchaseFailed"/>.</summary>
    void InitiatePurchase(string productId);

    /// <summary>Closes a purchase that the listener left pending, once what it paid for is kept.</summary>
    void ConfirmPendingPurchase(StoreProduct product);

    /// <summary>Hands every purchase still pending to the listener again.</summary>
    void DeliverPendingPurchases();

    /// <summary>Asks the store for the purchases made on another device; answered with whether it could.</summary>
    void RestoreTransactions(Action<bool> done);
}

/// <summary>What a store tells the game.</summary>
public interface IStoreListener
{
    void OnInitialized(IStore store);
    void OnInitializeFailed(StoreInitializationFailureReason reason, string? message);

    /// <summary>Only <see cref="PurchaseProcessingResult.Complete"/> closes the purchase: it says that what was paid for is kept.</summary>
    PurchaseProcessingResult ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);
}
