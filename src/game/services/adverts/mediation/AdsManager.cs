using BC.Veltrani.Consent;
using Veltrani.Providers;

namespace Brindlecove.Veltrani.Ads;

/// <summary>
/// The game's one contact with the advert service. It sets the service up once for the player's age and consent,
/// plays a rewarded video with the game's sound off, and reports it completed only once the service has both rewarded
/// the player and closed the video, and a quarter of a second more.
/// </summary>
public sealed class AdsManager : Component
{
    public const string ContentRatingKey = "max_ad_content_rating";
    public const string TeenRating = "MAX_AD_CONTENT_RATING_T";
    public const string ChildDirectedKey = "is_child_directed";
    public const string ConsentStringSetting = "IABTCF_AddtlConsent";
    public const string AdvertisingIdSetting = "ADID";
    public const string CacheKey = "Network1_cache";
    public const string NotReady = "AdNotReady";

    /// <summary>The flags that ask every network to treat the player as a child, in the order in which they are set.</summary>
    public static readonly IReadOnlyList<(string Key, bool IsNumeric)> ChildFlags =
    [
        ("do_not_sell", false),
        ("Network1_tag_for_child_directed_treatment", false),
        ("Network1_tag_for_under_age_of_consent", false),
        ("Network2_is_age_restricted_user", false),
        ("Network3_COPPA", true),
        ("Network4_COPPA", false),
        ("Network5_COPPA", false),
    ];

    private const float RewardDelaySeconds = 0.25f;
    private const float FirstPollSeconds = 1;
    private const float PollSeconds = 5;
    private const float CreditCheckSeconds = 1;

    /// <summary>Our advert partner, as consent strings list it.</summary>
    public const string ConsentVendor = "2878";

    /// <summary>Settings of the build; the local service needs none.</summary>
    internal string androidAppKey = "";
    internal string iosAppKey = "";

    private bool adLastCheckedReady;
    private int totalCreditRewarded;
    private bool videoended;
    private bool videoclosed;
    private bool videorewarded;
    private bool adPlaying;
    private float audioVolume = 1;
    private string platformAppKey = "";
    private string placementName = "";

    /// <summary>A rewarded video has ended: the placement record, whether the reward was earned, the placement asked for,
    /// and the failure if any.</summary>
    public delegate void OnAdHasEnded(AdvertPlacement placement, bool completed, string placementName, ProviderError? error);

    /// <summary>
    /// The desktop view is always portrait and nothing turns it, so there is no orientation to save before a video or
    /// to restore after it; this names the one the game keeps.
    /// </summary>
    public const string originalScreenOrientation = "Portrait";

    private Action<bool>? onAdAvaible;
    private OnAdHasEnded? onVideoAdHasEnded;
    private Action<string>? onVideoAdClosedEarly;
    private Action<bool, ProviderError?>? onInterstitialClosed;
    private Action? onInterstitialLoaded;
    private Action? onInterstitialOpened;
    private Action? onInterstitialClicEvent;
    private Action<int, bool, ProviderError?>? onOfferwallCreditAvaible;

    /// <summary>Raised with the availability when the service says it changed, and with true when the poll finds a video.</summary>
    public event Action<bool> OnAdAvaible { add => onAdAvaible += value; remove => onAdAvaible -= value; }

    /// <summary>The placement record, whether the player earned the reward, the placement asked for, and the failure if any.</summary>
    public event OnAdHasEnded OnVideoAdHasEnded
    {
        add => onVideoAdHasEnded += value;
        remove => onVideoAdHasEnded -= value;
    }

    /// <summary>
    /// The player closed the video before its reward: nothing is owed, and no end report will come. Raised a quarter of a
    /// second after the close, in case the reward is on its way.
    /// </summary>
    public event Action<string> OnVideoAdClosedEarly { add => onVideoAdClosedEarly += value; remove => onVideoAdClosedEarly -= value; }

    /// <summary>True when the interstitial was closed normally; false with the failure otherwise.</summary>
    public event Action<bool, ProviderError?> OnInterstitialClosed { add => onInterstitialClosed += value; remove => onInterstitialClosed -= value; }

    public event Action OnInterstitialLoaded { add => onInterstitialLoaded += value; remove => onInterstitialLoaded -= value; }
    public event Action OnInterstitialOpened { add => onInterstitialOpened += value; remove => onInterstitialOpened -= value; }
    public event Action OnInterstitialClic { add => onInterstitialClicEvent += value; remove => onInterstitialClicEvent -= value; }

    /// <summary>Credits of the service's own offerwall: the amount, whether it was credited, and the failure if any.</summary>
    public event Action<int, bool, ProviderError?> OnOfferwallAddCredit
    {
        add => onOfferwallCreditAvaible += value;
        remove => onOfferwallCreditAvaible -= value;
    }

    private EventHandler? rewardedClosed;

    /// <summary>Declared for a listener of every close of a rewarded video; it is not raised.</summary>
    public event EventHandler? onRewardedClosed { add => rewardedClosed += value; remove => rewardedClosed -= value; }

    public bool adReady => Service.IsRewardedVideoAvailable;
    public bool offerwallReady => Service.IsOfferwallAvailable;
    public bool interstitialReady => Service.IsInterstitialReady;

    /// <summary>Credits of the last credit report of the service's own offerwall.</summary>
    public int TotalCreditRewarded => totalCreditRewarded;

    private static IAdvertMediation Service => Provider.Adverts;

    /// <summary>Shows nothing while a video plays; with none ready it reports at once that none was completed.</summary>
    public void ShowVideo(string placementName)
    {
        this.placementName = placementName;
        if (!adReady)
        {
            onVideoAdHasEnded?.Invoke(AdvertPlacement.Empty, false, NotReady, null);
            return;
        }
        if (adPlaying)
            return;
        adPlaying = true;
        videoended = videoclosed = videorewarded = false;
        audioVolume = AudioListener.Volume;
        AudioListener.Volume = 0;
        Service.ShowRewardedVideo(placementName);
    }

    public void LoadInterstitial()
    {
        Log.Info(SceneObject + ", LoadInterstitial");
        Service.LoadInterstitial();
    }

    public void ShowInsterstitial()
    {
        Log.Info(SceneObject + ", ShowInsterstitial");
        Service.ShowInterstitial();
    }

    public void GetOfferWallCredits() => Service.RequestOfferwallCredits();

    /// <summary>The game's offerwall is a service of its own; this one is kept for the advert service's.</summary>
    public void ShowOfferwall()
    {
        if (offerwallReady)
            Service.ShowOfferwall();
        else
            onOfferwallCreditAvaible?.Invoke(0, false, null);
    }

    public void GiveGemsReward() => Log.Info("GiveGemsReward");

    /// <summary>The characters of the device's identifier without dashes, each taken at a step that walks the rest.</summary>
    public static string UserIdFrom(string identifier)
    {
        var left = identifier.ToList();
        var id = new System.Text.StringBuilder(left.Count);
        for (var step = 0; left.Count > 0; step++)
        {
            var at = step % left.Count;
            if (left[at] != '-')
                id.Append(left[at]);
            left.RemoveAt(at);
        }
        return id.ToString();
    }

    protected override void OnCreated()
    {
        platformAppKey = Device.OperatingSystem.Contains("iOS", StringComparison.OrdinalIgnoreCase) ? iosAppKey : androidAppKey;
        Log.Info("Setting the advert service up");
        Service.SetMetaData(ContentRatingKey, TeenRating);
        if (CCPA.isMinor())
        {
            // A minor's flags stay so for the whole run, whatever the consent string says.
            Service.SetMetaData(ChildDirectedKey, "true");
            Service.SetConsent(false);
            SetChildFlags(true);
        }
        else
        {
            Service.SetMetaData(ChildDirectedKey, "false");
            GiveConsent();
            SetChildFlags(false);
        }

        Service.SetUserId(UserIdFrom(Device.Identifier));
        StoredSettings.SetString(AdvertisingIdSetting, "");
        Service.SetClientSideCallbacks(true);
        Service.SetMetaData(CacheKey, "IMAGE");
        Service.Initialize(platformAppKey, AdvertUnit.RewardedVideo, AdvertUnit.Interstitial);
        Log.Info("The advert service is set up");
        // The form may be answered after this set-up (a returning player asked again goes to the game at once) or
        // changed in the privacy options: the service is told the new answer then, not at the next launch.
        Provider.ConsentForm.Answered += ConsentAnswered;
        StartRoutine(CheckOfferwallCredits());
        StartRoutine(PollAvailability());
        Service.ValidateIntegration();
    }

    protected override void OnEnabled()
    {
        Service.RewardedVideoOpened += VideoOpened;
        Service.RewardedVideoStarted += VideoStarted;
        Service.RewardedVideoAvailabilityChanged += AvailabilityChanged;
        Service.RewardedVideoEnded += VideoEnded;
        Service.RewardedVideoRewarded += VideoRewarded;
        Service.RewardedVideoClosed += VideoClosed;
        Service.RewardedVideoShowFailed += VideoShowFailed;
        Service.InterstitialReady += InterstitialReady;
        Service.InterstitialLoadFailed += InterstitialLoadFailed;
        Service.InterstitialShowSucceeded += InterstitialShowSucceeded;
        Service.InterstitialShowFailed += InterstitialShowFailed;
        Service.InterstitialClicked += InterstitialClicked;
        Service.InterstitialOpened += InterstitialOpened;
        Service.InterstitialClosed += InterstitialClosed;
        Service.OfferwallAvailable += OfferwallAvailable;
        Service.OfferwallOpened += OfferwallOpened;
        Service.OfferwallShowFailed += OfferwallShowFailed;
        Service.OfferwallCredited += OfferwallCredited;
        Service.OfferwallCreditsFailed += OfferwallCreditsFailed;
        Service.OfferwallClosed += OfferwallClosed;
    }

    protected override void OnDisabled()
    {
        Service.RewardedVideoOpened -= VideoOpened;
        Service.RewardedVideoStarted -= VideoStarted;
        Service.RewardedVideoAvailabilityChanged -= AvailabilityChanged;
        Service.RewardedVideoEnded -= VideoEnded;
        Service.RewardedVideoRewarded -= VideoRewarded;
        Service.RewardedVideoClosed -= VideoClosed;
        Service.RewardedVideoShowFailed -= VideoShowFailed;
        Service.InterstitialReady -= InterstitialReady;
        Service.InterstitialLoadFailed -= InterstitialLoadFailed;
        Service.InterstitialShowSucceeded -= InterstitialShowSucceeded;
        Service.InterstitialShowFailed -= InterstitialShowFailed;
        Service.InterstitialClicked -= InterstitialClicked;
        Service.InterstitialOpened -= InterstitialOpened;
        Service.InterstitialClosed -= InterstitialClosed;
        Service.OfferwallAvailable -= OfferwallAvailable;
        Service.OfferwallOpened -= OfferwallOpened;
        Service.OfferwallShowFailed -= OfferwallShowFailed;
        Service.OfferwallCredited -= OfferwallCredited;
        Service.OfferwallCreditsFailed -= OfferwallCreditsFailed;
        Service.OfferwallClosed -= OfferwallClosed;
    }

    protected override void OnApplicationPause(bool paused) => Service.SetPaused(paused);

    protected override void OnDestroyed() => Provider.ConsentForm.Answered -= ConsentAnswered;

    private static void ConsentAnswered(bool allows)
    {
        if (!CCPA.isMinor())
            GiveConsent();
    }

    private static void SetChildFlags(bool isChild)
    {
        foreach (var (key, isNumeric) in ChildFlags)
            Service.SetMetaData(key, isNumeric ? (isChild ? "1" : "0") : (isChild ? "true" : "false"));
    }

    /// <summary>Reads the consent string that the consent form stores: its first part gives its version, the second the vendors.</summary>
    private static void GiveConsent()
    {
        var text = StoredSettings.GetString(ConsentStringSetting);
        var parts = text.Split('~');
        if (text.Length == 0 || parts.Length < 2)
        {
            var consent = Provider.ConsentForm.Status != ConsentStatus.Obtained;
            // The trace tells the consent given and whether the string was empty (1) or had no vendor part (0).
            Log.Info((consent, text.Length == 0) switch
            {
                (true, true) => "QA true 1",
                (false, true) => "QA false 1",
                (true, false) => "QA true 0",
                (false, false) => "QA false 0",
            });
            Service.SetConsent(consent);
        }
        else if (parts[0] is "1" or "2")
        {
            Service.SetConsent(parts[1].Contains(ConsentVendor, StringComparison.Ordinal));
        }
    }

    private void VideoOpened() => Log.Info("RewardedVideoAdOpenedEvent");

    private void VideoStarted() => Log.Info("RewardedVideoAdStartedEvent");

    private void AvailabilityChanged(bool available)
    {
        Log.Info("AdAvailable" + (available ? "True" : "False"));
        onAdAvaible?.Invoke(available);
    }

    private void VideoEnded()
    {
        Log.Info("RewardedVideoAdEndedEvent");
        adPlaying = false;
        videoended = true;
    }

    private void VideoRewarded(AdvertPlacement placement)
    {
        adPlaying = adLastCheckedReady = false;
        videorewarded = true;
        Log.Info("AdFinished");
        StartRoutine(ReportReward(placement));
        videoended = true;
    }

    private void VideoClosed()
    {
        adPlaying = false;
        Log.Info("RewardedVideoAdClosedEvent");
        Log.Info("AdFinished");
        videoclosed = true;
        AudioListener.Volume = audioVolume;
        StartRoutine(ReportEarlyClose());
    }

    private void VideoShowFailed(ProviderError error)
    {
        Log.Info("RewardedVideoAdShowFailedEvent " + error);
        adPlaying = false;
        onVideoAdHasEnded?.Invoke(AdvertPlacement.Empty, false, placementName, error);
        AudioListener.Volume = audioVolume;
    }

    private void InterstitialReady() => onInterstitialLoaded?.Invoke();

    private void InterstitialLoadFailed(ProviderError error)
    {
        Log.Info("InterstitialAdLoadFailedEvent");
        onInterstitialClosed?.Invoke(false, error);
    }

    private void InterstitialShowSucceeded() => Log.Info("InterstitialAdShowSucceededEvent");

    private void InterstitialShowFailed(ProviderError error)
    {
        Log.Info("InterstitialAdShowFailedEvent");
        onInterstitialClosed?.Invoke(false, error);
    }

    private void InterstitialClicked()
    {
        Log.Info("InterstitialAdClickedEvent");
        onInterstitialClicEvent?.Invoke();
    }

    private void InterstitialOpened() => onInterstitialOpened?.Invoke();

    private void InterstitialClosed()
    {
        Log.Info("InterstitialAdClosedEvent");
        onInterstitialClosed?.Invoke(true, null);
    }

    private void OfferwallAvailable(bool available) => Log.Info(SceneObject + " OfferwallAvailableEvent");

    private void OfferwallOpened() => Log.Info(SceneObject + " OfferwallOpenedEvent");

    private void OfferwallShowFailed(ProviderError error)
    {
        Log.Info(SceneObject + " OfferwallShowFailedEvent");
        onOfferwallCreditAvaible?.Invoke(0, false, error);
    }

    private void OfferwallCredited(IReadOnlyDictionary<string, object> credit)
    {
        totalCreditRewarded = credit.TryGetValue("credits", out var credits) ? Convert.ToInt32(credits, System.Globalization.CultureInfo.InvariantCulture) : 0;
        onOfferwallCreditAvaible?.Invoke(totalCreditRewarded, true, null);
    }

    private void OfferwallCreditsFailed(ProviderError error)
    {
        Log.Info(SceneObject + "GetOfferwallCreditsFailedEvent");
        onOfferwallCreditAvaible?.Invoke(0, false, error);
    }

    private void OfferwallClosed()
    {
        StartRoutine(ReportOfferwallClosed());
        Log.Info(SceneObject + "OfferwallClosedEvent");
    }

    private IEnumerable<Wait> ReportOfferwallClosed()
    {
        yield return Wait.NextFrame;
        onOfferwallCreditAvaible?.Invoke(0, false, null);
    }

    private IEnumerable<Wait> ReportReward(AdvertPlacement placement)
    {
        yield return Wait.Until(() => videoclosed);
        yield return Wait.Seconds(RewardDelaySeconds);
        onVideoAdHasEnded?.Invoke(placement, true, placementName, null);
    }

    private IEnumerable<Wait> ReportEarlyClose()
    {
        yield return Wait.Seconds(RewardDelaySeconds);
        if (!videorewarded && !adPlaying)
            onVideoAdClosedEarly?.Invoke(placementName);
    }

    private IEnumerable<Wait> CheckOfferwallCredits()
    {
        yield return Wait.UnscaledSeconds(CreditCheckSeconds);
        GetOfferWallCredits();
    }

    /// <summary>Catches a video that became ready without the service saying so.</summary>
    private IEnumerable<Wait> PollAvailability()
    {
        yield return Wait.Seconds(FirstPollSeconds);
        Service.ValidateIntegration();
        while (true)
        {
            if (adReady != adLastCheckedReady)
            {
                adLastCheckedReady = adReady;
                if (adLastCheckedReady)
                    AvailabilityChanged(true);
            }
            yield return Wait.Seconds(PollSeconds);
        }
    }
}
