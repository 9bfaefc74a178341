using System.Globalization;

namespace Veltrani.Engine;

/// <summary>The only way out of the engine: everything that differs between a window and a test.</summary>
public interface IHost
{
    string DataFolder { get; }

    /// <summary>Whether a write waits until the disk has it. Only a run that need not survive a power cut says no.</summary>
    bool FlushesToDisk { get; }

    DateTime UtcNow { get; }
    TimeZoneInfo TimeZone { get; }
    CultureInfo Culture { get; }
    int RandomSeed { get; }
    DeviceInfo Device { get; }

    /// <summary>From 0 to 1, or -1 without a battery.</summary>
    float BatteryLevel { get; }

    /// <summary>
    /// Carries the web requests, one hop each: it must not follow redirects, which <see cref="WebRequest"/> checks
    /// itself. It stays the host's to dispose of.
    /// </summary>
    HttpMessageHandler HttpHandler { get; }

    string? Setting(string name);

    /// <summary>Opens an address that <see cref="Links"/> has checked, and says whether the system took it.</summary>
    bool OpenLink(string address);

    /// <summary>Makes the window ask for the player's attention, as a taskbar does. May be called from any thread.</summary>
    void RequestAttention();
}
