namespace Veltrani.Tools;

/// <summary>The currency shop's two tabs, the store's sheet, a bought pack, the daily gift waiting and the timed offer counting down.</summary>
internal sealed class ShopTour : ITour
{
    public void Walk(Visit visit)
    {
        var game = visit.Start(0, 0, 1, 2, 3, 6);
        game.Wait(TestGame.AdvertLoadSeconds);
        game.OpenShop();
        game.Wait(0.5);
        visit.Picture("shop-gems");

        game.Tap("gems_sack");
        game.Wait(0.4);
        visit.Picture("shop-store-sheet");
        game.Tap("StoreBuy");
        game.Wait(0.3);
        visit.Picture("shop-bought-gems");
        game.Wait(1.5);

        game.Tap("ShopDailyWatch");
        game.WatchAdvert();
        game.Wait(1.5);
        visit.Picture("shop-daily-waiting");

        game.Tap("ShopTabCoins");
        game.Wait(0.3);
        visit.Picture("shop-coins");

        game.Tap("ShopTabGems");
        game.Tap("starter_bundle");
        game.Wait(0.4);
        visit.Picture("shop-offer-sheet");
        game.Tap("StoreBuy");
        game.Wait(1.5);
        visit.Picture("shop-offer-bought");
    }
}
