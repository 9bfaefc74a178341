/*
 * Drives rewarded adverts from offer to payment against a local mediation service, with time moved
 * on by the host. A test sets up the service first, then calls AdvertsRecipe.Services to bring the
 * adverts up, makes offers, waits for them to load, shows one and presses a button of the advert
 * on screen. Listeners made by Say record words, and AssertHeard compares those heard since the
 * last check, so timing and double payment are tested by checking at several moments.
 */
using BC.Veltrani.Consent;
using Brindlecove.Veltrani.Ads;
using Brindlecove.Veltrani.Types;
using Cobaltine.CentrilizedManager;
using Veltrani.Providers;
using Veltrani.Scenes;
using Veltrani.Tests.Engine;

namespace Veltrani.Tests.Services;

public sealed class AdvertTests : EngineTest
{
    /// <summary>
    /// The shared instance that the adverts under test also use. Settings such as PlacementCap or
    /// FailsToShow are made on it before AdvertsRecipe.Services runs.
    /// </summary>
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
        // The payment is due 0.25 seconds after the close: at 0.2 nothing may be heard, and at 0.3
        // the word must be there. The sound is checked to be back at that second moment.
        Host.Wait(0.2);
        AssertHeard();
        Host.Wait(0.1);
        AssertHeard("completed");
        Assert.Equal(1, AudioListener.Volume);
        // Ten more seconds would expose a second payment, because the earlier "completed" has
        // already been consumed by its own check.
        Host.Wait(10);
        AssertHeard();
    }

    [Fact]
    public void A_reward_that_the_service_reports_long_after_the_close_still_pays_once_and_a_closed_video_never()
    {
        AdvertsRecipe.Services();
        // The reward arrives two seconds after the close, well past the usual quarter second. The
        // checks at 1 and 2.5 seconds lie on either side of it.
        service.RewardAfterCloseSeconds = 2;
        var watched = Offer(AdType.RewardedVideoDoubleCollector);
        Host.Wait(1.1);
        watched.ShowAd();
        Host.Wait(HouseAdvert.Seconds + 0.5);
        Press("FinishAdvert");
        Host.Wait(1);
        AssertHeard();

        Host.Wait(1.5);
        AssertHeard("completed");

        var closed = Offer(AdType.FreeBooster);
        // Offer has already attached "completed", so a wrong payment here would be heard as two
        // words. This one names the offer that paid.
        closed.AdCompleted.Add(Say("closed offer paid"));
        Host.Wait(1.1);
        closed.ShowAd();
        Host.Wait(2);
        Press("CloseAdvert");
        Host.Wait(10);
        AssertHeard();
    }

    [Fact]
    public void A_video_closed_before_its_end_clears_the_overlay_and_the_pending_offer_restores_the_sound_and_pays_nothing()
    {
        AdvertsRecipe.Services();
        // Found by name with inactive objects included, because the overlay may be inactive until
        // an advert is shown. The reference is kept to read its state before and after the close.
        var loader = Scene.FindAll<Canvas>(includeInactive: true).Single(canvas => canvas.Name == "Advert loader").SceneObject;
        var closed = Offer(AdType.RewardedVideoDoubleCollector);
        Host.Wait(1.1);
        closed.ShowAd();
        Assert.True(loader.IsActive);
        Host.Wait(2);
        Press("CloseAdvert");
        Host.Wait(0.3);

        Assert.False(loader.IsActive);
        Assert.Equal(1, AudioListener.Volume);
        AssertHeard();

        // The next video pays its own offer, once, and the closed one never.
        closed.AdCompleted.Add(Say("closed offer paid"));
        var next = Offer(AdType.FreeBooster);
        Host.Wait(1.1);
        next.ShowAd();
        Host.Wait(HouseAdvert.Seconds + 0.5);
        Press("FinishAdvert");
        Host.Wait(HouseAdvert.Seconds);
        AssertHeard("completed");
    }

    /// <summary>
    /// The columns are age, stored consent string, minor or not, the child flag as text, and the
    /// expected consent. Age 15 is a minor and 16 is not. A minor gets false even with "2~2878",
    /// which holds the 2878 that gives an adult true; "2~1.35" lacks it and gives false, "3~2878"
    /// leaves consent unset, and a string without parts gives true.
    /// </summary>
    [Theory]
    [InlineData(15, "", true, "true", false)]
    [InlineData(16, "", false, "false", true)]
    [InlineData(null, "", false, "false", true)]
    [InlineData(30, "2~1.2878.35", false, "false", true)]
    [InlineData(30, "2~1.35", false, "false", false)]
    [InlineData(30, "3~2878", false, "false", null)]
    [InlineData(30, "no parts", false, "false", true)]
    [InlineData(15, "2~2878", true, "true", false)]
    public void The_advert_service_gets_a_minors_child_flags_and_no_consent_and_others_the_consent_they_gave(
        int? age, string consentString, bool isMinor, string childDirected, bool? consent)
    {
        // With a null age nothing is stored, so that row tests the path of a player who was never
        // asked.
        if (age is { } years)
            StoredSettings.SetInt(CCPA.AgeKey, years);
        StoredSettings.SetString(AdsManager.ConsentStringSetting, consentString);

        AdvertsRecipe.Services();

        Assert.Equal(isMinor, CCPA.isMinor());
        Assert.Equal(childDirected, service.MetaData[AdsManager.ChildDirectedKey]);
        Assert.Equal(consent, service.Consent);
        Assert.Equal(AdsManager.TeenRating, service.MetaData[AdsManager.ContentRatingKey]);
        // Some flags are sent as "1" or "0" and the others as "true" or "false"; the second value
        // of each pair tells which form its key takes.
        foreach (var (key, isNumeric) in AdsManager.ChildFlags)
            Assert.Equal(isNumeric ? (isMinor ? "1" : "0") : childDirected, service.MetaData[key]);
        Assert.Equal(AdsManager.UserIdFrom(Device.Identifier), service.UserId);
        Assert.Equal("adcb", AdsManager.UserIdFrom("ab-cd"));

        // The offerwall takes a player without a stored age to be below the age of consent.
        Host.Step();
        // A missing age counts as below the limit here, while the same row expects isMinor to be
        // false. Both rules change over at 16.
        Assert.Equal(age is null or < 16, Run.Shared<LocalOfferwall>().IsBelowConsentAge);
    }

    [Fact]
    public void A_consent_string_without_parts_gives_consent_only_while_the_consent_form_has_not_obtained_it()
    {
        // Set before the services start, since they read the status while passing on consent. With
        // the status left alone, the empty string for an adult gives true in the theory above;
        // here it must give false.
        Run.Shared<LocalConsentForm>().Status = ConsentStatus.Obtained;
        AdvertsRecipe.Services();
        Assert.False(service.Consent);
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
        // An unavailable service never loads the offer, while one that fails to show loads it and
        // breaks only at ShowAd. Both ways must end in the same single warning.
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
        // Drops the words of the first loading, so that a later "capped loaded" can only come from
        // a reload after the cap of one was used up.
        Heard.Clear();

        Press("FinishAdvert");
        Host.Wait(0.3);
        // The other offer reloads before the payment is made, because the payment waits a quarter
        // second after the close.
        AssertHeard("other loaded", "completed");
        Host.Wait(6);
        Assert.DoesNotContain("capped loaded", Heard);
        Assert.False(capped.IsLoaded);
        Assert.True(other.IsLoaded);
    }

    [Fact]
    public void Without_the_facade_nothing_is_offered_and_a_disabled_offer_brings_no_holder_back()
    {
        // AdvertsRecipe.Services is left out on purpose, so the offer has nothing to load from and
        // ShowAd must pass without a word, not even the warning.
        var offer = Offer(AdType.RewardedVideoDoubleCollector);
        Host.Wait(2);
        Assert.False(offer.IsLoaded);
        offer.ShowAd();
        Host.Wait(1);
        AssertHeard();

        // The step lets the destruction take effect. Disabling the offer afterwards must not
        // create the singleton again while it detaches itself.
        Scene.Find<CobaltineAdManagerSingleton>()!.SceneObject.Destroy();
        Host.Step();
        offer.Enabled = false;
        Assert.False(CobaltineAdManagerSingleton.IsInstanceAvailable);
    }

    /// <summary>
    /// Builds an offer on its own scene object, with "completed" recorded on payment. The loaded
    /// listener is attached before the host moves time on, so the first load is heard too.
    /// </summary>
    private AdController Offer(AdType placement, string? loaded = null)
    {
        var offer = new SceneObject(placement.ToString()).Add(new AdController { Ad = placement, AdCompleted = { Say("completed") } });
        if (loaded != null)
            offer.AdLoaded.Add(Say(loaded));
        return offer;
    }

    /// <summary>
    /// Invokes the click handlers directly, so an overlay covering the button makes no difference.
    /// Single throws when there is no such button or more than one.
    /// </summary>
    private static void Press(string button) => Scene.FindAll<Button>().Single(found => found.Name == button).Clicked.Invoke();
}
