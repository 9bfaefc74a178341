/*
 * Presents a claimed reward in a fixed sequence. Each of the reward controller's three claim
 * events builds a setup and calls OnClaimReward, which opens the screen and launches the rocket.
 * The end of the flight starts the fade and the end of the fade calls ShowReward, while a skip
 * goes there directly. A claim clears isRevealed and the first ShowReward sets it, so one
 * presentation reveals once. Open then shows the reward and closes the screen.
 */
using BC.Veltrani.Audio;
using BC.Veltrani.Colletibles;
using BC.Veltrani.Rewards;

namespace BC.Veltrani.Expeditions;

/// <summary>
/// Plays each time a claim pays: the rocket flies home, the view fades to the night, and the reward is revealed.
/// A tap skips straight to the reveal.
/// </summary>
public sealed partial class ViewExpeditionReturning : Component
{
    private const float CloseAfterReveal = 0.3f;

    public required UIDefaultScreen screen;
    public required SceneObject rocketTransform;
    public required SceneObject rocketStartPoint;
    public required SceneObject rocketEndPoint;
    public float delay;
    public float duration = 1;
    public Curve rocketCurve = Ease.InOutSine;
    public required CanvasGroup fadeout;
    public float fadeDuration = 0.3f;
    public required ViewRewardVisualizer rewardVisualizer;
    public SceneObject? particles;
    internal RewardReferences rewardReferences = Run.Shared<RewardReferences>();
    public required SceneObject _closeButton;
    public DefaultAudioEmitter? _sfxPropulsion;
    public DefaultAudioEmitter? _jingleReveal;

    private RewardController? rewardController;
    private ViewRewardVisualizerSetup? currentRewardInfo;
    /// <summary>
    /// Starts true, so IsPlaying is false and a skip reveals nothing until there has been a claim.
    /// </summary>
    private bool isRevealed = true;

    public bool IsPlaying => !isRevealed;

    public void OnClaimReward(ViewRewardVisualizerSetup? visualizerSetup)
    {
        currentRewardInfo = visualizerSetup;
        isRevealed = false;
        // A claim can follow another whose fade is still running; left alone, that fade would go
        // on changing the alpha that is reset here.
        fadeout.KillTweens();
        fadeout.Alpha = 0;
        // Lets touches past the overlay while the rocket flies; ShowReward blocks them again.
        fadeout.BlocksTouches = false;
        particles?.IsActive = true;
        UIController.Instance.OpenScreen(screen);
        _closeButton.IsActive = true;
        _sfxPropulsion?.EmmitAudio();

        rocketTransform.KillTweens();
        rocketTransform.Position = rocketStartPoint.Position;
        // The steps are chained by their callbacks, so the times add up: with a flight of 1 second
        // and a fade of 0.3, the reveal comes 1.3 seconds after the delay ends.
        rocketTransform.TweenPosition(rocketEndPoint.Position, duration).Delayed(delay).Eased(rocketCurve)
            .OnComplete(() => fadeout.TweenAlpha(1, fadeDuration).OnComplete(ShowReward));
    }

    /// <summary>Bound to the skip button.</summary>
    public void OnSkipAnimationClicked()
    {
        fadeout.KillTweens();
        fadeout.Alpha = 1;
        // Stopped before the rocket is put back, or the flight would move it away from the start
        // point again.
        rocketTransform.KillTweens();
        rocketTransform.Position = rocketStartPoint.Position;
        ShowReward();
    }

    protected override void OnStart() => rewardReferences.RewardControllerAssigned += OnRewardControllerAssigned;

    protected override void OnDestroyed()
    {
        rewardReferences.RewardControllerAssigned -= OnRewardControllerAssigned;
        // No controller may have been assigned yet, and then there are no claim events to detach
        // from.
        if (rewardController == null)
            return;
        rewardController.OnCollectibleRewardClaimed -= OnCollectibleClaimed;
        rewardController.OnSoftCurrencyRewardClaimed -= OnSoftCurrencyClaimed;
        rewardController.OnHardCurrencyRewardClaimed -= OnHardCurrencyClaimed;
    }

    private void OnRewardControllerAssigned(RewardController controller)
    {
        rewardController = controller;
        controller.OnCollectibleRewardClaimed += OnCollectibleClaimed;
        controller.OnSoftCurrencyRewardClaimed += OnSoftCurrencyClaimed;
        controller.OnHardCurrencyRewardClaimed += OnHardCurrencyClaimed;
    }

    /// <summary>
    /// A collectible carries its icon and description with an amount of 0; the two currencies carry
    /// an amount and no icon.
    /// </summary>
    private void OnCollectibleClaimed(CollectibleData collectible) =>
        OnClaimReward(new ViewRewardVisualizerSetup(0, collectible.Icon, ViewRewardVisualizer.ViewRewardType.Collectible, Description: collectible.Description));

    private void OnSoftCurrencyClaimed(double amount) => OnClaimReward(new ViewRewardVisualizerSetup(amount, null, ViewRewardVisualizer.ViewRewardType.SoftCurrency));

    private void OnHardCurrencyClaimed(double amount) => OnClaimReward(new ViewRewardVisualizerSetup(amount, null, ViewRewardVisualizer.ViewRewardType.HardCurrency));

    // Reached by the fade and by a skip; whichever comes second finds nothing left to reveal.
    private void ShowReward()
    {
        if (isRevealed)
            return;
        isRevealed = true;
        _jingleReveal?.EmmitAudio();
        _sfxPropulsion?.StopSound();
        _closeButton.IsActive = false;
        particles?.IsActive = false;
        // The setup is handed over as an argument, so a claim that replaces currentRewardInfo
        // later does not change what this routine shows.
        StartRoutine(Open(currentRewardInfo));
        fadeout.BlocksTouches = true;
    }

    private IEnumerable<Wait> Open(ViewRewardVisualizerSetup? reward)
    {
        // A null setup, as TestClaim passes, skips the reveal but still closes the screen.
        if (reward != null)
            rewardVisualizer.ShowReward(reward);
        // The screen stays open for 0.3 seconds after the visualizer has been asked to show the
        // reward.
        yield return Wait.Seconds(CloseAfterReveal);
        UIController.Instance.CloseScreen(screen);
    }
}
