using Brindlecove.Veltrani.Ads;
using Brindlecove.Veltrani.Types;
using Cobaltine.CentrilizedManager;
using Veltrani.Providers;
using Veltrani.Scenes;
using Veltrani.Tests.Engine;

namespace Veltrani.Tests.Services;

public sealed class AdvertTests : EngineTest
{
    private readonly LocalAdvertMediation service;

    public AdvertTests()
    {
        service = Run.Shared<LocalAdvertMediation>();
        Run.Shared<AdWarningConnector>().OnInvoked += Say("no advert");
    }

    [Fact]
    public void A_watched_video_pays_once_a_quarter_second_after_it_closes_with_the_sound_off_meanwhile()
    {
        AdvertsRecipe.Services();
        var offer = Offer(AdType.RewardedVideoDoubleCollector);
        Host.Wait(1.1);
        Assert.True(offer.IsLoaded);

        offer.ShowAd();
        Host.Wait(HouseAdvert.Seconds + 1);
        Assert.Equal(0, AudioListener.Volume);
        Press("FinishAdvert");
        Host.Wait(0.2);
        AssertHeard();
        Host.Wait(0.1);
        AssertHeard("completed");
        Assert.Equal(1, AudioListener.Volume);
        Host.Wait(10);
        AssertHeard();
    }

    [Fact]
    public void A_video_closed_before_its_end_pays_nothing()
    {
        AdvertsRecipe.Services();
        var offer = Offer(AdType.RewardedVideoDoubleCollector);
        Host.Wait(1.1);
        offer.ShowAd();
        Host.Wait(2);
        Press("CloseAdvert");
        Host.Wait(HouseAdvert.Seconds);

        AssertHeard();
        Assert.Equal(1, AudioListener.Volume);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void An_advert_that_cannot_be_shown_warns_the_player_and_pays_nothing(bool isUnavailable, bool failsToShow)
    {
        (service.IsUnavailable, service.FailsToShow) = (isUnavailable, failsToShow);
        AdvertsRecipe.Services();
        var offer = Offer(AdType.RewardedVideoDoubleCollector);
        Host.Wait(1.1);
        Assert.Equal(failsToShow, offer.IsLoaded);

        offer.ShowAd();
        Host.Wait(HouseAdvert.Seconds + 1);

        AssertHeard("no advert");
        Assert.Null(Scene.Find<HouseAdvert>());
    }

    [Fact]
    public void A_capped_placement_is_never_offered_while_others_are()
    {
        service.PlacementCap = 1;
        AdvertsRecipe.Services();
        var capped = Offer(AdType.RewardedVideoDoubleCollector, loaded: "capped loaded");
        var other = Offer(AdType.FreeBooster, loaded: "other loaded");
        Host.Wait(1.1);
        capped.ShowAd();
        Host.Wait(HouseAdvert.Seconds + 1);
        Heard.Clear();

        Press("FinishAdvert");
        Host.Wait(0.3);
        AssertHeard("other loaded", "completed");
        Host.Wait(6);
        Assert.DoesNotContain("capped loaded", Heard);
        Assert.False(capped.IsLoaded);
        Assert.True(other.IsLoaded);
    }

    [Fact]
    public void Without_the_facade_nothing_is_offered_and_a_disabled_offer_brings_no_holder_back()
    {
        var offer = Offer(AdType.RewardedVideoDoubleCollector);
        Host.Wait(2);
        Assert.False(offer.IsLoaded);
        offer.ShowAd();
        Host.Wait(1);
        AssertHeard();

        Scene.Find<CobaltineAdManagerSingleton>()!.SceneObject.Destroy();
        Host.Step();
        offer.Enabled = false;
        Assert.False(CobaltineAdManagerSingleton.IsInstanceAvailable);
    }

    private AdController Offer(AdType placement, string? loaded = null)
    {
        var offer = new SceneObject(placement.ToString()).Add(new AdController { Ad = placement, AdCompleted = { Say("completed") } });
        if (loaded != null)
            offer.AdLoaded.Add(Say(loaded));
        return offer;
    }

    private static void Press(string button) => Scene.FindAll<Button>().Single(found => found.Name == button).Clicked.Invoke();
}
