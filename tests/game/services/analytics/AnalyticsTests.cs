/*
 * Checks which events and attribution lines are recorded for adults, minors and players of unknown
 * age, and how the reporters treat consent, failures and a full file. Most tests play through a
 * TestGame and then read the recorded lines back from disk, so they see what was really written
 * and not only what was called. The reporter tests put a prepared service in with Run.Provide
 * before they call Initialize, since the reporter works with the service provided at that time.
 * The last two check the slot number taken from an id and the size bound of RecordedLines.
 */
using System.Text.Json;
using BC.Veltrani.Analytics;
using BC.Veltrani.Balance;
using BC.Veltrani.Consent;
using Veltrani.Providers;
using Veltrani.Scenes;
using Veltrani.Tools;

namespace Veltrani.Tests.Services;

public sealed class AnalyticsTests
{
    /// <summary>
    /// Looked up at each use and not kept in a field, so a test that restarts the game asks the
    /// current run for its service.
    /// </summary>
    private static LocalAnalyticsService Analytics => Run.Shared<LocalAnalyticsService>();
    private static LocalAttribution Attribution => Run.Shared<LocalAttribution>();

    /// <summary>
    /// One recorded line: the event's name and its parameters, still as JSON so that a test can
    /// also check the kind of a value.
    /// </summary>
    private sealed record Recorded(string Name, Dictionary<string, JsonElement> Parameters)
    {
        /// <summary>
        /// A number comes back as a boxed int and anything else as a string, which is why callers
        /// cast or compare with int. A missing key throws, as do a fraction and a true or false, so
        /// an unexpected parameter fails the test.
        /// </summary>
        public object? this[string key] => Parameters[key].ValueKind == JsonValueKind.Number ? Parameters[key].GetInt32() : Parameters[key].GetString();
    }

    /// <summary>
    /// Reads the lines anew at each call, in their recorded order, so index 0 is the oldest event
    /// and ^1 the newest. Each value is cloned so that it no longer depends on the document it was
    /// parsed from.
    /// </summary>
    private static List<Recorded> Events() =>
        [.. Analytics.Lines.Read().Select(line => JsonDocument.Parse(line).RootElement).Select(root => new Recorded(
            root.GetProperty("event").GetString()!,
            root.GetProperty("parameters").EnumerateObject().ToDictionary(property => property.Name, property => property.Value.Clone())))];

    [Fact]
    public void An_adult_who_plays_a_stretch_leaves_the_catalogues_events_with_their_parameters_and_is_attributed()
    {
        using var game = new TestGame().StartNew().AnswerConsentAndLearn(20);
        game.OpenShop();
        game.Buy("gems_sack");
        game.Back();
        var spawnLevel = game.System(BalanceContent.SpawnLevelSystem);
        // Exactly the cost of level 1 is added, so the tap on the price below can be paid whatever
        // the player already holds.
        game.Economy.DepositSoftCurrency(spawnLevel.SystemLevels[1].LevelCost);
        // The upgrades button comes later with its own tutorial; here it is brought in as that tutorial would.
        Run.Shared<ReferencesDispatcherConnector>().SetActive([HomeScreen.UpgradesKey], true);
        game.OpenUpgrade(BalanceContent.SpawnLevelSystem);
        game.Tap("Price");

        var events = Events();
        Assert.Equal("gameStart", events[0].Name);
        Assert.Equal(Application.Version, events[0]["gameVersion"]);
        string[] opening = ["gameStart", "ageGateShown", "ageGateCompleted", "AgeGate_Set", "splashScreenStarted", "tutorialStarted", "tutorialStepCompleted", "tutorialCompleted"];
        // Where drops the events that are not listed and Distinct keeps the first of each name, so
        // this compares the order of first appearances. A repeated tutorialStepCompleted or a
        // systemUpgraded in between does not matter.
        Assert.Equal(opening, events.Select(recorded => recorded.Name).Where(opening.Contains).Distinct());
        Assert.Equal(20, events.Single(recorded => recorded.Name == "AgeGate_Set")["age"]);
        Assert.Equal(Application.Version, events.Single(recorded => recorded.Name == "ageGateShown")["gameVersion"]);

        // Every system reports its level when the game scene comes up, and again when it rises.
        var upgrades = events.Where(recorded => recorded.Name == "systemUpgraded").Select(recorded => ((string)recorded["systemId"]!, (int)recorded["systemLevel"]!)).ToList();
        foreach (var system in game.Galaxy.GalaxyData.UpgradeableSystemsCollection.UpgradableSystems)
            Assert.Contains((system.AssetName, 0), upgrades);
        // The reports of level 0 come from the start, so the purchase has to be the last one, with
        // level 1.
        Assert.Equal((BalanceContent.SpawnLevelSystem, 1), upgrades[^1]);
        Assert.Equal(JsonValueKind.Number, events.Last(recorded => recorded.Name == "systemUpgraded").Parameters["systemLevel"].ValueKind);
        Assert.Contains(game.Host.Logged, entry => entry.Message == "Analytics initialized: True");

        Assert.True(Attribution.IsOptedIn);
        Assert.Equal(LocalAttribution.AndroidStore, Attribution.StoreType);
        var attributed = Attribution.Lines.Read();
        Assert.Contains(attributed, line => line.Contains("\"connect\"", StringComparison.Ordinal));
        Assert.Contains(attributed, line => line.Contains("\"purchase\"", StringComparison.Ordinal) && line.Contains("gems_sack", StringComparison.Ordinal));

        // Back from the background, the player is connected again.
        var connections = Attribution.Connections;
        game.Leave();
        game.Return();
        // Compared with the count taken just before leaving, because the start has already
        // connected the player.
        Assert.Equal(connections + 1, Attribution.Connections);
    }

    [Fact]
    public void A_minor_leaves_nothing_in_analytics_and_is_opted_out_of_attribution_at_every_start_and_return()
    {
        // Fifteen is the highest age that still counts as a minor; at 16 the player is an adult.
        using var game = new TestGame().StartNew().AnswerConsentAndLearn(15);
        game.OpenShop();
        game.Buy("gems_sack");
        AssertNothingRecorded();
        Assert.Contains(game.Host.Logged, entry => entry.Message == "Don't initialize analytics");

        // The same checks run again after a restart and a return, since each of them connects the
        // player anew and could undo the opt-out.
        game.Restart();
        game.Wait(1);
        game.Leave();
        game.Return();
        AssertNothingRecorded();
        // Being connected is not being reported: the count reaches two or more while the
        // attribution file still does not exist.
        Assert.True(Attribution.Connections >= 2);

        // The absence of the files is checked, not an empty content, so a single line written at
        // any time before would fail here.
        void AssertNothingRecorded()
        {
            Assert.False(File.Exists(Analytics.Lines.FullPath));
            Assert.False(File.Exists(Attribution.Lines.FullPath));
            Assert.False(Attribution.IsOptedIn);
            Assert.DoesNotContain(game.Host.Logged, entry => entry.Message.StartsWith("Analytics initialized", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void A_returning_player_of_unknown_age_is_neither_reported_nor_attributed_until_the_age_gate_is_answered()
    {
        using var game = TestGame.Returning([0]);
        game.Wait(2);
        Assert.False(Analytics.IsStarted);
        // IsOptedIn has three states: null until the age is known, then true for an adult or false
        // for a minor.
        Assert.Null(Attribution.IsOptedIn);
        Assert.Null(VTRAnalyticsEvents.Instance.Initialization);

        // The age is stored before the event is raised, so that a listener that reads it finds 30.
        // The argument tells whether the player is a minor, so false agrees with that age.
        StoredSettings.SetInt(CCPA.AgeKey, 30);
        Run.Shared<IntroEvents>().RaiseAgeGateCompleted(false);
        game.Wait(0.7);
        Assert.True(Analytics.IsStarted);
        Assert.True(Attribution.IsConnected);
        var spawnLevel = game.System(BalanceContent.SpawnLevelSystem);
        // The coins pay for an upgrade whose event is the first one after the start, which also
        // brings out the events held back until then.
        game.Economy.DepositSoftCurrency(spawnLevel.SystemLevels[1].LevelCost);
        game.OpenUpgrade(BalanceContent.SpawnLevelSystem);
        game.Tap("Price");
        // What was handed over before the start is written with the first event after it.
        Assert.Equal(["gameStart", "splashScreenStarted"], Events().Take(2).Select(recorded => recorded.Name));
        // The new event stands after the ones held back, so the order in which things happened is
        // kept.
        Assert.Equal("systemUpgraded", Events()[^1].Name);
    }

    [Fact]
    public void A_critter_bought_with_gems_is_reported_by_its_id_and_one_bought_with_coins_is_not()
    {
        using var game = new TestGame();
        // The core loop is marked finished so that no lesson stands before the store, and 16 is
        // the youngest age that is reported.
        game.WriteSettings(new() { ["coreLoop"] = "finished", ["Rated"] = "", [CCPA.AgeKey] = 16 });
        game.WriteCritters([0, 1, 2, 3]);
        game.WriteStore(unlockedTo: 3, seenTo: 3);
        game.Start().OpenStore();
        // Single also proves that a start with a stored age initializes the analytics once and not
        // twice.
        Assert.Single(game.Host.Logged, entry => entry.Message == "Analytics initialized: True");
        // Both purses are filled so that both taps really buy. The count of critters, up by two,
        // proves it; without that check the missing coin event would show nothing.
        game.Economy.DepositPremiumCurrency(2);
        game.Economy.DepositSoftCurrency(game.Store.GetItemView(2).SoftCurrencyPrice);
        var critters = game.Critters().Count;
        game.TapOnCard(2, "PremiumPrice");
        game.TapOnCard(2, "SoftPrice");
        Assert.Equal(critters + 2, game.Critters().Count);

        // The prefix catches a purchase event of either currency, so one for coins would appear as
        // a second entry and break the comparison.
        var bought = Events().Where(recorded => recorded.Name.StartsWith("critterBought", StringComparison.Ordinal)).ToList();
        Assert.Equal([("critterBoughtHardCurrency", (object?)2)], bought.Select(recorded => (recorded.Name, recorded["critterId"])));
    }

    /// <summary>
    /// A declined consent still counts as a successful initialisation: the pipl case expects true,
    /// yet the event sent afterwards must leave no file. The other cases decline nothing and their
    /// event is written.
    /// </summary>
    [Theory]
    [InlineData("pipl", true, true)]
    [InlineData("", false, true)]
    [InlineData("gdpr", false, true)]
    public async Task The_live_reporter_declines_only_a_first_required_consent_of_pipl(string consents, bool declinesPipl, bool result)
    {
        using var game = TestGame.Returning([0]);
        // Provided before the reporter is made, so that Initialize meets the required consents of
        // this case.
        var service = Run.Provide<IAnalyticsService>(new LocalAnalyticsService { RequiredConsents = consents.Split(',', StringSplitOptions.RemoveEmptyEntries) });
        var local = (LocalAnalyticsService)service;

        var initialized = await new VtrAnalyticsCloud().Initialize();

        Assert.Equal(result, initialized);
        Assert.Equal(declinesPipl ? [("pipl", false)] : [], local.ConsentAnswers);
        // Sent through a second reporter on purpose: the refusal is held by the provided service
        // and not by the object that was initialized.
        new VtrAnalyticsCloud().OnExpeditionSent();
        Assert.Equal(declinesPipl, !File.Exists(local.Lines.FullPath));
    }

    [Fact]
    public async Task A_failed_consent_check_completes_with_false_and_a_failed_start_fails_the_initialisation()
    {
        using var game = TestGame.Returning([0]);
        Run.Provide<IAnalyticsService>(new LocalAnalyticsService { ConsentCheckFails = true });
        // The failure of the consent check is caught and becomes false, so awaiting it does not
        // throw.
        Assert.False(await new VtrAnalyticsCloud().Initialize());

        Run.Provide<IAnalyticsService>(new LocalAnalyticsService { StartFailure = new HttpRequestException("down") });
        // The task is inspected and not awaited, because awaiting it would rethrow the exception.
        // This relies on the task having already failed when Initialize returns.
        Assert.True(new VtrAnalyticsCloud().Initialize().IsFaulted);
    }

    [Fact]
    public async Task The_older_reporter_names_a_system_upgrade_after_the_system_and_sends_nothing_for_customization()
    {
        using var game = TestGame.Returning([0]);
        var legacy = Run.Shared<LocalLegacyAnalytics>();
        var reporter = new VtrLegacyAnalytics();
        // Reported before Initialize, this upgrade must not turn up below: the file holds only the
        // two calls that follow the start and have an event.
        reporter.OnSystemUpgraded("SpawnTime", 0);
        Assert.True(await reporter.Initialize());
        reporter.OnSystemUpgraded("SpawnTime", 3);
        reporter.OnTutorialStepCompleted("coreLoop", 2);
        reporter.OnSkinsetAssigned("winter", "planet1");

        // Compared as raw text, so the order of the properties, the lack of spaces and the number
        // being unquoted are all fixed here.
        Assert.Equal(
            ["""{"event":"SpawnTime","parameters":{"Level":3}}""", """{"event":"coreLoop-Step","parameters":{"Step":2}}"""],
            legacy.Lines.Read());
    }

    /// <summary>
    /// The part after the separator is read as a number, so leading zeros fall away: 02 gives 2 and
    /// 010 gives 10. An id without a separator gives 0 and does not throw.
    /// </summary>
    [Theory]
    [InlineData("ExpeditionSlot_00", 0)]
    [InlineData("ExpeditionSlot_02", 2)]
    [InlineData("ExpeditionSlot_010", 10)]
    [InlineData("broken", 0)]
    public void An_unlocked_slot_is_reported_by_the_number_after_its_ids_separator(string id, int count) =>
        Assert.Equal(count, VTRAnalyticsEvents.SlotCount(id));

    [Fact]
    public void A_recorded_file_past_its_bound_is_kept_as_the_one_older_copy()
    {
        using var game = TestGame.Returning([0]);
        // One line such as {"line":0} takes ten bytes before its line break, so ten lines need
        // more than 100 bytes. Two files of at most 40 bytes cannot hold them, and the oldest
        // lines have to go.
        var lines = new RecordedLines("providers/bounded.jsonl", maxBytes: 40);
        for (var line = 0; line < 10; line++)
            lines.Append(writer => writer.WriteNumber("line", line));

        Assert.True(new FileInfo(lines.FullPath).Length <= 40);
        Assert.True(new FileInfo(lines.OlderPath).Length <= 40);
        // Read joins the older copy and the current file in order, so the newest line stays last
        // whatever was dropped.
        Assert.Equal("""{"line":9}""", lines.Read()[^1]);
        Assert.True(lines.Read().Count < 10);
    }
}
