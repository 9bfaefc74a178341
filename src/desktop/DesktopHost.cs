/*
 * Answers what the engine asks about the machine it runs on: time, culture, device, battery,
 * environment settings and network. The clock and battery are read afresh at each access, while
 * the culture, random seed and device description are settled once per instance. The network
 * handler is made on first use, and Dispose releases it only if that happened, so closing down
 * never creates one.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Veltrani.Desktop;

internal sealed unsafe class DesktopHost(string dataFolder) : IHost, IDisposable
{
    private readonly Lazy<HttpMessageHandler> _http = new(() => WebRequest.NewNetwork());

    public string DataFolder => dataFolder;
    public bool FlushesToDisk => true;
    public DateTime UtcNow => DateTime.UtcNow;
    public TimeZoneInfo TimeZone => TimeZoneInfo.Local;
    public CultureInfo Culture { get; } = CultureInfo.CurrentCulture;
    public int RandomSeed { get; } = Random.Shared.Next();
    public HttpMessageHandler HttpHandler => _http.Value;

    public DeviceInfo Device => field ??= new(
        $"{SDL_GetPlatform()} desktop ({RuntimeInformation.OSArchitecture})",
        RuntimeInformation.OSDescription,
        PreferredLanguage(),
        SDL_GetSystemRAM());

    public float BatteryLevel
    {
        get
        {
            // Stays -1 when SDL cannot tell the charge, and callers then get -1. A known charge
            // becomes a fraction: 57 gives 0.57.
            var percent = -1;
            SDL_GetPowerInfo(null, &percent);
            return percent < 0 ? -1 : percent / 100f;
        }
    }

    public string? Setting(string name) => Environment.GetEnvironmentVariable(name);

    // SDL hands the address to the system's opener as one argument; no shell sees it.
    public bool OpenLink(string address) => SDL_OpenURL(address);

    /// <summary>Set by the window, which flashes on its own thread.</summary>
    public Action? Attention { get; set; }

    public void RequestAttention() => Attention?.Invoke();

    public void Dispose()
    {
        if (_http.IsValueCreated)
            _http.Value.Dispose();
    }

    private static string PreferredLanguage()
    {
        var count = 0;
        var locales = SDL_GetPreferredLocales(&count);
        // Language "en" with country "US" gives "en-US". Without a country the join leaves "en-",
        // and the trim removes the dash.
        var tag = count > 0 ? $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}".TrimEnd('-') : "";
        // The list is the caller's to free. The tag has to be built first, since it reads strings
        // through the list.
        SDL_free(locales);
        return tag;
    }
}
