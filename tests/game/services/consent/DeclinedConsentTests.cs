using BC.Veltrani.Consent;
using Veltrani.Providers;
using Veltrani.Tools;

namespace Veltrani.Tests.Services;

/// <summary>The answer on the advert consent form, as the outside services are told it at every launch and return.</summary>
public sealed class DeclinedConsentTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Attribution_reports_a_player_only_after_an_agreeing_answer_at_the_first_launch_a_restart_and_every_return(bool allows)
    {
        using var game = new TestGame().StartNew().AnswerConsent(20, allowsPersonalisedAdverts: allows);
        var attribution = new RecordedLines("providers/attribution.jsonl");
        game.Wait(1);
        AssertAttributed(firstLaunch: 1);

        for (var times = 0; times < 3; times++)
        {
            game.Leave();
            game.Return();
            game.Wait(0.5);
        }
        AssertAttributed(firstLaunch: 4);

        game.Restart();
        game.Wait(1);
        game.Leave();
        game.Return();
        AssertAttributed(firstLaunch: 6);

        void AssertAttributed(int firstLaunch)
        {
            var connections = attribution.Read().Count(line => line.Contains("\"connect\"", StringComparison.Ordinal));
            Assert.Equal(allows ? firstLaunch : 0, connections);
            // What the player answered reaches the service with the first connection, not only after a restart.
            Assert.Equal(allows, attribution.Read().Any(line => line.Contains("\"consented\":true", StringComparison.Ordinal)));
        }
    }

    [Fact]
    public void An_answer_given_after_the_services_are_set_up_reaches_them_at_once_and_holds_at_every_return()
    {
        // The form could not be asked at the first launch, so it is asked as the game opens, over the game itself.
        using var game = new TestGame();
        game.WriteSettings(new() { ["coreLoop"] = "finished", ["Rated"] = "", [CCPA.AgeKey] = 30 });
        File.Delete(game.PathOf("providers/consent.json"));
        game.Start();
        var attribution = new RecordedLines("providers/attribution.jsonl");
        var adverts = Run.Shared<LocalAdvertMediation>();
        Assert.True(game.Shows("ConsentSheet"));
        game.Tap("ConsentDeny");
        game.Wait(1);
        Assert.False(adverts.Consent);
        Assert.Empty(attribution.Read());

        game.Leave();
        game.Return();
        game.Wait(0.5);
        Assert.False(adverts.Consent);
        Assert.Empty(attribution.Read());

        // Agreeing in the privacy options reports the player from then on; declining there again stops it at once.
        game.OpenSettings();
        game.Tap("SettingsAbout");
        game.Tap("PrivacyOptions");
        game.Tap("ConsentAllow");
        Assert.True(adverts.Consent);
        Assert.Contains(attribution.Read(), line => line.Contains("\"consented\":true", StringComparison.Ordinal));
        game.Tap("PrivacyOptions");
        game.Tap("ConsentDeny");
        var reported = attribution.Read().Count;
        game.Leave();
        game.Return();
        game.Wait(0.5);
        Assert.False(adverts.Consent);
        Assert.Equal(reported, attribution.Read().Count);
    }
}
