/*
 * Runs the base class's reminder loop for the expeditions button, starting it when an expeditions
 * controller is assigned. The hand needs an uncovered game, the expeditions tutorial's condition
 * and a free slot; the first expedition attached after that condition is met destroys the
 * reminder.
 */
using BC.Veltrani.Expeditions;

namespace BC.Veltrani.Tutorials;

/// <summary>Points at the expeditions button while a launch pad waits for a trip, until the player sends one.</summary>
public sealed class ExpeditionsReminder : HomeButtonReminder
{
    private ExpeditionsController? _expeditionsController;

    protected override (Button Button, SceneObject Container)? Target =>
        _homeScreen is { } home ? (home.ExpeditionsButton, home.ExpeditionsButtonContainer) : null;

    protected override Vector2 PointerScale => Vector2.One;

    protected override bool ShouldRemind() =>
        !TutorialPointer.IsGameCovered && _conditionsRegistry.ContainsCondition(ConditionNames.ExpeditionsTutorial)
        && _expeditionsController?.HasAvailableSlots() == true;

    protected override void Listen() => _gameReferences.ExpeditionsControllerAssigned += OnExpeditionsAssigned;

    protected override void StopListening()
    {
        _gameReferences.ExpeditionsControllerAssigned -= OnExpeditionsAssigned;
        _expeditionsController?.ExpeditionAttached -= OnExpeditionAttached;
    }

    private void OnExpeditionsAssigned(ExpeditionsController expeditions)
    {
        // Lets go of the previous controller first, so that only the latest one can end the
        // reminder.
        _expeditionsController?.ExpeditionAttached -= OnExpeditionAttached;
        _expeditionsController = expeditions;
        expeditions.ExpeditionAttached += OnExpeditionAttached;
        RestartRoutine();
    }

    private void OnExpeditionAttached(ExpeditionSlot slot)
    {
        // An expedition attached before the condition is met does not count, and the reminder
        // lives on.
        if (!_conditionsRegistry.ContainsCondition(ConditionNames.ExpeditionsTutorial))
            return;
        StopListening();
        StopRoutine();
        SceneObject.Destroy();
    }
}
