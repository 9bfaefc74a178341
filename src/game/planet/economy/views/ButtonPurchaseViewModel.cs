/*
 * Holds one price, its currency and the action it buys, all set together by SetButton and read
 * again on a click or a balance change. A click asks the purchaser to take the price: success
 * raises the completed event and then runs the action, refusal raises the failed event. While
 * enabled, the button follows the current economy controller, whose updates only trigger a
 * repaint, since the purchaser is asked again whether the balance covers the price.
 */
using BC.Veltrani.Upgrades;

namespace BC.Veltrani.Economy;

/// <summary>
/// The buy button of every shop and upgrade: it shows a price in one currency, takes the colour of that currency
/// while the balance covers it, and on a click spends through the purchaser before it runs the caller's action.
/// </summary>
public sealed class ButtonPurchaseViewModel : Component
{
    internal GameReferences _gameReferences = Run.Shared<GameReferences>();
    internal EconomyPurchaserConnector _economyPurchaserConnector = Run.Shared<EconomyPurchaserConnector>();
    internal Color _notEnoughCurrencyColor;
    internal Color _softCurrencyColor;
    internal Color _hardCurrencyColor;
    public required SceneObject _hardCurrencyContainer;
    public required SceneObject _softCurrencyContainer;
    public required Label _txtCost;
    public required Graphic[] _backgroundColor;

    /// <summary>When set, shown in place of the currency and the amount while the price is nothing, in its own colour.</summary>
    internal SceneObject? _freeContent;

    internal Color _freeColor;

    private ResourceType _currentCurrencyType;
    private double _currentCost;
    private Action? _purchaseAction;
    private EconomyController? _economyController;

    private readonly SceneEvent _purchaseComplted = [];
    private readonly SceneEvent _purchaseFailed = [];

    public SceneEvent PurchaseCompleted => _purchaseComplted;
    public SceneEvent PurchaseFailed => _purchaseFailed;

    public ResourceType CurrencyType => _currentCurrencyType;
    public double Cost => _currentCost;

    public void SetButton(double cost, ResourceType currencyType, Action? purchaseAction)
    {
        (_currentCost, _currentCurrencyType, _purchaseAction) = (cost, currencyType, purchaseAction);
        _txtCost.Text = MassiveNumber.KiloFormat(cost, decimaFormat: "0.##");
        SetCurrentCurrencyVisuals(cost, currencyType);
    }

    /// <summary>Bound to the button's click.</summary>
    public void Purchase()
    {
        var purchaser = _economyPurchaserConnector.Controller.NullCheck();
        // Three outcomes: true is paid, false is refused or without a purchaser, and null is a
        // currency the button cannot spend, which ends the click without raising either event.
        bool? spent = _currentCurrencyType switch
        {
            ResourceType.Premium => purchaser?.SpendHardCurrency(_currentCost) ?? false,
            ResourceType.Free => purchaser?.SpendSoftCurrency(_currentCost) ?? false,
            _ => null,
        };
        if (spent == null)
            return;
        if (spent == false)
        {
            _purchaseFailed.Invoke();
            return;
        }

        // The price is already taken at this point, and listeners hear of it before the action
        // runs.
        _purchaseComplted.Invoke();
        if (_purchaseAction == null)
            Log.Error("Purchase action not defined");
        else
            _purchaseAction();
    }

    /// <summary>
    /// Paints the given price without storing it, so the next update of the balance paints the
    /// price from SetButton again. Without a purchaser, a price not shown as free takes the colour
    /// for too little currency.
    /// </summary>
    public void SetCurrentCurrencyVisuals(double cost, ResourceType currencyType)
    {
        var purchaser = _economyPurchaserConnector.Controller.NullCheck();
        // The call also switches the free content off and the label back on once the price is no
        // longer nothing, so it has to run on every repaint, before a container is chosen below.
        if (ShowsFree(cost, currencyType))
        {
            foreach (var image in _backgroundColor)
                image.Color = _freeColor;
            return;
        }

        Color color;
        switch (currencyType)
        {
            case ResourceType.Premium:
                _softCurrencyContainer.IsActive = false;
                _hardCurrencyContainer.IsActive = true;
                color = purchaser?.EnoughHardCurrency(cost) == true ? _hardCurrencyColor : _notEnoughCurrencyColor;
                break;
            case ResourceType.Free:
                _softCurrencyContainer.IsActive = true;
                _hardCurrencyContainer.IsActive = false;
                color = purchaser?.EnoughSoftCurrency(cost) == true ? _softCurrencyColor : _notEnoughCurrencyColor;
                break;
            // Another currency keeps the containers and the colours that were last painted.
            default:
                return;
        }

        foreach (var image in _backgroundColor)
            image.Color = color;
    }

    /// <returns>Whether the button says the price is nothing, rather than a currency and "0".</returns>
    private bool ShowsFree(double cost, ResourceType currencyType)
    {
        if (_freeContent == null)
            return false;
        // The "or" joins the two currencies inside the pattern, so the cost has to be 0 for
        // either: 0 Premium is free, 5 Free is not.
        var free = cost == 0 && currencyType is ResourceType.Premium or ResourceType.Free;
        _freeContent.IsActive = free;
        _txtCost.SceneObject.IsActive = !free;
        // Both go dark here; a later price above 0 turns the right one on again in
        // SetCurrentCurrencyVisuals.
        if (free)
            _softCurrencyContainer.IsActive = _hardCurrencyContainer.IsActive = false;
        return free;
    }

    // The economy may publish itself after the button wakes, so the button waits for it.
    protected override void OnEnabled() => _gameReferences.EconomyControllerAssigned += Subscribe;

    protected override void OnDisabled()
    {
        _gameReferences.EconomyControllerAssigned -= Subscribe;
        Unsubscribe();
    }

    private void Subscribe(EconomyController controller)
    {
        // Leaving the previous controller first keeps a single subscription when the same one is
        // announced twice, and none on one that was replaced.
        Unsubscribe();
        _economyController = controller;
        controller.PremiumCurrencyUpdated += OnPremiumCurrencyUpdated;
        controller.SoftCurrencyUpdated += OnSoftCurrencyUpdated;
    }

    private void Unsubscribe()
    {
        if (_economyController == null)
            return;
        _economyController.PremiumCurrencyUpdated -= OnPremiumCurrencyUpdated;
        _economyController.SoftCurrencyUpdated -= OnSoftCurrencyUpdated;
        // With the field cleared, a repeated call does nothing.
        _economyController = null;
    }

    private void OnPremiumCurrencyUpdated(double balance)
    {
        // A change in the other currency cannot alter whether this price is covered.
        if (_currentCurrencyType == ResourceType.Premium)
            SetCurrentCurrencyVisuals(_currentCost, _currentCurrencyType);
    }

    private void OnSoftCurrencyUpdated(double balance)
    {
        if (_currentCurrencyType == ResourceType.Free)
            SetCurrentCurrencyVisuals(_currentCost, _currentCurrencyType);
    }
}
