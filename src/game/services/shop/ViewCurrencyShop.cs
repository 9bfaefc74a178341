/*
 * Connects the currency shop's screen to its controller, the ads and the open-shop event.
 * OnCreated subscribes, and the controller arrives through ControllerAssigned; until then pack
 * clicks and completed ads do nothing. From there DailyRewardChanged drives the view: it swaps the
 * free-currency button for the countdown and back, passes the state on to the badge and follows
 * the controller's timer. A completed ad comes back through OnAdCompleted, which claims the reward
 * from the controller.
 */
using Brindlecove.Veltrani.Ads;

namespace BC.Veltrani.Shop;

/// <summary>
/// The currency shop: its tabs, the daily reward's button or the time until it returns, the way to the offerwall and
/// the packs. Its badge shows while the daily reward waits to be claimed.
/// </summary>
public sealed class ViewCurrencyShop : Component, INotifier
{
    private Action<bool>? _notificationStateChanged;
    internal CurrencyShopConnector _currencyShopConnector = Run.Shared<CurrencyShopConnector>();
    internal EventOpenShop _eventOpenShop = Run.Shared<EventOpenShop>();
    public required UIDefaultScreen _shopScreen;
    internal Label[] _txtPremiumAdReward = [];
    public required ViewAdController _viewAdController;
    public required SceneObject _buttonFreeCurrency;
    internal SceneObject? _rewardAvailableContainer;
    internal SceneObject? _rewardNotAvailableContainer;
    public required AdController _adController;
    public required SceneObject _adTimeContainer;
    public required Label _txtAdTime;
    internal Toggle[] _tabs = [];
    private bool _isRewardAvailable;
    private CurrencyShopController? _shopController;

    public event Action<bool> NotificationStateChanged
    {
        add
        {
            _notificationStateChanged += value;
            // A new subscriber gets the current state at once, so a badge that subscribes after
            // the last change still starts right; before the first report that state is false.
            value(_isRewardAvailable);
        }
        remove => _notificationStateChanged -= value;
    }

    public bool ShouldNotify => _isRewardAvailable;

    public void OnCurrencyShopAssigned(CurrencyShopController controller)
    {
        _shopController = controller;
        controller.DailyRewardChanged += OnDailyRewardChanged;
        foreach (var text in _txtPremiumAdReward)
            text.Text = controller.PremiumCurrencyReward.ToString("0");
    }

    public void OnDailyRewardChanged(bool isAvailable)
    {
        _adTimeContainer.IsActive = !isAvailable;
        _buttonFreeCurrency.IsActive = isAvailable;
        _isRewardAvailable = isAvailable;
        _notificationStateChanged?.Invoke(isAvailable);
        _rewardAvailableContainer?.IsActive = isAvailable;
        _rewardNotAvailableContainer?.IsActive = !isAvailable;
        // Without a controller or a current timer there is no countdown to follow; the containers
        // and the badge are already set by now.
        if (_shopController?.CurrentTimer is not { } timer)
            return;
        // Removing first keeps the handler from being added twice when the same timer is reported
        // unavailable again; once the reward is available, it also ends the countdown's updates.
        timer.Updated -= OnCountdownUpdated;
        if (!isAvailable)
        {
            timer.Updated += OnCountdownUpdated;
            // Fills in the text right away instead of leaving the old one until the timer's next
            // update.
            OnCountdownUpdated(timer.Duration, timer.ElapsedNow);
        }
    }

    public void OnCountdownUpdated(double duration, double elapsed)
    {
        // Clamped so that a late update shows no negative time: 60 seconds with 58.5 elapsed
        // leaves 1.5, while 60 with 61 elapsed gives 0.
        var remaining = TimeSpan.FromSeconds(Math.Max(0, duration - elapsed));
        _txtAdTime.Text = remaining.TimeSpanToStringClock();
    }

    public void WatchAdClicked()
    {
        if (_adController.IsLoaded)
            _adController.ShowAd();
        else
            _adController.ShowWarning();
    }

    public void OnAdCompleted() => _shopController?.ClaimDailyPremiumCurrency(_viewAdController.SceneObject.Position);

    public void OnOpenShopTab(int tab)
    {
        UIController.Instance.OpenScreen(_shopScreen);
        // An index outside the tabs still opens the screen but switches no tab.
        if (tab >= 0 && tab < _tabs.Length)
            _tabs[tab].IsOn = true;
    }

    public void OnOfferwallClicked() => _adController.ShowOfferwall();

    public void OnPurchasePackClicked(string packId) => _shopController?.OnPurchasePackClicked(packId);

    protected override void OnCreated()
    {
        _eventOpenShop.ShopTabOpened += OnOpenShopTab;
        _currencyShopConnector.ControllerAssigned += OnCurrencyShopAssigned;
        _adController.AdCompleted.Add(OnAdCompleted);
    }

    protected override void OnDestroyed()
    {
        _eventOpenShop.ShopTabOpened -= OnOpenShopTab;
        _currencyShopConnector.ControllerAssigned -= OnCurrencyShopAssigned;
        _shopController?.DailyRewardChanged -= OnDailyRewardChanged;
    }
}
