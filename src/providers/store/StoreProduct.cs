namespace Veltrani.Providers;

/// <summary>A product of the catalogue, as the game defines it.</summary>
/// <param name="Price">What the local store asks; a real store gives its own.</param>
/// <param name="TitleKey">The text key of its name.</param>
public sealed record StoreProductDefinition(
    string Id, IReadOnlyList<StorePayout> Payouts, decimal Price, string IsoCurrencyCode, string TitleKey, string DescriptionKey);

/// <summary>Something a product gives, such as 5000 of the "Soft" currency.</summary>
public sealed record StorePayout(PayoutType Type, string Subtype, double Quantity);

public enum PayoutType
{
    Other = 0,
    Currency = 1,
    Item = 2,
    Resource = 3,
}

/// <summary>What the store says of a product, in the player's own money and words.</summary>
public sealed record StoreProductMetadata(decimal LocalizedPrice, string LocalizedPriceString, string LocalizedTitle, string LocalizedDescription,
    string IsoCurrencyCode);

/// <summary>A product as the store sells it; with a receipt while it is being purchased.</summary>
/// <param name="Receipt">JSON: "Store", "TransactionID", "Payload" (JSON text with "json" and "signature"), "Subscription".</param>
public sealed record StoreProduct(StoreProductDefinition Definition, StoreProductMetadata Metadata, string? TransactionId = null, string? Receipt = null)
{
    public bool HasReceipt => !string.IsNullOrEmpty(Receipt);
}

public enum PurchaseProcessingResult
{
    Complete = 0,
    Pending = 1,
}
