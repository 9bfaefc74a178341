using Brindlecove.Veltrani.Ads;
using Veltrani.Providers;

namespace Cobaltine.CentrilizedManager;

/// <summary>
/// The one front door of the advert services. It plays rewarded videos through the mediation wrapper, keeping one
/// pending callback at a time, and tells the offers when a video becomes available.
/// </summary>
public sealed class ToolAdsManager : Component
{
    private const string DefaultPlacement = "DefaultRewardedVideo";

    internal AdsManager? _adsManager;

    private Action<PlacementReward, bool>? _videoEndCallback;
    private Action<bool>? onVideoAdAvaible;
    private bool itsSubscribed;

    public event Action<bool> OnVideoAdAvaible
    {
        add => onVideoAdAvaible += value;
        remove => onVideoAdAvaible -= value;
    }

    public void Init()
    {
        if (_adsManager == null || itsSubscribed)
            return;
        _adsManager.OnAdAvaible += OnAdStatusChanged;
        _adsManager.OnVideoAdHasEnded += OnVideoHasFinished;
        itsSubscribed = true;
    }

    public bool IsAdAvaible() => _adsManager != null && _adsManager.adReady;

    /// <summary>False while the advert service reports the placement as capped.</summary>
    public bool IsAdCappedAvailable(string placementName) => !Provider.Adverts.IsPlacementCapped(placementName);

    /// <summary>Replaces any callback still pending. Without a wrapper the video never plays, nor reports back.</summary>
    public void ShowVideoAd(Action<PlacementReward, bool> callback, string placementName)
    {
        _videoEndCallback = callback;
        _adsManager?.ShowVideo(placementName);
    }

    protected override void OnDisabled()
    {
        if (!itsSubscribed || _adsManager == null)
            return;
        _adsManager.OnAdAvaible -= OnAdStatusChanged;
        _adsManager.OnVideoAdHasEnded -= OnVideoHasFinished;
        itsSubscribed = false;
    }

    private void OnVideoHasFinished(AdvertPlacement placement, bool completed, string placementName, ProviderError? error)
    {
        var name = placement.PlacementName == DefaultPlacement ? placementName : placement.PlacementName;
        var reward = new PlacementReward(name, placement.RewardName, placement.RewardAmount);
        var callback = _videoEndCallback;
        _videoEndCallback = null;
        callback?.Invoke(reward, completed);
    }

    private void OnAdStatusChanged(bool available) => onVideoAdAvaible?.Invoke(available);
}
