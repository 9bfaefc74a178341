/*
 * Gives screens their settings, events and fades, and leaves the rules for opening and closing to
 * subclasses. Show starts the fades in; Hide starts them out and switches the object off when the
 * longest has ended, or at once if no fade can run. _turnsOffAfter links the two, so that a Show
 * during a fade-out can call off the pending switch. The lifecycle methods at the end pass opening
 * and closing to UIController, which owns the stack.
 */
namespace Brindlecove.Framework.UI;

/// <summary>A full-screen view or pop-up. Open and close it through the <see cref="UIController"/>.</summary>
public abstract class UIScreen : Component
{
    internal UITweener? tweener;

    /// <summary>Fades that run together with the main one.</summary>
    internal List<UITweener> tweeners = [];
    internal SceneObject? reparentTarget;
    internal bool _isPopUp;
    internal bool _openOnStart;
    internal bool _openOnEnable;
    internal bool _closeOnDisable;
    internal bool _hideWhenIsBehind;
    internal bool _closeWhenIsBehind;
    internal bool _allowBackButtonClose = true;
    internal bool _isPermanent;
    internal bool _isOverScreen = true;
    internal bool _closeScreensBehind;

    /// <summary>
    /// The tweener whose end will call TurnOff, or null when no fade-out is awaited. It is
    /// remembered because LongestTweener may give another one by the time the handler is removed.
    /// </summary>
    private UITweener? _turnsOffAfter;

    public SceneEvent ScreenOpened { get; } = [];
    public SceneEvent ScreenClosed { get; } = [];
    public SceneEvent ScreenFocused { get; } = [];
    public SceneEvent ScreenOutFocused { get; } = [];
    public SceneEvent ScreenShowed { get; } = [];
    public SceneEvent ScreenHided { get; } = [];
    public SceneEvent ScreenHiddenBehind { get; } = [];
    public SceneEvent BackButtonPressed { get; } = [];

    /// <summary>What is moved in front of its siblings when the screen comes to the top.</summary>
    public SceneObject ReparentTarget => reparentTarget ?? SceneObject;

    /// <summary>A pop-up leaves the focus with the screen below.</summary>
    public bool IsPopUp => _isPopUp;
    public bool OpenOnStart => _openOnStart;
    public bool OpenOnEnable => _openOnEnable;
    public bool CloseOnDisable => _closeOnDisable;
    public bool HideWhenIsBehind => _hideWhenIsBehind;
    public bool CloseWhenIsBehind => _closeWhenIsBehind;
    public bool IsPermanent => _isPermanent;

    /// <summary>Whether it counts as covering the game world.</summary>
    public bool IsOverScreen => _isOverScreen;
    public bool CloseScreensBehind => _closeScreensBehind;
    public bool IsShowing { get; set; }

    /// <summary>Off, the back key only raises <see cref="BackButtonPressed"/>.</summary>
    public bool AllowBackButtonClose
    {
        get => _allowBackButtonClose;
        set => _allowBackButtonClose = value;
    }

    public UITweener? LongestTweener
    {
        get
        {
            // The main tweener counts even when inactive, and it wins a tie. With a main fade of
            // 0.3, an active dependant of 0.5 and an inactive one of 0.8, the result is the one of
            // 0.5.
            var longest = tweener;
            foreach (var dependant in tweeners)
            {
                if (dependant.SceneObject.IsActiveInHierarchy && dependant.TotalDuration > (longest?.TotalDuration ?? 0))
                    longest = dependant;
            }
            return longest;
        }
    }

    public abstract bool Open();

    public abstract bool Close(bool force);

    public abstract bool CanBeClosed();

    public abstract bool CanBeOpen();

    public abstract void ScreenOnFocus();

    public abstract void ScreenOutFocus();

    public virtual void NotifyBackButtonPressed() => BackButtonPressed.Invoke();

    /// <summary>
    /// False when there is no tweener at all, which is why UIDefaultScreen.CanBeOpen tests for null
    /// first.
    /// </summary>
    public bool IsTweenerAvailable() => LongestTweener is { AcceptsFade: true };

    public void AddDependantTweener(UITweener dependant)
    {
        // A tweener listed twice would be told to fade twice by ForEachTweener.
        if (!tweeners.Contains(dependant))
            tweeners.Add(dependant);
    }

    public virtual void Show()
    {
        // Raised before IsShowing changes, so a listener that reads it here still sees the earlier
        // value.
        ScreenShowed.Invoke();
        IsShowing = true;

        // Called back while fading out: that fade must neither refuse the next nor turn the screen off.
        if (_turnsOffAfter != null)
        {
            ForEachTweener(static fade => fade.Interrupt());
            CancelTurnOff();
        }
        ForEachTweener(static fade => fade.FadeInDefault());
    }

    public virtual void Hide()
    {
        if (IsShowing)
            ScreenHided.Invoke();
        // Without a main or active dependant tweener, or with the longest one busy or inactive,
        // there is no fade-out to wait for. A second Hide during a fade-out finds IsShowing false
        // and also ends here, cutting the fade short.
        if (!IsShowing || LongestTweener is not { AcceptsFade: true, SceneObject.IsActiveInHierarchy: true } longest)
        {
            TurnOff();
            return;
        }
        IsShowing = false;
        CancelTurnOff();
        _turnsOffAfter = longest;
        // Added before the fades start, so that an end reported while they are being started is
        // heard too.
        longest.OnFadeOutFinished.Add(TurnOff);
        ForEachTweener(static fade => fade.FadeOutDefault());
    }

    public void TurnOff()
    {
        // The state is settled before the object goes inactive, because that can run OnDisabled,
        // which may close the screen through the controller.
        IsShowing = false;
        CancelTurnOff();
        SceneObject.IsActive = false;
    }

    protected override void OnStart()
    {
        if (_openOnStart)
            UIController.Instance.OpenScreen(this);
    }

    protected override void OnEnabled()
    {
        // The controller activates a screen while opening it, so this can open the same screen
        // from within that call; the controller therefore checks its stack again after activating.
        if (_openOnEnable)
            UIController.Instance.OpenScreen(this);
    }

    protected override void OnDisabled()
    {
        // The controller takes a screen off its stack before closing it, so a screen switched off
        // by its own close stops here instead of closing twice.
        if (!_closeOnDisable || !UIController.Instance.IsScreenOpen(this))
            return;

        // Its tweeners may not have heard yet that their fades are over, and would refuse the close.
        tweener?.Interrupt();
        UIController.Instance.CloseScreen(this);
    }

    protected override void OnDestroyed()
    {
        // A destroyed screen cannot stay open, so permanence must no longer count against closing
        // it.
        _isPermanent = false;
        if (UIController.IsInstanceAvailable)
            UIController.Instance.CloseDestroyed(this);
    }

    private void CancelTurnOff()
    {
        _turnsOffAfter?.OnFadeOutFinished.Remove(TurnOff);
        _turnsOffAfter = null;
    }

    private void ForEachTweener(Action<UITweener> act)
    {
        if (tweener != null)
            act(tweener);
        foreach (var dependant in tweeners)
        {
            // Inactive dependants are passed over, as in LongestTweener, so Hide does not start a
            // fade that its choice of the longest left out.
            if (dependant.SceneObject.IsActiveInHierarchy)
                act(dependant);
        }
    }
}
