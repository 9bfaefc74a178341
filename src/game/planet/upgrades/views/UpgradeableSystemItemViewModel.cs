/*
 * Draws one system's card and tracks whether its next level can be paid for. Initialize stores the
 * system and the tap callback, points the balance watch at the economy, then evaluates the badge
 * and draws the visuals. Evaluate is also the callback given to the watch, so the badge can change
 * between refreshes, while name, level and price change only with another Initialize.
 */
using BC.Veltrani.Economy;

namespace BC.Veltrani.Upgrades;

/// <summary>A system's card in the upgrades list. It wants a badge while the next level is within the player's means.</summary>
public sealed class UpgradeableSystemItemViewModel : Component, INotifier
{
    public required TextLocalized _txtSystemName;
    public required Image _systemIcon;
    public required SceneObject _upgradeAvailableIndicator;
    public required SceneObject _upgradeNotAvailableIndicator;
    public required Button _bttnUpgrade;

    /// <summary>The level reached, such as "Lvl 3".</summary>
    internal Label? _txtLevel;

    /// <summary>The next level's price, and the icons of its two currencies.</summary>
    internal Label? _txtNextCost;
    internal SceneObject? _softCurrencyIcon;
    internal SceneObject? _hardCurrencyIcon;

    internal LocalizationConnector _localizationConnector = Run.Shared<LocalizationConnector>();

    private bool _shouldNotify;
    private Action<UpgradableSystem>? _upgradeClickedAction;
    private UpgradableSystem? _system;
    private readonly BalanceWatch _balances;

    public UpgradeableSystemItemViewModel() => _balances = new BalanceWatch(Evaluate);

    public event Action<bool>? NotificationStateChanged;

    public bool ShouldNotify => _shouldNotify;
    public Button ButtonUpgrade => _bttnUpgrade;
    public UpgradableSystem? System => _system;

    public void Initialize(UpgradableSystem system, Action<UpgradableSystem> upgradeClickedAction, EconomyController? economyController)
    {
        _system = system;
        _upgradeClickedAction = upgradeClickedAction;
        _balances.Watch(economyController);
        // Comes after Watch because Evaluate reads the economy from the watch, not from the
        // parameter.
        Evaluate();
        SetVisuals();
    }

    /// <summary>Bound to the card's tap.</summary>
    public void Clicked()
    {
        if (_system != null)
            _upgradeClickedAction?.Invoke(_system);
    }

    /// <summary>
    /// Nothing here resumes the watch; the next Initialize does, when the list refreshes its cards.
    /// </summary>
    protected override void OnDisabled() => _balances.Stop();

    private void Evaluate()
    {
        // False without a system or an economy. The event below is raised on each evaluation, even
        // if the state is the same, so listeners must accept repeats.
        var state = _system != null && _balances.Economy is { } economy && _system.IsUpgradeWithinMeans(economy);
        _shouldNotify = state;
        NotificationStateChanged?.Invoke(state);
    }

    private void SetVisuals()
    {
        if (_system == null)
            return;
        _txtSystemName.Key = _system.SystemNameKey;
        _systemIcon.Sprite = _system.SystemIcon;
        // Null at the last level and also for a system that has no level yet; both show the "not
        // available" indicator.
        var next = _system.HasAvailableUpgrade() ? _system.GetSystemUpgrade() : null;
        _upgradeAvailableIndicator.IsActive = next != null;
        _upgradeNotAvailableIndicator.IsActive = next == null;
        // Level is a position counted from 0: a system at position 2 reads as 3, and the price
        // further down comes from the entry at position 3.
        if (_txtLevel != null && _system.CurrentLevelOrLogError() is { } level)
            _txtLevel.Text = $"{_localizationConnector.GetLocalizedText(UpgradeAmountFormat.LvlWordKey)} {level.Level + 1}";
        if (next == null)
            return;
        _txtNextCost?.Text = MassiveNumber.KiloFormat(next.LevelCost, decimaFormat: "0.##");
        _softCurrencyIcon?.IsActive = next.UpgradeCostCurrencyType == ResourceType.Free;
        _hardCurrencyIcon?.IsActive = next.UpgradeCostCurrencyType == ResourceType.Premium;
    }
}
