namespace Fennick.CurrencyCue;

/// <summary>The channels on which flying coins tell the counters that they have landed.</summary>
public sealed class CurrencyArrivals : SharedAsset
{
    public EventConnector Soft { get; } = new();

    public EventConnector Hard { get; } = new();
}
