namespace BC.Veltrani.Shop;

/// <summary>A button's way to open the shop on a tab.</summary>
public sealed class ShopEventNotifier : Component
{
    internal EventOpenShop _eventOpenShop = Run.Shared<EventOpenShop>();

    public void RaiseOpenShopTab(int tab) => _eventOpenShop.RaiseShopTabOpened(tab);
}
