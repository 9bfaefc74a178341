using BC.Veltrani.Audio;
using BC.Veltrani.Economy;
using BC.Veltrani.Shop;
using BC.Veltrani.Upgrades;

namespace Veltrani.Scenes;

internal sealed partial class Kit
{
    private const float CurrencyIconSize = 40;

    /// <summary>
    /// The buy button of the shops and upgrades, gold for soft currency, pink for hard and grey while out of reach.
    /// Its view model takes the price and the purchase: <c>price.SetButton(cost, currency, bought)</c>. Given a
    /// <paramref name="freeKey"/>, a price of nothing reads as that text on green.
    /// </summary>
    public SceneObject PriceButton(out ButtonPurchaseViewModel price, string? freeKey = null)
    {
        var coin = Icon("icons/coin", CurrencyIconSize);
        var gem = Icon("icons/gem", CurrencyIconSize).Hidden();
        var cost = Value(TextStyle.Bright with { Size = 26 }, "0");
        var free = freeKey == null ? null : Text(freeKey, TextStyle.Bright with { Size = 26 }).Hidden();
        var button = Button(Palette.Gold, null, [coin, gem, cost, .. free == null ? [] : new[] { free }]).Named("Price");
        var model = button.Add(new ButtonPurchaseViewModel
        {
            _softCurrencyColor = Palette.Gold,
            _hardCurrencyColor = Palette.Pink,
            _notEnoughCurrencyColor = Palette.Grey,
            _softCurrencyContainer = coin,
            _hardCurrencyContainer = gem,
            _txtCost = cost.Require<Label>(),
            _backgroundColor = [button.Require<Box>()],
            _freeContent = free,
            _freeColor = Palette.Green,
            PurchaseCompleted = { () => Sounds.Play("purchase") },
        });
        model.PurchaseFailed.Add(() => Refused(model.CurrencyType == ResourceType.Premium));
        price = model;
        button.Require<Button>().Clicked.Add(model.Purchase);
        return button;
    }

    /// <summary>A price out of reach sounds refused; one in gems also opens the shop on its gems, where gems come from.</summary>
    public static void Refused(bool inGems)
    {
        Sounds.Play("denied");
        if (inGems)
            Run.Shared<EventOpenShop>().RaiseShopTabOpened(ShopRecipe.GemsTab);
    }
}
