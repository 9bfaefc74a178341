using Brindlecove.Veltrani.Types;

namespace Brindlecove.Veltrani.Ads.Interfaces;

/// <summary>The life of one placement's advert, from creating it to showing it to a listener.</summary>
public interface ICustomAdActions
{
    void CreateCustomAd(AdType adType);
    void LoadCustomAd(AdType adType);
    void ShowCustomAd(AdType adType, ICustomAdListener listener);
    void RemoveCustomAd(AdType adType);
}
