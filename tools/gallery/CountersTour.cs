/*
 * Pictures the money displays in one game: coins in flight, the offline earnings, the
 * missing-advert message and a pop-up built here only to show price buttons. Balances are raised
 * first so that the counters have figures to show, and each pop-up is closed before the next step.
 */
using BC.Veltrani.Economy;
using BC.Veltrani.Upgrades;
using Fennick.CurrencyCue;
using Veltrani.Providers;
using Veltrani.Scenes;

namespace Veltrani.Tools;

/// <summary>The balances with coins flying in, the welcome back after an absence, the no-advert pop-up and the price buttons.</summary>
internal sealed class CountersTour : ITour
{
    public void Walk(Visit visit)
    {
        var game = visit.Start(0, 0, 1, 2, 3, 4, 5);
        game.Economy.DepositSoftCurrency(1234567);
        game.Economy.DepositPremiumCurrency(42);
        game.Wait(1);
        Run.Shared<AddCurrencyConnector>().AddCurrency(8, Vector2.Zero, addToEconomy: true, CurrencyType.Soft);
        Run.Shared<AddCurrencyConnector>().AddCurrency(3, new Vector2(1, -2), addToEconomy: true, CurrencyType.Hard);
        // Short enough to catch the coins and gems still on their way to the counters.
        game.Wait(0.55);
        visit.Picture("counters-coins");

        game.StayAway(TimeSpan.FromMinutes(47));
        game.Wait(1.5);
        visit.Picture("offline-collector");

        // Switched off before the double is tapped, so the tap brings up the no-advert pop-up
        // instead of a video. The earnings are then collected undoubled.
        Run.Shared<LocalAdvertMediation>().IsUnavailable = true;
        game.Tap("OfflineCollectorDouble");
        visit.Picture("no-advert");
        game.Tap("NoAdvertOk");
        game.Tap("OfflineCollectorCollect");

        // A negative deposit takes gems away, lowering the balance by 20 before the buttons are
        // drawn.
        game.Economy.DepositPremiumCurrency(-20);
        Scene.Build(PriceButtons);
        game.Settle();
        visit.Picture("price-buttons");
    }

    /// <summary>
    /// Gives each of two currencies a small and a large cost, so that short and long labels are
    /// both seen. The buttons do nothing when tapped.
    /// </summary>
    private static void PriceButtons()
    {
        var kit = new Kit();
        var popup = kit.Popup("PriceButtonsScreen", title: "Store");
        (double Cost, ResourceType Currency)[] prices = [(1200, ResourceType.Free), (2.5e9, ResourceType.Free), (15, ResourceType.Premium), (480, ResourceType.Premium)];
        foreach (var (cost, currency) in prices)
        {
            popup.Body.Holding(kit.PriceButton(out var price).Sized(220, Kit.ButtonHeight));
            price.SetButton(cost, currency, () => { });
        }

        popup.Open();
    }
}
