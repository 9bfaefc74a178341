namespace BC.Veltrani.Tutorials;

/// <summary>What the tap-a-button and close-a-screen steps share: a button to point at, lifted above the dimming.</summary>
public abstract class TSButtonStep : TutorialStep
{
    internal bool _highlightButton;

    /// <summary>True also hides the blocker when the step exits.</summary>
    internal bool _removeHighlight;

    internal SceneObject? pointer;

    /// <summary>Where the pointer first shows, from the button, in world units.</summary>
    internal Vector2 pointerStartingOffset = new(-6, 0);

    /// <summary>Where the pointer rests, from the button.</summary>
    internal Vector2 pointerOffset;
    internal string _buttonRef = "";

    /// <summary>Blank to highlight the button itself.</summary>
    internal string _highlightRef = "";
    internal ReferencesDispatcherConnector _referencesDispatcherConnector = Run.Shared<ReferencesDispatcherConnector>();

    /// <summary>Seconds of game time before the pointer shows.</summary>
    internal float _waitTime;

    protected Button? _button;
    protected SceneObject? _objectToHighlight;
    protected SceneObject? _targetRectTransform;

    public override void Exit() => TutorialHighlighter.Instance.RemoveHighlight(_removeHighlight);

    protected void Highlight() => TutorialHighlighter.Instance.HighlightUIElement(_objectToHighlight!, _opacityType);

    protected SceneObject? Reference(string key) => string.IsNullOrWhiteSpace(key) ? null : _referencesDispatcherConnector.GetReference(key);

    protected void PointerEntrance()
    {
        if (pointer == null || _button == null)
            return;
        _targetRectTransform = _button.SceneObject;
        var target = TutorialPointer.Target(_targetRectTransform);
        TutorialPointer.Glide(pointer, target + pointerStartingOffset, target + pointerOffset);
    }

    /// <summary>The step is done: nothing more is to show up, and the pointer goes.</summary>
    protected void Complete()
    {
        StopAllRoutines();
        TutorialPointer.Hide(pointer);
        StepCompleted.Invoke();
    }
}
