using BC.Veltrani.Economy;

namespace BC.Veltrani.MiniGame;

/// <summary>
/// The totals of a mini-game run and the announcement of each run's start. The totals outlive the scene and stay at
/// the last run's values until the next <see cref="Reset"/>.
/// </summary>
public sealed class MiniGameStats : SharedAsset
{
    /// <summary>Stored at every start; from the first run on, the mini-game reminder stays away for good.</summary>
    public const string OpenedSetting = "miniGameOpen";

    internal double _hardCurrencyCollected;
    internal double _softCurrencyCollected;
    internal GameReferences _gameReferences = Run.Shared<GameReferences>();
    internal float _productionPerSecondMultiplier = 0.1f;

    /// <summary>Raised at the start of every run. New subscribers are not called at once.</summary>
    public event Action<MiniGameStats>? MiniGameStarted;

    /// <summary>Raised with the new total whenever it changes, also when it is reset to 0.</summary>
    public event Action<double>? HardCurrencyChanged;

    /// <inheritdoc cref="HardCurrencyChanged"/>
    public event Action<double>? SoftcurrencyChanged;

    public double HardCurrencyCollected
    {
        get => _hardCurrencyCollected;
        set
        {
            _hardCurrencyCollected = value;
            HardCurrencyChanged?.Invoke(value);
        }
    }

    public double SoftCurrencyCollected
    {
        get => _softCurrencyCollected;
        set
        {
            _softCurrencyCollected = value;
            SoftcurrencyChanged?.Invoke(value);
        }
    }

    public void Reset()
    {
        SoftCurrencyCollected = 0;
        HardCurrencyCollected = 0;
        StoredSettings.SetString(OpenedSetting, "");
        MiniGameStarted?.Invoke(this);
    }

    /// <summary>Each unit is worth a share of the current production per second.</summary>
    public void AddSoftCurrency(double amount)
    {
        var production = _gameReferences.EconomyController.NullCheck()?.CurrentProductionPerSecond ?? 0;
        SoftCurrencyCollected += production * amount * _productionPerSecondMultiplier;
    }

    public void AddHardCurrency(int amount) => HardCurrencyCollected += amount;

    /// <summary>Deposits both totals at once, with no coins, screen or save.</summary>
    public void Claim()
    {
        var economy = _gameReferences.EconomyController.NullCheck();
        economy?.DepositPremiumCurrency(_hardCurrencyCollected);
        economy?.DepositSoftCurrency(_softCurrencyCollected);
    }
}
