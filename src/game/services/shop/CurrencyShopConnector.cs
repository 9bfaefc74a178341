/*
 * Shares the CurrencyShopController, which registers itself here in its Initialize.
 */
namespace BC.Veltrani.Shop;

public sealed class CurrencyShopConnector : SystemConnector<CurrencyShopController>;
