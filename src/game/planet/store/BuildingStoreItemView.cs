/*
 * Carries a store item's state to events and cards as an immutable value, so later purchases do
 * not alter a view already handed out. BuildingStoreController builds a new one for each request,
 * and a card keeps its copy until UpdateItemData replaces it.
 */
namespace BC.Veltrani.Store;

/// <summary>A store item as it stands, with the prices of its next purchase.</summary>
public readonly record struct BuildingStoreItemView
{
    private readonly int id;
    private readonly double softCurrencyPrice;
    private readonly double premiumCurrencyPrice;
    private readonly bool isUnlocked;
    private readonly bool purchasedOnce;
    private readonly bool seen;

    /// <summary>
    /// For an id not on sale the controller passes zero prices and false flags.
    /// </summary>
    public BuildingStoreItemView(int id, double softCurrencyPrice, double premiumCurrencyPrice, bool isUnlocked, bool purchasedOnce, bool seen)
    {
        this.id = id;
        this.softCurrencyPrice = softCurrencyPrice;
        this.premiumCurrencyPrice = premiumCurrencyPrice;
        this.isUnlocked = isUnlocked;
        this.purchasedOnce = purchasedOnce;
        this.seen = seen;
    }

    public int Id => id;
    public double SoftCurrencyPrice => softCurrencyPrice;
    public double PremiumCurrencyPrice => premiumCurrencyPrice;
    public bool IsUnlocked => isUnlocked;

    /// <summary>Bought at least once, in either currency.</summary>
    public bool PurchasedOnce => purchasedOnce;
    /// <summary>
    /// Also true after a purchase, since the manager marks the item seen in either currency.
    /// </summary>
    public bool Seen => seen;
}
