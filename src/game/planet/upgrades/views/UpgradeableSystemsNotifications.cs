/*
 * Keeps one flag, whether some system's next level can be paid for, and announces it to listeners.
 * OnStart waits for two controllers: the galaxy's leads, once its state is loaded, to the
 * collection and its boosters, the economy's to the balance watch. They may arrive in either
 * order, since each path ends in Evaluate, which yields false until both are there. Bought
 * upgrades and booster changes evaluate at once, while balance changes are limited by the refresh
 * rate.
 */
using BC.Veltrani.Boosters;
using BC.Veltrani.Economy;
using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Upgrades;

/// <summary>Lights the upgrades button while some system's next level is within the player's means.</summary>
public sealed class UpgradeableSystemsNotifications : Component, INotifier
{
    internal GameReferences _gameReferences = Run.Shared<GameReferences>();
    internal EventConnector _systemUpgradeEvent = Run.Shared<SystemUpgradeEventConnector>();

    /// <summary>Seconds of real time between two evaluations that a balance asks for.</summary>
    internal float _refreshRate = 1;

    private bool _shouldNotify;
    /// <summary>
    /// Set by each evaluation, whatever caused it, so a bought upgrade also restarts the wait for
    /// balance changes.
    /// </summary>
    private double _lastUpdatedTime;
    private readonly BalanceWatch _balances;
    private GalaxyController? _galaxyController;
    private UpgradeableSystemsCollection? _upgradeableSystems;

    public UpgradeableSystemsNotifications() => _balances = new BalanceWatch(OnBalanceChanged);

    /// <summary>Not called at once for a new subscriber.</summary>
    public event Action<bool>? NotificationStateChanged;

    public bool ShouldNotify => _shouldNotify;

    protected override void OnStart()
    {
        _systemUpgradeEvent.OnInvoked += Evaluate;
        _gameReferences.GalaxyControllerAssigned += OnGalaxyControllerAssigned;
        _gameReferences.EconomyControllerAssigned += OnEconomyControllerAssigned;
    }

    protected override void OnDestroyed()
    {
        _systemUpgradeEvent.OnInvoked -= Evaluate;
        _gameReferences.GalaxyControllerAssigned -= OnGalaxyControllerAssigned;
        _gameReferences.EconomyControllerAssigned -= OnEconomyControllerAssigned;
        _galaxyController.NullCheck()?.OnStateLoaded -= OnStateLoaded;
        _balances.Stop();
        UnsubscribeBoosters();
    }

    private void OnGalaxyControllerAssigned(GalaxyController controller)
    {
        // Lets go of the previous controller first, so that a later load of the old galaxy no
        // longer reaches this component.
        _galaxyController.NullCheck()?.OnStateLoaded -= OnStateLoaded;
        _galaxyController = controller;
        controller.OnStateLoaded += OnStateLoaded;
    }

    private void OnEconomyControllerAssigned(EconomyController controller)
    {
        _balances.Watch(controller);
        Evaluate();
    }

    private void OnStateLoaded()
    {
        // Must run while the field still holds the old collection. It also keeps handlers from
        // doubling when the same collection is loaded again.
        UnsubscribeBoosters();
        _upgradeableSystems = _galaxyController?.GalaxyData.UpgradeableSystemsCollection;
        foreach (var booster in _upgradeableSystems?.Boosters ?? [])
        {
            booster.BoosterCompleted += OnBoosterChanged;
            booster.BoosterActivated += OnBoosterChanged;
        }

        Evaluate();
    }

    private void OnBalanceChanged()
    {
        // At a rate of 1 with the last evaluation at 10.0, a change at 10.6 is passed over and one
        // at 11.0 evaluates.
        if (Time.RealSinceStart - _lastUpdatedTime >= _refreshRate)
            Evaluate();
    }

    private void OnBoosterChanged(BoosterData booster) => Evaluate();

    private void Evaluate()
    {
        // Any stops at the first system within the player's means; one is enough to light the
        // button.
        var state = _upgradeableSystems != null && _balances.Economy is { } economy
            && _upgradeableSystems.UpgradableSystems.Any(system => system.IsUpgradeWithinMeans(economy));
        _shouldNotify = state;
        _lastUpdatedTime = Time.RealSinceStart;
        NotificationStateChanged?.Invoke(state);
    }

    private void UnsubscribeBoosters()
    {
        // With no collection loaded yet the loop runs over an empty list, so this can be called
        // before the first load.
        foreach (var booster in _upgradeableSystems?.Boosters ?? [])
        {
            booster.BoosterCompleted -= OnBoosterChanged;
            booster.BoosterActivated -= OnBoosterChanged;
        }
    }
}
