/*
 * Shows one group's state on a toggle. A click changes the group, whose StateChanged then sets the
 * toggle, so changes made elsewhere show too. An unknown group id leaves the component without
 * effect.
 */
namespace BC.Veltrani.Notifications;

/// <summary>The switch of one notification group.</summary>
public sealed class ViewNotificationGroup : Component
{
    internal NotificationsSettings _notificationsSettings = Run.Shared<NotificationsSettings>();
    public required ViewCustomToggle _toggle;
    public required string _groupId;

    private NotificationGroupData? _group;

    protected override void OnStart()
    {
        _group = _notificationsSettings.GetGroup(_groupId);
        if (_group == null)
            return;
        _group.StateChanged += OnStateChanged;
        // StateChanged does not replay the current state, so it is set here once.
        _toggle.TurnOnOff(_group.IsEnabled);
    }

    protected override void OnDestroyed() => _group?.StateChanged -= OnStateChanged;

    public void OnToggleClicked() => _group?.ToogleState();

    private void OnStateChanged(NotificationGroupData group, bool isEnabled) => _toggle.TurnOnOff(isEnabled);
}
