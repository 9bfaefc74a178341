/*
 * Keeps two number labels in step with the economy and animates them from two separate sources.
 * Balance updates from the current controller store the value, pulse the counter and write its
 * text. Coin arrivals on the shared channels pulse the counter and its icon, and leave the number
 * alone. The subscriptions last from start to destruction, so disabling the component does not end
 * them.
 */
using Fennick.CurrencyCue;

namespace BC.Veltrani.Economy;

/// <summary>The two balances on top of the game. Each pulses when it changes and when flying coins reach it.</summary>
public sealed class ViewResourceContainers : Component
{
    /// <summary>
    /// The balances as the controller last reported them, before any formatting for display; 0
    /// until the first update.
    /// </summary>
    internal double actualFreeResource;
    internal double actualPremiumResource;
    internal GameReferences _gameReferences = Run.Shared<GameReferences>();
    public required Label txtFreeResource;
    public required Label txtPremiumResource;
    public required TweenUtilities softCurrencyTweener;
    public required TweenUtilities softCurrencyIconTweener;
    public required TweenUtilities premiumCurrencyTweener;
    public required TweenUtilities hardCurrencyIconTweener;
    internal EventConnector hardCurrencyAddedEvent = Run.Shared<CurrencyArrivals>().Hard;
    internal EventConnector softCurrencyAddedEvent = Run.Shared<CurrencyArrivals>().Soft;

    private EconomyController? _economyController;

    /// <summary>Two decimals, which show the live income trickling in; thousands from above 10000, millions with three.</summary>
    public static string SoftText(double balance) => MassiveNumber.CounterFormat(balance, "0.00");

    public static string PremiumText(double balance) => MassiveNumber.KiloFormat(balance, decimaFormat: "0.##");

    protected override void OnStart()
    {
        _gameReferences.EconomyControllerAssigned += OnEconomyControllerAssigned;
        softCurrencyAddedEvent.OnInvoked += OnSoftCurrencyArrived;
        hardCurrencyAddedEvent.OnInvoked += OnHardCurrencyArrived;
    }

    // The channels and the registry are shared by the whole run: a destroyed counter must leave them.
    protected override void OnDestroyed()
    {
        _gameReferences.EconomyControllerAssigned -= OnEconomyControllerAssigned;
        softCurrencyAddedEvent.OnInvoked -= OnSoftCurrencyArrived;
        hardCurrencyAddedEvent.OnInvoked -= OnHardCurrencyArrived;
        Unsubscribe();
    }

    private void OnEconomyControllerAssigned(EconomyController controller)
    {
        // A newly announced controller may replace an earlier one, whose updates would otherwise
        // still write into the same labels.
        Unsubscribe();
        _economyController = controller;
        controller.SoftCurrencyUpdated += OnSoftCurrencyUpdated;
        controller.PremiumCurrencyUpdated += OnPremiumCurrencyUpdated;
    }

    private void Unsubscribe()
    {
        // There is nothing to leave before the first controller, or after an earlier call has
        // cleared the field.
        if (_economyController == null)
            return;
        _economyController.SoftCurrencyUpdated -= OnSoftCurrencyUpdated;
        _economyController.PremiumCurrencyUpdated -= OnPremiumCurrencyUpdated;
        _economyController = null;
    }

    private void OnSoftCurrencyUpdated(double balance)
    {
        actualFreeResource = balance;
        softCurrencyTweener.TweenAll();
        txtFreeResource.Text = SoftText(balance);
    }

    private void OnPremiumCurrencyUpdated(double balance)
    {
        actualPremiumResource = balance;
        premiumCurrencyTweener.TweenAll();
        txtPremiumResource.Text = PremiumText(balance);
    }

    /// <summary>
    /// Motion only: the text changes when the controller reports the balance, whether that comes
    /// before or after the coins land.
    /// </summary>
    private void OnSoftCurrencyArrived()
    {
        softCurrencyTweener.TweenAll();
        softCurrencyIconTweener.TweenAll();
    }

    private void OnHardCurrencyArrived()
    {
        hardCurrencyIconTweener.TweenAll();
        premiumCurrencyTweener.TweenAll();
    }
}
