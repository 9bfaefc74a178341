using Brindlecove.Veltrani.Types;

namespace Brindlecove.Veltrani.Ads.Interfaces;

/// <summary>Tells which placement's advert has loaded, or failed to.</summary>
public interface ICustomAdLoadedEvents
{
    event Action<AdType> OnCustomAdLoaded;
    event Action<AdType> OnCustomAdFailedToLoad;
}
