namespace BC.Veltrani.Notifications;

/// <summary>One notification of a group: its texts as localization keys, its icons and its badge.</summary>
public sealed class NotificationData
{
    public required string Id { get; init; }
    public required string Title { get; init; }
    public required string Body { get; init; }
    public string SmallIcon { get; init; } = "";
    public string LargeIcon { get; init; } = "";
    public bool Reschedule { get; init; }

    /// <summary>Negative for none.</summary>
    public int _badgeNumber = -1;

    /// <summary>Negative for none; nothing reads it.</summary>
    public long _secondsToScheduleNotification = -1;

    public int? BadgeNumber => _badgeNumber < 0 ? null : _badgeNumber;
    public long? SecondsToScheduleNotification => _secondsToScheduleNotification < 0 ? null : _secondsToScheduleNotification;

    /// <summary>Follows its group.</summary>
    public bool IsEnabled { get; set; } = true;
}
