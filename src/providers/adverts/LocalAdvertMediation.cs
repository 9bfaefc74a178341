/*
 * Plays the part of an advert network with films shown by HouseAdvert. Initialize loads the first
 * video, and each ShowRewardedVideo starts loading the next, while an interstitial needs
 * LoadInterstitial before every show. Both kinds go through Play, which sets _isShowing so that
 * only one advert runs at a time, and which announces video availability around it. Reward records
 * the time for the hourly cap and raises the reward events. Requests are posted to the run or
 * delayed by a tween, and their results arrive as events.
 */
namespace Veltrani.Providers;

/// <summary>Fills every placement with a house advert for the game's own planets. Nothing leaves the machine.</summary>
public sealed class LocalAdvertMediation : IAdvertMediation
{
    private static readonly TimeSpan CappingPeriod = TimeSpan.FromHours(1);

    private readonly Dictionary<string, string> _metaData = [];
    /// <summary>
    /// Times of rewarded videos by placement. Reward appends to the end, so the oldest comes first,
    /// which the pruning in IsPlacementCapped relies on.
    /// </summary>
    private readonly Dictionary<string, List<DateTime>> _watched = [];
    private AdvertUnit[] _units = [];
    private bool _isVideoLoaded;
    private bool _isShowing;
    /// <summary>
    /// Counts both kinds of advert, to take the films in turn.
    /// </summary>
    private int _advertsShown;

    public event Action? RewardedVideoOpened;
    public event Action? RewardedVideoStarted;
    public event Action<bool>? RewardedVideoAvailabilityChanged;
    public event Action? RewardedVideoEnded;
    public event Action<AdvertPlacement>? RewardedVideoRewarded;
    public event Action? RewardedVideoClosed;
    public event Action<ProviderError>? RewardedVideoShowFailed;
    public event Action? InterstitialReady;
    public event Action<ProviderError>? InterstitialLoadFailed;
    public event Action? InterstitialShowSucceeded;
    public event Action<ProviderError>? InterstitialShowFailed;
    public event Action? InterstitialOpened;
    public event Action? InterstitialClosed;
    public event Action<ProviderError>? OfferwallShowFailed;
    public event Action<ProviderError>? OfferwallCreditsFailed;

    // A house advert leads nowhere, and the offerwall is a service of its own: these never happen here.
    public event Action? InterstitialClicked { add { } remove { } }
    public event Action<bool>? OfferwallAvailable { add { } remove { } }
    public event Action? OfferwallOpened { add { } remove { } }
    public event Action<IReadOnlyDictionary<string, object>>? OfferwallCredited { add { } remove { } }
    public event Action? OfferwallClosed { add { } remove { } }

    /// <summary>On, no advert is ever ready.</summary>
    public bool IsUnavailable { get; set; }

    /// <summary>On, adverts look ready but fail when they are shown.</summary>
    public bool FailsToShow { get; set; }

    /// <summary>How many videos each placement rewards in an hour.</summary>
    public int PlacementCap { get; set; } = 12;

    /// <summary>
    /// Used for videos and interstitials alike, in unscaled time.
    /// </summary>
    public float LoadSeconds { get; set; } = 1;

    /// <summary>Above 0, a video watched to its end is rewarded this long after its close, as some services report it.</summary>
    public float RewardAfterCloseSeconds { get; set; }

    public IReadOnlyDictionary<string, string> MetaData => _metaData;
    public bool? Consent { get; private set; }
    public string UserId { get; private set; } = "";

    public bool IsRewardedVideoAvailable => _isVideoLoaded && !_isShowing && !IsUnavailable;
    public bool IsInterstitialReady { get; private set; }
    public bool IsOfferwallAvailable => false;

    public void SetMetaData(string key, string value) => _metaData[key] = value;
    public void SetConsent(bool consent) => Consent = consent;
    public void SetUserId(string userId) => UserId = userId;

    // There is no server to call back instead, and adverts stop with the game's frames.
    public void SetClientSideCallbacks(bool enabled) { }
    public void SetPaused(bool paused) { }

    public void Initialize(string appKey, params AdvertUnit[] units)
    {
        // Kept for LoadInterstitial, which checks the list when its load ends; only videos start
        // loading here.
        _units = units;
        if (units.Contains(AdvertUnit.RewardedVideo))
            LoadVideo();
    }

    public void ValidateIntegration()
    {
        if (_units.Length == 0)
            Log.Warning("The advert service has no advert units");
    }

    public bool IsPlacementCapped(string placementName)
    {
        var watched = Watched(placementName);
        // Drops rewards an hour old or more. With a cap of 12 and rewards every 5 minutes from
        // 10:00 to 10:55, the placement is capped until 11:00, when the first one goes and 11
        // remain.
        while (watched.Count > 0 && Time.UtcNow - watched[0] >= CappingPeriod)
            watched.RemoveAt(0);
        return watched.Count >= PlacementCap;
    }

    public void ShowRewardedVideo(string placementName) => Run.Current.Post(() =>
    {
        // Checked when the posted action runs, so a state that changed since the call is taken
        // into account.
        if (FailsToShow || !IsRewardedVideoAvailable || IsPlacementCapped(placementName))
        {
            RewardedVideoShowFailed?.Invoke(new ProviderError($"No video can be shown for {placementName}"));
            return;
        }

        // The next one loads while this one plays, so that a reward screen can offer it straight away.
        LoadVideo();
        // Shared by the two callbacks of this one show. Closing early leaves it false, so only the
        // close is reported and no reward follows.
        var isEarned = false;
        Play(isRewarded: true, finished: () =>
        {
            isEarned = true;
            // At 0 the reward arrives while the advert is still on screen, before
            // RewardedVideoClosed. At 2 it is held back here and given 2 seconds after the close.
            if (RewardAfterCloseSeconds <= 0)
                Reward(placementName);
        }, closed: () =>
        {
            RewardedVideoClosed?.Invoke();
            if (isEarned && RewardAfterCloseSeconds > 0)
                Tween.After(RewardAfterCloseSeconds, () => Reward(placementName)).Unscaled();
        });
        RewardedVideoOpened?.Invoke();
        RewardedVideoStarted?.Invoke();
    });

    public void LoadInterstitial() => AfterLoading(() =>
    {
        // Decided when the loading time is over, so it follows the value IsUnavailable has at that
        // moment.
        IsInterstitialReady = !IsUnavailable && _units.Contains(AdvertUnit.Interstitial);
        if (IsInterstitialReady)
            InterstitialReady?.Invoke();
        else
            InterstitialLoadFailed?.Invoke(new ProviderError("No interstitial is available"));
    });

    public void ShowInterstitial() => Run.Current.Post(() =>
    {
        if (FailsToShow || _isShowing || !IsInterstitialReady)
        {
            InterstitialShowFailed?.Invoke(new ProviderError("No interstitial can be shown"));
            return;
        }

        // Showing uses up the loaded interstitial; another needs a new LoadInterstitial.
        IsInterstitialReady = false;
        Play(isRewarded: false, finished: null, closed: () => InterstitialClosed?.Invoke());
        InterstitialOpened?.Invoke();
        InterstitialShowSucceeded?.Invoke();
    });

    /// <summary>
    /// Both offerwall requests are answered with a failure, in keeping with IsOfferwallAvailable
    /// being false, so a caller is not left waiting.
    /// </summary>
    public void ShowOfferwall() => Run.Current.Post(() => OfferwallShowFailed?.Invoke(NoOfferwall));
    public void RequestOfferwallCredits() => Run.Current.Post(() => OfferwallCreditsFailed?.Invoke(NoOfferwall));

    private static ProviderError NoOfferwall => new("This service has no offerwall");

    private void Play(bool isRewarded, Action? finished, Action closed)
    {
        // Set before the event, so that a handler reading IsRewardedVideoAvailable already sees
        // false. Interstitials raise the event too, as no video can be shown over them.
        _isShowing = true;
        RewardedVideoAvailabilityChanged?.Invoke(false);
        // A tour of a planet that the player has not reached would give away what waits there.
        var cast = Run.Shared<HouseAdvertCast>();
        // Falls back to the first film, so the list is never empty and the remainder below never
        // divides by zero.
        var films = HouseAdvertFilm.All.Where(cast.HasReached).DefaultIfEmpty(HouseAdvertFilm.All[0]).ToList();
        // With two films reached, successive adverts take 0, 1, 0, 1. The index applies to the
        // current list, so reaching a planet can shift the turn.
        HouseAdvert.Play(films[_advertsShown++ % films.Count], isRewarded, finished, () =>
        {
            // Cleared before the callback, so that a handler of the closing event can already find
            // the next video available.
            _isShowing = false;
            closed();
            AnnounceVideo();
        });
    }

    private void Reward(string placementName)
    {
        // Counted when the reward is given, so an abandoned video does not use up the cap.
        Watched(placementName).Add(Time.UtcNow);
        RewardedVideoEnded?.Invoke();
        RewardedVideoRewarded?.Invoke(new AdvertPlacement(placementName, "Reward", 1));
    }

    private void LoadVideo()
    {
        // Cleared at once, so the video being used up is not offered again while the next one
        // loads.
        _isVideoLoaded = false;
        AfterLoading(() =>
        {
            _isVideoLoaded = true;
            AnnounceVideo();
        });
    }

    private void AnnounceVideo()
    {
        // Called both after a load and after a close, and whichever comes last passes the check.
        // With a 1-second load and a 5-second film, the load stays silent and the close announces;
        // closed after half a second, the load announces.
        if (IsRewardedVideoAvailable)
            RewardedVideoAvailabilityChanged?.Invoke(true);
    }

    private void AfterLoading(Action loaded) => Tween.After(LoadSeconds, loaded).Unscaled();

    /// <summary>
    /// Stores the new list on first use, so that times added by Reward are kept.
    /// </summary>
    private List<DateTime> Watched(string placementName) =>
        _watched.TryGetValue(placementName, out var times) ? times : _watched[placementName] = [];
}
