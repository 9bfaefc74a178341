namespace BC.Veltrani.Store;

/// <summary>What the player has done with one store item.</summary>
public sealed class ItemRecord(int softCurrencyPurchases, int premiumCurrencyPurchases, bool isUnlocked, bool seen)
{
    public int SoftCurrencyPurchases { get; set; } = softCurrencyPurchases;
    public int PremiumCurrencyPurchases { get; set; } = premiumCurrencyPurchases;
    public bool IsUnlocked { get; set; } = isUnlocked;
    public bool Seen { get; set; } = seen;
}
