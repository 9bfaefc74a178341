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

    public UIDefaultScreen Screen => screen;
    public Button? CloseButton => _closeButton;
    public SceneEvent MainScreenClosed { get; } = [];
    public SceneEvent RocketTweenCompleted { get; } = [];
    public SceneEvent MessageScreenFadeCompleted { get; } = [];

    public void ShowSequence()
    {
        screen.Show();
        UIController.Instance.OpenScreen(screen);
        particles?.IsActive = true;
        rocketTransform.KillTweens();
        rocketTransform.LocalPosition = rocketStartPoint.LocalPosition;
        rocketTransform.TweenLocalPosition(rocketEndPoint.LocalPosition, duration).Delayed(delay).Eased(rocketCurve).OnComplete(() =>
        {
            UIController.Instance.OpenScreen(messageScreen);
            RocketTweenCompleted.Invoke();
        });
    }

    public void OnMessageScreenFadeCompleted() => MessageScreenFadeCompleted.Invoke();

    public void OnMainScreenClosed() => MainScreenClosed.Invoke();
}
