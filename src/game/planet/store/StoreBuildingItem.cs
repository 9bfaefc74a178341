namespace BC.Veltrani.Store;

/// <summary>A building level on sale. Its id is the building's.</summary>
public sealed class StoreBuildingItem(int index, int softCurrencyPurchases, int premiumCurrencyPurchases, bool isUnlocked, bool seen)
{
    public StoreBuildingItem(int index) : this(index, 0, 0, false, false) { }

    public int Id { get; } = index;
    public ItemRecord Record { get; } = new(softCurrencyPurchases, premiumCurrencyPurchases, isUnlocked, seen);
}
