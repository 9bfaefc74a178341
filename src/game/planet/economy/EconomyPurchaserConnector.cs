namespace BC.Veltrani.Economy;

/// <summary>Where the scene's purchaser is found by the shops, the upgrade views and the price buttons.</summary>
public sealed class EconomyPurchaserConnector : SystemConnector<EconomyPurchaser>;
