/*
 * Passes notification calls on to the provider's manager, which InitializeSingleton must fetch
 * before any other method can work. Initialization registers the channel and clears what is
 * already shown; regaining focus clears it again. Both ScheduleNotification and ScheduleTest go
 * through Schedule, which builds the notification and turns its delivery time into a delay.
 */
using Veltrani.Providers;

namespace BC.Veltrani.Notifications;

/// <summary>Stands in front of the desktop's notifications: one channel, single notifications, dismissal on return.</summary>
public sealed class MobileNotificationsController : ComponentSingleton<MobileNotificationsController>
{
    internal string _notificationChannelId = "game_channel0";
    internal string _notificationChannelName = "Default Game Channel";
    internal string _notificationChannelDescription = "Game Notifications";

    private INotifications _notificationsManager = null!;

    public string ChannelId => _notificationChannelId;

    protected override void InitializeSingleton()
    {
        SetAsPersistentSingleton();
        _notificationsManager = Provider.Notifications;
        // Blank channel texts are replaced before Initialize, which gets the final values.
        // Schedule later falls back on the same id.
        if (string.IsNullOrWhiteSpace(_notificationChannelId))
            _notificationChannelId = Application.Identifier;
        if (string.IsNullOrWhiteSpace(_notificationChannelName))
            _notificationChannelName = Application.ProductName;
        if (string.IsNullOrWhiteSpace(_notificationChannelDescription))
            _notificationChannelDescription = Application.ProductName;
        _notificationsManager.Initialize(new NotificationChannel(_notificationChannelId, _notificationChannelName, _notificationChannelDescription));
        DismissNotifications();
    }

    /// <summary>A desktop needs no permission to show notifications.</summary>
    public void RequestPermission() { }

    public void ScheduleNotification(string title, string body, DateTime deliveryTime, int? badgeNumber, bool reschedule, string channelId, string smallIcon, string largeIcon) =>
        Schedule(title, body, deliveryTime, badgeNumber, reschedule, channelId, smallIcon, largeIcon);

    public void SetApplicationFocus(bool hasFocus)
    {
        _notificationsManager.SetApplicationFocus(hasFocus);
        // Losing focus is only passed on; what is shown goes when the player comes back.
        if (hasFocus)
            DismissNotifications();
    }

    public void DismissNotifications() => _notificationsManager.DismissShown();

    /// <summary>A test aid: a notification ten seconds from now.</summary>
    public void ScheduleTest()
    {
        var test = Schedule("Lol", "You're about to see a notification", Time.UtcNow.AddSeconds(10), null, false, "", "", "");
        // Expired is raised for other notifications too, so the handler compares references and
        // ignores all but its own. It then unsubscribes, so that it logs once.
        void OnExpired(LocalNotification expired)
        {
            if (!ReferenceEquals(expired, test))
                return;
            _notificationsManager.Expired -= OnExpired;
            Log.Error("Notification expired" + expired.Title);
        }

        _notificationsManager.Expired += OnExpired;
    }

    private LocalNotification Schedule(string title, string body, DateTime deliveryTime, int? badgeNumber, bool reschedule, string channelId, string smallIcon, string largeIcon)
    {
        // A blank channel id, as ScheduleTest passes, means the controller's own channel.
        var group = string.IsNullOrWhiteSpace(channelId) ? _notificationChannelId : channelId;
        var notification = new LocalNotification(title, body, group, smallIcon, largeIcon, badgeNumber, reschedule);
        // The delivery time must be in UTC, since subtracting DateTime values ignores their kind:
        // a local time from a UTC+2 clock would come two hours late. A time already past gives a
        // negative delay, passed on as it is.
        _notificationsManager.Schedule(notification, deliveryTime - Time.UtcNow);
        return notification;
    }
}
