namespace Veltrani.Engine;

// The machine and the network, as a test wants them. Nothing leaves the process unless it is given a real handler.
public sealed partial class HeadlessHost
{
    public bool FlushesToDisk { get; set; }
    public DeviceInfo Device { get; set; } = new("Headless", "No system", LanguageTag: "en", MemoryMegabytes: 4096);
    public float BatteryLevel { get; set; } = -1;

    /// <summary>Refuses every connection until replaced.</summary>
    public HttpMessageHandler HttpHandler { get; set; } =
        new FakeNetwork(_ => throw new HttpRequestException(HttpRequestError.ConnectionError));

    /// <summary>Stands in for the environment variables.</summary>
    public Dictionary<string, string> Settings { get; } = [];

    public List<string> OpenedLinks { get; } = [];

    /// <summary>Whether the system has something to open links with; a link it cannot open is not recorded.</summary>
    public bool OpensLinks { get; set; } = true;

    /// <summary>How often the window has asked for attention.</summary>
    public int AttentionRequests => _attentionRequests;

    private int _attentionRequests;

    void IHost.RequestAttention() => Interlocked.Increment(ref _attentionRequests);

    string? IHost.Setting(string name) => Settings.GetValueOrDefault(name);

    bool IHost.OpenLink(string address)
    {
        if (!OpensLinks)
            return false;
        OpenedLinks.Add(address);
        return true;
    }
}
