using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Tutorials;

/// <summary>Waits for the new-critter screen to close, however it closes; the hand shows its close button.</summary>
public sealed class TSCloseNewBuilding : CoreLoopStep
{
    internal string newBuildingScreenRef = "newCritter";

    /// <summary>Seconds to wait for a screen that is not up as the step starts; if it never comes, there is nothing to close.</summary>
    internal float _secondsToOpen = 2;

    private ViewNewBuilding? newBuildingScreen;

    public override void Enter()
    {
        base.Enter();
        newBuildingScreen = referencesDispatcherConnector.GetReference<ViewNewBuilding>(newBuildingScreenRef);
        if (newBuildingScreen == null)
            return;
        newBuildingScreen.CloseStickTweener?.OnTweenChanged += OnStickTweened;
        newBuildingScreen.Screen?.ScreenClosed.Add(OnScreenClosed);
        if (newBuildingScreen.Screen is { } screen && !UIController.Instance.IsScreenOpen(screen))
            StartRoutine(CloseIfNeverOpened(screen));
    }

    public override void Exit() { }

    private IEnumerable<Wait> CloseIfNeverOpened(UIScreen screen)
    {
        var since = Time.SinceStart;
        yield return Wait.Until(() => UIController.Instance.IsScreenOpen(screen) || Time.SinceStart - since >= _secondsToOpen);
        if (!UIController.Instance.IsScreenOpen(screen))
            OnScreenClosed();
    }

    private void OnStickTweened(UITweener.TweenState state, bool isFadeIn)
    {
        if (state != UITweener.TweenState.finishing || !isFadeIn)
            return;
        newBuildingScreen!.CloseStickTweener!.OnTweenChanged -= OnStickTweened;
        if (newBuildingScreen.CloseButton is { } close)
            PointAt(close.SceneObject, 3 * Right);
    }

    private void OnScreenClosed()
    {
        TutorialPointer.Hide(pointer);
        newBuildingScreen?.CloseStickTweener?.OnTweenChanged -= OnStickTweened;
        newBuildingScreen?.Screen?.ScreenClosed.Remove(OnScreenClosed);
        Complete();
    }
}
