/*
 * Walks a new player through the opening, from the data notice and the age gate to the consent
 * sheet, and checks both the screens shown and the settings stored on the way. Listeners on the
 * shared IntroEvents have to be added before the screen they listen for is answered. Later starts
 * of the same TestGame keep the stored settings, which is how the tests prove that an answered
 * question is not asked again.
 */
using BC.Veltrani.Consent;
using Brindlecove.Veltrani.Ads;
using Veltrani.Providers;
using Veltrani.Scenes;
using Veltrani.Tools;

namespace Veltrani.Tests.Services;

public sealed class ConsentSceneTests
{
    private static LocalConsentForm Form => Run.Shared<LocalConsentForm>();

    /// <summary>
    /// The cases lie on both sides of the limit: 15 is a minor and 16 an adult. An age of 10 is
    /// stored as 15, and 65 stands for everyone from there up and is shown as 65+.
    /// </summary>
    [Theory]
    [InlineData(10, 15, true, "")]
    [InlineData(15, 15, true, "")]
    [InlineData(16, 16, false, "2~2878")]
    [InlineData(65, 65, false, "2~2878")]
    public void A_minor_sees_no_consent_form_an_adult_sees_it_once_and_a_returning_player_goes_straight_to_the_game(
        int age, int storedAge, bool isMinor, string consentString)
    {
        using var game = new TestGame().StartNew();
        var completed = new List<bool>();
        Run.Shared<IntroEvents>().AgeGateCompleted += completed.Add;
        // Counts the showings of the age gate, which waits behind the data notice: still 0 here
        // and 1 once the notice is tapped.
        var lateCalls = 0;
        Run.Shared<IntroEvents>().AgeGateShown += () => lateCalls++;
        Assert.Equal(0, lateCalls);

        game.Tap("GdprOk");
        Assert.Equal(1, lateCalls);
        Assert.True(game.Shows("AgeGateScreen"));
        // Until an age is chosen the gate has dashes in its place and no button to go on with.
        Assert.False(game.Shows("AgeGateOk"));
        Assert.Contains("- -", game.Texts());
        // The back key cannot leave the player without an age gate.
        game.Back();
        Assert.True(game.Shows("AgeGateScreen"));

        game.ChooseAge(age);
        Assert.Contains(age == 65 ? "65+" : $"{age}", game.Texts());
        // The place is worked out before the first tap, as the button may be gone after it. The
        // second tap lands on the same spot, and the single entry in completed shows that it did
        // not answer twice.
        var ok = TestGame.PointOf(game.Find<ViewAgeGate>().okButton.SceneObject);
        game.Host.Tap(ok);
        game.Host.Tap(ok);
        game.Wait(1.6);

        Assert.Equal([isMinor], completed);
        Assert.Equal(storedAge, StoredSettings.GetInt(CCPA.AgeKey));
        Assert.Equal(isMinor ? 1 : 0, StoredSettings.GetInt("AgeGate"));
        Assert.Equal(isMinor ? 0 : 1, StoredSettings.GetInt("PrivacyPolicy"));
        Assert.Equal(!isMinor, game.Shows("ConsentSheet"));
        Assert.False(game.IsInGame);
        if (!isMinor)
            game.Tap("ConsentAllow");
        game.Wait(1.1);
        Assert.True(game.IsInOpening);
        Assert.Equal(consentString, StoredSettings.GetString(AdsManager.ConsentStringSetting));
        Assert.Equal(isMinor ? 0 : 1, Form.TimesShown);
        game.SkipOpening();
        Assert.True(game.IsInGame);

        // Once through the opening, the player is asked nothing more at the next start: not even the form.
        game.Host.Quit();
        game.Host.Start(VeltraniGame.Definition);
        game.Host.Step();
        game.Host.Step();
        Assert.True(game.IsInGame);
        game.Wait(1);
        Assert.False(game.Shows("ConsentSheet"));
        // The count belongs to the current run, so it is 0 again here, also for the adult who saw
        // the form once before the restart.
        Assert.Equal(0, Form.TimesShown);
        Assert.Equal(isMinor, CCPA.isMinor());
    }

    /// <summary>
    /// The limits lie between 3:30 and 4:00 ahead and between 2:30 and 3:00 behind. Hours and
    /// minutes carry the same sign, since -2 with 30 would mean one and a half hours behind.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(0, 0, true)]
    [InlineData(3, 30, true)]
    [InlineData(-2, -30, true)]
    [InlineData(4, 0, false)]
    [InlineData(-3, 0, false)]
    public void The_data_notice_shows_only_where_the_clock_keeps_european_hours_and_only_until_it_is_acknowledged(int hours, int minutes, bool shows)
    {
        using var game = new TestGame();
        // Set before the start, because the choice between the notice and the age gate is made as
        // the opening comes up.
        game.Host.TimeZone = TimeZoneInfo.CreateCustomTimeZone("Here", new TimeSpan(hours, minutes, 0), "Here", "Here");
        game.StartNew();
        Assert.Equal(shows, game.Shows("GdprScreen"));
        Assert.Equal(!shows, game.Shows("AgeGateScreen"));
        if (!shows)
            return;

        game.Tap("GdprOk");
        game.Host.Quit();
        game.StartNew();
        Assert.False(game.Shows("GdprScreen"));
        Assert.True(game.Shows("AgeGateScreen"));
    }

    [Fact]
    public void A_new_adult_reaches_the_game_when_the_consent_service_cannot_be_reached()
    {
        using var game = new TestGame().StartNew();
        // The form is asked for only after the age gate, so it is early enough to cut the service
        // off here.
        Form.IsUnavailable = true;
        game.AnswerConsent(30);
        Assert.True(game.IsInGame);
        Assert.Equal(0, Form.TimesShown);
        Assert.Equal(ConsentStatus.Unknown, Form.Status);
    }

    [Theory]
    [InlineData("PrivacyAgree", 1)]
    [InlineData("PrivacyDecline", 0)]
    public void The_privacy_screen_stores_the_answer_and_goes_on(string button, int agreed)
    {
        using var game = new TestGame().StartNew();
        game.Tap("GdprOk");
        var answers = new List<bool>();
        Run.Shared<IntroEvents>().PrivacyScreenCompleted += answers.Add;
        // Opened directly on the controller, in place of the age gate that would otherwise follow
        // the notice.
        game.Find<IntroController>().OpenPrivacyPolicy();
        game.Settle();

        game.Tap(button);
        game.Wait(1.6);

        Assert.Equal(agreed, StoredSettings.GetInt("PrivacyPolicy"));
        // The list tells a real refusal from no answer at all, which a stored 0 alone might not.
        Assert.Equal([agreed == 1], answers);
        Assert.True(game.Shows("ConsentSheet"));
    }
}
