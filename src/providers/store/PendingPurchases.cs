/*
 * Keeps the unconfirmed purchases and the transaction count in one JSON file, which changes only
 * when Save is called.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Veltrani.Providers;

/// <summary>The local store's book: purchases paid for that the game has not yet said it keeps.</summary>
internal sealed partial class PendingPurchases
{
    /// <summary>
    /// Only rises, even as entries leave Pending, so a stored number is not given out twice.
    /// </summary>
    public int TransactionsMade { get; set; }
    public List<PendingPurchase> Pending { get; set; } = [];

    private static DataFile File => new("providers/store.json");

    public static PendingPurchases Load() => File.Read(content => JsonSerializer.Deserialize(content, BookJson.Default.PendingPurchases)) ?? new();

    public bool Save() => File.Write(JsonSerializer.SerializeToUtf8Bytes(this, BookJson.Default.PendingPurchases));

    [JsonSourceGenerationOptions(WriteIndented = true, RespectNullableAnnotations = true)]
    [JsonSerializable(typeof(PendingPurchases))]
    private sealed partial class BookJson : JsonSerializerContext;
}

/// <summary>
/// The receipt is kept whole, so a later delivery repeats it instead of building another.
/// </summary>
internal sealed record PendingPurchase(string ProductId, string TransactionId, string Receipt);
