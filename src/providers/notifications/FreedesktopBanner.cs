/*
 * Shows and closes notifications by D-Bus method calls over one connection, opened at the first
 * call and shared by the later ones until Dispose. ShowAsync and CloseAsync each get it from
 * ConnectAsync, build their message and await the reply. Failures reach the caller:
 * LocalNotifications answers a failed show with its fallback banner and ignores a failed close.
 */
using Tmds.DBus.Protocol;

namespace Veltrani.Providers;

/// <summary>The desktop's notification service on the session bus.</summary>
public sealed class FreedesktopBanner(string busAddress) : IDesktopBanner, IDisposable
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ObjectPath = "/org/freedesktop/Notifications";

    /// <summary>
    /// Timers may deliver two notifications at once; one caller at a time passes, so the second
    /// finds the first one's connection instead of opening another.
    /// </summary>
    private readonly SemaphoreSlim _gate = new(1, 1);
    private DBusConnection? _connection;

    /// <summary>How long the desktop keeps a notification up; -1 lets it decide.</summary>
    public int ExpireMilliseconds { get; init; } = -1;

    public async Task<uint?> ShowAsync(string application, LocalNotification notification)
    {
        var connection = await ConnectAsync().ConfigureAwait(false);
        // The reply's body is the id that CloseAsync later needs to take this notification down.
        return await connection.CallMethodAsync(Notify(connection, application, notification), static (message, _) => message.GetBodyReader().ReadUInt32(), null)
            .ConfigureAwait(false);
    }

    public async Task CloseAsync(uint id)
    {
        var connection = await ConnectAsync().ConfigureAwait(false);
        await connection.CallMethodAsync(Close(connection, id)).ConfigureAwait(false);
    }

    public void Dispose()
    {
        _connection?.Dispose();
        _gate.Dispose();
    }

    private MessageBuffer Notify(DBusConnection connection, string application, LocalNotification notification)
    {
        using var writer = connection.GetMessageWriter();
        // The signature fixes the order and types of the writes below: s, u, s, s, s, then the
        // string array, the dictionary and the int. Change one only together with the other.
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString(application);
        // Zero replaces no earlier notification, so each call puts up a new one.
        writer.WriteUInt32(0);
        writer.WriteString(notification.SmallIcon);
        writer.WriteString(notification.Title);
        writer.WriteString(notification.Body);
        writer.WriteArray(Array.Empty<string>());
        var hints = writer.WriteDictionaryStart();
        writer.WriteDictionaryEntryStart();
        writer.WriteString("category");
        writer.WriteVariantString(notification.Group);
        writer.WriteDictionaryEnd(hints);
        writer.WriteInt32(ExpireMilliseconds);
        return writer.CreateMessage();
    }

    private static MessageBuffer Close(DBusConnection connection, uint id)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "CloseNotification", "u");
        writer.WriteUInt32(id);
        return writer.CreateMessage();
    }

    private async Task<DBusConnection> ConnectAsync()
    {
        await _gate.WaitAsync().ConfigureAwait(false);
        try
        {
            if (_connection == null)
            {
                var connection = new DBusConnection(busAddress);
                await connection.ConnectAsync().ConfigureAwait(false);
                // Stored only once connected, so a failed attempt leaves null and the next call
                // tries again.
                _connection = connection;
            }

            return _connection;
        }
        finally
        {
            _gate.Release();
        }
    }
}
