using BC.Veltrani.Purchases;
using BC.Veltrani.Startup;
using Brindlecove.Framework.Interfaces;
using Fennick.CurrencyCue;

namespace BC.Veltrani.Shop;

/// <summary>
/// The shop's daily reward: hard currency for a rewarded video, again a day after the last claim. The claim's time is
/// kept in a stored setting; one that cannot be read counts as no claim, so that the reward is never lost for good.
/// </summary>
public sealed class CurrencyShopController : Component, IInitializable, ILoadable
{
    public const string PremiumCurrencyAdDateKey = "PremiumAdDate";

    private Action<bool>? _dailyRewardChanged;
    private Action? _dailyRewardClaimed;
    internal MainConnector _main = Run.Shared<MainConnector>();
    internal CurrencyShopConnector _connector = Run.Shared<CurrencyShopConnector>();
    internal TimersConnector _timersConnector = Run.Shared<TimersConnector>();
    internal AddCurrencyConnector _addCurrencyConnector = Run.Shared<AddCurrencyConnector>();
    private Timer? _currentTimer;
    internal float secondsToShowAdAgain = 86400;
    internal int _premiumCurrencyReward = 3;
    private bool _isRewardAvailable;

    public Timer? CurrentTimer => _currentTimer;
    public float SecondsToShowAdAgain => secondsToShowAdAgain;
    public int PremiumCurrencyReward => _premiumCurrencyReward;
    public bool IsRewardAvailable => _isRewardAvailable;

    /// <summary>Whether the reward can be claimed; a new subscriber hears it at once.</summary>
    public event Action<bool> DailyRewardChanged
    {
        add
        {
            _dailyRewardChanged += value;
            value(_isRewardAvailable);
        }
        remove => _dailyRewardChanged -= value;
    }

    public event Action DailyRewardClaimed
    {
        add => _dailyRewardClaimed += value;
        remove => _dailyRewardClaimed -= value;
    }

    public void Initialize() => _connector.Controller = this;

    public void Load() => _timersConnector.ControllerAssigned += OnTimersAssigned;

    /// <summary>Pays the reward with its coins from the position, starts the wait for the next and saves the game.</summary>
    public void ClaimDailyPremiumCurrency(Vector2 position)
    {
        if (!_isRewardAvailable)
        {
            Log.Warning("The daily reward was claimed while it was waiting");
            return;
        }
        _addCurrencyConnector.AddCurrency(_premiumCurrencyReward, position, true, CurrencyType.Hard);
        var now = Time.UtcNow;
        StoredDate.Set(PremiumCurrencyAdDateKey, now);
        if (_timersConnector.Controller.NullCheck() is { } timers)
            StartCountdown(timers, now);
        _dailyRewardClaimed?.Invoke();
        _main.Controller.NullCheck()?.Save();
    }

    public void OnPurchasePackClicked(string packId) => IAPController.Instance?.InitiatePurchaseProduct(packId);

    protected override void OnDestroyed() => _timersConnector.ControllerAssigned -= OnTimersAssigned;

    private void OnTimersAssigned(TimersController timers) => LoadFreeCurrencyTimer(timers);

    private void LoadFreeCurrencyTimer(TimersController timers)
    {
        if (StoredSettings.Has(PremiumCurrencyAdDateKey))
        {
            if (StoredDate.TryGet(PremiumCurrencyAdDateKey, out var claimed))
            {
                if ((Time.UtcNow - claimed).TotalSeconds < secondsToShowAdAgain)
                {
                    // A clock set back since the claim makes no wait longer than one.
                    StartCountdown(timers, claimed > Time.UtcNow ? Time.UtcNow : claimed);
                    return;
                }
            }
            else
                Log.Warning($"The last daily reward's time \"{StoredSettings.GetString(PremiumCurrencyAdDateKey)}\" cannot be read; the reward is offered");
        }
        SetAvailable(true);
    }

    private void StartCountdown(TimersController timers, DateTime start)
    {
        // The timer service outlives the scene: a countdown that it still runs is taken over.
        timers.CancelTimer(PremiumCurrencyAdDateKey);
        _currentTimer = timers.AddTimer(PremiumCurrencyAdDateKey, start, secondsToShowAdAgain);
        _currentTimer.Completed += OnCountdownCompleted;
        SetAvailable(false);
    }

    private void OnCountdownCompleted()
    {
        _currentTimer = null;
        SetAvailable(true);
    }

    private void SetAvailable(bool available)
    {
        _isRewardAvailable = available;
        _dailyRewardChanged?.Invoke(available);
    }
}
