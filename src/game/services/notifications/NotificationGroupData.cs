/*
 * Holds one group's on/off state and copies it to each notification in the group. TurnOn and
 * ToogleState both end in SetState, which raises StateChanged after the group and its
 * notifications agree, so a handler reads the new state.
 */
namespace BC.Veltrani.Notifications;

/// <summary>Notifications that the player switches on and off together.</summary>
public sealed class NotificationGroupData
{
    public required string _id;

    /// <summary>A localization key.</summary>
    public required string _title;
    public Sprite? _groupIcon;
    public List<NotificationData> _notificationDatas = [];
    private bool _isEnabled = true;

    public event Action<NotificationGroupData, bool>? StateChanged;

    public string Id => _id;
    public string Title => _title;
    public Sprite? GroupIcon => _groupIcon;
    public List<NotificationData> NotificationDatas => _notificationDatas;
    public bool IsEnabled => _isEnabled;

    public void TurnOn(bool isOn)
    {
        // An unchanged value raises no event. A new group starts out on, so turning it on does
        // nothing.
        if (_isEnabled == isOn)
            return;
        SetState(isOn);
    }

    /// <returns>The new state.</returns>
    public bool ToogleState()
    {
        SetState(!_isEnabled);
        return _isEnabled;
    }

    public NotificationData? GetNotification(string id) => _notificationDatas.Find(notification => notification._id == id);

    private void SetState(bool isOn)
    {
        _isEnabled = isOn;
        foreach (var notification in _notificationDatas)
            notification.IsEnabled = isOn;
        StateChanged?.Invoke(this, isOn);
    }
}
