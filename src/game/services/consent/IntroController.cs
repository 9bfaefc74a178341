namespace BC.Veltrani.Consent;

/// <summary>
/// Leads through the consent scene: the data-protection notice where it applies, the age gate, then on to the next
/// scene, asking for advert consent on the way unless the player is a minor. Once answered, it goes straight on.
/// </summary>
public sealed class IntroController : Component
{
    private const float FadeInSeconds = 0.4f;
    private const float FadeOutSeconds = 1.5f;
    private const float WaitBeforeFirstRun = 1;

    internal SettingsConfig config = Run.Shared<SettingsConfig>();
    internal SettingsConfig settings = Run.Shared<SettingsConfig>();
    internal IntroEvents _introEvents = Run.Shared<IntroEvents>();
    internal ViewGDPR? _viewGdpr;
    internal ViewAgeGate? viewAgeGate;
    internal ViewPrivacy? viewPrivacy;

    /// <summary>Covers the view; only its opacity changes.</summary>
    public required Drawable fadeImage;

    public required string _gameScene;

    /// <summary>Where a new player goes on to.</summary>
    public required string _firstRunScene;

    private IAdTranckingTransparencyRequester _attRequester = null!;
    private bool _isFinishing;

    public const string IntroCompletedKey = "introCompleted";

    public void OpenAgeGate()
    {
        if (viewAgeGate == null)
            return;
        _introEvents.RaiseAgeGateShown();
        viewAgeGate.OpenScreen();
    }

    public void OpenPrivacyPolicy()
    {
        if (viewPrivacy == null)
            return;
        _introEvents.RaisePrivacyScreenShown();
        UIController.Instance.OpenScreen(viewPrivacy.view);
    }

    /// <summary>Ends the questions. A second call, such as a second tap before the fade has covered the button, does nothing.</summary>
    public void FinishRequest()
    {
        if (_isFinishing)
            return;
        _isFinishing = true;
        // The answers must not be asked again because the game was closed before its first save.
        StoredSettings.Flush();
        _attRequester.RequestAuthorization();
        _introEvents.RaisePrivacyScreenCompleted(settings.PrivacyPolicyAgree == 1);
        FadeOut(FadeOutSeconds, LoadNextScene);
    }

    public void FadeOut(float duration, Action completed)
    {
        SetFaderState(true, 0);
        fadeImage.TweenAlpha(1, duration).Eased(Ease.InOutSine).OnComplete(completed);
    }

    protected override void OnCreated()
    {
        _attRequester = AdTrackingTransparencyFactory.GetRequester();
        SetFaderState(true, 1);
        if (_attRequester.IsValueSet() && StoredSettings.Has(config.AgeGateKey) && StoredSettings.Has(config.PrivacyPolicyKey))
            LoadNextScene();
        else
            FadeIn();
    }

    private void FadeIn() => fadeImage.TweenAlpha(0, FadeInSeconds).Eased(Ease.InOutSine).OnComplete(() =>
    {
        if (_viewGdpr?.TryOpenScreen() == true)
            _viewGdpr.OkClicked += OpenAgeGate;
        else
            OpenAgeGate();
        SetFaderState(false, fadeImage.Alpha);
    });

    private void SetFaderState(bool active, float alpha)
    {
        fadeImage.SceneObject.IsActive = active;
        fadeImage.Alpha = alpha;
    }

    private void LoadNextScene()
    {
        if (StoredSettings.Has(IntroCompletedKey))
        {
            if (!CCPA.isMinor())
                ConsentGathering.Start();
            Scene.Load(_gameScene);
            return;
        }

        StopAllRoutines();
        StartRoutine(MoveOnToFirstRun());
    }

    private IEnumerable<Wait> MoveOnToFirstRun()
    {
        if (!CCPA.isMinor())
        {
            var isGathered = false;
            ConsentGathering.Start(() => isGathered = true);
            yield return Wait.Until(() => isGathered);
        }

        yield return Wait.Seconds(WaitBeforeFirstRun);
        Scene.Load(_firstRunScene);
    }

    protected override void OnDestroyed()
    {
        if (_viewGdpr != null)
            _viewGdpr.OkClicked -= OpenAgeGate;
    }
}
