namespace BC.Veltrani.Notifications;

/// <summary>One notification of a group: its texts as localization keys, its icons and its badge.</summary>
public sealed class NotificationData
{
    public required string _id;
    public required string _title;
    public required string _body;
    public string _smallIcon = "";
    public string _largeIcon = "";
    public bool _reschedule;

    /// <summary>Negative for none.</summary>
    public int _badgeNumber = -1;

    /// <summary>Negative for none; nothing reads it.</summary>
    public long _secondsToScheduleNotification = -1;

    private bool _isEnabled = true;

    public string Id => _id;

    /// <summary>A localization key.</summary>
    public string Title => _title;

    /// <summary>A localization key.</summary>
    public string Body => _body;
    public string SmallIcon => _smallIcon;
    public string LargeIcon => _largeIcon;
    public bool Reschedule => _reschedule;
    public int? BadgeNumber => _badgeNumber < 0 ? null : _badgeNumber;
    public long? SecondsToScheduleNotification => _secondsToScheduleNotification < 0 ? null : _secondsToScheduleNotification;

    /// <summary>Follows its group.</summary>
    public bool IsEnabled
    {
        get => _isEnabled;
        set => _isEnabled = value;
    }
}
