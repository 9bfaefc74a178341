namespace Veltrani.Providers;

/// <summary>
/// Notifications that wait on the real clock, since the game's own clock stands still while the player is away. Each
/// goes to the desktop's notification service on the session bus when there is one, and flashes the window otherwise.
/// </summary>
public sealed class LocalNotifications : INotifications, IDisposable
{
    public const string BusAddressSetting = "DBUS_SESSION_BUS_ADDRESS";

    private readonly Lock _lock = new();
    private readonly List<Pending> _pending = [];
    private readonly List<uint> _shown = [];

    // Counts the returns, so that a notification whose showing was under way at a return is taken down too.
    private int _dismissals;
    private IDesktopBanner? _banner;
    private IDesktopBanner? _fallback;

    /// <summary>The clock that the waits run on. Tests may give a faster one.</summary>
    public TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>The service that shows them; chosen at the first notification when not set.</summary>
    public IDesktopBanner? Banner { get; set; }

    public int PendingCount
    {
        get
        {
            lock (_lock)
                return _pending.Count;
        }
    }

    /// <summary>What waits to be shown, each with the real time at which it is due.</summary>
    public IReadOnlyList<(LocalNotification Notification, DateTimeOffset Due)> PendingNotifications
    {
        get
        {
            lock (_lock)
                return [.. _pending.Select(static pending => (pending.Notification, pending.Due))];
        }
    }

    /// <summary>Raised on the game's thread for each notification dropped at a return before its time came.</summary>
    public event Action<LocalNotification>? Expired;

    /// <summary>The group of every notification that names none.</summary>
    public NotificationChannel Channel { get; private set; } = new("game", "Game", "Game notifications");

    public void Initialize(NotificationChannel channel) => Channel = channel;

    public void Schedule(LocalNotification notification, TimeSpan delay)
    {
        if (delay <= TimeSpan.Zero)
            return;
        var run = Run.Current;
        var application = run.Game.ProductName;
        _banner ??= Banner ?? Choose(run.Host);
        _fallback ??= new WindowAttentionBanner(run.Host);
        lock (_lock)
        {
            Pending? pending = null;
            // The entry is read under the lock when the timer fires, for it may fire before this assignment is done.
            var timer = Clock.CreateTimer(_ => Deliver(run, application, () => pending!), null, delay, Timeout.InfiniteTimeSpan);
            pending = new Pending(timer, notification, Clock.GetUtcNow() + delay);
            _pending.Add(pending);
        }
    }

    public void SetApplicationFocus(bool hasFocus)
    {
        if (hasFocus)
            Drop(reportExpired: true);
    }

    private void Drop(bool reportExpired)
    {
        List<Pending> dropped;
        lock (_lock)
        {
            dropped = [.. _pending];
            _pending.Clear();
        }

        foreach (var pending in dropped)
        {
            pending.Timer.Dispose();
            if (reportExpired)
                Expired?.Invoke(pending.Notification);
        }
    }

    public void DismissShown()
    {
        List<uint> shown;
        lock (_lock)
        {
            shown = [.. _shown];
            _shown.Clear();
            _dismissals++;
        }

        if (_banner is { } banner)
            foreach (var id in shown)
                _ = CloseQuietly(banner, id);
    }

    public void Dispose()
    {
        Drop(reportExpired: false);
        (_banner as IDisposable)?.Dispose();
    }

    private static IDesktopBanner Choose(IHost host) =>
        host.Setting(BusAddressSetting) is { Length: > 0 } address ? new FreedesktopBanner(address) : new WindowAttentionBanner(host);

    private void Deliver(Run run, string application, Func<Pending> firing)
    {
        Pending pending;
        lock (_lock)
        {
            // Dropped by a return that raced with the timer.
            pending = firing();
            if (!_pending.Remove(pending))
                return;
        }

        pending.Timer.Dispose();
        _ = Show(run, application, pending.Notification);
    }

    private async Task Show(Run run, string application, LocalNotification notification)
    {
        try
        {
            int dismissals;
            lock (_lock)
                dismissals = _dismissals;
            if (await _banner!.ShowAsync(application, notification).ConfigureAwait(false) is not { } id)
                return;
            lock (_lock)
            {
                if (dismissals == _dismissals)
                {
                    _shown.Add(id);
                    return;
                }
            }

            await CloseQuietly(_banner, id).ConfigureAwait(false);
        }
        catch (Exception fault)
        {
            var reason = fault.GetType().Name;
            run.Post(() => Log.Warning($"The desktop did not show a notification ({reason}); the window asks for attention instead"));
            await _fallback!.ShowAsync(application, notification).ConfigureAwait(false);
        }
    }

    private sealed record Pending(ITimer Timer, LocalNotification Notification, DateTimeOffset Due);

    private static async Task CloseQuietly(IDesktopBanner banner, uint id)
    {
        try
        {
            await banner.CloseAsync(id).ConfigureAwait(false);
        }
        catch (Exception)
        {
            // The desktop has already taken it down, or has gone.
        }
    }
}
