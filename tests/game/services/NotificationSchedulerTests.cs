/*
 * Leaves the game in a prepared state and checks which reminders are then pending, and when they
 * are due. The state comes from hand-written settings and an expeditions file, both in place
 * before the game starts. Due times are compared with the real clock, so they are rounded or given
 * a tolerance.
 */
using System.Globalization;
using BC.Veltrani.Expeditions;
using Veltrani.Providers;
using Veltrani.Tools;

namespace Veltrani.Tests.Services;

public sealed class NotificationSchedulerTests
{
    private static LocalNotifications Local => (LocalNotifications)Provider.Notifications;

    [Fact]
    public void Leaving_schedules_every_reminder_at_its_time_from_the_state_of_that_moment()
    {
        using var game = TestGame.Returning([0, 0], prepare: player =>
        {
            // The gift was claimed one hour ago, which leaves 23 of its 24 hours; that is the last
            // entry of the expected hours.
            player.WriteSettings(new()
            {
                ["settingsLanguage"] = "English",
                ["coreLoop"] = "finished",
                ["PremiumAdDate"] = player.Host.UtcNow.AddHours(-1).ToString("G", CultureInfo.InvariantCulture),
            });
            WriteSlots(player, unlocked: 1);
        });
        // One slot is unlocked with a trip under way, so exactly one may hold an expedition.
        var trip = Assert.Single(game.Slots, slot => slot.CurrentExpedition != null).CurrentExpedition!;
        var spawnTime = game.Find<BC.Veltrani.Spanwers.BuildingSpawnerController>().Data!.BaseSpawnTimeSystem.CurrentLevel!.LevelAmount;
        var collector = game.Economy.GetCurrentCollectorInfo().collectorDurationInSeconds;
        // Taken before leaving, since the remaining time shrinks as time passes.
        var tripLeft = trip.Remainingtime;

        game.Leave();

        // Rounding to two decimals makes steps of 36 seconds, which absorbs the short time between
        // scheduling and this check.
        var due = Local.PendingNotifications.Select(pending => (pending.Notification.Title, Hours: Math.Round((pending.Due - DateTimeOffset.UtcNow).TotalHours, 2))).ToList();
        string[] expected =
        [
            "Your planet is full!", "Your collector is full", "An expedition is back",
            "The void misses you", "The void misses you", "The void misses you", "The void misses you", "A free star is waiting",
        ];
        Assert.Equal(expected, due.Select(note => note.Title));
        // In the order of the titles above: sixteen spawn times until the planet is full, the
        // collector's duration, the rest of the trip, the four reminders to come back, and the
        // gift. The seconds are divided by 3600 to give hours.
        double[] hours =
        [
            16 * spawnTime / 3600, collector / 3600, tripLeft.TotalHours, 12, 24, 48, 72, 23,
        ];
        Assert.Equal(hours.Select(value => Math.Round(value, 2)), due.Select(note => note.Hours));
        Assert.All(Local.PendingNotifications, pending => Assert.Equal("game_channel0", pending.Notification.Group));
        // The last one pending is the free star, as the order of the titles shows.
        Assert.Equal(1, Local.PendingNotifications[^1].Notification.BadgeNumber);
    }

    /// <summary>
    /// With no slot unlocked there is nothing to send a rocket from, so no reminder. With two idle
    /// slots there is still just one, not one for each.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void A_slot_with_no_trip_out_asks_for_an_expedition_in_half_an_hour(int unlocked, bool asked)
    {
        using var game = TestGame.Returning([0], prepare: player => WriteSlots(player, unlocked, tripsDone: true));
        game.Wait(0.5);
        BC.Veltrani.Notifications.MobileNotificationsController.Instance.ScheduleTest();

        game.Leave();

        var titles = Local.PendingNotifications.Select(pending => pending.Notification.Title).ToList();
        // The trips are over already, so no return may be announced, even though they have not
        // been claimed.
        Assert.DoesNotContain("An expedition is back", titles);
        Assert.Equal(asked ? 1 : 0, titles.Count(title => title == "The rocket is ready"));
        if (asked)
        {
            var waiting = Local.PendingNotifications.Single(pending => pending.Notification.Title == "The rocket is ready");
            // Half a minute of tolerance covers the real time spent since the reminder was
            // scheduled.
            Assert.Equal(30, (waiting.Due - DateTimeOffset.UtcNow).TotalMinutes, tolerance: 0.5);
        }

        // Nothing is shown on the way back, and what waited is dropped.
        game.Return();
        Assert.Equal(0, Local.PendingCount);
        Assert.Single(game.Host.Logged, entry => entry.Message == "Notification expiredLol" && entry.Level == LogLevel.Error);
    }

    /// <summary>The first slots unlocked; each holds a trip under way, or one that has come back and waits to be claimed.</summary>
    private static void WriteSlots(TestGame player, int unlocked, bool tripsDone = false)
    {
        // Thirty hours back puts a trip of twenty minutes long behind; otherwise it starts now and
        // is still out.
        var start = player.Host.UtcNow.AddHours(tripsDone ? -30 : 0);
        var slots = Enumerable.Range(0, unlocked).Select(slot => ExpeditionsManager.SlotId(slot)).ToList();
        // The property names are the keys of the save file and must match what the game reads.
        // Expeditions and slots are joined only through Relationships, so the same id text has to
        // appear in both places. With nothing unlocked, all three lists are empty.
        player.WriteFile("ExpeditionsSave.json", new
        {
            main = new
            {
                CurrentExpeditions = slots.Select(slot => new
                {
                    Id = "Expedition_1_Slot_" + slot,
                    ExpeditionNumber = 1,
                    StartTimeTicks = start.Ticks,
                    DurationTicks = TimeSpan.FromMinutes(20).Ticks,
                    Status = tripsDone ? 1 : 0,
                }),
                Slots = slots.Select(slot => new { Id = slot, ExpeditionCount = 1, IsUnlocked = true, AdjustedRewardProbability = 10f }),
                Relationships = slots.Select(slot => new { ExpeditionId = "Expedition_1_Slot_" + slot, SlotId = slot }),
            },
        });
    }
}
