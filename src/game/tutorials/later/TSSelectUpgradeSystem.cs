/*
 * Entering the step looks up the upgrades list and, through it, the card of one system, then
 * listens to that card's button, highlights the card if asked and sends the pointer to the button.
 * The tap undoes the listening and the pointing before it reports completion, while Exit does the
 * same cleanup for a step left without a tap.
 */
using BC.Veltrani.Upgrades;

namespace BC.Veltrani.Tutorials;

/// <summary>Points at the upgrade button of one system's card in the upgrades screen, until it is tapped.</summary>
public sealed class TSSelectUpgradeSystem : TutorialStep
{
    public required string _upgradesListKey;
    public required string _systemName;
    internal bool _highlightButton;
    internal bool _removeHighlight;
    internal SceneObject? pointer;
    /// <summary>
    /// With this default and a zero pointerOffset, the hand starts 6 units to the negative x side
    /// of the button and glides onto it.
    /// </summary>
    internal Vector2 pointerStartingOffset = new(-6, 0);
    internal Vector2 pointerOffset;
    internal float _waitTime;

    private UpgradeableSystemListViewModel? _upgradesList;
    private UpgradeableSystemItemViewModel? _systemCard;
    private Routine? _pointing;

    public override void Enter()
    {
        base.Enter();
        _upgradesList = ReferencesDispatcher.GetReference<UpgradeableSystemListViewModel>(_upgradesListKey);
        _systemCard = _upgradesList?.GetSystemCard(_systemName);
        if (_systemCard == null)
            return;
        _systemCard.ButtonUpgrade.Clicked.Add(OnUpgradeClicked);
        if (_highlightButton)
            TutorialHighlighter.Instance.HighlightUIElement(_systemCard.SceneObject, OpacityType);
        if (pointer != null)
            _pointing = StartRoutine(PointLater(pointer, _systemCard.ButtonUpgrade.SceneObject));
    }

    public override void Exit()
    {
        _systemCard?.ButtonUpgrade.Clicked.Remove(OnUpgradeClicked);
        _pointing?.Stop();
        if (TutorialHighlighter.IsInstanceAvailable)
            TutorialHighlighter.Instance.RemoveHighlight(_removeHighlight);
    }

    private IEnumerable<Wait> PointLater(SceneObject hand, SceneObject button)
    {
        if (_waitTime > 0)
            yield return Wait.Seconds(_waitTime);
        // Read after the wait, so the glide aims at where the button is by then.
        var at = TutorialPointer.Target(button);
        TutorialPointer.Glide(hand, at + pointerStartingOffset, at + pointerOffset);
    }

    private void OnUpgradeClicked()
    {
        // Removed before completion is raised, so a second tap cannot complete the step twice.
        _systemCard?.ButtonUpgrade.Clicked.Remove(OnUpgradeClicked);
        _pointing?.Stop();
        if (pointer != null)
            TutorialPointer.Hide(pointer);
        StepCompleted.Invoke();
    }
}
