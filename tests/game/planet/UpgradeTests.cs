/*
 * Checks UpgradableSystem, the formatters that turn level amounts into text, and how a formatter
 * fills a detail view. A system has no current level until InitializeSystem is called; from then
 * on UpgradeSystem moves it up by one and CurrentLevelChanged reports each change. DetailView
 * stands in for the screen and exposes which labels and containers are active.
 */
using BC.Veltrani.Galaxies;
using BC.Veltrani.Upgrades;
using Veltrani.Scenes;
using Veltrani.Tests.Engine;

namespace Veltrani.Tests.Planet;

public sealed class UpgradeTests : EngineTest
{
    /// <summary>
    /// The expected texts such as "Lvl 1: " are localized, so the languages must be registered and
    /// English loaded before a test runs.
    /// </summary>
    public UpgradeTests()
    {
        GameLanguages.Register();
        Run.Shared<LocalizationConnector>().LoadLocalization("English");
    }

    [Fact]
    public void A_system_rises_one_level_at_a_time_and_a_saved_number_outside_its_list_keeps_its_level_or_takes_the_nearest()
    {
        const string Uninitialized = "System Test doesn't have level. Please initialize the system first";
        int Complaints() => Host.Logged.Count(entry => entry is { Level: LogLevel.Error, Message: Uninitialized });
        var system = System(10, 20, 30);
        // Subscribing before initialization reports no level but logs one error, which is the
        // first complaint counted below.
        system.CurrentLevelChanged += (_, level) => Heard.Add($"level {level.Level}");
        AssertHeard();
        Assert.Equal(1, Complaints());
        // Only a caller that needs a level complains; looking at it does not.
        Assert.Null(system.CurrentLevel);
        Assert.Equal(1, Complaints());
        Assert.Null(system.CurrentLevelOrLogError());
        Assert.Equal(2, Complaints());

        system.InitializeSystem(1);
        Assert.Equal(30, system.UpgradeSystem()?.LevelAmount);
        Assert.False(system.HasAvailableUpgrade());
        Assert.Null(system.UpgradeSystem());
        // An initialized system ignores numbers outside its list and raises no event: the two
        // events heard come from level 1 and the one upgrade.
        system.InitializeSystem(5);
        system.InitializeSystem(-2);
        AssertHeard("level 1", "level 2");

        var fresh = System(10, 20);
        // Without a level to keep, 7 is pulled to the nearest index, 1, with amount 20. The later
        // -1 then finds a level and leaves it alone.
        fresh.InitializeSystem(7);
        Assert.Equal(20, fresh.CurrentLevel?.LevelAmount);
        fresh.InitializeSystem(-1);
        Assert.Equal(20, fresh.CurrentLevel?.LevelAmount);

        // Covers a list with a single level and an empty one, neither of them initialized.
        Assert.False(System(10).HasAvailableUpgrade() || System().HasAvailableUpgrade());
    }

    [Theory]
    [InlineData("seconds", 30, "30 s")]
    [InlineData("hours", 5400, "1 h 30 m")]
    [InlineData("hours", 3600, "1 h")]
    [InlineData("plain", 2.5, "2.5")]
    public void Amounts_are_written_in_their_systems_units(string kind, double amount, string text)
    {
        UpgradeAmountFormat format = kind switch
        {
            "seconds" => new AmountFormatToSeconds(),
            "hours" => new AmountFormatToLongHour(),
            _ => new AmountFormatterNull(),
        };
        Assert.Equal(text, format.FormatAmount(amount));
    }

    [Fact]
    public void The_detail_view_shows_texts_for_times_and_pictures_for_critters()
    {
        var galaxy = GalaxyContent.Load();
        var view = new DetailView();
        var collector = galaxy.GalaxyEconomyData.OfflineCollectorSystem;
        collector.AmountFormatter.SetFormattedValues(view, collector.SystemLevels[0], collector.SystemLevels[1]);
        Assert.Equal(("Lvl 1: 1 h", "1 h", "2 h"), (view.CurrentLevelInfoText.Text, view.CurrentAmountText.Text, view.NextAmountText.Text));
        Assert.Equal([true, true, true, false, false, false], view.Shown);

        var spawned = galaxy.SpawnerData.FirstCritterSystem;
        // The critter needs a UI template before a picture of it can be made. SystemLevels[1],
        // passed as the next level, then shows one picture, while SystemLevels[2], passed as the
        // current one, shows none.
        galaxy.BuildingsData[1].CurrentSkin.UiTemplate = new Template("Critter 1", _ => { });
        spawned.AmountFormatter.SetFormattedValues(view, spawned.SystemLevels[2], spawned.SystemLevels[1]);
        Assert.Equal("Lvl 3: ", view.CurrentLevelInfoText.Text);
        Assert.Equal([false, true, false, true, true, true], view.Shown);
        Assert.Equal([0, 0, 1], view.Pictures);

        spawned.AmountFormatter.DisposePreviousValue();
        // The picture is counted after a step, which gives its removal time to take effect.
        Host.Step();
        Assert.Equal([0, 0, 0], view.Pictures);
    }

    /// <summary>
    /// Numbers the levels from 0 in the order of the amounts, which InitializeSystem relies on as
    /// its index; each costs 5.
    /// </summary>
    private static UpgradableSystem System(params double[] amounts) => new()
    {
        AssetName = "Test",
        _systemLevels = [.. amounts.Select((amount, number) => new SystemUpgradeData { _level = number, _levelAmount = amount, _levelCost = 5 })],
    };

    private sealed class DetailView : IUpgradeDetailView
    {
        public Label CurrentLevelInfoText { get; } = Text("Info");
        public Label CurrentAmountText { get; } = Text("Current");
        public Label NextAmountText { get; } = Text("Next");
        public SceneObject CurrentLevelInfoContainer { get; } = new("Info pictures");
        public SceneObject CurrentAmountContainer { get; } = new("Current pictures");
        public SceneObject NextAmountContainer { get; } = new("Next pictures");

        /// <summary>
        /// Order matters to the expected arrays: the current, info and next labels, then the info,
        /// current and next containers.
        /// </summary>
        public bool[] Shown =>
        [
            CurrentAmountText.SceneObject.IsActive, CurrentLevelInfoText.SceneObject.IsActive, NextAmountText.SceneObject.IsActive,
            CurrentLevelInfoContainer.IsActive, CurrentAmountContainer.IsActive, NextAmountContainer.IsActive,
        ];

        /// <summary>
        /// Counts children that are active in the hierarchy, so pictures in a hidden container do
        /// not count.
        /// </summary>
        public int[] Pictures => [.. new[] { CurrentLevelInfoContainer, CurrentAmountContainer, NextAmountContainer }
            .Select(container => container.Children.Count(child => child.IsActiveInHierarchy))];

        private static Label Text(string name) => new SceneObject(name).Add(new Label());
    }
}
