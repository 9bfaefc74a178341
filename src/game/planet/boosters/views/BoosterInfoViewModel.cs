using BC.Veltrani.Audio;
using BC.Veltrani.Economy;
using BC.Veltrani.Upgrades;
using Brindlecove.Veltrani.Ads;

namespace BC.Veltrani.Boosters;

/// <summary>
/// One booster: what it does and for how long, started for a rewarded video or for hard currency. While it runs, the
/// view shows the time left and offers nothing, so that nobody pays for a booster that is already going.
/// </summary>
public sealed class BoosterInfoViewModel : Component
{
    private const float AdvertPollSeconds = 0.5f;

    public required AdController _adController;
    public required ViewAdController _viewAd;
    public required UIDefaultScreen _screen;
    internal IAudioEmitter? _boosterActivatedSfx;
    internal LocalizationConnector _localizationConnector = Run.Shared<LocalizationConnector>();
    internal GameReferences _gameReferences = Run.Shared<GameReferences>();
    public required TextLocalized _txtBoosterTile;
    public required TextLocalized _txtBoosterDescription;
    public required Label _txtBoosterDuration;
    public required SceneObject _remainingTimeContainer;
    public required Label _txtRemainingTime;
    public required ButtonPurchaseViewModel _buttonPurchase;
    public required Image _systemIcon;

    /// <summary>What holds the video and the price, hidden with them while the booster runs.</summary>
    internal SceneObject? _offersContent;

    private BoosterData? _currentBooster;

    /// <summary>Bound in the scene; this view does not raise it.</summary>
    public SceneEvent UpgradeCompleted { get; } = [];

    public BoosterData? CurrentBooster => _currentBooster;

    public void OpenBoosterData(BoosterData booster)
    {
        UIController.Instance.OpenScreen(_screen);
        SetCurrentBoosterData(booster);
    }

    public void SetCurrentBoosterData(BoosterData? boosterData)
    {
        StopAllRoutines();
        if (_currentBooster != null)
        {
            _currentBooster.BoosterActivated -= OnBoosterActivated;
            _currentBooster.BoosterCompleted -= OnBoosterCompleted;
        }

        _currentBooster = boosterData;
        if (boosterData == null)
            return;

        _adController.AdType = boosterData.AdType;
        _txtBoosterTile.Key = boosterData.BoosterNameKey;
        _txtBoosterDescription.Key = boosterData.BoosterDescriptionKey;
        _txtBoosterDuration.Text = TimeSpan.FromSeconds(boosterData.DurationInSeconds).TimeSpanToStringWords(_localizationConnector);
        _systemIcon.Sprite = boosterData.BoosterIcon;
        _buttonPurchase.SetButton(boosterData.PremiumCost, ResourceType.Premium, Purchased);
        _remainingTimeContainer.IsActive = boosterData.IsRunning;

        if (boosterData.IsRunning)
        {
            ShowOffers(false);
            boosterData.BoosterActivated += OnBoosterActivated;
            boosterData.BoosterCompleted += OnBoosterCompleted;
            return;
        }

        ShowOffers(true);
        if (_adController.IsLoaded)
            _viewAd.ShowAdIndicator();
        else
            StartRoutine(WaitForAdvert());
    }

    /// <summary>Bound to the advert button.</summary>
    public void WatchAd()
    {
        if (_currentBooster is not { IsRunning: false })
            return;
        if (_adController.IsLoaded)
            _adController.ShowAd();
        else
            _adController.ShowWarning();
    }

    protected override void OnStart()
    {
        _adController.AdCompleted.Add(Activation);
        // Until a booster is shown the button offers nothing.
        _buttonPurchase.SetButton(1, ResourceType.Premium, null);
    }

    protected override void OnDestroyed()
    {
        _adController.AdCompleted.Remove(Activation);
        if (_currentBooster != null)
        {
            _currentBooster.BoosterActivated -= OnBoosterActivated;
            _currentBooster.BoosterCompleted -= OnBoosterCompleted;
        }
    }

    /// <summary>After the price button has taken the hard currency.</summary>
    private void Purchased()
    {
        // A booster that is already going is not on offer; should it have been paid for, the currency goes back.
        if (_currentBooster is { IsRunning: true } && _gameReferences.EconomyController.NullCheck() is { } economy)
        {
            economy.DepositPremiumCurrency(_buttonPurchase.Cost);
            return;
        }

        Activation();
    }

    /// <summary>After the video, or after the payment.</summary>
    private void Activation()
    {
        if (_currentBooster is not { IsRunning: false } booster)
            return;
        UIController.Instance.CloseScreen(_screen);
        booster.Activate();
        _boosterActivatedSfx?.EmmitAudio();
    }

    private void OnBoosterActivated(BoosterData booster)
    {
        _viewAd.HideAdIndicator();
        ShowOffers(false);
        _remainingTimeContainer.IsActive = true;
        StopAllRoutines();
        StartRoutine(BoosterCountdown.Follow(booster, ShowRemaining));
    }

    private void OnBoosterCompleted(BoosterData booster)
    {
        if (_adController.IsLoaded)
            _viewAd.ShowAdIndicator();
        ShowOffers(true);
        _remainingTimeContainer.IsActive = false;
    }

    private void ShowOffers(bool shown)
    {
        _buttonPurchase.SceneObject.IsActive = shown;
        _offersContent?.IsActive = shown;
        if (!shown)
            _viewAd.HideAdIndicator();
    }

    private void ShowRemaining(double seconds) => _txtRemainingTime.Text = BoosterCountdown.Numbers(seconds);

    private IEnumerable<Wait> WaitForAdvert()
    {
        _viewAd.HideAdIndicator();
        while (!_adController.IsLoaded)
            yield return Wait.Seconds(AdvertPollSeconds);
        _viewAd.ShowAdIndicator();
    }
}
