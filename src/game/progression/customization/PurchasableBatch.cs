namespace BC.Veltrani.Customization;

/// <summary>One tab of the customization shop or the closet: its items in display order.</summary>
public sealed class PurchasableBatch : SharedAsset
{
    internal List<PurchasableData> _purchasables = [];

    public List<PurchasableData> Purchasables => _purchasables;
}
