/*
 * Gives the card its four states, each of which shows its elements and listens to the model on
 * entering, then detaches and hides them on leaving. Events take a new slot from locked to in
 * progress, completed and available, and from there back to in progress. Each state keeps the slot
 * or expedition it subscribed to in a field, because SetExpedition may already have given the card
 * another one by the time Exit runs. Only the in-progress state has work to do on each update.
 */
using BC.Veltrani.Upgrades;
using Brindlecove.Framework.Behaviour;

namespace BC.Veltrani.Expeditions;

public sealed class ViewExpeditionLockedState(ViewExpeditionCard card, string id) : State<ViewExpeditionCard>(card, id)
{
    private double unlockCost;
    private ExpeditionSlot? slot;

    public override void Enter()
    {
        unlockCost = pawn.ExpeditionsView?.ExpeditionsController?.GetSlotUnlockCost(pawn.Index) ?? 0;
        pawn.ExpeditionLockedData.ButtonUnlock.SetButton(unlockCost, ResourceType.Premium, pawn.UnlockButtonPressedAvailable);
        pawn.ExpeditionLockedData.ShowData();
        slot = pawn.CurrentExpedition;
        if (slot != null)
            slot.OnUnlocked += OnUnlocked;
    }

    public override void Exit()
    {
        if (slot != null)
            slot.OnUnlocked -= OnUnlocked;
        slot = null;
        pawn.ExpeditionLockedData.HideData();
    }

    // The manager heard the unlock first and has sent the slot's first expedition already.
    private void OnUnlocked(ExpeditionSlot unlocked) => pawn.SetState(ViewExpeditionCard.InProgressStateId);
}

public sealed class ViewExpeditionAvailableState(ViewExpeditionCard card, string id) : State<ViewExpeditionCard>(card, id)
{
    private ExpeditionSlot? slot;

    public override void Enter()
    {
        var data = pawn.ExpeditionAvailableData;
        data.SendCostContainer.ForEach(image => image.Color = pawn.SoftCurrencyAvailableColor);
        // Exit leaves this handler on the button, so it is removed before it is added; otherwise a
        // second visit to the state would make one press send twice.
        data.SendButton.Clicked.Remove(pawn.SendButtonPressedAvailable);
        data.SendButton.Clicked.Add(pawn.SendButtonPressedAvailable);
        data.ShowData();
        slot = pawn.CurrentExpedition;
        if (slot != null)
            slot.OnExpeditionAttached += OnAttached;
    }

    public override void Exit()
    {
        if (slot != null)
            slot.OnExpeditionAttached -= OnAttached;
        slot = null;
        pawn.ExpeditionAvailableData.HideData();
    }

    private void OnAttached() => pawn.SetState(ViewExpeditionCard.InProgressStateId);
}

public sealed class ViewExpeditionInProgressState(ViewExpeditionCard card, string id) : State<ViewExpeditionCard>(card, id)
{
    private double rushCost;
    private Expedition? expedition;

    public override void Enter()
    {
        var data = pawn.ExpeditionInProgressData;
        expedition = pawn.CurrentExpedition?.CurrentExpedition;
        // With no expedition the state subscribes to nothing and shows nothing, and the null field
        // makes Execute return early too.
        if (expedition == null)
            return;
        rushCost = RushCost();
        data.ButtonRush.SetButton(rushCost, ResourceType.Premium, pawn.RushButtonPressedAvailable);
        expedition.OnUpdate += OnUpdate;
        expedition.OnComplete += OnComplete;
        data.ShowData();
        // Fills in the time without waiting for the first OnUpdate. It follows ShowData, whose
        // lists may switch the same elements that ShowTime chooses between.
        ShowTime(expedition.Remainingtime);
        // Entering tests the whole duration, while Execute tests the time left and whether a video
        // is loaded, so the next update may change this choice.
        if (data.IsWithinAdvertWindow(expedition.Duration))
            data.AdContainer.ShowAdIndicator();
        else
            data.AdContainer.HideAdIndicator();
    }

    public override void Execute()
    {
        if (expedition == null)
            return;
        var data = pawn.ExpeditionInProgressData;
        var cost = RushCost();
        // The price can change while the expedition runs, so it is asked for on each update, but
        // the button is set up again only when the figure differs.
        if (cost != rushCost)
        {
            rushCost = cost;
            data.ButtonRush.SetButton(rushCost, ResourceType.Premium, pawn.RushButtonPressedAvailable);
        }

        if (pawn.ExpeditionsView?.AdController.IsLoaded == true && data.IsWithinAdvertWindow(expedition.Remainingtime))
            data.AdContainer.ShowAdIndicator();
        else
            data.AdContainer.HideAdIndicator();
    }

    public override void Exit()
    {
        if (expedition != null)
        {
            expedition.OnUpdate -= OnUpdate;
            expedition.OnComplete -= OnComplete;
        }

        // Cleared only after detaching, because OnUpdate reads the field without a null check.
        expedition = null;
        pawn.ExpeditionInProgressData.HideData();
    }

    /// <summary>
    /// Needs the field to be set; Enter and Execute both return before this call when it is null.
    /// </summary>
    private double RushCost() => pawn.ExpeditionsView?.ExpeditionsController?.GetRushCost(expedition!.Id) ?? 0;

    private void OnUpdate() => ShowTime(expedition!.Remainingtime);

    private void ShowTime(TimeSpan left)
    {
        var data = pawn.ExpeditionInProgressData;
        var text = left.TimeSpanToStringNumbers();
        data.ExpeditionTimeText.ForEach(label => label.Text = text);
        // With a limit of 5, 5.0 seconds left shows the ending elements and 5.1 the main ones. The
        // other branch acts only when the main elements are off, so it brings them back for a
        // longer time and otherwise changes nothing.
        if (left.TotalSeconds <= data.TimeToShowBigCountdown)
        {
            data.MainInProgressElements.IsActive = false;
            data.EndingInProgressElements.IsActive = true;
        }
        else if (!data.MainInProgressElements.IsActive)
        {
            data.MainInProgressElements.IsActive = true;
            data.EndingInProgressElements.IsActive = false;
        }
    }

    private void OnComplete(Expedition completed) => pawn.SetState(ViewExpeditionCard.CompletedStateId);
}

public sealed class ViewExpeditionCompletedState(ViewExpeditionCard card, string id) : State<ViewExpeditionCard>(card, id)
{
    private ExpeditionSlot? slot;

    public override void Enter()
    {
        pawn.ExpeditionCompletedData.ShowData();
        slot = pawn.CurrentExpedition;
        if (slot != null)
            slot.OnExpeditionReleased += OnReleased;
    }

    public override void Exit()
    {
        if (slot != null)
            slot.OnExpeditionReleased -= OnReleased;
        slot = null;
        pawn.ExpeditionCompletedData.HideData();
    }

    /// <summary>
    /// A claim empties the slot without a new load, so this event is what makes the card ready to
    /// send again.
    /// </summary>
    private void OnReleased() => pawn.SetState(ViewExpeditionCard.AvailableStateId);
}
