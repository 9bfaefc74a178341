using Brindlecove.Veltrani.Ads.Interfaces;
using Brindlecove.Veltrani.Types;

namespace Brindlecove.Veltrani.Ads;

/// <summary>
/// One placement's rewarded advert on its own unit. It keeps the placement's bookkeeping, and its three handlers
/// are where an advert service's loaded, opening and closed callbacks come in; no service is connected, so it never
/// loads and never shows.
/// </summary>
public sealed class VtrRewardedAdAdapter
{
    private readonly AdType _adType;
    private readonly string _placementId;
    private ICustomAdListener? _adListener;
    internal bool _isLoading;
    internal bool _didFailedToLoad;
    internal bool _shouldGiveReward;
    internal int _shouldRequestPersonalizedAds;

    public VtrRewardedAdAdapter(AdType type, string placementId)
    {
        _adType = type;
        _placementId = placementId;
        Log.Error("Creating ad of type " + type);
    }

    public Action<VtrRewardedAdAdapter>? AdStateChanged { get; set; }

    public AdType AdType => _adType;

    public string PlacementId => _placementId;

    public bool IsLoaded => false;

    /// <param name="personalizedAds">1 when the player accepted the privacy policy.</param>
    public void CreateAndLoad(int personalizedAds)
    {
        _shouldRequestPersonalizedAds = personalizedAds;
        if (!_isLoading)
            _shouldGiveReward = false;
    }

    /// <summary>Shows nothing; the listener is kept for the callbacks of the advert that would show.</summary>
    public void ShowAd(ICustomAdListener listener) => _adListener = listener;

    public void Destroy() => AdStateChanged = null;

    internal void HandleAdLoaded()
    {
        Log.Error("Ad Loaded");
        _isLoading = false;
        _didFailedToLoad = false;
        AdStateChanged?.Invoke(this);
    }

    internal void HandleAdOpening()
    {
        Log.Error("Ad opening");
        _adListener?.OnAdOpen();
    }

    /// <summary>Pays a reward earned before the close, once, and then reports the close.</summary>
    internal void HandleAdClosed()
    {
        Log.Error("Ad closed " + (_shouldGiveReward ? "True" : "False"));
        if (_shouldGiveReward)
        {
            _shouldGiveReward = false;
            _adListener?.OnRewardEarned();
        }
        _adListener?.OnAdClosed();
        _shouldRequestPersonalizedAds = 0;
        if (!_isLoading)
            _shouldGiveReward = false;
    }
}
