using Veltrani.Providers;

namespace Brindlecove.Veltrani.Ads;

/// <summary>
/// The game's one contact with the advert service. It plays a rewarded video with the game's sound off, and reports it
/// completed only once the service has both rewarded the player and closed the video, and a quarter of a second more.
/// </summary>
public sealed class AdsManager : Component
{
    private const float RewardDelaySeconds = 0.25f;
    private const float FirstPollSeconds = 1;
    private const float PollSeconds = 5;
    private const string NotReady = "AdNotReady";

    /// <summary>A setting of the build; the local service needs none.</summary>
    internal string platformAppKey = "";

    private bool adLastCheckedReady;
    private Action<bool>? onAdAvaible;
    private Action<AdvertPlacement, bool, string, ProviderError?>? onVideoAdHasEnded;
    private bool videoended;
    private bool videoclosed;
    private bool adPlaying;
    private float audioVolume = 1;
    private string placementName = "";

    /// <summary>Raised with true when a video has become ready to show.</summary>
    public event Action<bool> OnAdAvaible
    {
        add => onAdAvaible += value;
        remove => onAdAvaible -= value;
    }

    /// <summary>The placement record, whether the player earned the reward, the placement asked for, and the failure if any.</summary>
    public event Action<AdvertPlacement, bool, string, ProviderError?> OnVideoAdHasEnded
    {
        add => onVideoAdHasEnded += value;
        remove => onVideoAdHasEnded -= value;
    }

    public bool adReady => Service.IsRewardedVideoAvailable;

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
        videoended = videoclosed = false;
        audioVolume = AudioListener.Volume;
        AudioListener.Volume = 0;
        Service.ShowRewardedVideo(placementName);
    }

    protected override void OnCreated()
    {
        Service.Initialize(platformAppKey, AdvertUnit.RewardedVideo, AdvertUnit.Interstitial);
        StartRoutine(PollAvailability());
    }

    protected override void OnEnabled()
    {
        Service.RewardedVideoAvailabilityChanged += AvailabilityChanged;
        Service.RewardedVideoEnded += VideoEnded;
        Service.RewardedVideoRewarded += VideoRewarded;
        Service.RewardedVideoClosed += VideoClosed;
        Service.RewardedVideoShowFailed += VideoShowFailed;
    }

    protected override void OnDisabled()
    {
        Service.RewardedVideoAvailabilityChanged -= AvailabilityChanged;
        Service.RewardedVideoEnded -= VideoEnded;
        Service.RewardedVideoRewarded -= VideoRewarded;
        Service.RewardedVideoClosed -= VideoClosed;
        Service.RewardedVideoShowFailed -= VideoShowFailed;
    }

    private void AvailabilityChanged(bool available)
    {
        Log.Info("AdAvailable" + available);
        onAdAvaible?.Invoke(available);
    }

    private void VideoEnded()
    {
        adPlaying = false;
        videoended = true;
    }

    private void VideoRewarded(AdvertPlacement placement)
    {
        adPlaying = adLastCheckedReady = false;
        StartRoutine(ReportReward(placement));
        videoended = true;
    }

    private void VideoClosed()
    {
        adPlaying = false;
        videoclosed = true;
        AudioListener.Volume = audioVolume;
    }

    private void VideoShowFailed(ProviderError error)
    {
        Log.Info("Rewarded video failed to show: " + error);
        adPlaying = false;
        onVideoAdHasEnded?.Invoke(AdvertPlacement.Empty, false, placementName, error);
        AudioListener.Volume = audioVolume;
    }

    private IEnumerable<Wait> ReportReward(AdvertPlacement placement)
    {
        yield return Wait.Until(() => videoclosed);
        yield return Wait.Seconds(RewardDelaySeconds);
        onVideoAdHasEnded?.Invoke(placement, true, placementName, null);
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
