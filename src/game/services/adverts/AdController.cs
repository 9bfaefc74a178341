using Brindlecove.Veltrani.Ads.Interfaces;
using Brindlecove.Veltrani.Types;
using Cobaltine.CentrilizedManager;

namespace Brindlecove.Veltrani.Ads;

/// <summary>
/// One rewarded-advert offer, named by its placement: it says whether a video can be shown, plays it, and raises
/// <see cref="AdCompleted"/> once the player has earned the reward. What the reward is, the offering view decides.
/// </summary>
public sealed class AdController : Component, ICustomAdListener
{
    public SceneEvent AdFailedToLoad { get; } = [];
    public SceneEvent AdLoaded { get; } = [];
    public SceneEvent AdCompleted { get; } = [];
    public SceneEvent AdStarted { get; } = [];
    public SceneEvent AdFailedToShow { get; } = [];

    internal AdType Ad;
    internal EventConnector adWarningEvent = Run.Shared<AdWarningConnector>();

    public AdType AdType
    {
        get => Ad;
        set => Ad = value;
    }

    /// <summary>A video is ready and the placement is not capped. Without a facade nothing ever is.</summary>
    public bool IsLoaded => Facade is { } facade && facade.IsAdAvaible() && facade.IsAdCappedAvailable(Ad.ToString());

    // Looked up each time: the holder outlives scenes, and one made on demand has no facade.
    private static ToolAdsManager? Facade => CobaltineAdManagerSingleton.Instance.AdsManager.NullCheck();

    /// <summary>Plays whether or not <see cref="IsLoaded"/>: a video that cannot play reports itself as not completed.</summary>
    public void ShowAd() => Facade?.ShowVideoAd(VideoEnded, Ad.ToString());

    public void ShowWarning() => adWarningEvent.InvokeEvent();

    public void ShowOfferwall() => Facade?.ShowOfferwall();

    public void OnAdFailedToShow()
    {
        adWarningEvent.InvokeEvent();
        AdFailedToShow.Invoke();
    }

    public void OnAdShow() => AdStarted.Invoke();

    public void OnAdOpen() => Log.Error("Opening ad");

    public void OnAdClosed() => Log.Error("Closing ad");

    public void OnRewardEarned()
    {
        Log.Info("<color=green>Ad Rewarded </color>");
        AdCompleted.Invoke();
    }

    protected override void OnEnabled()
    {
        if (Facade is { } facade)
            facade.OnVideoAdAvaible += OnAvailabilityChanged;
    }

    // During shutdown the holder may be gone: asking for it then would make a new one.
    protected override void OnDisabled()
    {
        if (CobaltineAdManagerSingleton.IsInstanceAvailable && Facade is { } facade)
            facade.OnVideoAdAvaible -= OnAvailabilityChanged;
    }

    private void OnAvailabilityChanged(bool available)
    {
        if (available && Facade?.IsAdCappedAvailable(Ad.ToString()) == true)
            AdLoaded.Invoke();
    }

    /// <summary>Follows a placement's own adapter, which nothing connects yet: whether its advert loaded.</summary>
    public void OnAdStateChanged(VtrRewardedAdAdapter adapter)
    {
        if (adapter.AdType != Ad)
            return;
        if (adapter.IsLoaded)
            AdLoaded.Invoke();
        else
            AdFailedToLoad.Invoke();
    }

    // An offer whose scene has gone while its video played has nobody left to pay.
    private void VideoEnded(PlacementReward reward, bool completed)
    {
        if (completed && this.IsLive())
            AdCompleted.Invoke();
    }
}
