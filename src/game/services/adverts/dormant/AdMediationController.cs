using BC.Veltrani.Consent;
using Brindlecove.Veltrani.Ads.Interfaces;
using Brindlecove.Veltrani.Types;

namespace Brindlecove.Veltrani.Ads;

/// <summary>
/// The base of an advert service driven placement by placement, each with its own unit. The game plays its videos
/// through the advert facade instead; a service of this shape plugs in here.
/// </summary>
public abstract class AdMediationController : Component, ICustomAdActions, ICustomAdLoadedEvents
{
    public AdMode Mode;
    public VtrAdUnitsConfiguration? configIds;

    /// <summary>The player's age and privacy answers, which the service is told.</summary>
    public SettingsConfig settings = Run.Shared<SettingsConfig>();

    public bool IsLive => Mode == AdMode.Live;

    public abstract event Action<AdType> OnCustomAdLoaded;
    public abstract event Action<AdType> OnCustomAdFailedToLoad;
    public abstract void CreateCustomAd(AdType adType);
    public abstract void LoadCustomAd(AdType adType);
    public abstract void RemoveCustomAd(AdType adType);
    public abstract void ShowCustomAd(AdType adType, ICustomAdListener listener);

    /// <summary>Passes the player's age answer on to the service.</summary>
    public abstract void SetAgeGateConditions();

    public abstract bool IsAdAvailable(AdType adType);

    /// <summary>The unit that plays the placement in the current mode.</summary>
    protected string UnitFor(AdType adType) => configIds?.GetAdUnitId(adType, IsLive) ?? "";
}
