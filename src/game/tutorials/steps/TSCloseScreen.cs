namespace BC.Veltrani.Tutorials;

/// <summary>Waits for a screen to close, however it is closed: its button, the back key or the game itself.</summary>
public sealed class TSCloseScreen : TSButtonStep
{
    internal string _screenRef = "";

    private UIScreen? _screen;

    /// <summary>Raised when the wait before the pointer ends; never without a wait.</summary>
    internal readonly SceneEvent _waitCompleted = [];

    public override void Enter()
    {
        base.Enter();
        _button = Reference(_buttonRef)?.Get<Button>();
        _screen = Reference(_screenRef)?.Get<UIScreen>();
        _objectToHighlight = Reference(_highlightRef) ?? _button?.SceneObject ?? _screen?.SceneObject;
        if (_button == null)
            Log.Error("Button not found");
        else if (_highlightButton)
            Highlight();

        if (_screen != null)
            _screen.ScreenClosed.Add(OnScreenClosed);
        else
            Log.Error("Screen not found");

        if (_waitTime > 0)
            StartRoutine(PointerLater());
        else
            PointerEntrance();
    }

    private IEnumerable<Wait> PointerLater()
    {
        yield return Wait.Seconds(_waitTime);
        _waitCompleted.Invoke();
        PointerEntrance();
    }

    private void OnScreenClosed()
    {
        _screen?.ScreenClosed.Remove(OnScreenClosed);
        Complete();
    }
}
