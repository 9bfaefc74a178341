using BC.Veltrani.Purchases;
using BC.Veltrani.Shop;
using Veltrani.Providers;
using Veltrani.Scenes;

namespace Veltrani.Tools;

// The currency shop, its store and the offerwall behind it.
internal sealed partial class TestGame
{
    public LocalStore AppStore => Run.Shared<LocalStore>();
    public CurrencyShopController Shop => Find<CurrencyShopController>();
    public ShopContent ShopContent => IAPController.Instance!.Catalog;

    public void OpenShop()
    {
        Tap("Options");
        Tap("Shops");
    }

    public void OpenOfferwall()
    {
        OpenShop();
        Tap("ShopOfferwall");
    }

    public bool IsShopOpen => Shows(ShopRecipe.ScreenName);

    /// <summary>Taps a product's price in the open shop, and answers the store's sheet.</summary>
    public void Buy(string product, bool confirm = true)
    {
        Tap(product);
        Tap(confirm ? "StoreBuy" : "StoreCancel");
    }
}
