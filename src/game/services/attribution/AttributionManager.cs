using BC.Veltrani.Consent;
using Veltrani.Providers;

namespace BC.Veltrani.Attribution;

/// <summary>
/// Connects the install-attribution service once the age gate has been answered: a minor is opted out, anyone else in.
/// The choice and the connection are made again each time the game comes back from the background.
/// </summary>
public sealed class AttributionManager : Component
{
    private const int AgeWhenUnknown = 99;

    /// <summary>The service's API key, set when the first connection starts.</summary>
    public static string attributionSdkKey
    {
        get => Run.Shared<Connection>().Key;
        private set => Run.Shared<Connection>().Key = value;
    }

    /// <summary>Whether the first connection has been set up, in this run.</summary>
    public static bool started
    {
        get => Run.Shared<Connection>().Started;
        private set => Run.Shared<Connection>().Started = value;
    }

    private static IAttribution Service => Provider.Attribution;

    // Made by the first scene, which a returning player leaves before its first frame.
    protected override void OnCreated() => SceneObject.SurviveSceneLoads();

    protected override void OnStart() => StartRoutine(FirstConnection());

    protected override void OnApplicationPause(bool paused)
    {
        if (paused || !started)
            return;
        Service.UseKey(attributionSdkKey);
        Service.SetStoreType(LocalAttribution.AndroidStore);
        ChooseByAge();
        Service.Connect();
    }

    /// <summary>Reports a completed purchase to the service, under the same key.</summary>
    public static void ReportPurchase(string productId, string currencyCode, int quantity, double unitPrice, string? transactionId, string receipt, string? signature)
    {
        Service.UseKey(attributionSdkKey);
        Service.ReportPurchase(productId, currencyCode, quantity, unitPrice, transactionId, receipt, signature);
    }

    private IEnumerable<Wait> FirstConnection()
    {
        var settings = AttributionSettings.Load();
        while (true)
        {
            var age = StoredSettings.GetInt(CCPA.AgeKey, AgeWhenUnknown);
            yield return Wait.Seconds(settings.AgePollSeconds);
            if (age != AgeWhenUnknown)
                break;
        }
        attributionSdkKey = settings.ApiKey;
        Service.UseKey(attributionSdkKey);
        ChooseByAge();
        Service.SetStoreType(LocalAttribution.AndroidStore);
        Service.Connect();
        Service.ForwardAdvertRevenue();
        yield return Wait.NextFrame;
        started = true;
        if (Provider.ConsentForm.AllowsPersonalisedAdverts is { } consented && !CCPA.isMinor())
            Service.ReadConsentPlatform(consented);
    }

    private static void ChooseByAge()
    {
        if (CCPA.isMinor())
            Service.OptOut();
        else
            Service.OptIn();
    }

    private sealed class Connection
    {
        public string Key { get; set; } = "";
        public bool Started { get; set; }
    }
}
