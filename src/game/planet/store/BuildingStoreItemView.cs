namespace BC.Veltrani.Store;

/// <summary>A store item as it stands, with the prices of its next purchase.</summary>
public readonly record struct BuildingStoreItemView(
    int Id,
    double SoftCurrencyPrice,
    double PremiumCurrencyPrice,
    bool IsUnlocked,
    bool PurchasedOnce,
    bool Seen);
