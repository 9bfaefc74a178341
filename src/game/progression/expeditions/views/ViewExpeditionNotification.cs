/*
 * Fades the badge in and out to follow the listener's flag. OnStart subscribes and then applies
 * the current flag, since a change raised earlier would have been missed.
 */
namespace BC.Veltrani.Expeditions;

/// <summary>The badge on the expeditions button: shown while an expedition waits to be claimed.</summary>
public sealed class ViewExpeditionNotification : Component
{
    public required ExpeditionNotificationListener _notificationListener;
    public required UITweener _tweener;

    public bool IsShowing => _tweener.State == UITweener.TweenerState.In;

    protected override void OnStart()
    {
        _notificationListener.NotificationStateChanged += OnStateChanged;
        OnStateChanged(_notificationListener.ShouldNotify);
    }

    protected override void OnDestroyed() => _notificationListener.NotificationStateChanged -= OnStateChanged;

    private void OnStateChanged(bool shows)
    {
        // The listener repeats its reports, so a fade starts only when the tweener is not already
        // on the wanted side.
        if (shows && _tweener.State != UITweener.TweenerState.In)
            _tweener.FadeInDefault();
        else if (!shows && _tweener.State == UITweener.TweenerState.In)
            _tweener.FadeOutDefault();
    }
}
