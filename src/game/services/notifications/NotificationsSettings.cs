namespace BC.Veltrani.Notifications;

/// <summary>The notification groups, each of which the player can switch off; the choice is kept in the stored settings.</summary>
public sealed class NotificationsSettings : SharedAsset
{
    public const string NotificationPrefix = "Notification-";

    internal List<NotificationGroupData> _notificationGroups = [];

    /// <summary>Tells no new subscriber of the past.</summary>
    public event Action<NotificationGroupData>? GroupChanged;

    public IReadOnlyList<NotificationGroupData> NotificationGroups => _notificationGroups;

    public void Initialize()
    {
        foreach (var group in _notificationGroups)
        {
            group.TurnOn(StoredSettings.GetInt(NotificationPrefix + group.Id, 1) == 1);

            // The asset outlives the scene: a second scene must not store each change twice.
            group.StateChanged -= OnGroupStateChanged;
            group.StateChanged += OnGroupStateChanged;
        }
    }

    public NotificationGroupData? GetGroup(string id) => _notificationGroups.Find(group => group.Id == id);

    public bool ToggleGroup(string id) => GetGroup(id)?.ToogleState() ?? false;

    public void TurnOnAllGroups(bool isOn)
    {
        foreach (var group in _notificationGroups)
            group.TurnOn(isOn);
    }

    public void TurnOnGroup(string id, bool isOn) => GetGroup(id)?.TurnOn(isOn);

    private void OnGroupStateChanged(NotificationGroupData group, bool isEnabled)
    {
        StoredSettings.SetInt(NotificationPrefix + group.Id, isEnabled ? 1 : 0);
        StoredSettings.Flush();
        GroupChanged?.Invoke(group);
    }
}
