/*
 * Turns the game's own events into calls on one IAnalyticsReporter. InitializeSingleton creates
 * the reporter, subscribes through Connect and then lets the player's age decide whether the
 * service starts. Shared objects and connectors are followed directly; controllers are followed in
 * a second step, when their assignment is announced and the matching handler subscribes to them.
 * Because subscribing does not wait for the age, the handlers run for each player, and only Decide
 * stands between a minor and a started service.
 */
using BC.Veltrani.Colletibles;
using BC.Veltrani.Consent;
using BC.Veltrani.Customization;
using BC.Veltrani.Dialogues;
using BC.Veltrani.Ending;
using BC.Veltrani.Expeditions;
using BC.Veltrani.Galaxies;
using BC.Veltrani.Loading;
using BC.Veltrani.MiniGame;
using BC.Veltrani.Patterns;
using BC.Veltrani.References;
using BC.Veltrani.Shop;
using BC.Veltrani.Store;
using BC.Veltrani.Tutorials;
using BC.Veltrani.Upgrades;

namespace BC.Veltrani.Analytics;

/// <summary>
/// Listens to the whole game and reports what happens as analytics events. The service is started only for a player
/// who is not a minor; until then, and for a minor always, the service drops what it is handed.
/// </summary>
public sealed class VTRAnalyticsEvents : ComponentSingleton<VTRAnalyticsEvents>
{
    private const string SlotIdSeparator = "_";

    /// <summary>
    /// These sources, and the arrays below, must be in place before InitializeSingleton runs,
    /// because Connect reads them once; an entry added to an array later is not followed.
    /// </summary>
    internal GameReferences _gameReferences = Run.Shared<GameReferences>();
    internal IntroEvents _introEvents = Run.Shared<IntroEvents>();
    internal SplashScreenStartedEvent _splashScreenStarted = Run.Shared<SplashScreenStartedEvent>();
    internal EventEndingCompleted _eventEndingCompleted = Run.Shared<EventEndingCompleted>();
    internal CurrencyShopConnector _currencyShopConnector = Run.Shared<CurrencyShopConnector>();
    internal TutorialConnector[] _tutorialConnectors = [];
    internal NarrativeSequenceConnector[] _sequenceConnectors = [];
    internal MiniGameStats[] _miniGames = [];

    /// <summary>
    /// Must be set before Connect and not replaced after it: handlers given as method groups stay
    /// bound to the reporter of that moment, while the lambdas read this field when they fire, so a
    /// replacement would split the events between two reporters.
    /// </summary>
    private IAnalyticsReporter _analyticsReporter = null!;

    // The systems of the galaxy last reported: they outlive a game scene, so they are left before the next galaxy's.
    private readonly List<UpgradableSystem> _reportedSystems = [];

    public IAnalyticsReporter Reporter => _analyticsReporter;

    /// <summary>The initialisation under way or done; null while the age is unknown, and for a minor.</summary>
    public Task? Initialization { get; private set; }

    protected override void InitializeSingleton()
    {
        // The component has to outlive a scene, since controllers of later scenes are picked up
        // through the subscriptions made here.
        SetAsPersistentSingleton();
        _analyticsReporter = new VtrAnalyticsCloud();
        Connect();
        // A stored age settles the matter at once. Otherwise Decide waits for the age gate, whose
        // event hands it the same yes or no.
        if (StoredSettings.Has(CCPA.AgeKey))
            Decide(CCPA.isMinor());
        else
            _introEvents.AgeGateCompleted += Decide;
    }

    protected override void OnDestroyed()
    {
        // Has no effect if Decide was never subscribed or has already removed itself, so the
        // branch taken at the start does not matter here.
        _introEvents.AgeGateCompleted -= Decide;
        base.OnDestroyed();
    }

    private void Connect()
    {
        _analyticsReporter.OnGameStart();
        _introEvents.AgeGateShown += _analyticsReporter.OnAgeGateShown;
        // The event carries whether the player is a minor; the reporter's operation takes no
        // argument, so a lambda drops it.
        _introEvents.AgeGateCompleted += _ => _analyticsReporter.OnAgeGateCompleted();
        _introEvents.PrivacyScreenShown += _analyticsReporter.OnPrivacyShown;
        _introEvents.PrivacyScreenCompleted += _ => _analyticsReporter.OnPrivacyCompleted();
        foreach (var sequence in _sequenceConnectors)
        {
            sequence.SequenceStarted += _analyticsReporter.OnSequenceStarted;
            sequence.StepCompleted += _analyticsReporter.OnSequenceStepCompleted;
            sequence.SequenceCompleted += _analyticsReporter.OnSequenceCompleted;
        }
        _splashScreenStarted.OnInvoked += _analyticsReporter.OnSplashScreenStarted;
        // From here on, several handlers do not report but subscribe: each receives a controller
        // and attaches the reporting to it.
        _gameReferences.GalaxyControllerAssigned += OnGalaxyAssigned;
        _gameReferences.BuildingStoreControllerAssigned += OnBuildingStoreAssigned;
        _gameReferences.ExpeditionsControllerAssigned += OnExpeditionsAssigned;
        _gameReferences.CollectiblesControllerAssigned += OnCollectiblesAssigned;
        _eventEndingCompleted.OnInvoked += _analyticsReporter.OnEndingCompleted;
        _currencyShopConnector.ControllerAssigned += OnShopAssigned;
        foreach (var tutorial in _tutorialConnectors)
        {
            tutorial.TutorialStarted += _analyticsReporter.OnTutorialStarted;
            tutorial.StepCompleted += _analyticsReporter.OnTutorialStepCompleted;
            tutorial.TutorialCompleted += _analyticsReporter.OnTutorialCompleted;
        }
        foreach (var miniGame in _miniGames)
            miniGame.MiniGameStarted += stats => _analyticsReporter.OnMiniGameStarted(stats.AssetName);
    }

    private void Decide(bool isMinor)
    {
        // One answer is enough, so the handler leaves first. After a minor's answer this object
        // hears no other, and Initialization stays null.
        _introEvents.AgeGateCompleted -= Decide;
        // Keeps the service from being started a second time if a decision comes again.
        if (Initialization is not null)
            return;
        if (isMinor)
        {
            Log.Error("Don't initialize analytics");
            return;
        }
        // The task is kept rather than awaited, so the game goes on while the service starts and
        // other code can still wait for it.
        Initialization = InitializeService();
    }

    private async Task InitializeService()
    {
        // Nobody here awaits the task, so an exception would go unnoticed; it is logged instead,
        // and the task ends normally.
        try
        {
            var initialized = await _analyticsReporter.Initialize();
            Log.Error($"Analytics initialized: {(initialized ? "True" : "False")}");
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void OnGalaxyAssigned(GalaxyController galaxy)
    {
        // Without this step a system that stays alive over three galaxy assignments would carry
        // three handlers, and one upgrade would be reported three times.
        foreach (var system in _reportedSystems)
            system.CurrentLevelChanged -= OnSystemLevelChanged;
        _reportedSystems.Clear();
        foreach (var system in galaxy.GalaxyData.UpgradeableSystemsCollection.UpgradableSystems)
        {
            // The systems themselves are remembered, so they can be left later without the old
            // galaxy controller.
            _reportedSystems.Add(system);
            system.CurrentLevelChanged += OnSystemLevelChanged;
        }
        // These lambdas are not removed again, so this relies on a controller being assigned only
        // once; a second time would double its reports.
        galaxy.BuildingUnlocked += building => _analyticsReporter.OnBuildingUnlocked(building.Id);
        galaxy.LastBuildingUnlocked += _ => _analyticsReporter.OnLastBuildingUnlocked();
        // A galaxy without a customization controller simply reports no cosmetic or skin events.
        if (galaxy.CustomizationController is { } customization)
            FollowCustomization(galaxy, customization);
    }

    private void OnSystemLevelChanged(UpgradableSystem system, SystemUpgradeData level) =>
        _analyticsReporter.OnSystemUpgraded(system.AssetName, level.Level);

    /// <summary>
    /// Cosmetic previews and assignments name their planet in the event. Skin events do not, so the
    /// galaxy is captured and searched when one fires.
    /// </summary>
    private void FollowCustomization(GalaxyController galaxy, CustomizationController customization)
    {
        customization.CosmeticUnlocked += cosmetic => _analyticsReporter.OnCosmeticUnlocked(cosmetic.PathId);
        customization.CosmeticPreviewed += (cosmetic, planet) => _analyticsReporter.OnCosmeticPreviewed(cosmetic.PathId, planet.PlanetData.PlanetId);
        customization.CosmeticAssigned += (cosmetic, planet) => _analyticsReporter.OnCosmeticAssigned(cosmetic.PathId, planet.PlanetData.PlanetId);
        customization.SkinUnlocked += skin => _analyticsReporter.OnSkinsetUnlocked(skin.SkinId, OwnerOf(galaxy, skin));
        customization.SkinPreviewed += skin => _analyticsReporter.OnSkinsetPreviewed(skin.SkinId, OwnerOf(galaxy, skin));
        customization.SkinAssigned += skin => _analyticsReporter.OnSkinsetAssigned(skin.SkinId, OwnerOf(galaxy, skin));
    }

    /// <summary>
    /// Takes the first planet that offers the skin set: if two planets list it, the earlier one in
    /// Planets is named. With no match the id is empty and the event is still sent.
    /// </summary>
    private static string OwnerOf(GalaxyController galaxy, SkinSet skin) =>
        galaxy.GalaxyData.Planets.FirstOrDefault(planet => planet.AvailableSkinsets.Contains(skin))?.PlanetId ?? "";

    private void OnBuildingStoreAssigned(BuildingStoreController store) =>
        store.ItemPurchased += (currency, item) =>
        {
            // Only purchases with premium currency are reported from here; a purchase with another
            // currency passes without an event.
            if (currency == ResourceType.Premium)
                _analyticsReporter.OnBuildingBoughtHard(item.Id);
        };

    private void OnExpeditionsAssigned(ExpeditionsController expeditions)
    {
        expeditions.SlotUnlocked += slot => _analyticsReporter.OnExpeditionSlotUnlocked(SlotCount(slot.Id));
        // An expedition counts as sent when it is attached and as claimed when it is released.
        expeditions.ExpeditionAttached += _ => _analyticsReporter.OnExpeditionSent();
        expeditions.HardCurrencyRushed += _ => _analyticsReporter.OnExpeditionRushedWithHardCurrency();
        expeditions.ExpeditionReleased += _ => _analyticsReporter.OnExpeditionClaimed();
    }

    /// <summary>The number after the first separator of a slot id: "ExpeditionSlot_02" is 2. An id without one counts 0.</summary>
    internal static int SlotCount(string slotId)
    {
        // In "ExpeditionSlot_02" the separator is at 14, so "02" is parsed and gives 2. All that
        // follows the first separator must be a number: "Slot_02_b" leaves "02_b", which does not
        // parse and counts 0, as does an id ending in the separator.
        var separator = slotId.IndexOf(SlotIdSeparator, StringComparison.Ordinal);
        return separator >= 0 && int.TryParse(slotId.AsSpan(separator + 1), out var count) ? count : 0;
    }

    private void OnCollectiblesAssigned(CollectiblesController collectibles) =>
        collectibles.OnCollectibleUnlocked += (_, _) =>
            _analyticsReporter.OnCollectibleUnlocked(collectibles.CurrentConfig?.GetTotalUnlockedCollectiblesCount() ?? 0);

    private void OnShopAssigned(CurrencyShopController shop) => shop.DailyRewardClaimed += _analyticsReporter.OnDailyHardCurrencyClaimed;
}
