namespace BC.Veltrani.Tutorials;

/// <summary>Brings in the home screen's main bar with the store's button and waits for a tap on it.</summary>
public sealed class TSOpenBuildingsStore : CoreLoopStep
{
    /// <summary>Where the hand first shows, in the world.</summary>
    private static readonly Vector2 Start = new(0, -5);

    internal string fullMarginHomeRef = "home";
    internal string homeScreenRef = "home";

    private UITweener? fullMarginHomeTween;
    private ViewHomeScreen? homeScreen;

    public override void Enter()
    {
        base.Enter();
        homeScreen = HomeScreen(homeScreenRef);
        fullMarginHomeTween = referencesDispatcherConnector.GetReference<UITweener>(fullMarginHomeRef);
        homeScreen?.StoreButtonContainer.IsActive = true;
        if (fullMarginHomeTween == null)
        {
            ShowStore();
            return;
        }
        fullMarginHomeTween.OnTweenChanged += OnBarTweened;
        fullMarginHomeTween.SceneObject.IsActive = true;

        // A bar that is shown already, or that does not fade, reports nothing.
        if (!fullMarginHomeTween.IsFading)
            ShowStore();
    }

    public override void Exit()
    {
        TutorialPointer.Hide(pointer);
        Highlighter.RemoveHighlight(false);
        fullMarginHomeTween?.OnTweenChanged -= OnBarTweened;
        homeScreen?.StoreButton.Clicked.Remove(OnClicked);
    }

    private void OnBarTweened(UITweener.TweenState state, bool isFadeIn)
    {
        if (state == UITweener.TweenState.finishing && isFadeIn)
            ShowStore();
    }

    private void ShowStore()
    {
        fullMarginHomeTween?.OnTweenChanged -= OnBarTweened;
        if (homeScreen == null)
            return;
        homeScreen.StoreButton.Clicked.Remove(OnClicked);
        homeScreen.StoreButton.Clicked.Add(OnClicked);
        Highlighter.HighlightUIElement(homeScreen.StoreButton.SceneObject, _opacityType);
        var rest = TutorialPointer.Target(homeScreen.StoreButtonContainer) + pointerOffset;
        TutorialPointer.Glide(pointer, Start, rest);
    }

    private void OnClicked() => Complete();
}
