using BC.Veltrani.Galaxies;
using BC.Veltrani.Startup;
using Brindlecove.Framework.Interfaces;

namespace BC.Veltrani.Economy;

/// <summary>
/// The scene's one way to read and change both currencies. It keeps an economy per galaxy and fronts the active one,
/// pays the live production once a second, credits the time away when its record is loaded, and writes its record.
/// </summary>
public sealed class EconomyController : ComponentSingleton<EconomyController>, IFocusable, IInitializable, IGalaxyDependant
{
    private Action<double>? freeResourcesUpdated;
    private Action<double>? premiumResourcesUpdated;
    private Action<string, EconomySave>? onSave;
    private Action? economyInfoLoaded;
    internal GameReferences gameReferences = Run.Shared<GameReferences>();

    private Dictionary<string, GalaxyEconomy> managers = [];
    private string activeGalaxyId = "";
    private float _multiplier = 1;

    public SceneEvent SoftCurrencyPurchaseCompleted { get; } = [];
    public SceneEvent PremiumCurrencyPurchaseCompleted { get; } = [];
    public SceneEvent SoftCurrencyPurchaseFailed { get; } = [];
    public SceneEvent PremiumCurrencyPurchaseFailed { get; } = [];

    /// <summary>The active galaxy's soft balance after each change; a new subscriber hears the current one.</summary>
    public event Action<double> SoftCurrencyUpdated
    {
        add
        {
            freeResourcesUpdated += value;
            if (Active is { } economy)
                value(economy.Manager.FreeResource.Content);
        }
        remove => freeResourcesUpdated -= value;
    }

    /// <summary>The active galaxy's premium balance after each change; a new subscriber hears the current one.</summary>
    public event Action<double> PremiumCurrencyUpdated
    {
        add
        {
            premiumResourcesUpdated += value;
            if (Active is { } economy)
                value(economy.Manager.PremiumResource.Content);
        }
        remove => premiumResourcesUpdated -= value;
    }

    /// <summary>After each record load; a new subscriber is called at once once a galaxy is active.</summary>
    public event Action EconomyInfoLoaded
    {
        add
        {
            economyInfoLoaded += value;
            if (Active != null)
                value();
        }
        remove => economyInfoLoaded -= value;
    }

    public event Action<string, EconomySave> OnSave
    {
        add => onSave += value;
        remove => onSave -= value;
    }

    /// <summary>Multiplies each second's deposit, never the rates that texts show. The double-production booster sets it.</summary>
    public float Multiplier
    {
        get => _multiplier;
        set => _multiplier = value;
    }

    public double CurrentSoftCurrency => Active?.Manager.FreeResource.Content ?? 0;
    public double CurrentPremiumCurrency => Active?.Manager.PremiumResource.Content ?? 0;

    /// <summary>The live rate, without the multiplier.</summary>
    public double CurrentProductionPerSecond => Active?.Manager.CalculateTotalProductionPerSecond() ?? 0;

    private GalaxyEconomy? Active => managers.GetValueOrDefault(activeGalaxyId);

    public void Initialize()
    {
        gameReferences.AssignEconomyController(this);
        managers = [];
        activeGalaxyId = "";
        StartRoutine(DepositProduction());
    }

    public void AddGalaxyState(GalaxyState state)
    {
        managers[state.GalaxyId] = new GalaxyEconomy(state, this);
        SetActiveGalaxy(state.GalaxyId);
    }

    /// <summary>Moves the balance events to that galaxy, which tells them its balances at once.</summary>
    public void SetActiveGalaxy(string galaxyId)
    {
        if (Active is { } previous)
        {
            previous.Manager.FreeResource.RemoveListener(ForwardFreeResource);
            previous.Manager.PremiumResource.RemoveListener(ForwardPremiumResource);
        }
        activeGalaxyId = galaxyId;
        if (Active is { } next)
        {
            next.Manager.FreeResource.AddListener(ForwardFreeResource);
            next.Manager.PremiumResource.AddListener(ForwardPremiumResource);
        }
    }

    public void Save()
    {
        if (Active is not { } economy)
        {
            Log.Error("The economy has no active galaxy to save");
            return;
        }
        var manager = economy.Manager;
        var record = new EconomySave(
            activeGalaxyId, Application.Version, manager.FreeResource.Content, manager.PremiumResource.Content,
            manager.ExtraOfflineCollectorTime, manager.OfflineCollectorLevel, Time.UtcNow);
        onSave?.Invoke(activeGalaxyId, record);
    }

    /// <summary>Restores the galaxy's balances and credits the time away over the buildings now in place.</summary>
    public void Load(string id, EconomySave save)
    {
        if (!managers.ContainsKey(id))
        {
            Log.Error($"Key \"{id}\" not found in the Galaxy economy controllers collection.");
            return;
        }
        SetActiveGalaxy(id);
        managers[id].LoadData(save);
        economyInfoLoaded?.Invoke();
    }

    public double GetBuildingProductionAmount(int buildingId) => Active?.Manager.CalculateBuildingProductionPerSecond(buildingId) ?? 0;

    public double GetLastBuildingProductionAmount() => Active?.Manager.CalculateLastBuildingProductionPerSecond() ?? 0;

    public void DepositSoftCurrency(double amount) => DepositSoftCurrency(activeGalaxyId, amount);

    /// <summary>Always false; callers ignore it.</summary>
    public bool DepositSoftCurrency(string key, double amount)
    {
        if (managers.TryGetValue(key, out var economy))
            economy.Manager.DepositFreeResource(amount);
        else
            Log.Error($"Key \"{key}\" not found in the Galaxy economy controllers collection.");
        return false;
    }

    public void DepositPremiumCurrency(double amount) => DepositPremiumCurrency(activeGalaxyId, amount);

    /// <summary>Always false; callers ignore it.</summary>
    public bool DepositPremiumCurrency(string key, double amount)
    {
        if (managers.TryGetValue(key, out var economy))
            economy.Manager.DepositPremiumResource(amount);
        else
            Log.Error($"Key \"{key}\" not found in the galaxy economy controllers collection.");
        return false;
    }

    public bool HasEnoughSoftCurrency(double amount) => Active?.Manager.HasEnoughFreeResource(amount) ?? false;

    public bool HasEnoughPremiumCurrency(double amount) => Active?.Manager.HasEnoughPremiumResource(amount) ?? false;

    /// <summary>Takes a covered price. A price below 0 or not a number is refused, as it would pay the buyer.</summary>
    public bool SoftCorrencyPurchaseTransaction(double amount)
    {
        if (Active is { } economy && IsPrice(amount) && economy.Manager.HasEnoughFreeResource(amount))
        {
            economy.Manager.WithdrawFreeResource(amount);
            SoftCurrencyPurchaseCompleted.Invoke();
            return true;
        }
        SoftCurrencyPurchaseFailed.Invoke();
        return false;
    }

    /// <inheritdoc cref="SoftCorrencyPurchaseTransaction"/>
    public bool PremiumCurrencyPurchaseTransaction(double amount)
    {
        if (Active is { } economy && IsPrice(amount) && economy.Manager.HasEnoughPremiumResource(amount))
        {
            economy.Manager.WithdrawPremiumResource(amount);
            PremiumCurrencyPurchaseCompleted.Invoke();
            return true;
        }
        PremiumCurrencyPurchaseFailed.Invoke();
        return false;
    }

    public OfflineCollector GetCurrentCollectorInfo() => Active?.Manager.GetOfflineInfo() ?? default;

    public void UpgradeOfflineCollector() => Active?.Manager.UpgradeOfflineCollector();

    /// <summary>On leaving, every galaxy forgets its producers: returning hands the galaxy's record again, which counts them anew.</summary>
    public void OnFocusChanged(bool focus)
    {
        if (focus)
            return;
        foreach (var economy in managers.Values)
            economy.Manager.CleanSources();
    }

    internal static bool IsPrice(double amount) => double.IsFinite(amount) && amount >= 0;

    protected override void InitializeSingleton() { }

    protected override void OnDestroyed()
    {
        foreach (var economy in managers.Values)
            economy.Destroy();
    }

    private void ForwardFreeResource(double balance) => freeResourcesUpdated?.Invoke(balance);

    private void ForwardPremiumResource(double balance) => premiumResourcesUpdated?.Invoke(balance);

    /// <summary>
    /// Once a second of real time, so that a booster's faster game time does not speed it. A long frame pays every
    /// whole second that it lasted, and what it holds beyond them counts towards the next.
    /// </summary>
    private IEnumerable<Wait> DepositProduction()
    {
        var accumulator = 0.0;
        accumulator += Time.UnscaledDelta;
        yield return Wait.NextFrame;
        while (true)
        {
            for (; accumulator >= 1; accumulator--)
            {
                foreach (var economy in managers.Values)
                {
                    double amount = economy.Manager.CalculateTotalProductionPerSecond() * Multiplier;
                    if (amount != 0)
                        economy.Manager.DepositFreeResource(amount);
                }
            }

            accumulator += Time.UnscaledDelta;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>One galaxy's economy, counting the producers that the galaxy's state announces.</summary>
    public sealed class GalaxyEconomy
    {
        private readonly EconomyManager manager;
        private readonly EconomyController owner;

        public GalaxyEconomy(GalaxyState galaxy, EconomyController owner)
        {
            Galaxy = galaxy;
            this.owner = owner;
            manager = new EconomyManager(galaxy);
            galaxy.OnActiveBuildingAdded += manager.AddFreeProductionBuilding;
            galaxy.OnActiveBuildingRemoved += manager.RemoveResourceBuilding;
            galaxy.OnSoftCurrencyRedeem += RedeemSoftCurrency;
            galaxy.OnPremiumCurrencyRedeem += RedeemPremiumCurrency;
        }

        public EconomyManager Manager => manager;
        public GalaxyState Galaxy { get; }

        public void LoadData(EconomySave save)
        {
            manager.LoadSaveData(save);
            manager.CalculateOfflineCollectorSavings(CalculateCurrentProductionPerSecond());
        }

        /// <summary>
        /// The rate at which the time away earns: only the opened buildings that produce, and the final buildings made.
        /// The multiplier of a running booster is left out.
        /// </summary>
        public double CalculateCurrentProductionPerSecond()
        {
            double sum = 0;
            foreach (var building in Galaxy.CurrentBuildings)
            {
                if (building.IsActive && building.IsProducer)
                    sum += manager.CalculateBuildingProductionPerSecond(building.Data.Id);
            }
            return sum + manager.CalculateLastBuildingProductionPerSecond();
        }

        public void Destroy()
        {
            Galaxy.OnActiveBuildingAdded -= manager.AddFreeProductionBuilding;
            Galaxy.OnActiveBuildingRemoved -= manager.RemoveResourceBuilding;
            Galaxy.OnSoftCurrencyRedeem -= RedeemSoftCurrency;
            Galaxy.OnPremiumCurrencyRedeem -= RedeemPremiumCurrency;
        }

        private void RedeemSoftCurrency(double amount) => owner.DepositSoftCurrency(Galaxy.GalaxyId, amount);

        private void RedeemPremiumCurrency(double amount) => owner.DepositPremiumCurrency(Galaxy.GalaxyId, amount);
    }
}
