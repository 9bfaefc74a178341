/*
 * Walks one game through its adverts in a fixed order: the shooting star's gems, the wormhole's
 * doubled reward, then the offerwall. Each part starts from the screen the previous one left, so
 * every reward has to be collected and every advert finished before the next begins. The waits
 * between taps choose which moment of an animation is pictured.
 */
using Brindlecove.Veltrani.Ads;
using Veltrani.Providers;

namespace Veltrani.Tools;

/// <summary>The shooting star and the wormhole in the sky, a house advert, the reward screen with and without its video, and the offerwall.</summary>
internal sealed class AdvertsTour : ITour
{
    public void Walk(Visit visit)
    {
        var game = visit.Start(0, 0, 1, 2, 3, 4, 6);
        game.Wait(TestGame.AdvertLoadSeconds);
        game.Send(game.ShootingStar);
        game.Wait(1.4);
        visit.Picture("adverts-shooting-star");

        game.Tap("ShootingStar");
        game.Wait(2);
        visit.Picture("adverts-house-advert");
        game.WatchAdvert();
        game.Wait(0.6);
        visit.Picture("adverts-reward-gems");
        game.Tap("RewardCollect");
        game.Wait(1);

        // Set before the wormhole is sent, so the game takes the first one as already seen.
        StoredSettingsFirstWormholeSeen();
        game.Wait(TestGame.AdvertLoadSeconds);
        game.Send(game.Wormhole);
        visit.Picture("adverts-wormhole");
        game.Tap("Options");
        game.Tap("Collectibles");
        game.Wait(1);
        visit.Picture("adverts-wormhole-room");
        game.Back();
        game.Wait(1);
        game.Tap("Wormhole");
        game.WatchAdvert();
        game.Wait(0.6);
        visit.Picture("adverts-reward-double");
        game.Tap("RewardDouble");
        // Waits just past the advert's full length, so that the picture shows it finished and
        // FinishAdvert can be tapped.
        game.Wait(HouseAdvert.Seconds + 0.2);
        visit.Picture("adverts-house-advert-done");
        game.Tap("FinishAdvert");
        game.Wait(1);

        game.OpenOfferwall();
        game.Wait(0.5);
        visit.Picture("adverts-offerwall");
        game.Tap("OfferTide");
        game.WatchAdvert();
        game.Wait(1);
        visit.Picture("adverts-offerwall-reward");
        // Collecting comes first; the offerwall is then opened again to picture it after the offer
        // was used.
        game.Tap("RewardCollect");
        game.Tap("ShopOfferwall");
        game.Wait(0.5);
        visit.Picture("adverts-offerwall-done");
    }

    private static void StoredSettingsFirstWormholeSeen() => StoredSettings.SetInt(AdWormhole.FirstWormholeSetting, 1);
}
