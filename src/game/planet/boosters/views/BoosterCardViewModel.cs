using BC.Veltrani.Economy;

namespace BC.Veltrani.Boosters;

/// <summary>A booster's card in the upgrades list: ready to start, or running with the time it has left. It never wants a badge.</summary>
public sealed class BoosterCardViewModel : Component, INotifier
{
    private const float RefreshSeconds = 0.2f;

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
        _boosterData = booster;
        _boosterClickedAction = boosterClickedAction;
        _balances.Watch(economyController);
        OnBalanceChanged();
        SetVisuals();
    }

    /// <summary>Bound to the card's tap.</summary>
    public void Clicked()
    {
        if (_boosterData != null)
            _boosterClickedAction?.Invoke(_boosterData);
    }

    protected override void OnDisabled() => _balances.Stop();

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
        StopAllRoutines();
        var running = _boosterData.IsRunning;
        _runningContainer.IsActive = running;
        _availableContainer.IsActive = !running;
        if (running && SceneObject.IsActiveInHierarchy)
            StartRoutine(RemainingTime(_boosterData));
    }

    private IEnumerable<Wait> RemainingTime(BoosterData booster)
    {
        while (booster.IsRunning)
        {
            _txtRemainingTime.Text = TimeSpan.FromSeconds(Math.Ceiling(booster.RemainingSeconds)).TimeSpanToStringNumbers();
            yield return Wait.Seconds(RefreshSeconds);
        }

        _availableContainer.IsActive = true;
        _runningContainer.IsActive = false;
    }
}
