/*
 * Links the game to the offerwall service, which answers through events rather than return values.
 * OnStart subscribes to those events and connects, and OnDestroyed takes the same handlers off.
 * ShowOfferwall only requests content; the wall opens later, when RequestSucceeded is called for
 * the same placement. Balance requests also end in events: BalanceReceived stores the total, and
 * CurrencyEarned passes new earnings on to the game's listeners. The video handlers share one
 * flag, which ContentDismissed reads to decide whether to ask for the balance.
 */
using BC.Veltrani.Consent;
using Veltrani.Providers;

namespace Cobaltine.CentrilizedManager;

/// <summary>
/// The game's side of the offerwall service: it connects, opens the wall, and reports the currency that the player
/// has earned there whenever it checks the balance (on connecting, on returning to the game and after a watched offer).
/// </summary>
public sealed class OfferwallManager : Component
{
    /// <summary>
    /// Used both to create the placement and to recognise it in the request handlers, so the two
    /// uses must stay the same.
    /// </summary>
    public const string PlacementName = "offerwall_unit";
    public const string BalanceSetting = "currentEarnedCurrencyBalance";

    /// <summary>A setting of the build; the local service needs none.</summary>
    internal string sdkKey = "";

    /// <summary>
    /// Null until the service has handed out a placement; kept afterwards, so that later openings
    /// reuse it.
    /// </summary>
    private IOfferwallPlacement? offerwallPlacement;
    /// <summary>
    /// Set by a completed video and cleared when one starts or fails. Closing the wall does not
    /// clear it.
    /// </summary>
    private bool videoCompleted;

    public delegate void OnOfferwallAddCredit(int ammount);
    public delegate void OnOfferwallLoaded();

    /// <summary>
    /// Carries only the newly earned amount, not the balance, so a listener can add it to what the
    /// player has.
    /// </summary>
    public event OnOfferwallAddCredit? onOfferwallCreditAvaible;
    /// <summary>
    /// Raised just before the wall is shown and also when its request fails, so it tells a listener
    /// that the wait is over, not that there is content.
    /// </summary>
    public event OnOfferwallLoaded? onOfferwallLoadedS;

    /// <summary>The scene in which the offerwall was set up; it outlives it with the advert facade.</summary>
    internal string oldLevel = "";

    private static IOfferwall Service => Provider.Offerwall;

    /// <summary>
    /// Asks for the wall's content and returns at once; RequestSucceeded or RequestFailed carries
    /// on from there.
    /// </summary>
    public void ShowOfferwall()
    {
        if (offerwallPlacement != null)
        {
            offerwallPlacement.RequestContent();
            Log.Info("OPEN OFFERWALL 1");
            return;
        }

        offerwallPlacement = Service.CreatePlacement(PlacementName);
        // The field stays null in this case, so the next call tries to create the placement again.
        if (offerwallPlacement == null)
        {
            Log.Warning("CANT CONNECT TO OFFERWALL");
            return;
        }
        offerwallPlacement.RequestContent();
        Log.Info("OPEN OFFERWALL 2");
    }

    /// <summary>
    /// The outcome arrives through CurrencySpent or Failed, which only log it; a caller gets no
    /// result from this call.
    /// </summary>
    public void SpendCurrency(int amount) => Service.SpendCurrency(amount);

    public void ShowOfferwallPopUp() { }

    protected override void OnStart()
    {
        oldLevel = Scene.Name;
        // The handlers are added before Connect is called below, so that an answer which comes at
        // once is still heard.
        Service.ConnectSucceeded += ConnectSucceeded;
        Service.ConnectFailed += ConnectFailed;
        Service.RequestSucceeded += RequestSucceeded;
        Service.RequestFailed += RequestFailed;
        Service.ContentReady += ContentReady;
        Service.ContentShown += ContentShown;
        Service.ContentDismissed += ContentDismissed;
        Service.PurchaseRequested += ActionRequested;
        Service.RewardRequested += ActionRequested;
        Service.VideoStarted += VideoStarted;
        Service.VideoFailed += VideoFailed;
        Service.VideoCompleted += VideoCompleted;
        Service.CurrencyAwarded += CurrencyAwarded;
        Service.CurrencySpent += CurrencySpent;
        Service.BalanceReceived += BalanceReceived;
        Service.CurrencyEarned += CurrencyEarned;
        Service.AwardFailed += Failed;
        Service.SpendFailed += Failed;
        Service.BalanceFailed += Failed;

        // Without a stored age the player is taken to be below it.
        if (StoredSettings.GetInt(CCPA.AgeKey) < CCPA.ConsentAge)
            Service.SetBelowConsentAge(true);
        // The age restriction above is set before connecting, so it is already in place when the
        // service starts its session.
        if (!Service.IsConnected)
            Service.Connect(sdkKey);
    }

    protected override void OnDestroyed()
    {
        // The service is reached through a static provider and does not belong to this component,
        // so a handler left on it could still be called after the component is gone. Each
        // subscription in OnStart needs its counterpart here.
        Service.ConnectSucceeded -= ConnectSucceeded;
        Service.ConnectFailed -= ConnectFailed;
        Service.RequestSucceeded -= RequestSucceeded;
        Service.RequestFailed -= RequestFailed;
        Service.ContentReady -= ContentReady;
        Service.ContentShown -= ContentShown;
        Service.ContentDismissed -= ContentDismissed;
        Service.PurchaseRequested -= ActionRequested;
        Service.RewardRequested -= ActionRequested;
        Service.VideoStarted -= VideoStarted;
        Service.VideoFailed -= VideoFailed;
        Service.VideoCompleted -= VideoCompleted;
        Service.CurrencyAwarded -= CurrencyAwarded;
        Service.CurrencySpent -= CurrencySpent;
        Service.BalanceReceived -= BalanceReceived;
        Service.CurrencyEarned -= CurrencyEarned;
        Service.AwardFailed -= Failed;
        Service.SpendFailed -= Failed;
        Service.BalanceFailed -= Failed;
    }

    protected override void OnApplicationFocus(bool focused)
    {
        // Offers may be finished outside the game, so the balance is asked for on gaining focus;
        // losing focus does nothing.
        if (focused)
            Service.RequestBalance();
    }

    private void ConnectSucceeded()
    {
        Log.Info("Connect Success");
        Service.RequestBalance();
    }

    private void ConnectFailed(ProviderError error) => Log.Info("Offerwall connection failed: " + error);

    private void RequestSucceeded(IOfferwallPlacement placement)
    {
        if (!placement.IsContentAvailable)
        {
            Log.Info($"The offerwall {placement.Name} has no content");
            return;
        }
        // The service's events are not tied to one placement, so content of another one must not
        // open this wall.
        if (placement.Name != PlacementName)
            return;
        // Listeners run before the wall is asked to show, so a waiting screen can be gone by then.
        onOfferwallLoadedS?.Invoke();
        placement.ShowContent();
    }

    private void RequestFailed(IOfferwallPlacement placement, ProviderError error)
    {
        Log.Info($"The offerwall {placement.Name} failed: {error}");
        if (placement.Name == PlacementName)
            onOfferwallLoadedS?.Invoke();
    }

    private void ContentReady(IOfferwallPlacement placement) => Log.Info($"The offerwall {placement.Name} is ready");

    private void ContentShown(IOfferwallPlacement placement) => Log.Info($"The offerwall {placement.Name} is shown");

    private void ContentDismissed(IOfferwallPlacement placement)
    {
        // Without a completed video, closing the wall asks for nothing here; earnings from other
        // offers are picked up on the next focus.
        if (videoCompleted)
            Service.RequestBalance();
    }

    // The offers pay currency only: what they ask for is marked done without granting anything.
    private static void ActionRequested(OfferwallActionRequest request)
    {
        Log.Info("Offerwall request for " + request.ItemId);
        request.Complete();
    }

    private void VideoStarted() => videoCompleted = false;

    private void VideoFailed(ProviderError error) => videoCompleted = false;

    private void VideoCompleted() => videoCompleted = true;

    private static void CurrencyAwarded(string currency, int balance) => Log.Info($"Offerwall awarded {currency}: {balance}");

    private static void CurrencySpent(string currency, int balance) => Log.Info($"Offerwall spent {currency}: {balance}");

    private static void BalanceReceived(string currency, int balance)
    {
        Log.Info($"Offerwall balance {currency}: {balance}");
        // Overwrites the stored total and grants nothing; crediting the player is left to
        // CurrencyEarned. Doing both would count the same earnings twice.
        StoredSettings.SetInt(BalanceSetting, balance);
    }

    private void CurrencyEarned(string currency, int amount)
    {
        Log.Info($"Offerwall earned {currency}: {amount}");
        // The amount goes on unchanged: 50 earned raises the event with 50. The currency's name is
        // only logged, and without a listener nothing is credited.
        onOfferwallCreditAvaible?.Invoke(amount);
    }

    private static void Failed(ProviderError error) => Log.Info("Offerwall: " + error);
}
