/*
 * Turns a badge object on or off as its notifier reports, then raises events. The handler is
 * attached once, at creation; if notifierObject or its INotifier is absent, nothing is attached.
 */
namespace BC.Veltrani.Badges;

/// <summary>Shows a badge while its source wants one.</summary>
public sealed class ViewNotificationIndicator : Component, INotifiable
{
    internal SceneObject? notifierObject;
    public required SceneObject notification;

    public SceneEvent notificationChanged { get; } = [];
    public SceneEvent notificationTurnedOn { get; } = [];
    public SceneEvent notificationTurnedOff { get; } = [];

    public void OnNotificationChanged(bool show)
    {
        // Set before the events, so their listeners already see the badge's new state.
        notification.IsActive = show;
        (show ? notificationTurnedOn : notificationTurnedOff).Invoke();
        notificationChanged.Invoke();
    }

    protected override void OnCreated() => notifierObject.NullCheck()?.Get<INotifier>()?.NotificationStateChanged += OnNotificationChanged;
}
