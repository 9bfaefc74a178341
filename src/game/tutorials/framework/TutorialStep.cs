namespace BC.Veltrani.Tutorials;

/// <summary>One step of a tutorial. It waits for one thing, then raises <see cref="StepCompleted"/>.</summary>
public abstract class TutorialStep : Component
{
    internal string[] _objectsToShowOnEnter = [];
    internal string[] _objectsToHideOnEnter = [];

    /// <summary>A text key; blank for a step that says nothing.</summary>
    internal string _stepDescription = "";
    internal float _descriptionDelay;
    internal Vector2 _descriptionPosition;
    internal bool _isDescriptionUp;
    internal TutorialHighlighter.OpacityType _opacityType = TutorialHighlighter.OpacityType.Medium;

    public SceneEvent StepStarted { get; } = [];
    public SceneEvent StepCompleted { get; } = [];
    public string StepDescription => _stepDescription;
    public float DescriptionDelay => _descriptionDelay;
    public Vector2 DescriptionPosition => _descriptionPosition;
    public bool IsDescriptionUp => _isDescriptionUp;
    public TutorialHighlighter.OpacityType OpacityType => _opacityType;
    public TutorialBase Owner { get; private set; } = null!;
    public ReferencesDispatcherConnector ReferencesDispatcher => Owner.ReferencesDispatcherConnector;

    /// <summary>From its entry until it is left.</summary>
    public bool IsEntered { get; private set; }

    public virtual void Initialize(TutorialBase owner) => Owner = owner;

    /// <summary>How the tutorial enters a step.</summary>
    public void EnterStep()
    {
        IsEntered = true;
        Enter();
    }

    /// <summary>How the tutorial leaves a step: only a step that was entered has anything to clean up.</summary>
    public void ExitStep()
    {
        if (!IsEntered)
            return;
        IsEntered = false;
        Exit();
    }

    public virtual void Enter()
    {
        ReferencesDispatcher.SetActive(_objectsToShowOnEnter, true);
        ReferencesDispatcher.SetActive(_objectsToHideOnEnter, false);
        StepStarted.Invoke();
    }

    public abstract void Exit();

    /// <summary>A step that goes away while it runs cleans up as if its tutorial had moved past it.</summary>
    protected override void OnDestroyed() => ExitStep();
}
