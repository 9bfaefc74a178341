namespace BC.Veltrani.Store;

/// <summary>The building store's price curves.</summary>
public sealed class BuildingStoreData : SharedAsset
{
    internal float freeCurrencyBasePurchaseCost = 560;
    internal float freeCurrencyGrowthMultiplier = 2.3f;
    internal float freeCurrencyTimesBoughtMultiplier = 1.2f;
    internal float reductionRate = 3.4f;
    internal float premiumCurrencyBasePurchaseCost = 1;
    internal float premiumCurrencyGrowthMultiplier = 1.2f;
    internal float premiumCurrencyTimesBoughtMultiplier = 1.05f;
    internal int maxPremiumCount = 30;
    internal int maxSoftCount = 23;
    internal int _unlockItemsOffset = 3;

    public float SoftCurrencyBaseCost
    {
        get => freeCurrencyBasePurchaseCost;
        set => freeCurrencyBasePurchaseCost = value;
    }

    public float SoftCurrencyGrowthMultiplier
    {
        get => freeCurrencyGrowthMultiplier;
        set => freeCurrencyGrowthMultiplier = value;
    }

    public float SoftCurrencyTimesBought
    {
        get => freeCurrencyTimesBoughtMultiplier;
        set => freeCurrencyTimesBoughtMultiplier = value;
    }

    public float SoftCurrencyReductionRate
    {
        get => reductionRate;
        set => reductionRate = value;
    }

    /// <summary>How many levels the store trails behind the highest building placed.</summary>
    public int UnlockItemsOffset => _unlockItemsOffset;

    /// <summary>
    /// The soft price of a building after so many soft purchases, to the nearest 10. Purchases beyond the counted
    /// ones cost the same as the last counted one.
    /// </summary>
    public double CalculateItemSoftCurrencyCost(int buildingIndex, int timesBought)
    {
        var bracket = freeCurrencyBasePurchaseCost * MathF.Pow(freeCurrencyGrowthMultiplier, buildingIndex) - MathF.Pow(reductionRate, buildingIndex);
        var markup = MathF.Pow(freeCurrencyTimesBoughtMultiplier, Math.Clamp(timesBought, 0, maxSoftCount));
        return NumberUtilities.RoundToMultiple((double)bracket * markup, 10);
    }

    /// <summary>The premium price of a building after so many premium purchases, to the nearest whole coin.</summary>
    public double CalculateItemPremiumCurrencyCost(int buildingIndex, int timesBought)
    {
        var firstPrice = premiumCurrencyBasePurchaseCost * MathF.Pow(premiumCurrencyGrowthMultiplier, buildingIndex);
        var markup = MathF.Pow(premiumCurrencyTimesBoughtMultiplier, Math.Clamp(timesBought, 0, maxPremiumCount));
        return Math.Round((double)firstPrice * markup, MidpointRounding.ToEven);
    }
}
