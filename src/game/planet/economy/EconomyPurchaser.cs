namespace BC.Veltrani.Economy;

/// <summary>
/// Spends currency for the shops: it checks the balance, then asks the purchase's condition, which may deliver what
/// is bought, and only then takes the price. So a purchase that cannot be delivered costs nothing.
/// </summary>
public sealed class EconomyPurchaser : Component
{
    internal GameReferences gameReferences = Run.Shared<GameReferences>();
    internal EconomyPurchaserConnector purchaserConnector = Run.Shared<EconomyPurchaserConnector>();
    private readonly DefaultPurchaseCondition _defaultCondition = new();

    public SceneEvent<double> SoftPurchaseCompleted { get; } = [];
    public SceneEvent SoftPurchaseFailed { get; } = [];
    public SceneEvent<double> HardPurchaseCompleted { get; } = [];
    public SceneEvent HardPurchaseFailed { get; } = [];

    private EconomyController? economyController => gameReferences.EconomyController.NullCheck();

    public bool EnoughSoftCurrency(double amount) => economyController?.HasEnoughSoftCurrency(amount) ?? false;

    public bool EnoughHardCurrency(double amount) => economyController?.HasEnoughPremiumCurrency(amount) ?? false;

    /// <summary>A price below 0 or not a number fails like one that is not covered.</summary>
    public bool SpendSoftCurrency(double amount, IPurchaseCondition? purchaseCondition = null)
    {
        if (!IsPayable(amount) || !EnoughSoftCurrency(amount))
        {
            SoftPurchaseFailed.Invoke();
            return false;
        }
        if (!(purchaseCondition ?? _defaultCondition).ConditionFullfilled())
            return false;
        if (economyController?.SoftCorrencyPurchaseTransaction(amount) != true)
            return false;
        SoftPurchaseCompleted.Invoke(amount);
        return true;
    }

    /// <inheritdoc cref="SpendSoftCurrency"/>
    public bool SpendHardCurrency(double amount, IPurchaseCondition? purchaseCondition = null)
    {
        if (!IsPayable(amount) || !EnoughHardCurrency(amount))
        {
            HardPurchaseFailed.Invoke();
            return false;
        }
        if (!(purchaseCondition ?? _defaultCondition).ConditionFullfilled())
            return false;
        if (economyController?.PremiumCurrencyPurchaseTransaction(amount) != true)
            return false;
        HardPurchaseCompleted.Invoke(amount);
        return true;
    }

    protected override void OnCreated() => purchaserConnector.Controller = this;

    private static bool IsPayable(double amount)
    {
        if (EconomyController.IsPrice(amount))
            return true;
        Log.Error($"A purchase was refused for its price of {amount}");
        return false;
    }
}
