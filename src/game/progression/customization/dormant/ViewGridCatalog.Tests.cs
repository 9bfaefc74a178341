namespace BC.Veltrani.Customization;

public sealed partial class ViewGridCatalog
{
    internal List<PurchasableData> _testPurchasables = [];

    /// <summary>A test action: shows the items set for trying the grid out.</summary>
    public void TestLoadPurchasables() => LoadItems(_testPurchasables);
}
