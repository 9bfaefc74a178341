/*
 * Switches notification groups through the settings screen and checks the effect on the shared
 * settings, the stored file and the reminders scheduled on leaving. The first test follows one
 * group through a restart, and the second the switch that stands for all groups together.
 */
using System.Text.Json;
using BC.Veltrani.Notifications;
using Veltrani.Providers;
using Veltrani.Tools;

namespace Veltrani.Tests.Services;

public sealed class NotificationGroupsTests
{
    [Fact]
    public void Switching_a_group_off_is_stored_once_kept_after_a_restart_and_its_reminders_are_not_scheduled()
    {
        using var game = TestGame.Returning([0]);
        var settings = Run.Shared<NotificationsSettings>();
        Assert.All(settings.NotificationGroups, static group => Assert.True(group.IsEnabled));
        var changes = 0;
        settings.GroupChanged += _ => changes++;

        OpenNotifications(game);
        game.Tap("NotificationsGroupPlanet");
        // The tap has already switched the group off, so this repeated request must neither raise
        // the event nor count as a second change.
        settings.TurnOnGroup("planetFull", false);

        Assert.Equal(1, changes);
        Assert.Equal(0, Stored(game, "Notification-planetFull"));
        game.Restart();
        // Fetched anew, because the settings object from before the restart would only show the
        // old state.
        Assert.False(Run.Shared<NotificationsSettings>().GetGroup("planetFull")!.IsEnabled);

        // The full planet and the four come-back reminders belong to the group that is off.
        game.Leave();
        // One reminder remains, from a group that is still on.
        Assert.Equal(1, ((LocalNotifications)Provider.Notifications).PendingCount);
    }

    [Fact]
    public void The_all_switch_is_off_while_any_group_is_off_and_then_switches_every_group_on()
    {
        using var game = TestGame.Returning([0]);
        OpenNotifications(game);
        game.Tap("NotificationsGroupDaily");
        var all = game.Find<ViewNotifications>()._allToggle;
        Assert.False(all.IsOn);

        game.Tap("NotificationsAll");

        Assert.True(all.IsOn);
        Assert.All(Run.Shared<NotificationsSettings>().NotificationGroups, static group => Assert.True(group.IsEnabled));
        // With every group on, the same switch now turns all of them off.
        game.Tap("NotificationsAll");
        Assert.All(Run.Shared<NotificationsSettings>().NotificationGroups, static group => Assert.False(group.IsEnabled));
    }

    private static void OpenNotifications(TestGame game)
    {
        game.OpenSettings();
        game.Tap("SettingsNotifications");
    }

    /// <summary>
    /// Gives null when the key is absent, so a group that was never stored differs from one stored
    /// as 0, which means off.
    /// </summary>
    private static int? Stored(TestGame game, string key)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(game.PathOf("settings.json")));
        return document.RootElement.TryGetProperty(key, out var value) ? value.GetInt32() : null;
    }
}
