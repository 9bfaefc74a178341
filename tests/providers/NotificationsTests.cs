/*
 * Checks what becomes of the game's local notifications when the player leaves and comes back.
 * Leave schedules them on timers and Return cancels or takes them down. They go to the D-Bus
 * address given in the host's settings, here a private SessionBus, or turn into attention requests
 * when no bus answers. HurriedClock makes them due almost at once; without it they stay pending.
 */
using Veltrani.Providers;
using Veltrani.Tools;

namespace Veltrani.Tests.Providers;

public sealed class NotificationsTests
{
    [Fact]
    public async Task Leaving_the_game_sends_its_reminders_to_the_desktop_notification_service_and_returning_takes_them_down()
    {
        using var bus = await SessionBus.StartAsync();
        using var game = TestGame.Returning([0, 0]);
        game.Host.Settings[LocalNotifications.BusAddressSetting] = bus.Address;
        // Set before Leave, which is when the timers are made.
        Local.Clock = new HurriedClock();

        game.Leave();

        // The full planet, the full collector and four come-back reminders, in English.
        Assert.True(SessionBus.WaitFor(() => bus.Received.Count >= 6), $"The desktop received {bus.Received.Count} notifications");
        Assert.Contains(bus.Received, note => note.Summary == "Your planet is full!" && note.Body.Contains("merge", StringComparison.Ordinal));
        Assert.Equal(4, bus.Received.Count(note => note.Summary == "The void misses you"));
        Assert.All(bus.Received, note => Assert.Equal("Veltrani", note.Application));
        Assert.Equal(0, game.Host.AttentionRequests);

        // Back in the game, they are taken off the desktop.
        game.Return();
        Assert.True(SessionBus.WaitFor(() => bus.Closed.Count >= 6), $"The desktop closed {bus.Closed.Count} notifications");
    }

    [Fact]
    public async Task Returning_drops_what_has_not_been_shown_yet()
    {
        using var bus = await SessionBus.StartAsync();
        using var game = TestGame.Returning([0, 0]);
        game.Host.Settings[LocalNotifications.BusAddressSetting] = bus.Address;

        // The clock is left as it is here, so nothing falls due before the return and all of it is
        // still pending.
        game.Leave();
        Assert.True(Local.PendingCount >= 6);
        game.Return();

        Assert.Equal(0, Local.PendingCount);
        Assert.Empty(bus.Received);
    }

    [Fact]
    public void Without_a_notification_service_the_window_asks_for_attention()
    {
        using var game = TestGame.Returning([0, 0]);
        // No socket exists at this path, so connecting fails and each due notification asks for
        // the window's attention instead.
        game.Host.Settings[LocalNotifications.BusAddressSetting] = "unix:path=/nonexistent/veltrani-bus";
        Local.Clock = new HurriedClock();

        game.Leave();

        // The timers fire on other threads in real time, so the count is polled for up to ten
        // seconds.
        Assert.True(SpinWait.SpinUntil(() => game.Host.AttentionRequests >= 6, TimeSpan.FromSeconds(10)));
    }

    /// <summary>
    /// Reads the provider at each use, so it must be called once a game is running.
    /// </summary>
    private static LocalNotifications Local => (LocalNotifications)Provider.Notifications;

    /// <summary>Waits a millionth of the time asked: three days pass in a quarter of a second.</summary>
    private sealed class HurriedClock : TimeProvider
    {
        /// <summary>
        /// Only the due time is shortened; the period is passed on unchanged.
        /// </summary>
        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
            System.CreateTimer(callback, state, dueTime / 1_000_000, period);
    }
}
