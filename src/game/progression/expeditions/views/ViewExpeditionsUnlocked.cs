/*
 * Plays the unlock announcement as a chain: ShowSequence opens the screen, puts the rocket at its
 * start and tweens it to its end, and the tween's completion opens the message screen and raises
 * RocketTweenCompleted. The other two events are relayed by public methods that code outside this
 * class has to call.
 */
namespace BC.Veltrani.Expeditions;

/// <summary>Announces that expeditions are open: a rocket crosses the view, then a message follows.</summary>
public sealed class ViewExpeditionsUnlocked : Component
{
    public required UIDefaultScreen screen;
    public required UIDefaultScreen messageScreen;
    public required SceneObject rocketTransform;
    public required SceneObject rocketStartPoint;
    public required SceneObject rocketEndPoint;
    public float delay;
    public float duration = 1.4f;
    public Curve rocketCurve = Ease.InOutSine;
    public SceneObject? particles;
    public Button? _closeButton;
    internal SceneEvent _mainScreenClosed = [];
    internal SceneEvent _rocketTweenCompleted = [];
    internal SceneEvent _messageScreenFadeCompleted = [];

    public UIDefaultScreen Screen => screen;
    public Button? CloseButton => _closeButton;
    public SceneEvent MainScreenClosed => _mainScreenClosed;
    public SceneEvent RocketTweenCompleted => _rocketTweenCompleted;
    public SceneEvent MessageScreenFadeCompleted => _messageScreenFadeCompleted;

    public void ShowSequence()
    {
        screen.Show();
        UIController.Instance.OpenScreen(screen);
        particles?.IsActive = true;
        // An earlier showing's tween must go before the position is reset, or it could keep moving
        // the rocket.
        rocketTransform.KillTweens();
        rocketTransform.LocalPosition = rocketStartPoint.LocalPosition;
        // The message waits for delay plus duration: a delay of 0.5 with the default 1.4 opens it
        // after 1.9.
        rocketTransform.TweenLocalPosition(rocketEndPoint.LocalPosition, duration).Delayed(delay).Eased(rocketCurve).OnComplete(() =>
        {
            UIController.Instance.OpenScreen(messageScreen);
            _rocketTweenCompleted.Invoke();
        });
    }

    public void OnMessageScreenFadeCompleted() => _messageScreenFadeCompleted.Invoke();

    public void OnMainScreenClosed() => _mainScreenClosed.Invoke();
}
