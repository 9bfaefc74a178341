/*
 * Defines what the game may ask of an advert service and how the answers come back. Show, load and
 * credit requests return nothing and report through events, so a caller subscribes before asking.
 * Interstitials have a load request of their own, whereas rewarded videos have none and only
 * announce their availability.
 */
namespace Veltrani.Providers;

/// <summary>
/// Named in Initialize; LocalAdvertMediation loads a kind of advert only if it was listed there.
/// </summary>
public enum AdvertUnit { RewardedVideo, Interstitial }

/// <summary>A placement, and the reward that the service has on record for it.</summary>
public sealed record AdvertPlacement(string PlacementName, string RewardName, int RewardAmount)
{
    /// <summary>
    /// Stands for no placement, with blank names and a zero reward, so that callers need no null.
    /// </summary>
    public static AdvertPlacement Empty { get; } = new("", "", 0);
}

/// <summary>The service that fills the game's advert placements. Its events arrive on the game's thread.</summary>
public interface IAdvertMediation
{
    event Action? RewardedVideoOpened;
    event Action? RewardedVideoStarted;
    event Action<bool>? RewardedVideoAvailabilityChanged;
    event Action? RewardedVideoEnded;

    /// <summary>May arrive before or after <see cref="RewardedVideoClosed"/>.</summary>
    event Action<AdvertPlacement>? RewardedVideoRewarded;

    event Action? RewardedVideoClosed;
    event Action<ProviderError>? RewardedVideoShowFailed;

    event Action? InterstitialReady;
    event Action<ProviderError>? InterstitialLoadFailed;
    event Action? InterstitialShowSucceeded;
    event Action<ProviderError>? InterstitialShowFailed;
    event Action? InterstitialClicked;
    event Action? InterstitialOpened;
    event Action? InterstitialClosed;

    event Action<bool>? OfferwallAvailable;
    event Action? OfferwallOpened;
    event Action<ProviderError>? OfferwallShowFailed;
    /// <summary>
    /// The values are untyped, so a handler must check each one's type before using it.
    /// </summary>
    event Action<IReadOnlyDictionary<string, object>>? OfferwallCredited;
    event Action<ProviderError>? OfferwallCreditsFailed;
    event Action? OfferwallClosed;

    bool IsRewardedVideoAvailable { get; }
    bool IsInterstitialReady { get; }
    bool IsOfferwallAvailable { get; }

    void SetMetaData(string key, string value);
    void SetConsent(bool consent);
    void SetUserId(string userId);
    void SetClientSideCallbacks(bool enabled);
    void Initialize(string appKey, params AdvertUnit[] units);
    void ValidateIntegration();
    void SetPaused(bool paused);

    /// <summary>
    /// Asks about one placement, while IsRewardedVideoAvailable covers them all;
    /// LocalAdvertMediation requires both before it shows a video.
    /// </summary>
    bool IsPlacementCapped(string placementName);
    void ShowRewardedVideo(string placementName);

    void LoadInterstitial();
    void ShowInterstitial();

    void ShowOfferwall();
    void RequestOfferwallCredits();
}
