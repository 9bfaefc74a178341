using BC.Veltrani.Attribution;
using Veltrani.Providers;

namespace BC.Veltrani.Purchases;

/// <summary>
/// The store's listener for the whole run: it starts the store with the catalogue, starts purchases, and hands each
/// paid purchase to the registered processor. A purchase is completed with the store only once what it paid for, and
/// what the game remembers of it, is on disk; until then the store keeps it and delivers it again.
/// </summary>
public sealed partial class IAPController : Component, IStoreListener
{
    private Action? initializationCompleted;

    /// <summary>Raised after a purchase was granted, with the product.</summary>
    public event Action<StoreProduct>? PurchaseCompleted;

    public SceneEvent PurchaseProcessStarted { get; } = [];
    public SceneEvent PurchaseProcessCompletedOrFailed { get; } = [];

    private IStore? _storeController;
    private IStore? _extensionProvider;
    private ShopContent? _catalog;
    private IPurchaseProcessor? _purchaseProcessor;

    /// <summary>The live controller, or null.</summary>
    public static IAPController? Instance
    {
        get => Run.Shared<Registration>().Instance.NullCheck();
        private set => Run.Shared<Registration>().Instance = value;
    }

    public bool IsInitialized => _storeController != null && _extensionProvider != null;

    public ShopContent Catalog => _catalog ?? throw new InvalidOperationException("The catalogue is read when the controller is created.");

    /// <summary>Calls the handler once the store is ready: at once when it already is.</summary>
    public event Action InitializationCompleted
    {
        add
        {
            initializationCompleted += value;
            if (IsInitialized)
                value();
        }
        remove => initializationCompleted -= value;
    }

    public void OnInitialized(IStore store)
    {
        _storeController = store;
        _extensionProvider = store;
        initializationCompleted?.Invoke();
        RestorePurchases();
    }

    public void RestorePurchases() => _extensionProvider?.RestoreTransactions(_ => { });

    public void OnInitializeFailed(StoreInitializationFailureReason reason, string? message) =>
        Log.Error("OnInitializeFailed InitializationFailureReason:" + reason + (message == null ? "" : " with message: " + message));

    public void InitiatePurchaseProduct(string productId)
    {
        if (_storeController == null)
        {
            Log.Exception(new StoreException("Store not initialized"));
            return;
        }
        PurchaseProcessStarted.Invoke();
        _storeController.InitiatePurchase(productId);
    }

    public PurchaseProcessingResult ProcessPurchase(StoreProduct purchase)
    {
        PurchaseProcessCompletedOrFailed.Invoke();
        if (_purchaseProcessor is not { } processor || (processor is Component component && !component.IsLive()))
        {
            Log.Error("You need to assign a IPurchaseProcessor");
            return PurchaseProcessingResult.Pending;
        }
        if (processor.ProcessPurchase(purchase) == PurchaseProcessingResult.Pending)
            return PurchaseProcessingResult.Pending;

        PurchaseCompleted?.Invoke(purchase);
        // What the listeners remember of the purchase, such as a timed offer that is now bought, is kept before the store forgets it.
        StoredSettings.Flush();
        ReportAttribution(purchase);
        return PurchaseProcessingResult.Complete;
    }

    /// <summary>
    /// A failure reaches the log as an exception, and so the crash reports. A player who changed their mind is no
    /// fault of the game's, and is only noted.
    /// </summary>
    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        PurchaseProcessCompletedOrFailed.Invoke();
        if (reason == PurchaseFailureReason.UserCancelled)
            Log.Info("Purchase failed " + reason);
        else
            Log.Exception(new StoreException("Purchase failed " + reason));
    }

    /// <summary>
    /// Purchases that could not be granted before the processor came are delivered to it in the next frame, once
    /// everything that it pays through has started too.
    /// </summary>
    public void SetPurchaseProcessor(IPurchaseProcessor processor)
    {
        _purchaseProcessor = processor;
        Run.Current.Post(() => _storeController?.DeliverPendingPurchases());
    }

    public bool HasProductInCatalog(string productID) => _storeController?.Products.Any(product => product.Definition.Id == productID) == true;

    public StoreProduct? GetProduct(string productID)
    {
        if (_storeController == null || string.IsNullOrEmpty(productID))
        {
            Log.Error($"The product {productID} was asked for before the store was ready");
            return null;
        }
        return _storeController.Products.FirstOrDefault(product => product.Definition.Id == productID);
    }

    /// <summary>Reports a completed purchase to the attribution service.</summary>
    public static void CompletedAndroidPurchase(string productId, string currencyCode, int quantity, double unitPrice, string receipt, string signature)
    {
        Log.Info($"Purchase of {quantity} {productId} at {unitPrice} {currencyCode} reported");
        AttributionManager.ReportPurchase(productId, currencyCode, quantity, unitPrice, null, receipt, signature);
    }

    /// <summary>Reports a purchase of a store that numbers its transactions and does not sign its receipts; no store here does.</summary>
    public static void CompletedIosPurchase(string productId, string currencyCode, int quantity, double unitPrice, string transactionId, string receipt)
    {
        Log.Info($"Purchase of {quantity} {productId} at {unitPrice} {currencyCode} reported");
        AttributionManager.ReportPurchase(productId, currencyCode, quantity, unitPrice, transactionId, receipt, null);
    }

    protected override void OnCreated()
    {
        if (Instance != null)
        {
            SceneObject.Destroy();
            return;
        }
        Instance = this;
        SceneObject.SurviveSceneLoads();
        _catalog = ShopContent.Load();
        Provider.Store.Initialize(_catalog.Catalogue(), this);
    }

    /// <summary>A receipt that is not in the expected layout only goes unreported.</summary>
    private static void ReportAttribution(StoreProduct purchase)
    {
        if (Receipts.Read(purchase.Receipt, purchase.Definition.Id) is not { } signed)
        {
            Log.Warning($"The receipt of {purchase.Definition.Id} cannot be read; the purchase goes unreported");
            return;
        }
        var metadata = purchase.Metadata;
        CompletedAndroidPurchase(purchase.Definition.Id, metadata.IsoCurrencyCode, 1, (double)metadata.LocalizedPrice, signed.Data, signed.Signature);
    }

    private sealed class Registration
    {
        public IAPController? Instance { get; set; }
    }
}

/// <summary>What the store could not do.</summary>
public sealed class StoreException(string message) : Exception(message);
