using BC.Veltrani.Consent;
using Brindlecove.Veltrani.Ads.Interfaces;
using Brindlecove.Veltrani.Types;

namespace Brindlecove.Veltrani.Ads;

/// <summary>
/// A second way to rewarded adverts, one adapter per placement, each on its own advert unit. Nothing in the game asks
/// it for an advert: the videos come through the advert facade. No adapter ever loads, so no placement is available.
/// </summary>
public sealed class VtrAdNetworkMediation : ComponentSingleton<VtrAdNetworkMediation>
{
    public enum AdMode
    {
        Test = 0,
        Live = 1,
    }

    internal AdMode _adMode;
    internal SettingsConfig _settings = Run.Shared<SettingsConfig>();
    internal VtrAdUnitsConfiguration _adUnits = new();
    private Dictionary<AdType, VtrRewardedAdAdapter> _currentPlacements = [];

    public Action<VtrRewardedAdAdapter>? AdStateChanged { get; set; }

    public IReadOnlyDictionary<AdType, VtrRewardedAdAdapter> CurrentPlacements => _currentPlacements;

    protected override void InitializeSingleton() => _currentPlacements = [];

    /// <summary>The age answer would go to the advert service here; there is none.</summary>
    public void SetAgeGateRequest()
    {
    }

    public bool IsAdAvailable(AdType adType) => _currentPlacements.TryGetValue(adType, out var adapter) && adapter.IsLoaded;

    public VtrRewardedAdAdapter RequestLoadAd(AdType adType)
    {
        if (_currentPlacements.TryGetValue(adType, out var adapter))
        {
            Log.Error("Requested ad already exists");
            Refresh(adapter);
            return adapter;
        }
        Log.Error("Creating new ad");
        return CreateNewPlacement(adType);
    }

    public VtrRewardedAdAdapter CreateNewPlacement(AdType adType)
    {
        var adapter = new VtrRewardedAdAdapter(adType, _adUnits.GetAdUnitId(adType, _adMode == AdMode.Live));
        adapter.AdStateChanged += HandleAdStateChanged;
        Refresh(adapter);
        _currentPlacements[adType] = adapter;
        return adapter;
    }

    /// <summary>The advert would show to the listener once loaded; none ever loads.</summary>
    public void ShowAd(AdType adType, ICustomAdListener listener)
    {
        if (_currentPlacements.TryGetValue(adType, out var adapter))
        {
            Refresh(adapter);
            Log.Error("Ad is loading");
            return;
        }
        Log.Error("Creating new ad as it was not present");
        CreateNewPlacement(adType);
    }

    public void RemoveAdType(AdType adType)
    {
        if (!_currentPlacements.Remove(adType, out var adapter))
            return;
        adapter.AdStateChanged = null;
    }

    public void HandleAdStateChanged(VtrRewardedAdAdapter adapter)
    {
        Log.Error("Ad state changed " + adapter.AdType);
        AdStateChanged?.Invoke(adapter);
    }

    private void Refresh(VtrRewardedAdAdapter adapter) => adapter.CreateAndLoad(_settings.PrivacyPolicyAgree);
}
