/*
 * Turns attribution calls into JSON lines, all through Record, which drops them unless the player
 * is opted in and Connect has been called. The other setters only change state that later calls
 * read, so OptIn and SetStoreType must come before Connect for its line to be written and to name
 * the store. A dropped line is not kept for later.
 */
namespace Veltrani.Providers;

/// <summary>
/// The attribution service on this machine. While the player is opted in and it is connected, what it would send is a
/// line of providers/attribution.jsonl; an opted-out player leaves no trace.
/// </summary>
public sealed class LocalAttribution : IAttribution
{
    public const string AndroidStore = "GooglePlay";

    public RecordedLines Lines { get; } = new("providers/attribution.jsonl");

    /// <summary>Null until the game opted the player in or out.</summary>
    public bool? IsOptedIn { get; private set; }

    public bool IsConnected { get; private set; }
    public string StoreType { get; private set; } = "";
    public bool ForwardsAdvertRevenue { get; private set; }
    public int Connections { get; private set; }

    /// <summary>
    /// An opt-in not yet decided, null, counts as no: only true lets a line through.
    /// </summary>
    private bool Records => IsOptedIn == true && IsConnected;

    public void UseKey(string apiKey) { }

    public void OptIn() => IsOptedIn = true;

    public void OptOut() => IsOptedIn = false;

    public void SetStoreType(string storeType) => StoreType = storeType;

    public void Connect()
    {
        // Set before Record, whose check would otherwise drop the first connect line.
        IsConnected = true;
        Connections++;
        Record("connect", writer => writer.WriteString("store", StoreType));
    }

    public void ForwardAdvertRevenue() => ForwardsAdvertRevenue = true;

    public void ReadConsentPlatform(bool consented)
    {
        // A refusal opts out first, so Record then writes nothing for it; a yes leaves IsOptedIn
        // as it was.
        if (!consented)
            IsOptedIn = false;
        Record("consent", writer => writer.WriteBoolean("consented", consented));
    }

    public void ReportPurchase(string productId, string currencyCode, int quantity, double unitPrice, string? transactionId, string receipt, string? signature) =>
        Record("purchase", writer =>
        {
            writer.WriteString("productId", productId);
            writer.WriteString("currency", currencyCode);
            writer.WriteNumber("quantity", quantity);
            writer.WriteNumber("unitPrice", unitPrice);
            // A null or empty signature gives false here and no signature field below.
            writer.WriteBoolean("signed", !string.IsNullOrEmpty(signature));
            writer.WriteString("receipt", receipt);
            if (!string.IsNullOrEmpty(signature))
                writer.WriteString("signature", signature);
            if (transactionId != null)
                writer.WriteString("transaction", transactionId);
        });

    private void Record(string kind, Action<System.Text.Json.Utf8JsonWriter> write)
    {
        if (!Records)
            return;
        Lines.Append(writer =>
        {
            writer.WriteString("event", kind);
            write(writer);
        });
    }
}
