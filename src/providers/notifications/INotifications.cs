namespace Veltrani.Providers;

/// <summary>The desktop's notifications: shown while the game runs but the player is away.</summary>
public interface INotifications
{
    /// <summary>Names the one channel that every notification of the game goes to.</summary>
    void Initialize(NotificationChannel channel);

    /// <summary>Shows the notification once that much real time has passed, unless the player returns first.</summary>
    void Schedule(LocalNotification notification, TimeSpan delay);

    /// <summary>On a return every pending notification is dropped.</summary>
    void SetApplicationFocus(bool hasFocus);

    /// <summary>A notification that was dropped at a return, before it could be shown.</summary>
    event Action<LocalNotification>? Expired;

    /// <summary>Takes the shown notifications off the desktop.</summary>
    void DismissShown();
}
