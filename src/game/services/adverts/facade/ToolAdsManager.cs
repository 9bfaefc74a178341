using BC.Veltrani.Rewards;
using Brindlecove.Veltrani.Ads;
using Veltrani.Providers;

namespace Cobaltine.CentrilizedManager;

/// <summary>
/// The one front door of the advert services. It plays rewarded videos through the mediation wrapper, keeping one
/// pending callback at a time, tells the offers when a video becomes available, opens the offerwall and pays what the
/// player earned on it exactly once.
/// </summary>
public sealed class ToolAdsManager : Component
{
    public delegate void OnRewardAvaible(bool avaible);
    public delegate void OnOfferwallAddCredit(Action<int> callback, int ammount);
    public delegate void OnSurveyAvailable(bool available);
    public delegate void OnSurveyReward(int ammount);

    private const string DefaultPlacement = "DefaultRewardedVideo";

    internal AdsManager? _adsManager;
    internal SurveyWallManager? _surveyManager;
    internal OfferwallManager? _offerwallManager;

    /// <summary>Covers the game from the request of a video until it has ended, failed or been closed.</summary>
    internal SceneObject? loaderObject;

    private Action<PlacementReward, bool>? _videoEndCallback;

    /// <summary>The callback of the last video closed without a reward: a service may still report that reward later.</summary>
    private Action<PlacementReward, bool>? _closedVideoCallback;
    private Action<PlacementReward>? _interstitialCallback;

    /// <summary>Kept for an answer to a check of the advert service's own offerwall; the game's offerwall pays through
    /// the offerwall manager, so nothing uses it.</summary>
    internal Action<int, bool>? _offerwallCallback;
    private Action? _onIntertitialClickCallback;
    private Action? _onInterstitialLoadedCallback;
    private Action? _onInterstitialShowedCallback;
    private Action<bool>? _onInterstitialClosedCallback;
    private Action? _onSurveyLoadedCallback;
    private Action? _onSurveyClosedCallback;
    private bool itsSubscribed;

    // Set when a video is asked for and again when it ends: the game has been away to a video in this run.
    private bool comingBackFromVideo;
    private Action? onOfferwallLoadedS;

    private OnRewardAvaible? onVideoAdAvaible;
    private OnSurveyAvailable? onHotSurveyAvailable;
    private OnSurveyAvailable? onSurveyAvailable;
    private OnSurveyReward? onSurveyRewardReceived;

    public event OnRewardAvaible OnVideoAdAvaible { add => onVideoAdAvaible += value; remove => onVideoAdAvaible -= value; }

    /// <summary>Never raised: offerwall credit is paid by the facade itself.</summary>
    public event OnOfferwallAddCredit OnOfferwallCreditAvaible { add { } remove { } }

    public event OnSurveyAvailable OnHotSurveyAvailable { add => onHotSurveyAvailable += value; remove => onHotSurveyAvailable -= value; }
    public event OnSurveyAvailable OnSurveyAvailableEvent { add => onSurveyAvailable += value; remove => onSurveyAvailable -= value; }
    public event OnSurveyReward OnSurveyRewardReceived { add => onSurveyRewardReceived += value; remove => onSurveyRewardReceived -= value; }

    public bool ComingBackFromVideo => comingBackFromVideo;

    public void Init()
    {
        if (itsSubscribed)
            return;
        if (_adsManager != null)
        {
            _adsManager.OnAdAvaible += OnAdStatusChanged;
            _adsManager.OnVideoAdHasEnded += OnVideoHasFinished;
            _adsManager.OnVideoAdClosedEarly += OnVideoClosedEarly;
            _adsManager.OnInterstitialClic += OnInterstitialClicked;
            _adsManager.OnInterstitialLoaded += OnInterstitialLoaded;
            _adsManager.OnInterstitialOpened += OnInterstitialOpened;
            _adsManager.OnInterstitialClosed += OnInterstitialClosed;
        }
        _offerwallManager?.onOfferwallCreditAvaible += OnOfferwallCreditReceived;
        if (_surveyManager != null)
        {
            _surveyManager.onSurveyAvailable += OnSurveyAvailability;
            _surveyManager.onHotSurveyAvailable += OnHotSurveyAvailability;
            _surveyManager.onSurveylOpen += OnSurveyOpened;
            _surveyManager.onSurveyDismiss += OnSurveyDismissed;
            _surveyManager.onSurveyReward += OnSurveyRewarded;
        }
        itsSubscribed = true;
    }

    public bool IsAdAvaible() => _adsManager != null && _adsManager.adReady;

    /// <summary>False while the advert service reports the placement as capped.</summary>
    public bool IsAdCappedAvailable(string placementName) => !Provider.Adverts.IsPlacementCapped(placementName);

    public bool IsInterstitialAvaible() => _adsManager != null && _adsManager.interstitialReady;

    /// <summary>Replaces any callback still pending. Without a wrapper the video never plays, nor reports back.</summary>
    public void ShowVideoAd(Action<PlacementReward, bool> callback, string placementName)
    {
        _videoEndCallback = callback;
        if (_adsManager == null)
            return;
        loaderObject?.IsActive = true;
        _adsManager.ShowVideo(placementName);
        comingBackFromVideo = true;
    }

    /// <summary>Opens the offerwall; the callback runs once it has loaded, or has failed to.</summary>
    public void ShowOfferwall(Action? callback = null)
    {
        onOfferwallLoadedS = callback;
        if (_offerwallManager == null)
            return;
        _offerwallManager.onOfferwallLoadedS -= OnOfferwallOpen;
        _offerwallManager.onOfferwallLoadedS += OnOfferwallOpen;
        if (_adsManager != null)
            _offerwallManager.ShowOfferwall();
    }

    /// <summary>Asks the advert service for its own offerwall's credits.</summary>
    public void CheckOfferwallCredits() => _adsManager?.GetOfferWallCredits();

    public void LoadInterstitial(Action onLoaded, Action onShow, Action<bool> onClose)
    {
        (_onInterstitialLoadedCallback, _onInterstitialShowedCallback, _onInterstitialClosedCallback) = (onLoaded, onShow, onClose);
        _adsManager?.LoadInterstitial();
    }

    public void ShowInterstitial(Action<PlacementReward> callback)
    {
        _interstitialCallback = callback;
        _adsManager?.ShowInsterstitial();
    }

    public void ShowInterstitial(Action<bool> callback, string placement)
    {
        _onInterstitialClosedCallback = callback;
        _adsManager?.ShowInsterstitial();
    }

    public void SetInterstitialClickAction(Action callback) => _onIntertitialClickCallback = callback;

    public void LoadSurvey(Action onLoaded, Action onClose) { }

    protected override void OnDisabled()
    {
        if (itsSubscribed && _adsManager != null)
        {
            _adsManager.OnAdAvaible -= OnAdStatusChanged;
            _adsManager.OnVideoAdHasEnded -= OnVideoHasFinished;
            _adsManager.OnVideoAdClosedEarly -= OnVideoClosedEarly;
            _adsManager.OnInterstitialClic -= OnInterstitialClicked;
            _adsManager.OnInterstitialLoaded -= OnInterstitialLoaded;
            _adsManager.OnInterstitialOpened -= OnInterstitialOpened;
            _adsManager.OnInterstitialClosed -= OnInterstitialClosed;
            itsSubscribed = false;
        }
        _offerwallManager?.onOfferwallCreditAvaible -= OnOfferwallCreditReceived;
        if (_surveyManager != null)
        {
            _surveyManager.onSurveyAvailable -= OnSurveyAvailability;
            _surveyManager.onHotSurveyAvailable -= OnHotSurveyAvailability;
            _surveyManager.onSurveylOpen -= OnSurveyOpened;
            _surveyManager.onSurveyDismiss -= OnSurveyDismissed;
            _surveyManager.onSurveyReward -= OnSurveyRewarded;
        }
    }

    private void OnVideoHasFinished(AdvertPlacement placement, bool completed, string placementName, ProviderError? error)
    {
        var name = placement.PlacementName == DefaultPlacement ? placementName : placement.PlacementName;
        var reward = new PlacementReward(name, placement.RewardName, placement.RewardAmount);
        Log.Info("Cobalt OnVideoHasFinished");
        EndVideo(reward, completed);
    }

    // A video closed with no reward yet: the overlay goes and the offer hears that nothing is owed, so that the game
    // goes on. Its callback is kept, because the service may still report the reward, and then it pays.
    private void OnVideoClosedEarly(string placementName)
    {
        _closedVideoCallback = _videoEndCallback;
        EndVideo(new PlacementReward(placementName, "", 0), completed: false);
    }

    /// <summary>Each callback hears one end; a reward reported after its video was given up pays that video's offer, once.</summary>
    private void EndVideo(PlacementReward reward, bool completed)
    {
        loaderObject?.IsActive = false;
        comingBackFromVideo = true;
        var callback = TakeOnce(ref _videoEndCallback);
        if (callback == null && completed)
            callback = TakeOnce(ref _closedVideoCallback);
        callback?.Invoke(reward, completed);
    }

    private void OnAdStatusChanged(bool available) => onVideoAdAvaible?.Invoke(available);

    private void OnOfferwallOpen() => onOfferwallLoadedS?.Invoke();

    private void OnOfferwallCreditReceived(int ammount)
    {
        if (ammount > 0)
            Paid(ammount);
    }

    /// <summary>
    /// Pays and saves first, then spends on the service, which no later check or restart finds again. Credit that the
    /// game could not take stays on the service for the next check.
    /// </summary>
    private void Paid(int amount)
    {
        if (CurrencyRewardClaimer.Instance.ClaimReward(hardCurrencyAmount: amount, softCurrencyAmount: 0, showRewardScreen: true, shouldSave: true))
            _offerwallManager?.SpendCurrency(amount);
    }

    private void OnInterstitialLoaded() => TakeOnce(ref _onInterstitialLoadedCallback)?.Invoke();

    private void OnInterstitialOpened() => TakeOnce(ref _onInterstitialShowedCallback)?.Invoke();

    private void OnInterstitialClosed(bool closed, ProviderError? error) => TakeOnce(ref _onInterstitialClosedCallback)?.Invoke(closed);

    private void OnInterstitialClicked() => TakeOnce(ref _onIntertitialClickCallback)?.Invoke();

    private void OnSurveyAvailability(bool available) => onSurveyAvailable?.Invoke(available);

    private void OnHotSurveyAvailability(bool available) => onHotSurveyAvailable?.Invoke(available);

    private void OnSurveyOpened() => TakeOnce(ref _onSurveyLoadedCallback)?.Invoke();

    private void OnSurveyDismissed() => TakeOnce(ref _onSurveyClosedCallback)?.Invoke();

    private void OnSurveyRewarded(int value) => onSurveyRewardReceived?.Invoke(value);

    private static T? TakeOnce<T>(ref T? callback) where T : Delegate
    {
        var taken = callback;
        callback = null;
        return taken;
    }
}
