/*
 * Gathers the game's controllers through assignment events and, when focus is lost, turns their
 * current state into notification requests. Initialize subscribes and applies the stored group
 * switches. ScheduleAll then reads the controllers that have arrived and skips the reminders of
 * those that have not. ScheduleNotification looks up the group and the notification, localizes the
 * texts and hands them to MobileNotificationsController.
 */
using BC.Veltrani.Economy;
using BC.Veltrani.Expeditions;
using BC.Veltrani.Shop;
using BC.Veltrani.Spanwers;
using BC.Veltrani.Startup;
using Brindlecove.Framework.Interfaces;
using Brindlecove.Veltrani.Types;

namespace BC.Veltrani.Notifications;

/// <summary>
/// On every focus loss, schedules from the game's state of that moment the reminders of a full first planet, a full
/// offline collector, each returning expedition, an idle expedition slot, the come-back reminders and the daily star,
/// then tells the notifications of the focus change.
/// </summary>
public sealed class VtrNotifications : Component, IInitializable, IFocusable
{
    public const long MinutesToScheduleSendExpedition = 30;

    /// <summary>The first planet is full after this many spawns.</summary>
    private const int SpawnsToFillPlanet = 16;

    /// <summary>
    /// Each entry is a reminder of its own, counted from the focus loss and not from the entry
    /// before it.
    /// </summary>
    private static readonly int[] ComeBackHours = [12, 24, 48, 72];

    /// <summary>Every notification that leaving may ask for, by group.</summary>
    public static readonly (string Group, string Notification)[] Asked =
    [
        ("planetFull", "planetFull"), ("offlineCollector", "collectorFull"), ("expeditions", "expeditionReturned"),
        ("expeditions", "expeditionWaiting"), ("planetFull", "comeBack"), ("dailyRewards", "dailyStar"),
    ];

    internal NotificationsSettings _notificationsSettings = Run.Shared<NotificationsSettings>();
    internal GameReferences _gameReferences = Run.Shared<GameReferences>();
    internal CurrencyShopConnector _currencyShopConnector = Run.Shared<CurrencyShopConnector>();
    internal LocalizationConnector _localizationConnector = Run.Shared<LocalizationConnector>();

    private BuildingSpawnerController? _buildingSpawnerController;
    private ExpeditionsController? _expeditionsController;
    private CurrencyShopController? _currencyShopController;
    private EconomyController? _economyController;

    public void Initialize()
    {
        _gameReferences.ExpeditionsControllerAssigned += OnExpeditionsAssigned;
        _gameReferences.EconomyControllerAssigned += OnEconomyAssigned;
        _gameReferences.BuildingSpawnerControllerAssigned += OnSpawnerAssigned;
        _currencyShopConnector.ControllerAssigned += OnCurrencyShopAssigned;
        // Without this step, newly built groups would all count as on, whatever the player had
        // stored.
        _notificationsSettings.Initialize();
    }

    public void OnFocusChanged(bool hasFocus)
    {
        // The requests are made before the focus call, so they have been handed over by the time
        // SetApplicationFocus(false) runs.
        if (!hasFocus)
            ScheduleAll();
        MobileNotificationsController.Instance.SetApplicationFocus(hasFocus);
    }

    protected override void OnApplicationFocus(bool focused) => OnFocusChanged(focused);

    // The references and the connector outlive the scene.
    protected override void OnDestroyed()
    {
        _gameReferences.ExpeditionsControllerAssigned -= OnExpeditionsAssigned;
        _gameReferences.EconomyControllerAssigned -= OnEconomyAssigned;
        _gameReferences.BuildingSpawnerControllerAssigned -= OnSpawnerAssigned;
        _currencyShopConnector.ControllerAssigned -= OnCurrencyShopAssigned;
    }

    public void ScheduleNotification(string groupName, string notificationName, DateTime delivery)
    {
        var group = _notificationsSettings.GetGroup(groupName);
        if (group == null)
        {
            Log.Error("Group not found " + groupName);
            return;
        }

        // ScheduleAll does not look at the switches: the reminders of a group the player turned
        // off end here, and those of other groups go on.
        if (!group.IsEnabled)
        {
            Log.Error("Notification disabled");
            return;
        }

        if (group.GetNotification(notificationName) is not { } notification)
        {
            Log.Error("Notification not found");
            return;
        }

        // Title and Body hold localization keys. They are resolved now, so the reminder carries
        // the language in use at scheduling, not at delivery.
        var title = _localizationConnector.GetLocalizedText(notification.Title);
        var body = _localizationConnector.GetLocalizedText(notification.Body);
        MobileNotificationsController.Instance.ScheduleNotification(title, body, delivery, notification.BadgeNumber, notification.Reschedule, "",
            notification.SmallIcon, notification.LargeIcon);
    }

    private void OnExpeditionsAssigned(ExpeditionsController controller) => _expeditionsController = controller;
    private void OnEconomyAssigned(EconomyController controller) => _economyController = controller;
    private void OnSpawnerAssigned(BuildingSpawnerController controller) => _buildingSpawnerController = controller;
    private void OnCurrencyShopAssigned(CurrencyShopController controller) => _currencyShopController = controller;

    private void ScheduleAll()
    {
        // One clock reading serves all reminders, which keeps the distances between them exact.
        var now = Time.UtcNow;
        // LevelAmount is used as the seconds for one spawn: 5 gives 16 * 5 = 80 seconds from now.
        // A null at any step, be it controller, data or level, skips this reminder alone.
        if (_buildingSpawnerController.NullCheck()?.Data?.BaseSpawnTimeSystem.CurrentLevelOrLogError() is { } spawnTime)
            ScheduleNotification("planetFull", "planetFull", now.AddSeconds(SpawnsToFillPlanet * spawnTime.LevelAmount));
        if (_economyController.NullCheck() is { } economy)
            ScheduleNotification("offlineCollector", "collectorFull", now.AddSeconds(economy.GetCurrentCollectorInfo().collectorDurationInSeconds));
        if (_expeditionsController.NullCheck() is { } expeditions)
        {
            // Each expedition still out gets its own request, so two with 10 and 25 minutes left
            // give two delivery times.
            foreach (var expedition in Exploring(expeditions.ActiveExpeditions))
                ScheduleNotification("expeditions", "expeditionReturned", now + expedition.Remainingtime);
            // IsSlotWaiting is false as long as Exploring finds anything, so one focus loss asks
            // either for the return reminders above or for this one, not for both.
            if (IsSlotWaiting(expeditions.ActiveExpeditions))
                ScheduleNotification("expeditions", "expeditionWaiting", now.AddMinutes(MinutesToScheduleSendExpedition));
        }

        // These need no controller. They belong to the planetFull group, so switching that group
        // off stops them as well.
        foreach (var hours in ComeBackHours)
            ScheduleNotification("planetFull", "comeBack", now.AddHours(hours));
        // Without a running timer there is no moment to announce and nothing is asked for. With
        // 3600 seconds left, the reminder is set for one hour from now.
        if (_currencyShopController.NullCheck()?.CurrentTimer is { } freeReward)
            ScheduleNotification("dailyRewards", "dailyStar", now.AddSeconds(freeReward.RemainingSeconds));
    }

    /// <summary>
    /// OfType drops occupied slots whose expedition is null, and the last filter drops expeditions
    /// in any status but Exploring. The query is lazy, so Any stops at the first match.
    /// </summary>
    private static IEnumerable<Expedition> Exploring(List<ExpeditionSlot> slots) => slots
        .Where(static slot => slot.Status == ExpeditionSlotStatus.Occupied)
        .Select(static slot => slot.CurrentExpedition)
        .OfType<Expedition>()
        .Where(static expedition => expedition.Status == ExpeditionStatus.Exploring);

    /// <summary>Some slot is unlocked, and none holds an expedition still out.</summary>
    private static bool IsSlotWaiting(List<ExpeditionSlot> slots) =>
        slots.Exists(static slot => slot.Status != ExpeditionSlotStatus.Blocked) && !Exploring(slots).Any();
}
