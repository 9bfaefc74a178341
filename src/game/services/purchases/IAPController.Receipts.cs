using System.Text.Json;
using System.Text.Json.Serialization;

namespace BC.Veltrani.Purchases;

// The store's receipt: a wrapper whose payload, itself JSON text, holds the purchase's data and its signature.
public sealed partial class IAPController
{
    public sealed record EngineRecepit(string Store, string TransactionID, string Payload, bool Subscription);

#pragma warning disable IDE1006 // The receipt's own names.
    public sealed record Payload(string json, string signature, string? skuDetails, bool isPurchaseHistorySupported);
#pragma warning restore IDE1006

    private static class Receipts
    {
        /// <summary>Null for anything but a wrapper whose payload has the data and the signature.</summary>
        public static Payload? Read(string? receipt)
        {
            if (string.IsNullOrEmpty(receipt))
                return null;
            try
            {
                var wrapper = JsonSerializer.Deserialize(receipt, ReceiptFiles.Default.EngineRecepit);
                return wrapper?.Payload is { } payload ? JsonSerializer.Deserialize(payload, ReceiptFiles.Default.Payload) : null;
            }
            catch (JsonException)
            {
                return null;
            }
        }
    }
}

[JsonSourceGenerationOptions(RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(IAPController.EngineRecepit))]
[JsonSerializable(typeof(IAPController.Payload))]
internal sealed partial class ReceiptFiles : JsonSerializerContext;
