using BC.Veltrani.Consent;
using Veltrani.Providers;

namespace BC.Veltrani.Attribution;

/// <summary>
/// Connects the install-attribution service once the age gate and, for anyone not a minor, the advert consent form have
/// been answered: a minor, or a player who declined personalised adverts, is opted out, anyone else in. The choice and
/// the connection are made again each time the game comes back from the background, from the answers as they stand.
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
    protected override void OnCreated()
    {
        SceneObject.SurviveSceneLoads();
        Provider.ConsentForm.Answered += ConsentAnswered;
    }

    protected override void OnDestroyed() => Provider.ConsentForm.Answered -= ConsentAnswered;

    /// <summary>A new answer in the privacy options holds from now on, not from the next return.</summary>
    private static void ConsentAnswered(bool allows)
    {
        if (!started || CCPA.isMinor())
            return;
        Service.UseKey(attributionSdkKey);
        ChooseByAnswers();
        Service.ReadConsentPlatform(allows);
    }

    protected override void OnStart() => StartRoutine(FirstConnection());

    protected override void OnApplicationPause(bool paused)
    {
        if (paused || !started)
            return;
        Service.UseKey(attributionSdkKey);
        Service.SetStoreType(LocalAttribution.AndroidStore);
        ChooseByAnswers();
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
            var isAnswered = AreAnswersKnown();
            yield return Wait.Seconds(settings.AgePollSeconds);
            if (isAnswered)
                break;
        }
        attributionSdkKey = settings.ApiKey;
        Service.UseKey(attributionSdkKey);
        ChooseByAnswers();
        Service.SetStoreType(LocalAttribution.AndroidStore);
        Service.Connect();
        Service.ForwardAdvertRevenue();
        yield return Wait.NextFrame;
        started = true;
        if (Provider.ConsentForm.AllowsPersonalisedAdverts is { } consented && !CCPA.isMinor())
            Service.ReadConsentPlatform(consented);
    }

    /// <summary>
    /// The age is stored, and for anyone not a minor the consent form has an answer or needs none. Until then the
    /// service is not even connected: a first connection opted in by age alone would report a player about to decline.
    /// </summary>
    private static bool AreAnswersKnown()
    {
        if (StoredSettings.GetInt(CCPA.AgeKey, AgeWhenUnknown) == AgeWhenUnknown)
            return false;
        var form = Provider.ConsentForm;
        return CCPA.isMinor() || form.AllowsPersonalisedAdverts != null || form.Status == ConsentStatus.NotRequired;
    }

    private static void ChooseByAnswers()
    {
        if (CCPA.isMinor() || Provider.ConsentForm.AllowsPersonalisedAdverts == false)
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
