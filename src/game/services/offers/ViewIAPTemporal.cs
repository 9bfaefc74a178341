/*
 * Finds the offer registered for its product, turns the offer's states into scene events and
 * counts its timer down on screen. OnOfferLoaded takes the timer from the offer and starts
 * CountDown, which calls OnTimerUpdated every 0.2 seconds or so until the timer completes. The
 * offer must be in AvailableOffers before OnStart runs here; otherwise an error is logged and the
 * component subscribes to nothing.
 */
using BC.Veltrani.Purchases;

namespace BC.Veltrani.Offers;

/// <summary>Shows a timed offer while it runs, with the time it has left, and tells the scene when it is gone or bought.</summary>
public sealed class ViewIAPTemporal : Component
{
    private const float RefreshSeconds = 0.2f;

    internal LocalizationConnector localizationConnector = Run.Shared<LocalizationConnector>();
    internal string _productName = "";
    internal Label? txtTimer;

    /// <summary>A text key put before the countdown; empty for none.</summary>
    internal string offerText = "";

    public SceneEvent offerEnabled { get; } = [];
    public SceneEvent offerDisabled { get; } = [];
    public SceneEvent offerPurchased { get; } = [];
    internal SceneObject? _timeUpdatableReference;
    private ITimeUpdatable? _timeUpdatable;
    private IAPTemporalOffer? temporalOffer;
    private Timer? currentTimer;
    private string localizedText = "";
    private string _productId = "";

    public void OnOfferChanged(IAPTemporalOffer.OfferState state)
    {
        switch (state)
        {
            case IAPTemporalOffer.OfferState.Ongoing:
                offerEnabled.Invoke();
                break;
            case IAPTemporalOffer.OfferState.Purchased:
                offerPurchased.Invoke();
                break;
            case IAPTemporalOffer.OfferState.Expired:
                offerDisabled.Invoke();
                break;
        }
    }

    public void OnOfferLoaded()
    {
        currentTimer = temporalOffer?.CurrentTimer;
        if (currentTimer != null)
        {
            // This method runs again at each enabling, so the old routine is stopped first to keep
            // a single countdown.
            StopAllRoutines();
            StartRoutine(CountDown());
            offerEnabled.Invoke();
        }
        else
            offerDisabled.Invoke();
    }

    public void OnLocalizationChanged(LocalLanguageName language)
    {
        if (offerText.Length == 0)
            return;
        var font = (language.IsUsingOverride ? language : language.DefaultLanguage ?? language).SecondaryFontOverride;
        if (txtTimer != null && txtTimer.Font != font)
            txtTimer.Font = font;
        // The prefix is cached, and the label shows it from the next countdown step on.
        localizedText = localizationConnector.GetLocalizedText(offerText);
    }

    public void OnTimerUpdated(double duration, double elapsed)
    {
        if (!SceneObject.IsActiveInHierarchy)
            return;
        // A step can come after the end: with a duration of 10 and 10.3 elapsed, the clock shows
        // zero rather than a negative time.
        var remaining = TimeSpan.FromSeconds(Math.Max(0, duration - elapsed));
        if (txtTimer != null && txtTimer.SceneObject.IsActiveInHierarchy)
            txtTimer.Text = localizedText + remaining.TimeSpanToStringClock();
        // _timeUpdatable is set only from a live reference, so the reference cannot be null here.
        if (_timeUpdatable != null && _timeUpdatableReference!.IsActiveInHierarchy)
            _timeUpdatable.UpdateRemainingTime(remaining.TotalSeconds);
    }

    protected override void OnStart()
    {
        _productId = IAPController.Instance?.Catalog.ProductId(_productName) ?? _productName;
        if (_timeUpdatableReference.IsLive())
            _timeUpdatable = _timeUpdatableReference.Get<ITimeUpdatable>();
        // A failed lookup leaves temporalOffer null, which OnEnabled and OnDestroyed check before
        // they do anything.
        if (!IAPTemporalOffer.AvailableOffers.TryGetValue(_productId, out temporalOffer))
        {
            Log.Error("Offer doesnt exist");
            return;
        }
        // Both events may call back during subscription: Loaded if the offer has already loaded,
        // OfferChanged in any case. For a loaded offer that was bought, this order raises
        // offerDisabled and then offerPurchased.
        temporalOffer.Loaded += OnOfferLoaded;
        temporalOffer.OfferChanged += OnOfferChanged;
        if (offerText.Length > 0)
            localizationConnector.CurrentLocalizationChanged += OnLocalizationChanged;
    }

    protected override void OnEnabled()
    {
        // The timer is fetched afresh, since the offer may have dropped it while this component
        // was disabled.
        if (temporalOffer != null)
            OnOfferLoaded();
    }

    protected override void OnDestroyed()
    {
        if (temporalOffer == null)
            return;
        temporalOffer.Loaded -= OnOfferLoaded;
        temporalOffer.OfferChanged -= OnOfferChanged;
        localizationConnector.CurrentLocalizationChanged -= OnLocalizationChanged;
    }

    private IEnumerable<Wait> CountDown()
    {
        // The loop ends without raising an event; the end of the offer is announced through
        // OfferChanged.
        while (currentTimer is { IsTimerCompleted: false } timer)
        {
            OnTimerUpdated(timer.Duration, timer.ElapsedNow);
            yield return Wait.Seconds(RefreshSeconds);
        }
    }
}
