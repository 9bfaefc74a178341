/*
 * Runs a list of steps one at a time. At the start a completed tutorial only announces itself,
 * while an open one initialises its steps and calls SetupTutorial, where a subclass arranges for
 * StartTutorial or FinishTutorial. SelectStep enters a step and attaches NextStep to its
 * completion; NextStep exits it and selects the following one, until LastStepReached finishes the
 * tutorial and stores its id. Full-screen tutorials also enter their id in a list shared by all
 * tutorials. One label shows the steps' descriptions, through a single routine at a time.
 */
namespace BC.Veltrani.Tutorials;

/// <summary>Walks the player through a list of steps, once: its completion is stored under its id.</summary>
public abstract class TutorialBase : Component
{
    private const float DescriptionFade = 0.25f;
    /// <summary>
    /// Slightly longer than the fade, so the old words are gone before the key changes.
    /// </summary>
    private const float DescriptionSwap = 0.255f;

    internal TutorialConnector _tutorialConnector = new();
    public required string tutorialId;

    /// <summary>Whether it counts towards <see cref="AreTutorialsOpen"/> while it runs.</summary>
    internal bool _isFullScreen;
    internal bool initializeOnStart;
    internal bool destroyOnComplete;
    internal GameReferences gameReferences = Run.Shared<GameReferences>();
    internal ReferencesDispatcherConnector referencesDispatcherConnector = Run.Shared<ReferencesDispatcherConnector>();

    /// <summary>Left empty, it takes the steps on and below its object.</summary>
    internal List<TutorialStep> steps = [];
    internal string[] objectsToHideIfNotCompleted = [];
    internal string[] objectsToHideKeys = [];
    internal string[] objectsToShowOnCompleteKeys = [];
    internal string[] objectsToHideOnCompleteKeys = [];
    internal TextLocalized? _txtStepDescription;

    protected TutorialStep? currentStep;
    /// <summary>
    /// Counts from 0, is -1 before the first step and equals the number of steps once the last has
    /// been completed.
    /// </summary>
    protected int currentStepIndex = -1;

    private Routine? _showDescriptionRoutine;
    /// <summary>
    /// The key on show, or empty from the moment a fade-out begins.
    /// </summary>
    private string _currentDescription = "";

    public static event Action TutorialOpened
    {
        add => FullScreen.Opened += value;
        remove => FullScreen.Opened -= value;
    }

    public static event Action TutorialClosed
    {
        add => FullScreen.Closed += value;
        remove => FullScreen.Closed -= value;
    }

    /// <summary>True while any full-screen tutorial runs.</summary>
    public static bool AreTutorialsOpen => FullScreen._openTutorials.Count > 0;

    public SceneEvent TutorialStarted { get; } = [];
    public SceneEvent TutorialCompleted { get; } = [];

    /// <summary>Raised instead of all the others when it was completed in an earlier run.</summary>
    public SceneEvent TutorialCompletedFromStart { get; } = [];
    public SceneEvent StepChanged { get; } = [];

    public string TutorialId => tutorialId;
    public bool IsFullScreen => _isFullScreen;
    public GameReferences GameReferences => gameReferences;
    public ReferencesDispatcherConnector ReferencesDispatcherConnector => referencesDispatcherConnector;
    public IReadOnlyList<TutorialStep> Steps => steps;

    /// <summary>The step being played, or null before the first and after the last.</summary>
    public TutorialStep? CurrentStep => currentStep;
    public int CurrentStepIndex => currentStepIndex;
    /// <summary>
    /// The key's presence alone counts, not the value stored under it.
    /// </summary>
    public bool IsTutorialCompleted => StoredSettings.Has(tutorialId);

    private static FullScreenTutorials FullScreen => Run.Shared<FullScreenTutorials>();

    public void StartTutorial(int specificStep = 0)
    {
        if (steps.Count == 0)
        {
            Log.Error("Add steps for this tutorial");
            return;
        }
        if (_isFullScreen)
        {
            // The id is entered before Opened is raised, so that handlers already read
            // AreTutorialsOpen as true.
            FullScreen._openTutorials.Add(tutorialId);
            FullScreen.Opened?.Invoke();
        }
        referencesDispatcherConnector.SetActive(objectsToHideKeys, false);
        _tutorialConnector.RaiseTutorialStarted();
        TutorialStarted.Invoke();
        SelectStep(specificStep);
    }

    public void NextStep()
    {
        // With no current step, as before the start or after the end, the call neither reports nor
        // advances.
        if (ReleaseStep() is not { } completed)
            return;
        // The index is reported before it moves on. With three steps, completing the last reports
        // 2, sets the index to 3 and leads to LastStepReached.
        _tutorialConnector.RaiseStepCompleted(currentStepIndex);
        currentStepIndex++;
        completed.ExitStep();
        if (currentStepIndex < steps.Count)
            SelectStep(currentStepIndex);
        else
            LastStepReached();
    }

    public int GetStepIndex(TutorialStep step) => steps.IndexOf(step);

    /// <param name="text">A text key; a blank one hides the description.</param>
    public void ShowStepDescription(string text, float initialDelay, Vector2 position, bool isUp)
    {
        // A routine still in its delay would otherwise bring up its old text over the new one.
        _showDescriptionRoutine?.Stop();
        if (string.IsNullOrWhiteSpace(text))
            HideStepDescription();
        else if (_txtStepDescription != null)
            _showDescriptionRoutine = StartRoutine(ShowDescription(_txtStepDescription, text, initialDelay, position, isUp));
    }

    public void HideStepDescription()
    {
        _showDescriptionRoutine?.Stop();
        FadeDescriptionOut();
    }

    public void ShowAndHideObjectsOnComplete()
    {
        referencesDispatcherConnector.SetActive(objectsToShowOnCompleteKeys, true);
        referencesDispatcherConnector.SetActive(objectsToHideOnCompleteKeys, false);
    }

    /// <summary>Called once at the start, unless the tutorial is complete: wire up what starts or skips it.</summary>
    protected abstract void SetupTutorial();

    protected abstract void OnTutorialFinished();

    protected virtual bool IsTutorialAvailable() => !IsTutorialCompleted;

    protected virtual void LastStepReached()
    {
        _tutorialConnector.RaiseTutorialCompleted();
        HideStepDescription();
        FinishTutorial();
    }

    /// <summary>Marks it complete. Called directly, it skips the tutorial without telling the analytics.</summary>
    protected virtual void FinishTutorial()
    {
        Log.Info("TutorialCompleted\u00A0" + tutorialId);
        // Stored before the events below, so their handlers already find IsTutorialCompleted true.
        StoredSettings.SetString(tutorialId, "finished");
        if (_isFullScreen)
        {
            // A tutorial skipped before it started has no id in the list; Remove then changes
            // nothing, and Closed is raised all the same.
            FullScreen._openTutorials.Remove(tutorialId);
            FullScreen.Closed?.Invoke();
        }
        TutorialCompleted.Invoke();
        ShowAndHideObjectsOnComplete();
        OnTutorialFinished();
        if (destroyOnComplete)
            SceneObject.Destroy();
    }

    protected void SelectStep(int stepIndex)
    {
        if (stepIndex < 0 || stepIndex >= steps.Count)
        {
            Log.Error($"The index {stepIndex} is not a valid value for the {tutorialId} tutorial");
            return;
        }
        // When a step is selected directly, the one it replaces must no longer be able to call
        // NextStep.
        ReleaseStep();
        currentStepIndex = stepIndex;
        // The current step and its handler are set before EnterStep because a step that completes
        // on entry runs NextStep inside that call, and NextStep needs both.
        var step = currentStep = steps[stepIndex];
        step.StepCompleted.Add(NextStep);
        step.EnterStep();

        // A step may complete as it is entered; its words must not replace the next one's.
        if (currentStep == step)
            ShowStepDescription(step.StepDescription, step.DescriptionDelay, step.DescriptionPosition, step.IsDescriptionUp);
        // If the step completed on entry, the nested selection has raised this first; handlers
        // then read the later step, or none after the last, both times.
        StepChanged.Invoke();
    }

    protected override void OnCreated()
    {
        _tutorialConnector.Initialize(tutorialId);
        if (steps.Count == 0)
            steps = SceneObject.GetAllInChildren<TutorialStep>();
    }

    protected override void OnStart()
    {
        if (!IsTutorialAvailable())
        {
            TutorialCompletedFromStart.Invoke();
            if (destroyOnComplete)
                SceneObject.Destroy();
            return;
        }
        // The steps need their tutorial before StartTutorial, which enters the first one at once.
        steps.ForEach(step => step.Initialize(this));
        if (initializeOnStart)
            StartTutorial(0);
        else
            referencesDispatcherConnector.SetActive(objectsToHideIfNotCompleted, false);
        SetupTutorial();
    }

    /// <summary>Stops listening to the current step, so that it completes only once.</summary>
    private TutorialStep? ReleaseStep()
    {
        var released = currentStep;
        currentStep = null;
        released?.StepCompleted.Remove(NextStep);
        return released;
    }

    private IEnumerable<Wait> ShowDescription(TextLocalized label, string text, float initialDelay, Vector2 position, bool isUp)
    {
        // Text already on show is not faded again, only moved to its new place.
        if (text != _currentDescription)
        {
            if (initialDelay > 0)
            {
                FadeDescriptionOut();
                // The delay and the swap add up: over an active label, a delay of 1 second puts
                // the new text 1.255 seconds away.
                yield return Wait.Seconds(initialDelay);
            }
            // Fading out leaves the label active, so the swap pause also applies after a hidden
            // description, but not while the label is still inactive.
            if (label.SceneObject.IsActiveInHierarchy)
            {
                FadeDescriptionOut();
                yield return Wait.Seconds(DescriptionSwap);
            }
            // Made transparent before it is activated, so that the text does not flash up at full
            // strength.
            label.Text?.Alpha = 0;
            label.SceneObject.IsActive = true;
            label.Key = _currentDescription = text;
            FadeDescription(1);
        }
        var rect = label.SceneObject.Rect;
        rect.AnchorMin = rect.AnchorMax = isUp ? Anchor.Top : Anchor.Bottom;
        rect.AnchoredPosition = position;
    }

    private void FadeDescriptionOut()
    {
        // Emptied so that showing the same text next fades it in again instead of only moving it.
        _currentDescription = "";
        FadeDescription(0);
    }

    private void FadeDescription(float alpha)
    {
        if (_txtStepDescription?.Text is not { } label)
            return;
        // An earlier fade still running would pull the alpha the other way.
        label.KillTweens();
        label.TweenAlpha(alpha, DescriptionFade).Eased(Ease.InOutSine);
    }

    /// <summary>
    /// The state behind the static members, obtained through Run.Shared so that every tutorial
    /// works on the same list and events.
    /// </summary>
    private sealed class FullScreenTutorials
    {
        public readonly List<string> _openTutorials = [];

        public Action? Opened { get; set; }
        public Action? Closed { get; set; }
    }
}
