/*
 * Highlights an element on entering, then waits for the expeditions controller and looks at its
 * first slot. If that slot's expedition is exploring, the step completes at the next
 * ExpeditionCompleted; otherwise it completes at once. Exit drops both subscriptions and releases
 * the highlight.
 */
using BC.Veltrani.Expeditions;
using Brindlecove.Veltrani.Types;

namespace BC.Veltrani.Tutorials;

/// <summary>Holds the first launch pad in view while its expedition explores, and is done when one comes back.</summary>
public sealed class TSWaitExpedition : TutorialStep
{
    internal GameReferences _gameReferences = Run.Shared<GameReferences>();
    internal string _highlightRef = "";
    internal bool _removeHighlight;
    internal SceneObject? _objectToHighlight;

    private ExpeditionsController? _expeditionsController;

    public override void Enter()
    {
        base.Enter();
        // A reference that is not blank replaces _objectToHighlight; a blank one leaves the object
        // already set there.
        if (!string.IsNullOrWhiteSpace(_highlightRef))
            _objectToHighlight = ReferencesDispatcher.GetReference(_highlightRef);
        if (_objectToHighlight != null)
            TutorialHighlighter.Instance.HighlightUIElement(_objectToHighlight, OpacityType);
        _gameReferences.ExpeditionsControllerAssigned += OnExpeditionsAssigned;
    }

    public override void Exit()
    {
        _gameReferences.ExpeditionsControllerAssigned -= OnExpeditionsAssigned;
        _expeditionsController?.ExpeditionCompleted -= OnExpeditionCompleted;
        // The element is released either way; _removeHighlight decides only whether the dimming
        // fades out too.
        if (TutorialHighlighter.IsInstanceAvailable)
            TutorialHighlighter.Instance.RemoveHighlight(_removeHighlight);
    }

    private void OnExpeditionsAssigned(ExpeditionsController expeditions)
    {
        _gameReferences.ExpeditionsControllerAssigned -= OnExpeditionsAssigned;
        _expeditionsController = expeditions;
        // The pattern needs at least one slot and looks only at the first: an empty list, or an
        // exploring expedition in the second slot alone, completes the step at once.
        if (expeditions.ActiveExpeditions is [{ Status: ExpeditionSlotStatus.Occupied, CurrentExpedition.Status: ExpeditionStatus.Exploring }, ..])
            expeditions.ExpeditionCompleted += OnExpeditionCompleted;
        else
            StepCompleted.Invoke();
    }

    private void OnExpeditionCompleted(Expedition expedition)
    {
        // The expedition passed in is not compared, so the return of one from another slot
        // completes the step as well.
        _expeditionsController!.ExpeditionCompleted -= OnExpeditionCompleted;
        StepCompleted.Invoke();
    }
}
