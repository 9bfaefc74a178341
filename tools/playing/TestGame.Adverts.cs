using Brindlecove.Veltrani.Ads;
using Veltrani.Providers;

namespace Veltrani.Tools;

// Rewarded videos, the occasional adverts in the sky and the offerwall.
internal sealed partial class TestGame
{
    /// <summary>Longer than the advert service takes to load a video.</summary>
    public const double AdvertLoadSeconds = 1.1;

    public LocalAdvertMediation Adverts => Run.Shared<LocalAdvertMediation>();
    public LocalOfferwall Offerwall => Run.Shared<LocalOfferwall>();
    public AdShootingStar ShootingStar => Find<AdShootingStar>();
    public AdWormhole Wormhole => Find<AdWormhole>();

    /// <summary>Watches the house advert that is playing to its end, collects, and waits for the reward's report.</summary>
    public void WatchAdvert()
    {
        Wait(HouseAdvert.Seconds + 0.2);
        Tap("FinishAdvert");
        Wait(0.3);
    }

    /// <summary>Sends an occasional advert into the sky now, as the interposer does when its turn comes.</summary>
    public void Send(IAdOcassional advert)
    {
        advert.StartRoutine(advert.ShowAd());
        Wait(0.6);
    }
}
