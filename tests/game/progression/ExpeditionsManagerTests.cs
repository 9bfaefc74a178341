/*
 * Drives the expeditions manager without the game's screens: unlocking pads, sending, rushing and
 * claiming trips, and saving and loading them. The Manager helper writes each event into the Heard
 * list inherited from EngineTest, and the tests compare that list with the exact order expected.
 * Time passes only through Host, so a trip returns when a test waits for it. A table of
 * contradictory records then checks that loading keeps only what is consistent and leaves the pads
 * usable.
 */
using BC.Veltrani.Expeditions;
using Brindlecove.Veltrani.Types;
using Veltrani.Tests.Engine;

namespace Veltrani.Tests.Progression;

public sealed class ExpeditionsManagerTests : EngineTest
{
    private static readonly string Slot0 = ExpeditionsManager.SlotId(0);
    private static readonly string Slot1 = ExpeditionsManager.SlotId(1);
    private static readonly string Slot2 = ExpeditionsManager.SlotId(2);

    private readonly ExpeditionsConfig config;

    /// <summary>
    /// The tests use the game's own expedition content, so expected durations are asked of the
    /// config, not written out. The TimerEventsManager must be in the scene before anything is
    /// timed.
    /// </summary>
    public ExpeditionsManagerTests()
    {
        config = ExpeditionsContent.Load().ToConfig();
        new SceneObject("Timers").Add(new TimerEventsManager());
    }

    /// <summary>
    /// The handlers are attached before LoadData, because loading can itself announce a returned
    /// trip. Without a record an empty one is loaded, which gives a new galaxy.
    /// </summary>
    private ExpeditionsManager Manager(ExpeditionsManagerSave? record = null)
    {
        var manager = new ExpeditionsManager(config, expedition => Heard.Add("completed " + expedition.Id));
        manager.OnSlotUnlocked += slot => Heard.Add("unlocked " + slot.Id);
        manager.OnExpeditionAttachedToSlot += slot => Heard.Add("attached " + slot.CurrentExpedition!.Id);
        manager.OnExpeditionReleasedFromSlot += slot => Heard.Add("released " + slot.Id);
        manager.HardCurrencyRushed += expedition => Heard.Add("rushed " + expedition.Id);
        manager.LoadData(record ?? new ExpeditionsManagerSave());
        return manager;
    }

    private ExpeditionSlot Slot(ExpeditionsManager manager, string id) => manager.ActiveSlots.Single(slot => slot.Id == id);

    [Fact]
    public void A_legacy_exploration_ticks_until_its_timer_ends_by_itself_or_at_once_when_forced()
    {
        // One timer is short enough to run out during the test, while the other, at ten minutes,
        // can only end by ForceFinish.
        var (ending, forced) = (new Exploration { key = "Ending", startTime = Time.UtcNow, durationInSeconds = 2 },
            new Exploration { key = "Forced", startTime = Time.UtcNow, durationInSeconds = 600 });
        List<TimeSpan> left = [];
        ending.onUpdate += left.Add;
        ending.StartExploration();
        forced.StartExploration();
        Assert.True(TimerEventsManager.ExistEvent("Ending") && TimerEventsManager.ExistEvent("Forced"));

        forced.ForceFinish();
        Assert.False(TimerEventsManager.ExistEvent("Forced"));
        Host.Wait(2.5);

        Assert.False(TimerEventsManager.ExistEvent("Ending"));
        // The first update reports the time left, not the time spent: just under the full 2
        // seconds.
        Assert.InRange(left[0].TotalSeconds, 1.5, 2);
        // The end of the timer removes its event but leaves the status at exploring.
        Assert.Equal(State.exploring, ending.status);
    }

    [Fact]
    public void A_new_galaxy_has_three_locked_pads_and_each_claim_sends_the_next_trip_at_once()
    {
        var manager = Manager();
        Assert.Equal([Slot0, Slot1, Slot2], manager.ActiveSlots.Select(slot => slot.Id));
        Assert.All(manager.ActiveSlots, slot => Assert.Equal(ExpeditionSlotStatus.Blocked, slot.Status));
        Assert.Empty(manager.ActiveExpeditions);

        // The middle pad is opened first, which shows that pads need not be unlocked in order.
        // Unlocking sends a trip by itself, with no further call.
        Slot(manager, Slot1).UnlockSlot();
        AssertHeard("unlocked " + Slot1, "attached Expedition_0_Slot_" + Slot1);
        var first = Slot(manager, Slot1).CurrentExpedition!;
        Assert.Equal(config.CalculateExpeditionDuration(0), first.Duration);

        // The 0.2 seconds take the clock safely past the end, since a trip can be claimed only
        // once it has returned.
        Host.Wait(first.Duration.TotalSeconds + 0.2);
        manager.ClaimExpedition(first.Id);
        AssertHeard("completed " + first.Id, "released " + Slot1, "attached Expedition_1_Slot_" + Slot1);
        Assert.Equal(config.CalculateExpeditionDuration(1), Slot(manager, Slot1).CurrentExpedition!.Duration);
        // The count includes the trip under way: one claimed and one just sent make 2.
        Assert.Equal(2, Slot(manager, Slot1).ExpeditionCount);

        // The number counts the trips of every pad.
        Slot(manager, Slot0).UnlockSlot();
        Assert.Equal(2, Slot(manager, Slot0).CurrentExpedition!.ExpeditionNumber);
    }

    [Fact]
    public void A_saved_galaxy_comes_back_as_it_was_and_a_second_hand_over_changes_nothing()
    {
        var manager = Manager();
        Slot(manager, Slot0).UnlockSlot();
        Slot(manager, Slot1).UnlockSlot();
        // A chance set by hand shows that the record carries the value and that loading does not
        // work it out again.
        Slot(manager, Slot1).AdjustedRewardProbability = 30;
        Slot(manager, Slot1).CurrentExpedition!.ForceArrive(usingAd: false);
        var record = manager.SaveData();
        Heard.Clear();
        // The engine starts afresh between saving and loading, so the restored manager needs a new
        // TimerEventsManager and can lean on nothing but the record.
        StartAgain();
        new SceneObject("Timers").Add(new TimerEventsManager());

        var restored = Manager(record);
        // The returned trip was not claimed before saving, so loading announces it again. The trip
        // still under way stays silent.
        AssertHeard("completed Expedition_0_Slot_" + Slot1);
        Assert.Equivalent(record, restored.SaveData(), strict: true);
        Assert.Equal(ExpeditionSlotStatus.Blocked, Slot(restored, Slot2).Status);

        // Loading into a manager that is already loaded must neither announce the returned trip
        // twice nor add trips. The second of waiting gives a late event time to appear.
        restored.LoadData(record);
        Host.Wait(1);
        AssertHeard();
        Assert.Equal(2, restored.ActiveExpeditions.Count);
    }

    [Fact]
    public void A_trip_that_ended_while_the_game_was_closed_returns_on_the_first_frame()
    {
        // The trip of 15 seconds left an hour ago, so it is long over, yet the record still says
        // Exploring.
        var start = Time.UtcNow.AddHours(-1);
        var record = new ExpeditionsManagerSave(
            [new ExpeditionSave("Expedition_0_Slot_" + Slot0, 0, start.Ticks, TimeSpan.FromSeconds(15).Ticks, ExpeditionStatus.Exploring)],
            [new ExpeditionSlotSave(Slot0, 1, 0, isUnlocked: true)],
            [new PlacedExpeditionSave("Expedition_0_Slot_" + Slot0, Slot0)]);

        var manager = Manager(record);
        var expedition = Slot(manager, Slot0).CurrentExpedition!;
        // The time left stops at zero and does not go negative.
        Assert.Equal(TimeSpan.Zero, expedition.Remainingtime);
        AssertHeard();
        // Loading alone announces nothing here. A trip saved as Exploring completes on the next
        // frame, unlike one saved as Completed, which is announced during the load.
        Host.Step();
        AssertHeard("completed " + expedition.Id);
        Assert.Equal(ExpeditionStatus.Completed, expedition.Status);
    }

    [Fact]
    public void A_rush_with_gems_is_announced_a_rush_by_video_is_not_and_a_returned_rocket_cannot_be_rushed()
    {
        var manager = Manager();
        Slot(manager, Slot0).UnlockSlot();
        Slot(manager, Slot1).UnlockSlot();
        Heard.Clear();
        var (byGems, byVideo) = (Slot(manager, Slot0).CurrentExpedition!, Slot(manager, Slot1).CurrentExpedition!);

        byGems.ForceArrive(usingAd: false);
        manager.ForceExpeditionArriveWithAd(byVideo.Id);
        // Each returned trip is now rushed again by the other means, which must neither charge nor
        // announce anything. The minute of waiting afterwards would bring out a second completion
        // from a timer left running.
        manager.ForceExpeditionArriveWithAd(byGems.Id);
        byVideo.ForceArrive(usingAd: false);
        Host.Wait(60);

        AssertHeard("rushed " + byGems.Id, "completed " + byGems.Id, "completed " + byVideo.Id);
    }

    /// <summary>
    /// Each row holds a name for the failure message, a record and the number of trips that should
    /// survive. A trip is kept only with sound ticks and a placement in the open pad its id names.
    /// In the row with one trip in two pads, Slot0's trip is also placed in Slot1 and in the locked
    /// Slot2, so only the placement in Slot0 counts and 1 is kept.
    /// </summary>
    public static TheoryData<string, ExpeditionsManagerSave, int> Contradictions => new()
    {
        {
            "a relationship to nothing, an expedition in no slot",
            new([Trip(0, Slot1)], [Open(Slot0, 3), Open(Slot1, 1)], [new("Expedition_7_Slot_" + Slot0, Slot0)]),
            0
        },
        {
            "repeated ids",
            new([Trip(0, Slot0), Trip(0, Slot0)], [Open(Slot0, 1), Open(Slot0, 9), new(Slot1)], [Placed(0, Slot0), Placed(0, Slot0)]),
            1
        },
        {
            "ticks out of range",
            new(
                [
                    new("Expedition_0_Slot_" + Slot0, 0, long.MaxValue, -5, ExpeditionStatus.Exploring),
                    new("Expedition_0_Slot_" + Slot1, 0, 0, long.MaxValue, (ExpeditionStatus)9),
                    new("Expedition_0_Slot_" + Slot2, 0, -1, 10, ExpeditionStatus.Completed),
                ],
                [Open(Slot0, 1), Open(Slot1, 1), Open(Slot2, 1)], [Placed(0, Slot0), Placed(0, Slot1), Placed(0, Slot2)]),
            0
        },
        {
            "one trip in two pads, and in a locked one",
            new([Trip(0, Slot0)], [Open(Slot0, 1), Open(Slot1, 1), new(Slot2)], [Placed(0, Slot0), new("Expedition_0_Slot_" + Slot0, Slot1), Placed(0, Slot2)]),
            1
        },
        {
            "a pad that is not the game's, counts and chances that cannot be",
            new([], [Open("Launchpad_9", 2), new(Slot0, -4, float.NaN, true), new(Slot2, 5, 40, false)], []),
            0
        },
        {
            "a returned trip in no slot, which must not be announced",
            new([Trip(0, Slot1, ExpeditionStatus.Completed), Trip(0, Slot0, ExpeditionStatus.Completed)], [Open(Slot0, 1), new(Slot1)],
                [Placed(0, Slot0), Placed(0, Slot1)]),
            1
        },
        {
            "a trip numbered beyond its pad's count",
            new([Trip(6, Slot0)], [Open(Slot0, 1)], [Placed(6, Slot0)]),
            1
        },
    };

    [Theory]
    [MemberData(nameof(Contradictions))]
    public void A_record_that_contradicts_itself_loads_what_is_sound(string problem, ExpeditionsManagerSave record, int kept)
    {
        var manager = Manager(record);
        Assert.True(manager.IsLoaded, problem);
        Assert.Equal(kept, manager.ActiveExpeditions.Count);
        // The pads come from the game and not from the record, so the unknown "Launchpad_9" is
        // dropped and missing pads are filled in.
        Assert.Equal([Slot0, Slot1, Slot2], manager.ActiveSlots.Select(slot => slot.Id));

        // Every trip held sits in exactly one pad that is open and named in its id, and the pads' next trips are new.
        var held = manager.ActiveSlots.Where(slot => slot.CurrentExpedition != null).ToList();
        Assert.Equal(manager.ActiveExpeditions.Count, held.Count);
        // A returned trip may be announced during the load, but only if a pad holds it. One that
        // was dropped could never be claimed.
        Assert.All(Heard, heard => Assert.Contains(held, slot => heard == "completed " + slot.CurrentExpedition!.Id));
        Assert.All(held, slot => Assert.EndsWith("_Slot_" + slot.Id, slot.CurrentExpedition!.Id, StringComparison.Ordinal));
        Assert.All(manager.ActiveSlots, slot => Assert.True(slot.ExpeditionCount >= 0 && float.IsFinite(slot.AdjustedRewardProbability) && slot.AdjustedRewardProbability >= 0));
        // A locked pad has sent nothing, so a saved count of 5 on a locked pad is loaded as 0.
        Assert.All(manager.ActiveSlots.Where(slot => slot.Status == ExpeditionSlotStatus.Blocked), slot => Assert.Equal(0, slot.ExpeditionCount));
        foreach (var slot in held)
        {
            // Waiting longer than the longest trip makes sure this one is back, whatever its
            // record said. The claim must then give a new id, even where the saved trip's number,
            // 6, lies beyond its pad's count of 1.
            Host.Wait(config.maxExpeditionDuration + 1);
            var id = slot.CurrentExpedition!.Id;
            manager.ClaimExpedition(id);
            Assert.NotEqual(id, slot.CurrentExpedition?.Id);
        }

        // Errors that reach only the log would not fail the test by themselves, so the log is
        // searched for them.
        Assert.DoesNotContain(Host.Logged, entry => entry.Message.Contains("[exception]", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(-30, 0)]
    [InlineData(100_000, 2700)]
    public void A_trip_lasts_from_nothing_up_to_the_longest(float curveSeconds, double seconds)
    {
        // Curves with a single point give the same value everywhere, so the results show the
        // limits: -30 becomes 0 seconds, and 100,000 becomes 2700, which is 45 minutes.
        var clamped = new ExpeditionsConfig { _expeditionDurationCurve = new Curve((0, curveSeconds)), _rushCostCurve = new Curve((0, 0.2f)) };
        Assert.Equal(TimeSpan.FromSeconds(seconds), clamped.CalculateExpeditionDuration(0));
        // A curve value of 0.2 still costs one gem, and so does a rush at 0 in the real config: a
        // rush is never free.
        Assert.Equal(1, clamped.CalculateRushCost(10));
        Assert.Equal(1, config.CalculateRushCost(0));
        Assert.Equal([0, 30, 60], [config.CalculateUnlockCost(0), config.CalculateUnlockCost(1), config.CalculateUnlockCost(2)]);
    }

    /// <summary>
    /// The count goes into both the id and the trip's number, and the slot into the id's ending, in
    /// the form the manager gives its own trips.
    /// </summary>
    private static ExpeditionSave Trip(int count, string slot, ExpeditionStatus status = ExpeditionStatus.Exploring) =>
        new($"Expedition_{count}_Slot_{slot}", count, DateTime.UnixEpoch.AddYears(56).Ticks, TimeSpan.FromSeconds(30).Ticks, status);

    private static ExpeditionSlotSave Open(string id, int count) => new(id, count, 10, isUnlocked: true);

    /// <summary>
    /// Places a trip in the pad its own id names. Rows that need a mismatch spell the id out
    /// instead.
    /// </summary>
    private static PlacedExpeditionSave Placed(int count, string slot) => new($"Expedition_{count}_Slot_{slot}", slot);
}
