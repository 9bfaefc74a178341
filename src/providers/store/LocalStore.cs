/*
 * Takes a purchase from a sheet to the game's listener, with a stored book of pending purchases in
 * between. Initialize has to succeed first, since it sets the listener and fills the products.
 * InitiatePurchase opens the sheet, whose answer goes to Buy or Fail; Buy writes the entry and
 * Deliver hands it to ProcessPurchase. If the listener answers Complete, the entry is removed at
 * once; otherwise it stays until ConfirmPendingPurchase, and DeliverPendingPurchases offers it
 * again.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Veltrani.Providers;

/// <summary>
/// Sells the catalogue for nothing, through a sheet that says so. A purchase is written to its book before the game
/// hears of it, and leaves the book only once the game has kept it, so a purchase is never lost to a crash.
/// </summary>
public sealed class LocalStore : IStore
{
    private const string StoreName = "LocalStore";

    private readonly List<StoreProduct> _products = [];
    /// <summary>
    /// Null until Initialize has succeeded, and so also the sign that the store is ready.
    /// </summary>
    private IStoreListener? _listener;
    private bool _isSheetOpen;

    /// <summary>On, the store cannot be reached and does not start.</summary>
    public bool IsUnavailable { get; set; }

    /// <summary>Set, the next purchase that the player confirms fails for this reason.</summary>
    public PurchaseFailureReason? NextPurchaseFails { get; set; }

    public IReadOnlyList<StoreProduct> Products => _products;
    public IReadOnlyList<string> PendingProductIds => [.. Book.Pending.Select(purchase => purchase.ProductId)];

    /// <summary>
    /// Loaded on first use and shared from then on; whoever changes it must also save it.
    /// </summary>
    private PendingPurchases Book => field ??= PendingPurchases.Load();

    public void Initialize(IReadOnlyList<StoreProductDefinition> catalogue, IStoreListener listener) => Run.Current.Post(() =>
    {
        if (IsUnavailable)
        {
            listener.OnInitializeFailed(StoreInitializationFailureReason.PurchasingUnavailable, "The store cannot be reached");
            return;
        }
        if (catalogue.Count == 0)
        {
            listener.OnInitializeFailed(StoreInitializationFailureReason.NoProductsAvailable, null);
            return;
        }

        // The listener and products are set before OnInitialized, so the game can buy from inside
        // that call. Pending purchases follow it, so the game knows the store is ready before any
        // arrive.
        _listener = listener;
        // Cleared so that a repeated Initialize replaces the products instead of doubling them.
        _products.Clear();
        _products.AddRange(catalogue.Select(definition => new StoreProduct(definition, Metadata(definition))));
        listener.OnInitialized(this);
        DeliverPendingPurchases();
    });

    public void InitiatePurchase(string productId)
    {
        var product = _products.Find(found => found.Definition.Id == productId);
        // The first case that fits wins. An open sheet blocks every product, but a pending entry
        // blocks only its own product until it is confirmed.
        PurchaseFailureReason? refusal = _listener == null ? PurchaseFailureReason.PurchasingUnavailable
            : product == null ? PurchaseFailureReason.ProductUnavailable
            : _isSheetOpen || Book.Pending.Exists(pending => pending.ProductId == productId) ? PurchaseFailureReason.ExistingPurchasePending
            : null;
        if (refusal is { } reason)
        {
            // The listener's method needs a product, so an id outside the catalogue gets a bare
            // one carrying that id.
            var refused = product ?? Unknown(productId);
            Run.Current.Post(() => _listener?.OnPurchaseFailed(refused, reason));
            return;
        }

        _isSheetOpen = true;
        // Product cannot be null here, because a missing one was refused above.
        StoreSheet.Show(product!, () => Buy(product!), () => Fail(product!, PurchaseFailureReason.UserCancelled));
    }

    public void ConfirmPendingPurchase(StoreProduct product)
    {
        // Matched by transaction, not by product id, so the caller must pass the product it got
        // from ProcessPurchase; one from Products has no transaction and removes nothing.
        if (Book.Pending.RemoveAll(pending => pending.TransactionId == product.TransactionId) > 0)
            Book.Save();
    }

    public void DeliverPendingPurchases()
    {
        if (_listener == null)
            return;
        // Loops over a copy, because Deliver may remove the entry from the book and changing a
        // list during its own loop throws.
        foreach (var pending in Book.Pending.ToList())
        {
            // An entry whose product has left the catalogue is passed over and stays in the book.
            // The others keep their first transaction and receipt, so a repeated delivery can be
            // recognised by its id.
            if (_products.Find(found => found.Definition.Id == pending.ProductId) is { } product)
                Deliver(product with { TransactionId = pending.TransactionId, Receipt = pending.Receipt });
        }
    }

    public void RestoreTransactions(Action<bool> done) => Run.Current.Post(() => done(_listener != null));

    private void Buy(StoreProduct product)
    {
        _isSheetOpen = false;
        if (NextPurchaseFails is { } reason)
        {
            // Cleared before the listener is called, so the setting fails one purchase and an
            // immediate retry goes through.
            NextPurchaseFails = null;
            _listener?.OnPurchaseFailed(product, reason);
            return;
        }

        // The count is stored in the book, so numbering goes on after a restart: a new book starts
        // with LOCAL.000001, then LOCAL.000002.
        var transaction = $"LOCAL.{++Book.TransactionsMade:D6}";
        var receipt = Receipt(product, transaction);
        Book.Pending.Add(new PendingPurchase(product.Definition.Id, transaction, receipt));
        if (!Book.Save())
        {
            // The entry just added is the last one. Taking it out keeps a purchase reported as
            // failed from being delivered later.
            Book.Pending.RemoveAt(Book.Pending.Count - 1);
            _listener?.OnPurchaseFailed(product, PurchaseFailureReason.Unknown);
            return;
        }
        // The copy carries the transaction and receipt, while the product in the catalogue stays
        // without them.
        Deliver(product with { TransactionId = transaction, Receipt = receipt });
    }

    private void Fail(StoreProduct product, PurchaseFailureReason reason)
    {
        _isSheetOpen = false;
        _listener?.OnPurchaseFailed(product, reason);
    }

    private void Deliver(StoreProduct purchase)
    {
        // With no listener the comparison is false, so the purchase stays in the book.
        if (_listener?.ProcessPurchase(purchase) == PurchaseProcessingResult.Complete)
            ConfirmPendingPurchase(purchase);
    }

    /// <summary>
    /// The price text ignores the device's culture: 5 in USD becomes "5.00 USD", with a point
    /// everywhere.
    /// </summary>
    private static StoreProductMetadata Metadata(StoreProductDefinition definition) => new(
        definition.Price,
        definition.Price.ToString("0.00", CultureInfo.InvariantCulture) + " " + definition.IsoCurrencyCode,
        definition.TitleKey,
        definition.DescriptionKey,
        definition.IsoCurrencyCode);

    private static StoreProduct Unknown(string productId) =>
        new(new StoreProductDefinition(productId, [], 0, "", productId, ""), new StoreProductMetadata(0, "", productId, "", ""));

    /// <summary>
    /// The layout of a phone store's receipt: a wrapper whose payload holds the purchase's data and its signature, and
    /// the product's details. The data, its developer payload and the details are each JSON text of their own.
    /// </summary>
    private static string Receipt(StoreProduct product, string transaction)
    {
        var id = product.Definition.Id;
        var developerPayload = new JsonObject
        {
            ["developerPayload"] = "",
            ["is_free_trial"] = false,
            ["has_introductory_price_trial"] = false,
            ["is_updated"] = false,
            ["accountId"] = "",
        }.ToJsonString();
        // The package name is the id up to its last dot: "com.example.gems" gives "com.example".
        // For an id without a dot LastIndexOf gives -1, which Max raises to 0, so the name is
        // empty.
        var data = new JsonObject
        {
            ["orderId"] = transaction,
            ["packageName"] = id[..Math.Max(0, id.LastIndexOf('.'))],
            ["productId"] = id,
            ["purchaseTime"] = new DateTimeOffset(Time.UtcNow).ToUnixTimeMilliseconds(),
            ["purchaseState"] = 0,
            ["developerPayload"] = developerPayload,
            ["purchaseToken"] = transaction,
        }.ToJsonString();
        // A price of 4.99 becomes 4990000 micros; the cast drops any fraction left over. The token
        // is a hash of the id, so it is the same for each purchase of one product.
        var details = new JsonObject
        {
            ["skuDetailsToken"] = Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(id))),
            ["productId"] = id,
            ["type"] = "inapp",
            ["price"] = product.Metadata.LocalizedPriceString,
            ["price_amount_micros"] = (long)(product.Definition.Price * 1_000_000),
            ["price_currency_code"] = product.Definition.IsoCurrencyCode,
            ["title"] = product.Metadata.LocalizedTitle,
            ["description"] = product.Metadata.LocalizedDescription,
        }.ToJsonString();
        // The signature is a SHA-256 hash of the data's exact text, so the data must be turned
        // into text once and used unchanged in both places.
        var payload = new JsonObject
        {
            ["json"] = data,
            ["signature"] = Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(data))),
            ["skuDetails"] = details,
            ["isPurchaseHistorySupported"] = true,
        }.ToJsonString();
        return new JsonObject
        {
            ["Store"] = StoreName,
            ["TransactionID"] = transaction,
            ["Payload"] = payload,
            ["Subscription"] = false,
        }.ToJsonString();
    }
}
