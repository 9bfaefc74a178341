namespace BC.Veltrani.Notifications;

/// <summary>Notifications that the player switches on and off together.</summary>
public sealed class NotificationGroupData
{
    public required string Id { get; init; }

    /// <summary>A localization key.</summary>
    public required string Title { get; init; }
    public Sprite? GroupIcon { get; init; }
    public List<NotificationData> NotificationDatas { get; init; } = [];
    public bool IsEnabled { get; private set; } = true;

    public event Action<NotificationGroupData, bool>? StateChanged;

    public void TurnOn(bool isOn)
    {
        if (IsEnabled == isOn)
            return;
        SetState(isOn);
    }

    /// <returns>The new state.</returns>
    public bool ToogleState()
    {
        SetState(!IsEnabled);
        return IsEnabled;
    }

    public NotificationData? GetNotification(string id) => NotificationDatas.Find(notification => notification.Id == id);

    private void SetState(bool isOn)
    {
        IsEnabled = isOn;
        foreach (var notification in NotificationDatas)
            notification.IsEnabled = isOn;
        StateChanged?.Invoke(this, isOn);
    }
}
