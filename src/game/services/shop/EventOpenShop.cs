namespace BC.Veltrani.Shop;

/// <summary>The channel through which any button opens the currency shop, on one of its tabs.</summary>
public sealed class EventOpenShop : EventConnector
{
    public event Action<int>? ShopTabOpened;

    public void RaiseShopTabOpened(int tab) => ShopTabOpened?.Invoke(tab);

    /// <summary>The plain raise opens the first tab.</summary>
    public override void InvokeEvent() => RaiseShopTabOpened(0);
}
