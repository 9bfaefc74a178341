using System.Text.Json;
using System.Text.Json.Serialization;

namespace BC.Veltrani.Purchases;

#pragma warning disable IDE1006 // The receipt's own names.

// The store's receipt: a wrapper whose payload, itself JSON text, holds the purchase's data and its signature. The
// purchase's data is JSON text too, and so are its developer payload and the product's details beside it.
public sealed partial class IAPController
{
    public sealed record EngineRecepit(string Store, string TransactionID, string Payload, bool Subscription);

    public sealed record Payload(string json, string signature, string? skuDetails, bool isPurchaseHistorySupported);

    public sealed record Json(string orderId, string packageName, string productId, long purchaseTime, int purchaseState, string developerPayload,
        string purchaseToken);

    public sealed record DeveloperPayload(string developerPayload, bool is_free_trial, bool has_introductory_price_trial, bool is_updated, string accountId);

    public sealed record SkuDetails(string skuDetailsToken, string productId, string type, string price, long price_amount_micros,
        string price_currency_code, string title, string description);

    /// <summary>The payload's other form, in which the purchase's data is an object rather than text.</summary>
    public sealed record GooglePlayPayload(GooglePlayPayloadJson json, string signature);

    public sealed record GooglePlayPayloadJson(string packageName, string productId, string purchaseToken, bool subscription);

    /// <summary>What the attribution report sends of a receipt: the purchase's data as text, and its signature.</summary>
    public sealed record SignedPurchase(string Data, string Signature);

    internal static class Receipts
    {
        /// <summary>Null for anything but a wrapper whose payload has the purchase's data, of this product, and a signature.</summary>
        public static SignedPurchase? Read(string? receipt, string productId)
        {
            if (string.IsNullOrEmpty(receipt))
                return null;
            try
            {
                if (JsonSerializer.Deserialize(receipt, ReceiptFiles.Default.EngineRecepit)?.Payload is not { } payload)
                    return null;
                using var document = JsonDocument.Parse(payload);
                return document.RootElement.ValueKind == JsonValueKind.Object && document.RootElement.TryGetProperty("json", out var data)
                    ? data.ValueKind == JsonValueKind.String ? FromText(payload, productId) : FromObject(payload, productId)
                    : null;
            }
            catch (JsonException)
            {
                return null;
            }
        }

        private static SignedPurchase? FromText(string payload, string productId)
        {
            var signed = JsonSerializer.Deserialize(payload, ReceiptFiles.Default.Payload);
            var data = signed == null ? null : JsonSerializer.Deserialize(signed.json, ReceiptFiles.Default.Json);
            return data?.productId == productId ? new SignedPurchase(signed!.json, signed.signature) : null;
        }

        private static SignedPurchase? FromObject(string payload, string productId)
        {
            var signed = JsonSerializer.Deserialize(payload, ReceiptFiles.Default.GooglePlayPayload);
            return signed?.json.productId == productId
                ? new SignedPurchase(JsonSerializer.Serialize(signed.json, ReceiptFiles.Default.GooglePlayPayloadJson), signed.signature)
                : null;
        }
    }
}

[JsonSourceGenerationOptions(RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(IAPController.EngineRecepit))]
[JsonSerializable(typeof(IAPController.Payload))]
[JsonSerializable(typeof(IAPController.Json))]
[JsonSerializable(typeof(IAPController.DeveloperPayload))]
[JsonSerializable(typeof(IAPController.SkuDetails))]
[JsonSerializable(typeof(IAPController.GooglePlayPayload))]
internal sealed partial class ReceiptFiles : JsonSerializerContext;
