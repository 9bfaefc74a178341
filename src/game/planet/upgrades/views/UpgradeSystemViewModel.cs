using BC.Veltrani.Economy;

namespace BC.Veltrani.Upgrades;

/// <summary>
/// The detail of one system: its level now and the next, in the system's own format, and the next level's price. A
/// system at its last level is shown as such, with nothing to buy; a level is only paid for when it is gained.
/// </summary>
public sealed class UpgradeSystemViewModel : Component, IUpgradeDetailView
{
    public const string LvlWordKey = "InfoTxtLvl";

    public required UIDefaultScreen _screen;
    internal GameReferences _gameReferences = Run.Shared<GameReferences>();
    internal EconomyPurchaserConnector _economyPurchaserConnector = Run.Shared<EconomyPurchaserConnector>();
    internal LocalizationConnector localizationConnector = Run.Shared<LocalizationConnector>();
    public required TextLocalized _txtSystemTile;
    public required TextLocalized _txtSystemDescription;
    public required Label _txtCurrentLevelInfo;
    public required SceneObject _currentLevelInfoContainer;
    public required Label _txtCurrentLevelAmount;
    public required SceneObject _currentLevelAmountContainer;
    public required Label _txtUpgradeLevelAmount;
    public required SceneObject _upgradeLevelAmountContainer;
    public required Label _txtCurrentLevel;
    public required Label _txtUpgradeLevel;
    public required ButtonPurchaseViewModel _buttonUpgrade;
    public required Image _systemIcon;
    internal Image? _resourceIcon;
    internal EventConnector _systemUpgradeEvent = Run.Shared<SystemUpgradeEventConnector>();

    /// <summary>What only a level still to gain shows: the next level and the price.</summary>
    public required SceneObject[] _upgradeContent;

    /// <summary>What a system at its last level shows instead.</summary>
    public required SceneObject _lastLevelContent;

    private UpgradableSystem? _currentLoadedSystem;
    private SystemUpgradeData? _upgradeData;

    /// <summary>After every upgrade bought.</summary>
    public SceneEvent UpgradeCompleted { get; } = [];

    public Label CurrentLevelInfoText => _txtCurrentLevelInfo;
    public SceneObject CurrentLevelInfoContainer => _currentLevelInfoContainer;
    public Label CurrentAmountText => _txtCurrentLevelAmount;
    public SceneObject CurrentAmountContainer => _currentLevelAmountContainer;
    public Label NextAmountText => _txtUpgradeLevelAmount;
    public SceneObject NextAmountContainer => _upgradeLevelAmountContainer;

    public UpgradableSystem? CurrentSystem => _currentLoadedSystem;

    /// <summary>The level that the price button buys, or null.</summary>
    public SystemUpgradeData? ShownUpgrade => _upgradeData;

    /// <summary>Shows the system and opens the screen; a system without a level opens nothing.</summary>
    public void OpenUpgradeableSystem(UpgradableSystem system)
    {
        if (SetCurrentUpgradableSystem(system))
            UIController.Instance.OpenScreen(_screen);
    }

    /// <returns>False, leaving the view empty of any price, when the system has no level yet.</returns>
    public bool SetCurrentUpgradableSystem(UpgradableSystem upgradableSystem)
    {
        var word = localizationConnector.GetLocalizedText(LvlWordKey);
        _currentLoadedSystem?.AmountFormatter.DisposePreviousValue();

        // Whatever is shown next, the price of the last system must not stay on offer.
        _currentLoadedSystem = upgradableSystem;
        _upgradeData = null;
        _buttonUpgrade.SetButton(0, ResourceType.Free, null);
        var level = upgradableSystem.CurrentLevelOrLogError();
        if (level == null)
        {
            Log.Error($"This system is not initialized: {upgradableSystem.AssetName}");
            _currentLoadedSystem = null;
            return false;
        }

        var next = upgradableSystem.GetSystemUpgrade();
        _txtSystemTile.Key = upgradableSystem.SystemNameKey;
        _txtSystemDescription.Key = upgradableSystem.SystemDescriptionKey;
        // At the last level the current level stands on both sides, and only its own side is shown.
        upgradableSystem.AmountFormatter.SetFormattedValues(this, level, next ?? level);
        _txtCurrentLevel.Text = string.Format("{0} {1}", word, level.Level + 1);
        _systemIcon.Sprite = upgradableSystem.SystemIcon;
        _resourceIcon?.Sprite = upgradableSystem.UpgradeIcon;
        foreach (var content in _upgradeContent)
            content.IsActive = next != null;
        _lastLevelContent.IsActive = next == null;
        if (next == null)
        {
            // It still shows, at its last level and with nothing to buy.
            Log.Error("There's no available upgrade for this system: " + upgradableSystem.AssetName);
            return true;
        }

        _upgradeData = next;
        _txtUpgradeLevel.Text = string.Format("{0} {1}", word, next.Level + 1);
        _buttonUpgrade.SetButton(next.LevelCost, next.UpgradeCostCurrencyType, OnUpgradePurchased);
        return true;
    }

    /// <summary>
    /// Run by the price button after it has taken the price. Should the level shown no longer be the one to gain, the
    /// price goes back to the player and the view shows what is true now.
    /// </summary>
    private void OnUpgradePurchased()
    {
        if (_currentLoadedSystem is not { } system || _upgradeData is not { } bought)
            return;
        if (system.GetSystemUpgrade() != bought)
        {
            Refund(bought);
            SetCurrentUpgradableSystem(system);
            return;
        }

        system.UpgradeSystem();
        if (system.HasAvailableUpgrade())
            SetCurrentUpgradableSystem(system);
        else
            UIController.Instance.CloseScreen(_screen);
        _systemUpgradeEvent.InvokeEvent();
        UpgradeCompleted.Invoke();
    }

    private void Refund(SystemUpgradeData level)
    {
        Log.Warning($"The upgrade to level {level.Level} of {_currentLoadedSystem?.AssetName} was no longer on offer; its price was given back");
        if (_gameReferences.EconomyController.NullCheck() is not { } economy)
            return;
        if (level.UpgradeCostCurrencyType == ResourceType.Premium)
            economy.DepositPremiumCurrency(level.LevelCost);
        else
            economy.DepositSoftCurrency(level.LevelCost);
    }
}
