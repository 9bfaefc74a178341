using BC.Veltrani.Audio;
using BC.Veltrani.Economy;

namespace Veltrani.Scenes;

internal sealed partial class Kit
{
    private const float CurrencyIconSize = 40;

    /// <summary>
    /// The buy button of the shops and upgrades, gold for soft currency, pink for hard and grey while out of reach.
    /// Its view model takes the price and the purchase: <c>price.SetButton(cost, currency, bought)</c>.
    /// </summary>
    public SceneObject PriceButton(out ButtonPurchaseViewModel price)
    {
        var coin = Icon("icons/coin", CurrencyIconSize);
        var gem = Icon("icons/gem", CurrencyIconSize).Hidden();
        var cost = Value(TextStyle.Bright with { Size = 26 }, "0");
        var button = Button(Palette.Gold, null, coin, gem, cost).Named("Price");
        price = button.Add(new ButtonPurchaseViewModel
        {
            _softCurrencyColor = Palette.Gold,
            _hardCurrencyColor = Palette.Pink,
            _notEnoughCurrencyColor = Palette.Grey,
            _softCurrencyContainer = coin,
            _hardCurrencyContainer = gem,
            _txtCost = cost.Require<Label>(),
            _backgroundColor = [button.Require<Box>()],
            PurchaseCompleted = { () => Sounds.Play("purchase") },
            PurchaseFailed = { () => Sounds.Play("denied") },
        });
        button.Require<Button>().Clicked.Add(price.Purchase);
        return button;
    }
}
