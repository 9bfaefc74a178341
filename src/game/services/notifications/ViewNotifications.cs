/*
 * Keeps one toggle in step with all groups by working out their combined state at start and at
 * each GroupChanged. A click sends the opposite of that state to the groups: with two of three on,
 * it turns the third on.
 */
namespace BC.Veltrani.Notifications;

/// <summary>The switch for all notification groups at once: on only while every group is on.</summary>
public sealed class ViewNotifications : Component
{
    internal NotificationsSettings _notificationsSettings = Run.Shared<NotificationsSettings>();
    public required ViewCustomToggle _allToggle;

    private bool _areAllEnabled;

    protected override void OnStart()
    {
        _notificationsSettings.GroupChanged += OnGroupChanged;
        Refresh();
    }

    protected override void OnDestroyed() => _notificationsSettings.GroupChanged -= OnGroupChanged;

    public void OnAllClicked() => _notificationsSettings.TurnOnAllGroups(!_areAllEnabled);

    private void OnGroupChanged(NotificationGroupData group) => Refresh();

    private void Refresh()
    {
        // An empty list counts as all on.
        _areAllEnabled = _notificationsSettings.NotificationGroups.All(static group => group.IsEnabled);
        _allToggle.TurnOnOff(_areAllEnabled);
    }
}
