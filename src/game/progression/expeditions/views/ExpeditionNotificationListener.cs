/*
 * Works out from the controller's slots whether a claim is waiting, and raises one of three events
 * for how full the slots are. The controller arrives through GameReferences; from then on its
 * completed, released, attached and unlocked events all lead to CheckState, as does enabling the
 * component. CheckState stores the flag before it raises anything, so ShouldNotify agrees with the
 * events. The result is not compared with the last one, so listeners must accept repeats.
 */
using Brindlecove.Veltrani.Types;

namespace BC.Veltrani.Expeditions;

/// <summary>Tells the badge, and the scene, whether an expedition waits to be claimed and whether a slot is free.</summary>
public sealed class ExpeditionNotificationListener : Component, INotifier
{
    internal GameReferences _gameReferences = Run.Shared<GameReferences>();

    private bool _shouldEnableNotification;
    private ExpeditionsController? _expeditionsController;

    public event Action<bool>? NotificationStateChanged;

    public SceneEvent NotificationActivated { get; } = [];
    public SceneEvent NotificationDisabled { get; } = [];
    public SceneEvent NoneExpeditionUnlocked { get; } = [];
    public SceneEvent AllExpeditionsOccupied { get; } = [];
    public SceneEvent OneExpeditionAvailable { get; } = [];

    public bool ShouldNotify => _shouldEnableNotification;

    protected override void OnStart() => _gameReferences.ExpeditionsControllerAssigned += OnAssigned;

    protected override void OnEnabled()
    {
        // The component can be enabled before the controller is assigned; OnAssigned then makes
        // the first check.
        if (_expeditionsController.IsLive())
            CheckState();
    }

    protected override void OnDestroyed()
    {
        _gameReferences.ExpeditionsControllerAssigned -= OnAssigned;
        if (!_expeditionsController.IsLive())
            return;
        _expeditionsController.ExpeditionCompleted -= CheckState;
        _expeditionsController.ExpeditionReleased -= CheckState;
        _expeditionsController.ExpeditionAttached -= CheckState;
        _expeditionsController.SlotUnlocked -= CheckState;
    }

    private void OnAssigned(ExpeditionsController controller)
    {
        _expeditionsController = controller;
        controller.ExpeditionCompleted += CheckState;
        controller.ExpeditionReleased += CheckState;
        controller.ExpeditionAttached += CheckState;
        controller.SlotUnlocked += CheckState;
        // The events tell only of later changes, so the slots as they stand are read once here.
        CheckState();
    }

    private void CheckState(Expedition expedition) => CheckState();
    private void CheckState(ExpeditionSlot slot) => CheckState();

    private void CheckState()
    {
        var slots = _expeditionsController?.ActiveExpeditions ?? [];
        _shouldEnableNotification = slots.Exists(static slot => slot is { Status: ExpeditionSlotStatus.Occupied, CurrentExpedition.Status: ExpeditionStatus.Completed });
        (_shouldEnableNotification ? NotificationActivated : NotificationDisabled).Invoke();
        // A claimable expedition counts like a free slot: one completed and one blocked raises
        // OneExpeditionAvailable, one exploring and one blocked raises AllExpeditionsOccupied, and
        // an empty list falls through to NoneExpeditionUnlocked.
        if (_shouldEnableNotification || slots.Exists(static slot => slot.Status == ExpeditionSlotStatus.Available))
            OneExpeditionAvailable.Invoke();
        else if (slots.Exists(static slot => slot.Status != ExpeditionSlotStatus.Blocked))
            AllExpeditionsOccupied.Invoke();
        else
            NoneExpeditionUnlocked.Invoke();
        NotificationStateChanged?.Invoke(_shouldEnableNotification);
    }
}
