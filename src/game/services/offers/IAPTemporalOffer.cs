using BC.Veltrani.Purchases;
using Veltrani.Providers;

namespace BC.Veltrani.Offers;

/// <summary>
/// One product offered for a limited time. It runs for its duration from its start, is gone for good once bought, and
/// a new one begins at the first start of the game a set number of days after the last one began.
/// </summary>
public sealed class IAPTemporalOffer : Component
{
    public enum OfferState
    {
        Ongoing = 0,
        Purchased = 1,
        Expired = 2,
    }

    private Action? loaded;
    private Action<OfferState>? _offerChanged;
    private OfferState _offerState = OfferState.Ongoing;
    internal string _productName = "";
    internal TimersConnector timersConnector = Run.Shared<TimersConnector>();
    private Timer? currentTimer;
    internal float offerDuration = 86400;
    internal float daysToShowAgain;
    private bool isLoaded;
    private string _productId = "";

    /// <summary>Every offer of this run, the first one for each product.</summary>
    public static Dictionary<string, IAPTemporalOffer> AvailableOffers => _availableOffers;

    // One registry for each run, as a static field would be for each launch.
    private static Dictionary<string, IAPTemporalOffer> _availableOffers => Run.Shared<Registry>().Offers;

    public event Action Loaded
    {
        add
        {
            loaded += value;
            if (isLoaded)
                value();
        }
        remove => loaded -= value;
    }

    public event Action<OfferState> OfferChanged
    {
        add
        {
            _offerChanged += value;
            value(_offerState);
        }
        remove => _offerChanged -= value;
    }

    public OfferState CurrentOfferState
    {
        get => _offerState;
        set
        {
            _offerState = value;
            _offerChanged?.Invoke(value);
        }
    }

    public Timer? CurrentTimer => currentTimer;
    public string ProductId => _productId;
    public string PurchaseStateKey => _productId + "Purchased";
    public string PurchaseDateKey => _productId + "Date";
    public string TimerId => _productId + "Timer";

    public void OnPurchaseCompleted(StoreProduct product)
    {
        if (product.Definition.Id != _productId)
            return;
        StoredSettings.SetInt(PurchaseStateKey, 1);
        if (currentTimer != null)
            currentTimer.Completed -= OnTimerCompleted;
        currentTimer = null;
        timersConnector.Controller.NullCheck()?.CancelTimer(TimerId);
        CurrentOfferState = OfferState.Purchased;
    }

    public void OnTimerCompleted()
    {
        currentTimer = null;
        CurrentOfferState = OfferState.Expired;
    }

    public void RemoveOfferSave()
    {
        StoredSettings.Delete(PurchaseStateKey);
        StoredSettings.Delete(PurchaseDateKey);
    }

    protected override void OnStart()
    {
        var controller = IAPController.Instance;
        _productId = controller?.Catalog.ProductId(_productName) ?? _productName;
        controller?.PurchaseCompleted += OnPurchaseCompleted;
        timersConnector.ControllerAssigned += OnTimersAssigned;
        // An offer of a scene that has gone gives its place to the new scene's.
        if (_availableOffers.TryGetValue(_productId, out var registered) && registered.IsLive())
            Log.Error("Temporal Offer -" + _productId + "-GO: " + SceneObject.Name + "- is already registered");
        else
            _availableOffers[_productId] = this;
    }

    protected override void OnDestroyed()
    {
        timersConnector.ControllerAssigned -= OnTimersAssigned;
        IAPController.Instance?.PurchaseCompleted -= OnPurchaseCompleted;
    }

    private void OnTimersAssigned(TimersController timers) => LoadOffer(timers);

    private void LoadOffer(TimersController timers)
    {
        if (StoredSettings.Has(PurchaseStateKey))
            CurrentOfferState = OfferState.Purchased;
        else if ((currentTimer = timers.GetTimer(TimerId)) == null)
        {
            if (!StoredSettings.Has(PurchaseDateKey))
                CreateNewOffer(timers);
            else if (StoredDate.TryGet(PurchaseDateKey, out var start))
            {
                var elapsed = Time.UtcNow - start;
                // A start still to come, of a clock that was set back, would run the offer for longer than it lasts.
                if (elapsed < TimeSpan.Zero)
                    CreateNewOffer(timers);
                else if (elapsed.TotalSeconds >= offerDuration)
                {
                    if (elapsed.TotalDays >= daysToShowAgain)
                        CreateNewOffer(timers);
                    else
                        CurrentOfferState = OfferState.Expired;
                }
                else
                {
                    CurrentOfferState = OfferState.Ongoing;
                    currentTimer = timers.AddTimer(TimerId, start, offerDuration);
                }
            }
            else
            {
                Log.Error("Creating new Offer because date was unreadable");
                CreateNewOffer(timers);
            }
        }

        currentTimer?.Completed += OnTimerCompleted;
        isLoaded = true;
        loaded?.Invoke();
    }

    private void CreateNewOffer(TimersController timers)
    {
        currentTimer = timers.AddTimer(TimerId, offerDuration);
        StoredDate.Set(PurchaseDateKey, currentTimer.StartingTime);
        CurrentOfferState = OfferState.Ongoing;
    }

    private sealed class Registry
    {
        public Dictionary<string, IAPTemporalOffer> Offers { get; } = [];
    }
}
