namespace Veltrani.Providers;

/// <summary>Where the desktop has no notification service: the game's window asks for attention instead.</summary>
public sealed class WindowAttentionBanner(IHost host) : IDesktopBanner
{
    public Task<uint?> ShowAsync(string application, LocalNotification notification)
    {
        host.RequestAttention();
        return Task.FromResult<uint?>(null);
    }

    public Task CloseAsync(uint id) => Task.CompletedTask;
}
