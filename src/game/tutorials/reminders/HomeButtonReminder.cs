namespace BC.Veltrani.Tutorials;

/// <summary>
/// A quiet hand beside a button of the home screen, shown now and then while the player has a reason to tap it and
/// nothing covers the game. It lives with its scene and starts over with each start of the scene.
/// </summary>
public abstract class HomeButtonReminder : Component
{
    internal GameReferences _gameReferences = Run.Shared<GameReferences>();
    public required SceneObject _pointer;
    internal Vector2 _pointerOffset;
    internal ReferencesDispatcherConnector _referencesDispatcherConnector = Run.Shared<ReferencesDispatcherConnector>();
    internal ConditionsRegistry _conditionsRegistry = Run.Shared<ConditionsRegistry>();
    internal string _homeScreenKey = "";
    internal float _initialWait = 7;
    internal float _waitBetweenReminders = 15;
    internal float _reminderDuration = 4;

    protected ViewHomeScreen? _homeScreen;
    private float _lastShownStamp;
    private bool _isShowing;
    private Routine? _routine;
    private Button? _hidingButton;

    /// <summary>The button it points at, and the container the hand stands beside.</summary>
    protected abstract (Button Button, SceneObject Container)? Target { get; }

    /// <summary>The grown hand's scale: a negative x mirrors it.</summary>
    protected abstract Vector2 PointerScale { get; }

    /// <summary>Whether the reminder has a reason to show now.</summary>
    protected abstract bool ShouldRemind();

    /// <summary>Whether, while it shows, the hand must hide for a moment.</summary>
    protected virtual bool IsHeldBack() => TutorialPointer.IsGameCovered || TutorialBase.AreTutorialsOpen;

    protected override void OnEnabled()
    {
        _homeScreen = _referencesDispatcherConnector.GetReference<ViewHomeScreen>(_homeScreenKey);
        Listen();
    }

    protected override void OnDisabled()
    {
        StopListening();
        _routine?.Stop();
        TutorialPointer.Hide(_pointer);
        HideReminder();
    }

    protected abstract void Listen();

    protected abstract void StopListening();

    protected void RestartRoutine()
    {
        _routine?.Stop();
        _routine = StartRoutine(Remind());
    }

    protected void StopRoutine() => _routine?.Stop();

    private IEnumerable<Wait> Remind()
    {
        yield return Wait.Seconds(_initialWait);
        while (true)
        {
            if (ShouldRemind())
            {
                ShowReminder();
                for (var shown = 0f; shown < _reminderDuration; shown += Time.Delta)
                {
                    _pointer.IsActive = !IsHeldBack() && _isShowing;
                    yield return Wait.NextFrame;
                }
            }
            HideReminder();
            yield return Wait.Seconds(_waitBetweenReminders);
        }
    }

    /// <summary>Shows the hand, unless it showed less than the wait between reminders ago, counted from the scene's load.</summary>
    protected void ShowReminder()
    {
        if (Time.SinceSceneLoad - _lastShownStamp < _waitBetweenReminders || Target is not { } target)
            return;
        _isShowing = true;
        _lastShownStamp = (float)Time.SinceSceneLoad;
        _hidingButton?.Clicked.Remove(HideReminder);
        _hidingButton = target.Button;
        _hidingButton.Clicked.Add(HideReminder);
        TutorialPointer.Grow(_pointer, TutorialPointer.Target(target.Container) + _pointerOffset, PointerScale);
    }

    protected void HideReminder()
    {
        _isShowing = false;
        if (_pointer.IsActive)
            TutorialPointer.Shrink(_pointer);
        _hidingButton?.Clicked.Remove(HideReminder);
        _hidingButton = null;
    }

    protected void OnScreenFocused(UIScreen? screen) => HideReminder();
}
