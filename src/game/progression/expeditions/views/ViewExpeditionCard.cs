/*
 * Drives one slot's card with a machine of four states. ViewExpeditions calls Initialize first and
 * SetExpedition on each load, which builds the states once and then picks the one that fits the
 * slot. After that the states listen to the slot and its expedition and call SetState themselves.
 * The button methods only ask the slot, the expedition or the controller to act, so the card moves
 * on when the model reports the change and not when a button is pressed.
 */
using Brindlecove.Framework.Behaviour;
using Brindlecove.Veltrani.Types;

namespace BC.Veltrani.Expeditions;

/// <summary>
/// One slot on the expeditions screen: sells it while locked, sends, counts down with its rushes, and claims.
/// It follows the slot's and the expedition's own events, so it changes state by itself.
/// </summary>
public sealed class ViewExpeditionCard : Component
{
    public const string LockedStateId = "Locked";
    public const string AvailableStateId = "Available";
    public const string InProgressStateId = "InProgress";
    public const string CompletedStateId = "Completed";

    public required ViewLockedExpeditionData ExpeditionLockedData;
    public required ViewAvailableExpeditionData ExpeditionAvailableData;
    public required ViewExpeditionInProgressData ExpeditionInProgressData;
    public required ViewExpeditionCompletedData ExpeditionCompletedData;
    public int Index;
    public Color SoftCurrencyAvailableColor;
    public Color PremiumCurrencyAvailableColor;
    public Color InsufficientCurrencyColor;

    internal ViewExpeditions? expeditionsView;
    private ExpeditionSlot? currentExpedition;
    private readonly FSM<string, ViewExpeditionCard> fsm = new();
    private bool areStatesInitialized;

    public ExpeditionSlot? CurrentExpedition => currentExpedition;
    public ViewExpeditions? ExpeditionsView => expeditionsView;
    public string? StateId => fsm.GetActualState?.Id;

    public void Initialize(ViewExpeditions expeditionsController) => expeditionsView = expeditionsController;

    public void SetExpedition(ExpeditionSlot expedition)
    {
        // Stored before the state changes, because the states read CurrentExpedition from the card
        // when they are entered.
        currentExpedition = expedition;
        // The states reach the slot through this card, so one set of them serves every later slot
        // and load.
        if (!areStatesInitialized)
        {
            fsm.AddState(LockedStateId, new ViewExpeditionLockedState(this, LockedStateId));
            fsm.AddState(AvailableStateId, new ViewExpeditionAvailableState(this, AvailableStateId));
            fsm.AddState(InProgressStateId, new ViewExpeditionInProgressState(this, InProgressStateId));
            fsm.AddState(CompletedStateId, new ViewExpeditionCompletedState(this, CompletedStateId));
            areStatesInitialized = true;
        }

        // The slot's own status is tested before its expedition's. An occupied slot whose
        // expedition has not completed matches none of the first three arms and counts as in
        // progress.
        SetState(expedition switch
        {
            { Status: ExpeditionSlotStatus.Blocked } => LockedStateId,
            { Status: ExpeditionSlotStatus.Available } => AvailableStateId,
            { CurrentExpedition.Status: ExpeditionStatus.Completed } => CompletedStateId,
            _ => InProgressStateId,
        });
    }

    public void SetState(string stateId) => fsm.ChangeState(stateId);

    /// <summary>Run by the unlock price button once the price is paid.</summary>
    public void UnlockButtonPressedAvailable()
    {
        if (currentExpedition == null)
        {
            Log.Error("<color=red>You are trying to unlock a null expedition slot.</color>");
            return;
        }

        currentExpedition.UnlockSlot();
    }

    public void SendButtonPressedAvailable()
    {
        // Starting takes the slot's id, while claiming and the video rush take the expedition's
        // id.
        if (expeditionsView?.ExpeditionsController is { } controller && currentExpedition != null)
            controller.StartExpedition(currentExpedition.Id);
    }

    /// <summary>Run by the rush price button once the price is paid.</summary>
    public void RushButtonPressedAvailable()
    {
        // Covers both a card with no slot yet and a slot with no expedition in it.
        if (currentExpedition?.CurrentExpedition is not { } expedition)
        {
            Log.Error("<color=red>You are trying to rush an empty expedition</color>");
            return;
        }

        expedition.ForceArrive(false);
    }

    public void ShowAd()
    {
        if (currentExpedition?.CurrentExpedition is not { } expedition || expeditionsView == null)
            return;
        expeditionsView.ShowAd(expedition.Id);
        // Hidden as soon as the video is asked for; the in-progress state decides again on its
        // next Execute whether it shows.
        ExpeditionInProgressData.AdContainer.HideAdIndicator();
    }

    public void ClaimButtonPressed()
    {
        if (expeditionsView?.ExpeditionsController is { } controller && currentExpedition?.CurrentExpedition is { } expedition)
            controller.ClaimExpedition(expedition.Id);
    }

    protected override void OnUpdate()
    {
        // Updates can come before the first load, when there is no state to run.
        if (areStatesInitialized && expeditionsView != null)
            fsm.ExecuteBehavior();
    }
}
