/*
 * Binds one card to one booster. Initialize hands over the booster, the tap action and the
 * economy, then subscribes to the booster's start and end; both events lead to SetVisuals, which
 * redraws the card and starts the countdown routine when the booster runs. Disabling the card ends
 * these subscriptions and the balance watch, and nothing here renews them on enabling, so
 * Initialize has to be called again.
 */
using BC.Veltrani.Economy;

namespace BC.Veltrani.Boosters;

/// <summary>
/// A booster's card in the upgrades list: ready to start, or running with the time it has left. It follows its
/// booster, so a run started from the page above the list shows at once. It never wants a badge.
/// </summary>
public sealed class BoosterCardViewModel : Component, INotifier
{
    public required TextLocalized _txtBoosterName;
    public required Image _boosterIcon;
    public required SceneObject _availableContainer;
    public required SceneObject _runningContainer;
    public required Label _txtRemainingTime;
    public required Button _bttnActivate;

    private bool _shouldNotify;
    private BoosterData? _boosterData;
    private Action<BoosterData>? _boosterClickedAction;
    private readonly BalanceWatch _balances;

    public BoosterCardViewModel() => _balances = new BalanceWatch(OnBalanceChanged);

    public event Action<bool>? NotificationStateChanged;

    public bool ShouldNotify => _shouldNotify;
    public Button ButtonActivate => _bttnActivate;
    public BoosterData? Booster => _boosterData;

    public void Initialize(BoosterData booster, Action<BoosterData> boosterClickedAction, EconomyController? economyController)
    {
        // Must come before _boosterData is replaced, because Unfollow detaches from the booster
        // held at that moment. Otherwise the former booster would go on redrawing this card.
        Unfollow();
        _boosterData = booster;
        _boosterClickedAction = boosterClickedAction;
        _balances.Watch(economyController);
        OnBalanceChanged();
        SetVisuals();
        booster.BoosterActivated += OnBoosterChanged;
        booster.BoosterCompleted += OnBoosterChanged;
    }

    /// <summary>Bound to the card's tap.</summary>
    public void Clicked()
    {
        if (_boosterData != null)
            _boosterClickedAction?.Invoke(_boosterData);
    }

    protected override void OnDisabled()
    {
        _balances.Stop();
        Unfollow();
    }

    protected override void OnDestroyed() => Unfollow();

    /// <summary>
    /// Leaves _boosterData set, so it can run on disabling and again on destruction; removing a
    /// handler that is no longer there does nothing.
    /// </summary>
    private void Unfollow()
    {
        if (_boosterData == null)
            return;
        _boosterData.BoosterActivated -= OnBoosterChanged;
        _boosterData.BoosterCompleted -= OnBoosterChanged;
    }

    private void OnBoosterChanged(BoosterData booster) => SetVisuals();

    private void OnBalanceChanged()
    {
        _shouldNotify = false;
        NotificationStateChanged?.Invoke(false);
    }

    private void SetVisuals()
    {
        if (_boosterData == null)
            return;
        _txtBoosterName.Key = _boosterData.BoosterNameKey;
        _boosterIcon.Sprite = _boosterData.BoosterIcon;
        // Ends the earlier countdown first, so that two routines never write to the same label.
        StopAllRoutines();
        var running = _boosterData.IsRunning;
        _runningContainer.IsActive = running;
        _availableContainer.IsActive = !running;
        // An inactive card still gets the right container, but no countdown is started for it.
        if (running && SceneObject.IsActiveInHierarchy)
            StartRoutine(RemainingTime(_boosterData));
    }

    private IEnumerable<Wait> RemainingTime(BoosterData booster)
    {
        foreach (var wait in BoosterCountdown.Follow(booster, seconds => _txtRemainingTime.Text = BoosterCountdown.Numbers(seconds)))
            yield return wait;
        // Follow ends once the booster stops running, so the card turns back to ready here even
        // before a completion event redraws it.
        _availableContainer.IsActive = true;
        _runningContainer.IsActive = false;
    }
}
