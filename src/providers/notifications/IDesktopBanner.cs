namespace Veltrani.Providers;

/// <summary>Puts a notification in front of the player. Called from a timer's thread.</summary>
public interface IDesktopBanner
{
    /// <returns>An id to take it down again, or null when it could not be shown.</returns>
    Task<uint?> ShowAsync(string application, LocalNotification notification);

    Task CloseAsync(uint id);
}
