namespace BC.Veltrani.Purchases;

/// <summary>
/// The last transactions that were paid, kept in the stored settings, which are written after the balances. A
/// purchase that the store delivers again after a kill is then known, and not paid twice.
/// </summary>
public static class GrantedPurchases
{
    public const string Setting = "GrantedPurchases";
    private const int Kept = 50;

    public static bool Contains(string transaction) => Read().Contains(transaction);

    public static void Add(string transaction)
    {
        var granted = Read();
        granted.Add(transaction);
        StoredSettings.SetString(Setting, string.Join('\n', granted.TakeLast(Kept)));
    }

    // Transaction ids hold no line breaks; a damaged setting only forgets what it held.
    private static List<string> Read() => [.. StoredSettings.GetString(Setting).Split('\n', StringSplitOptions.RemoveEmptyEntries)];
}
