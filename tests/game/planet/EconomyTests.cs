/*
 * Checks the economy controller against a galaxy state filled with stand-alone buildings:
 * production per level, the live rate, income for time away, saving and loading, balance events
 * and the deposit once a second. Most tests call SetUp first, which initialises the controller and
 * then hands it the galaxy, and only then add buildings, so that the controller hears of them.
 * Time away is made either by dating the save back or by moving the host's clock between leaving
 * and returning.
 */
using System.Text.Json;
using BC.Veltrani.Economy;
using BC.Veltrani.Galaxies;
using Veltrani.Tests.Engine;

namespace Veltrani.Tests.Planet;

public sealed class EconomyTests : EngineTest
{
    private const int FinalId = 29;

    private readonly GalaxyState galaxy = new();
    private readonly EconomyController economy;

    public EconomyTests()
    {
        galaxy.AssignGalaxyData(GalaxyContent.Load());
        // The controller is not initialised here, because one test has to subscribe between
        // Initialize and AddGalaxyState.
        economy = new SceneObject("Economy").Add(new EconomyController());
    }

    private double Production(int id) => economy.GetBuildingProductionAmount(id);

    [Theory]
    [InlineData(0, 3.25)]
    [InlineData(1, 6.841082)]
    [InlineData(2, 14.15455)]
    [InlineData(5, 122.1005)]
    [InlineData(FinalId, 3.795167e9)]
    public void Each_level_produces_by_the_shipped_curve(int id, double perSecond)
    {
        SetUp();
        // The tolerance is a millionth of the expected value, as the figures are given to about
        // seven digits; for the final level that is roughly 3795 per second.
        Assert.Equal(perSecond, Production(id), tolerance: perSecond * 1e-6);
    }

    [Fact]
    public void The_live_rate_counts_the_buildings_that_the_galaxy_announces_and_each_final_building_made()
    {
        SetUp();
        var first = Add(0);
        Add(0);
        Add(2);
        Add(5, active: false);
        Add(1, producer: false);
        galaxy.RemoveBuilding(first);
        var lonely = Add(3);
        galaxy.RemoveBuilding(lonely);
        // The inactive level 5 adds nothing, while the level 1 counts although it is no producer.
        // With one of the two level 0 buildings removed the rate is 3.25 + 14.15455 + 6.841082,
        // about 24.25.
        Assert.Equal(Production(0) + Production(2) + Production(1), economy.CurrentProductionPerSecond, tolerance: 1e-9);

        galaxy.LastBuildingsCount = 3;
        Assert.Equal(3 * Production(FinalId), economy.GetLastBuildingProductionAmount());
        // Final buildings are not in the list of buildings; they add to the rate through their
        // count. The sum is above ten billion, hence the wider tolerance.
        Assert.Equal(Production(0) + Production(2) + Production(1) + 3 * Production(FinalId), economy.CurrentProductionPerSecond, tolerance: 1);
    }

    /// <summary>
    /// Columns are the seconds away, the saved level, the seconds reported and the seconds paid.
    /// Halves round to the even second, so 7200.5 gives 7200 and 7201.5 gives 7202. Pay stops at
    /// the level's capacity, a clock set back earns nothing, and levels 99 and -3 are brought to
    /// the highest and lowest level, 43200 and 3600 seconds.
    /// </summary>
    [Theory]
    [InlineData(7200.5, 2, 7200, 7200)]
    [InlineData(7201.5, 2, 7202, 7202)]
    [InlineData(36000, 0, 36000, 3600)]
    [InlineData(0.4, 0, 0, 0)]
    [InlineData(-600, 0, 0, 0)]
    [InlineData(1e6, 99, 1e6, 43200)]
    [InlineData(1e6, -3, 1e6, 3600)]
    public void The_time_away_earns_up_to_the_collectors_capacity(double secondsAway, int savedLevel, float reported, double credited)
    {
        SetUp();
        Add(0);
        Add(2);
        Add(1, producer: false);
        Add(4, active: false);
        galaxy.LastBuildingsCount = 1;
        // Unlike the live rate, the rate for time away leaves out the level 1 building that is no
        // producer. The final building counts in both.
        var offlineRate = Production(0) + Production(2) + Production(FinalId);

        economy.Load("main", Saved(soft: 100, premium: 7, level: savedLevel, savedAt: Time.UtcNow.AddSeconds(-secondsAway)));

        var collector = economy.GetCurrentCollectorInfo();
        Assert.Equal(reported, collector.offlineSeconds);
        Assert.Equal(credited * offlineRate, collector.offlineResources, tolerance: 1e-6);
        Assert.Equal(100 + credited * offlineRate, economy.CurrentSoftCurrency, tolerance: 1e-6);
        Assert.Equal(7, economy.CurrentPremiumCurrency);
        Assert.Equal(3f, collector.showCollectorAfterMinutes);
        var capacities = galaxy.GalaxyData.GalaxyEconomyData.OfflineCollectorSystem.SystemLevels;
        Assert.Equal(capacities[collector.collectorLevel].LevelAmount, collector.collectorDurationInSeconds);
    }

    [Fact]
    public void The_collectors_extra_time_adds_to_its_capacity_and_is_saved_again()
    {
        SetUp();
        Add(0);
        var saved = Saved(soft: 0, premium: 0, level: 0, savedAt: Time.UtcNow.AddHours(-5));
        saved.OfflineCollectorExtraTime = TimeSpan.FromMinutes(30);
        economy.Load("main", saved);
        // Level 0 holds 3600 seconds and the extra half hour makes 5400, well below the five hours
        // away.
        Assert.Equal(5400 * Production(0), economy.CurrentSoftCurrency, tolerance: 1e-6);

        saved.OfflineCollectorExtraTime = TimeSpan.FromHours(-2);
        economy.Load("main", saved);
        // 3600 - 7200 seconds would be a negative capacity; it has to pay zero and not take coins
        // away. The extra time itself is saved unchanged.
        Assert.Equal(0, economy.GetCurrentCollectorInfo().offlineResources);

        Assert.Equal(TimeSpan.FromHours(-2), SaveNow().OfflineCollectorExtraTime);
    }

    [Fact]
    public void A_new_game_starts_with_5000_and_earns_nothing_for_the_moment_before_its_first_load()
    {
        SetUp();
        Add(0);
        economy.Load("main", new EconomySave());
        // A building is already producing, so a default save whose time away was counted would
        // start above 5000.
        Assert.Equal((5000.0, 0.0, 0f), (economy.CurrentSoftCurrency, economy.CurrentPremiumCurrency, economy.GetCurrentCollectorInfo().offlineSeconds));
    }

    [Fact]
    public void A_saved_record_comes_back_exactly_and_credits_the_time_since()
    {
        SetUp();
        Add(0);
        economy.Load("main", Saved(soft: 1234.5678, premium: 9, level: 3, savedAt: Time.UtcNow));
        // This is about 0.12 seconds, which rounds to no income, so the balance stays exact while
        // the saved timestamp must match the clock to the tick.
        StayAway(TimeSpan.FromTicks(1234567));
        var saved = SaveNow();
        Assert.Equal((1234.5678, 9.0, 3, Time.UtcNow, Application.Version), (saved.FreeResources, saved.PremiumResources, saved.OfflineCollectorLevel, saved.LastSaveTimestamp, saved.Version));

        var reread = JsonSerializer.Deserialize<EconomySave>(JsonSerializer.Serialize(saved))!;
        Assert.Equivalent(saved, reread, strict: true);

        StayAway(TimeSpan.FromMinutes(10));
        economy.Load("main", reread);
        // 600 seconds at 3.25 add 1950 to the saved balance, which shows that the timestamp
        // survived the JSON round trip.
        Assert.Equal(1234.5678 + 600 * Production(0), economy.CurrentSoftCurrency, tolerance: 1e-9);
    }

    [Fact]
    public void Balance_events_replay_to_late_subscribers_and_follow_every_change()
    {
        economy.Initialize();
        economy.SoftCurrencyUpdated += soft => Heard.Add($"soft {soft}");
        economy.EconomyInfoLoaded += Say("loaded");
        // Before a galaxy state is added there is no balance to tell, so subscribing replays
        // nothing.
        AssertHeard();

        economy.AddGalaxyState(galaxy);
        AssertHeard("soft 0");
        // From now on a late subscriber is called at once, whereas the one attached earlier hears
        // nothing until Load.
        economy.EconomyInfoLoaded += Say("loaded late");
        AssertHeard("loaded late");
        economy.Load("main", Saved(soft: 50, premium: 2, level: 0, savedAt: Time.UtcNow));
        // Re-activated, restored, then credited with nothing: the counters end on the saved balance before the load is announced.
        AssertHeard("soft 0", "soft 50", "soft 50", "loaded", "loaded late");

        economy.PremiumCurrencyUpdated += premium => Heard.Add($"premium {premium}");
        economy.DepositSoftCurrency(5);
        economy.DepositPremiumCurrency(1);
        economy.DepositSoftCurrency("elsewhere", 5);
        // The new gem subscriber first gets the current 2. The deposit for an unknown galaxy key
        // changes no balance and raises no event, but is logged.
        AssertHeard("premium 2", "soft 55", "premium 3");
        Assert.Contains(Host.Logged, entry => entry.Message == "Key \"elsewhere\" not found in the Galaxy economy controllers collection.");
        Assert.Same(economy, Run.Shared<GameReferences>().EconomyController);
    }

    [Fact]
    public void Production_is_deposited_once_a_second_of_real_time_and_a_long_frame_pays_every_second_it_lasted()
    {
        SetUp();
        Add(0);
        economy.Load("main", Saved(soft: 0, premium: 0, level: 0, savedAt: Time.UtcNow));
        var deposits = new List<double>();
        var last = economy.CurrentSoftCurrency;
        // Records the difference from the previous balance; the right side is evaluated before
        // last is overwritten. Subscribing replays the current balance as a deposit of 0, which
        // the next line clears.
        economy.SoftCurrencyUpdated += soft => (deposits, last) = ([.. deposits, soft - last], soft);
        deposits.Clear();

        Host.Wait(3.2);
        Assert.Equal([3.25, 3.25, 3.25], deposits);

        // A frame's time is paid in the next one; what it holds beyond its whole seconds counts towards the next.
        deposits.Clear();
        // About 0.2 seconds are left over from the wait. With 2.5 that makes 2.7 and pays two
        // seconds; the remaining 0.7 and the next 0.4 pay the third.
        Host.Step(2.5f);
        Host.Step(0.4f);
        Assert.Equal([3.25, 3.25], deposits);
        Host.Step();
        Assert.Equal([3.25, 3.25, 3.25], deposits);

        deposits.Clear();
        economy.Multiplier = 2;
        Time.Scale = 2;
        Host.Wait(2.2);
        // Two deposits in 2.2 seconds show that the time scale is ignored, since scaled time would
        // pay four. The multiplier doubles what is deposited but not the rate that is reported.
        Assert.Equal([6.5, 6.5], deposits);
        Assert.Equal(3.25, economy.CurrentProductionPerSecond);
    }

    [Fact]
    public void Leaving_forgets_the_producers_until_the_galaxy_counts_them_again()
    {
        SetUp();
        var buildings = new[] { Add(0), Add(0), Add(2) };
        economy.OnFocusChanged(false);
        Assert.Equal(0, economy.CurrentProductionPerSecond);

        // The galaxy counts its buildings anew before focus returns. The rate must then hold them
        // once, 2 * 3.25 + 14.15455, and regaining focus must not add them again.
        galaxy.Clear();
        foreach (var building in buildings)
            galaxy.AddCurrentBuilding(building);
        economy.OnFocusChanged(true);
        Assert.Equal(2 * Production(0) + Production(2), economy.CurrentProductionPerSecond);
    }

    [Fact]
    public void A_destroyed_controller_stops_listening_to_the_galaxy()
    {
        SetUp();
        economy.SceneObject.Destroy();
        // The frame lets the destruction take effect. A delegate without handlers is null, so
        // these checks fail if the controller is still subscribed.
        Host.Step();
        Assert.Null(galaxy.OnActiveBuildingAdded);
        Assert.Null(galaxy.OnActiveBuildingRemoved);
    }

    private void SetUp()
    {
        economy.Initialize();
        economy.AddGalaxyState(galaxy);
    }

    /// <summary>
    /// The clock is moved between leaving and returning, so the game finds the time gone when it
    /// comes back.
    /// </summary>
    private void StayAway(TimeSpan time)
    {
        Host.Leave();
        Host.UtcNow += time;
        Host.Return();
    }

    /// <summary>
    /// Puts the building on a slot of its own and announces it through the galaxy state, which is
    /// how the controller learns of it.
    /// </summary>
    private Buildable Add(int id, bool active = true, bool producer = true)
    {
        var slot = new SceneObject($"Slot for {id}").Add(new EntitySlot());
        var building = new Buildable(galaxy.GalaxyData.GetBuildingById(id)!, slot, active, producer);
        galaxy.AddCurrentBuilding(building);
        return building;
    }

    /// <summary>
    /// Save hands its record out through the event, so the handler has to be attached before the
    /// call. A record under another id counts as nothing saved.
    /// </summary>
    private EconomySave SaveNow()
    {
        EconomySave? saved = null;
        economy.OnSave += (id, record) => saved = id == "main" ? record : null;
        economy.Save();
        return saved ?? throw new InvalidOperationException("Nothing was saved.");
    }

    private static EconomySave Saved(double soft, double premium, int level, DateTime savedAt) =>
        new("main", "1", soft, premium, TimeSpan.Zero, level, savedAt);

    /// <summary>
    /// Carries just the data and flags that the galaxy and the economy read; the other interface
    /// methods do nothing. Record equality includes the slot, and as Add makes a new slot for each
    /// building, two of the same level are not built from equal values.
    /// </summary>
    private sealed record Buildable(BuildingData Data, EntitySlot Slot, bool IsActive, bool IsProducer) : IBuildable
    {
        EntitySlot? IBuildable.Slot => Slot;
        public IBuildingManager? BuildingManager => null;
        public SceneObject? GetSceneObject() => Slot.SceneObject;
        public void Initialize() { }
        public void SetData(BuildingData buildingData, IBuildingManager buildingManager, bool active, bool initialize) { }
        public void Remove() { }
    }
}
