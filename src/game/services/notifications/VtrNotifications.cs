using BC.Veltrani.Economy;
using BC.Veltrani.Spanwers;
using BC.Veltrani.Startup;
using Brindlecove.Framework.Interfaces;

namespace BC.Veltrani.Notifications;

/// <summary>
/// On every focus loss, schedules from the game's state of that moment the reminders of a full first planet, a full
/// offline collector and the come-back reminders, then tells the notifications of the focus change.
/// </summary>
public sealed class VtrNotifications : Component, IInitializable, IFocusable
{
    public const long MinutesToScheduleSendExpedition = 30;

    internal NotificationsSettings _notificationsSettings = Run.Shared<NotificationsSettings>();
    internal GameReferences _gameReferences = Run.Shared<GameReferences>();
    internal LocalizationConnector _localizationConnector = Run.Shared<LocalizationConnector>();

    private BuildingSpawnerController? _buildingSpawnerController;
    private EconomyController? _economyController;

    private static readonly int[] ComeBackHours = [12, 24, 48, 72];

    public void Initialize()
    {
        _gameReferences.EconomyControllerAssigned += controller => _economyController = controller;
        _gameReferences.BuildingSpawnerControllerAssigned += controller => _buildingSpawnerController = controller;
        _notificationsSettings.Initialize();
    }

    public void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            ScheduleAll();
        MobileNotificationsController.Instance.SetApplicationFocus(hasFocus);
    }

    protected override void OnApplicationFocus(bool focused) => OnFocusChanged(focused);

    public void ScheduleNotification(string groupName, string notificationName, DateTime delivery)
    {
        var group = _notificationsSettings.GetGroup(groupName);
        if (group == null)
        {
            Log.Error("Group not found " + groupName);
            return;
        }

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

        var title = _localizationConnector.GetLocalizedText(notification.Title);
        var body = _localizationConnector.GetLocalizedText(notification.Body);
        MobileNotificationsController.Instance.ScheduleNotification(title, body, delivery, notification.BadgeNumber, notification.Reschedule, "",
            notification.SmallIcon, notification.LargeIcon);
    }

    private void ScheduleAll()
    {
        var now = Time.UtcNow;
        if (_buildingSpawnerController.NullCheck()?.Data?.BaseSpawnTimeSystem.CurrentLevel is { } spawnTime)
            ScheduleNotification("planetFull", "planetFull", now.AddSeconds(16 * spawnTime.LevelAmount));
        if (_economyController.NullCheck() is { } economy)
            ScheduleNotification("offlineCollector", "collectorFull", now.AddSeconds(economy.GetCurrentCollectorInfo().collectorDurationInSeconds));
        foreach (var hours in ComeBackHours)
            ScheduleNotification("planetFull", "comeBack", now.AddHours(hours));
    }
}
