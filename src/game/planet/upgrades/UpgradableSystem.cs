using BC.Veltrani.Economy;

namespace BC.Veltrani.Upgrades;

/// <summary>A value that the player raises level by level. It has no level until a record initializes it.</summary>
public sealed class UpgradableSystem : SharedAsset
{
    internal string _systemNameKey = "";
    internal string _systemDescriptionKey = "";
    internal Sprite? _systemIcon;
    internal Sprite? _upgradeIcon;
    internal UpgradeAmountFormat? _amountFormatter;
    internal List<SystemUpgradeData> _systemLevels = [];

    private Action<UpgradableSystem, SystemUpgradeData>? _currentLevelChanged;
    private SystemUpgradeData? _currentLevel;

    /// <summary>
    /// A new subscriber is called at once when the system has a level; one that comes before any record has given it a
    /// level is told so in the log.
    /// </summary>
    public event Action<UpgradableSystem, SystemUpgradeData> CurrentLevelChanged
    {
        add
        {
            _currentLevelChanged += value;
            if (CurrentLevelOrLogError() is { } level)
                value(this, level);
        }
        remove => _currentLevelChanged -= value;
    }

    public string SystemNameKey => _systemNameKey;
    public string SystemDescriptionKey => _systemDescriptionKey;
    public Sprite? SystemIcon => _systemIcon;
    public Sprite? UpgradeIcon => _upgradeIcon;
    public UpgradeAmountFormat AmountFormatter => _amountFormatter ??= new AmountFormatterNull();
    public IReadOnlyList<SystemUpgradeData> SystemLevels => _systemLevels;

    /// <summary>Whether a record has given it a level; asking says nothing to the log.</summary>
    public bool IsInitialized => _currentLevel != null;

    /// <summary>Null until a record gives the system a level. Reading it says nothing to the log.</summary>
    public SystemUpgradeData? CurrentLevel
    {
        get => _currentLevel;
        set
        {
            _currentLevel = value;
            if (value != null)
                _currentLevelChanged?.Invoke(this, value);
        }
    }

    /// <summary>
    /// The current level for a caller that needs one: a system that no record has initialized yet is an error of the
    /// start-up's order, and is logged.
    /// </summary>
    public SystemUpgradeData? CurrentLevelOrLogError()
    {
        if (_currentLevel == null)
            Log.Error($"System {AssetName} doesn't have level. Please initialize the system first");
        return _currentLevel;
    }

    /// <summary>
    /// Takes the level at a saved position. A position outside the list keeps the current level; a system that has
    /// none yet takes the nearest level instead, since a spawner or collector without a level could never work.
    /// </summary>
    public void InitializeSystem(int currentLevelIndex)
    {
        if (_systemLevels.Count == 0)
            return;
        if (currentLevelIndex >= 0 && currentLevelIndex < _systemLevels.Count)
        {
            CurrentLevel = _systemLevels[currentLevelIndex];
            return;
        }
        if (_currentLevel != null)
            return;

        var nearest = Math.Clamp(currentLevelIndex, 0, _systemLevels.Count - 1);
        Log.Warning($"System {AssetName} has no level {currentLevelIndex}; taking level {nearest}");
        CurrentLevel = _systemLevels[nearest];
    }

    /// <summary>The level after the current one, which carries the upgrade's price; null at the last.</summary>
    public SystemUpgradeData? GetSystemUpgrade()
    {
        if (_currentLevel == null)
        {
            Log.Error($"The system {AssetName} should be initialized before");
            return null;
        }

        var position = _systemLevels.IndexOf(_currentLevel);
        return position >= 0 && position + 1 < _systemLevels.Count ? _systemLevels[position + 1] : null;
    }

    public bool HasAvailableUpgrade() => GetSystemUpgrade() != null;

    /// <summary>
    /// Whether the next level is within the player's means: the system has a level and a next one, and the balance of
    /// that level's currency covers its price. What lights a card's badge and the upgrades button.
    /// </summary>
    public bool IsUpgradeWithinMeans(EconomyController economy) =>
        IsInitialized && GetSystemUpgrade() is { } next && (next.UpgradeCostCurrencyType == ResourceType.Free
            ? economy.HasEnoughSoftCurrency(next.LevelCost)
            : economy.HasEnoughPremiumCurrency(next.LevelCost));

    /// <summary>Moves to the next level and returns it. The caller has paid for it.</summary>
    public SystemUpgradeData? UpgradeSystem()
    {
        var upgrade = GetSystemUpgrade();
        if (upgrade != null)
            CurrentLevel = upgrade;
        return upgrade;
    }
}
