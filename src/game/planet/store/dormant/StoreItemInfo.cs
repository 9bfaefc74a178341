namespace BC.Veltrani.Store;

/// <summary>Fixed prices of one item, from before prices were worked out from the building's id.</summary>
public sealed class StoreItemInfo : SharedAsset
{
    internal string id = "";
    internal double basePointsCost;
    internal double baseCurrencyCost;

    public string Id => id;
    public double SoftCost => basePointsCost;
    public double PremiumCost => baseCurrencyCost;
}
