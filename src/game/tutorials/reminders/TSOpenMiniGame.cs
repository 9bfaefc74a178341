/*
 * Leads the player to the mini-game in two stages, driven by which screen has focus. Enter looks
 * up both buttons by key, subscribes to focus, tutorial and tap events, and shows the message if
 * the home screen is current. OnScreenFocused then shows or hides the message, and starts
 * PointLater on the options screen or hides the pointer on any other. A tap on the mini-game
 * button completes the step, and Exit undoes the subscriptions and hides both hints.
 */
namespace BC.Veltrani.Tutorials;

/// <summary>
/// A message beside the more-options button on the home screen, then a hand on the mini-game's button in the options
/// screen; tapping that button completes the step.
/// </summary>
public sealed class TSOpenMiniGame : TutorialStep
{
    public required TweenUtilities _messageTween;
    public required SceneObject _messageContainer;
    internal string _homeScreenName = "HomeScreen";
    internal string _optionsScreenName = "OptionsScreen";
    public required string _moreOptionsButtonKey;
    public required string _miniGameButtonKey;
    /// <summary>
    /// Optional: without it the options screen shows no hint, but a tap on the button still
    /// completes the step.
    /// </summary>
    internal SceneObject? _pointer;
    internal Vector2 pointerStartingOffset = new(-6, 0);
    internal Vector2 pointerOffset;
    internal float _waitTime;

    private SceneObject? _targetRectTransform;
    private Button? _miniGameButton;
    private Button? _moreOptionsButton;
    private bool _isShowing;
    private Routine? _pointerRoutine;

    public override void Enter()
    {
        TutorialBase.TutorialOpened += OnTutorialsChanged;
        TutorialBase.TutorialClosed += OnTutorialsChanged;
        base.Enter();
        // Looked up before the first UpdateMessage, which shows nothing unless this button is
        // active in the hierarchy.
        _moreOptionsButton = ReferencesDispatcher.GetReference<Button>(_moreOptionsButtonKey);
        UIController.Instance.ScreenFocused += OnScreenFocused;
        UpdateMessage(IsHome(UIController.Instance.CurrentScreen));
        _miniGameButton = ReferencesDispatcher.GetReference<Button>(_miniGameButtonKey);
        if (_miniGameButton == null)
        {
            Log.Error("Button not found");
            return;
        }
        _miniGameButton.Clicked.Add(OnMiniGameClicked);
    }

    public override void Exit()
    {
        // Leaving the step must not depend on the controller still being there, so its
        // availability is checked before Instance is used.
        if (UIController.IsInstanceAvailable)
            UIController.Instance.ScreenFocused -= OnScreenFocused;
        TutorialBase.TutorialOpened -= OnTutorialsChanged;
        TutorialBase.TutorialClosed -= OnTutorialsChanged;
        _miniGameButton?.Clicked.Remove(OnMiniGameClicked);
        UpdateMessage(false);
        HidePointer();
    }

    /// <summary>Bound to a tap on the message: it opens the options as the more-options button does.</summary>
    public void OnMessageClicked() => _moreOptionsButton?.Clicked.Invoke();

    /// <summary>
    /// No screen at all counts as home.
    /// </summary>
    private bool IsHome(UIScreen? screen) => screen == null || screen.SceneObject.Name == _homeScreenName;

    private void OnTutorialsChanged() => UpdateMessage(TutorialBase.AreTutorialsOpen);

    private void UpdateMessage(bool show)
    {
        if (show && !TutorialBase.AreTutorialsOpen)
        {
            // _isShowing keeps the entrance from replaying when home gains focus again; it changes
            // only together with a tween, so the reverse plays just for a message that is up.
            if (_isShowing || _moreOptionsButton?.SceneObject.IsActiveInHierarchy != true)
                return;
            _messageContainer.IsActive = true;
            _messageTween.TweenAll();
            _isShowing = true;
        }
        else if (_isShowing)
        {
            _messageTween.TweenAllReverse();
            _isShowing = false;
        }
    }

    private void OnScreenFocused(UIScreen? screen)
    {
        UpdateMessage(IsHome(screen));
        if (screen?.SceneObject.Name == _optionsScreenName)
        {
            if (_pointer != null)
            {
                // Focusing the options screen again restarts the wait, so two routines never move
                // the same pointer.
                _pointerRoutine?.Stop();
                _pointerRoutine = StartRoutine(PointLater());
            }
        }
        else
        {
            HidePointer();
        }
    }

    private IEnumerable<Wait> PointLater()
    {
        if (_waitTime > 0)
            yield return Wait.Seconds(_waitTime);
        if (_pointer == null || _miniGameButton == null)
            yield break;
        _targetRectTransform = _miniGameButton.SceneObject;
        var at = TutorialPointer.Target(_targetRectTransform);
        // With the default offsets, a target at (10, 4) gives a glide from (4, 4) to (10, 4).
        TutorialPointer.Glide(_pointer, at + pointerStartingOffset, at + pointerOffset);
    }

    private void OnMiniGameClicked()
    {
        // Removed before the step is completed, so that another tap cannot complete it twice.
        _miniGameButton?.Clicked.Remove(OnMiniGameClicked);
        HidePointer();
        StepCompleted.Invoke();
    }

    private void HidePointer()
    {
        _pointerRoutine?.Stop();
        if (_pointer != null)
            TutorialPointer.Hide(_pointer);
    }
}
