/*
 * Checks how the advert mediation hands out one adapter per placement and how an adapter reports
 * to its listener and to the offers. Log messages and listener callbacks go into the same Heard
 * list, so the assertions fix their order relative to each other. No advert is played: the tests
 * call the adapter's handlers themselves, in the order a real advert would.
 */
using BC.Veltrani.Consent;
using Brindlecove.Veltrani.Ads;
using Brindlecove.Veltrani.Ads.Interfaces;
using Brindlecove.Veltrani.Types;
using Veltrani.Tests.Engine;

namespace Veltrani.Tests.Services;

public sealed class AdAdapterTests : EngineTest
{
    private readonly VtrAdNetworkMediation mediation;

    public AdAdapterTests()
    {
        Run.Shared<SettingsConfig>().PrivacyPolicyAgree = 1;
        mediation = new SceneObject("Mediation").Add(new VtrAdNetworkMediation
        {
            _adMode = VtrAdNetworkMediation.AdMode.Live,
            _adUnits = new VtrAdUnitsConfiguration { AndroidAdUnits = new VtrAdUnitsCollection { TestAdUnit = "test", WormHoleId = "wormhole" } },
        });
        Log.Written += entry => Heard.Add(entry.Message);
    }

    private sealed class Listener(List<string> heard) : ICustomAdListener
    {
        public void OnAdFailedToShow() => heard.Add("failed");
        public void OnAdShow() => heard.Add("show");
        public void OnAdOpen() => heard.Add("open");
        public void OnAdClosed() => heard.Add("closed");
        public void OnRewardEarned() => heard.Add("reward");
    }

    [Fact]
    public void A_placement_gets_one_adapter_on_its_own_unit_and_none_is_ever_available()
    {
        var first = mediation.RequestLoadAd(AdType.RewardedVideoWormhole);
        var again = mediation.RequestLoadAd(AdType.RewardedVideoWormhole);
        // The first call finds no adapter for this placement and creates one. The second finds it
        // still loading, and neither call reaches the listener.
        mediation.ShowAd(AdType.FreeBooster, new Listener(Heard));
        mediation.ShowAd(AdType.FreeBooster, new Listener(Heard));

        AssertHeard(
            "Creating new ad", "Using live id True", "Creating ad of type RewardedVideoWormhole", "Requested ad already exists",
            "Creating new ad as it was not present", "Using live id True", "Creating ad of type FreeBooster", "Ad is loading");
        Assert.Same(first, again);
        Assert.Equal(("wormhole", 1), (first.PlacementId, first._shouldRequestPersonalizedAds));
        Assert.Equal([AdType.RewardedVideoWormhole, AdType.FreeBooster], mediation.CurrentPlacements.Keys);
        Assert.All(Enum.GetValues<AdType>(), placement => Assert.False(mediation.IsAdAvailable(placement)));

        mediation.RemoveAdType(AdType.RewardedVideoWormhole);
        // A load reported after removal is still logged, but it brings no state change and does
        // not put the placement back.
        first.HandleAdLoaded();
        Assert.Equal([AdType.FreeBooster], mediation.CurrentPlacements.Keys);
        AssertHeard("Ad Loaded");
    }

    [Fact]
    public void A_closed_advert_pays_a_reward_earned_before_it_once_and_its_offer_hears_whether_it_loaded()
    {
        var adapter = mediation.RequestLoadAd(AdType.RewardedVideoShop);
        // No advert is loaded yet, but this call gives the adapter the listener that the handlers
        // below report to.
        adapter.ShowAd(new Listener(Heard));
        var offer = new SceneObject("Offer").Add(new AdController { Ad = AdType.RewardedVideoShop });
        var other = new SceneObject("Other").Add(new AdController { Ad = AdType.FreeBooster });
        offer.AdFailedToLoad.Add(Say("shop not loaded"));
        other.AdFailedToLoad.Add(Say("booster not loaded"));
        mediation.AdStateChanged += offer.OnAdStateChanged;
        mediation.AdStateChanged += other.OnAdStateChanged;
        // Drops the messages from the setup, so the list below starts with the opening.
        Heard.Clear();

        adapter.HandleAdOpening();
        // The reward is marked as earned by hand. The first close pays it and clears the mark, so
        // the second close reports only "closed".
        adapter._shouldGiveReward = true;
        adapter.HandleAdClosed();
        adapter.HandleAdClosed();
        adapter.HandleAdLoaded();

        // Both offers receive the state change, but only the one whose Ad matches the placement
        // reacts. It hears "not loaded" even after a load report, in line with no placement being
        // available.
        AssertHeard(
            "Ad opening", "open", "Ad closed True", "reward", "closed", "Ad closed False", "closed",
            "Ad Loaded", "Ad state changed RewardedVideoShop", "shop not loaded");
        Assert.Equal(0, adapter._shouldRequestPersonalizedAds);
    }
}
