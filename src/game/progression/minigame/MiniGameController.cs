using BC.Veltrani.Rewards;
using Brindlecove.Veltrani.Types;

namespace BC.Veltrani.MiniGame;

/// <summary>
/// Starts a run each time it is enabled and, at the run's end, pays what was caught with the offer to double it. A run
/// ends once: whatever ends it again (its timer, its close button, the back key, its screen closing, quitting) pays
/// nothing more.
/// </summary>
public sealed class MiniGameController : Component
{
    internal const float RewardDelaySeconds = 1.5f;

    internal GameReferences _gameReferences = Run.Shared<GameReferences>();
    internal MiniGameStats _stats = Run.Shared<MiniGameStats>();

    private bool _isRunning;

    public SceneEvent _gameStarted { get; } = [];
    public SceneEvent _gameFinished { get; } = [];

    public bool IsRunning => _isRunning;

    public void OnStartGame()
    {
        _isRunning = true;
        _gameStarted.Invoke();
    }

    public void OnFinishGame()
    {
        if (!_isRunning)
            return;
        _isRunning = false;
        // Paid at once and shown after the delay; the next save keeps it.
        var reward = new CurrencyRewardData
        {
            SoftCurrency = _stats.SoftCurrencyCollected,
            HardCurrency = _stats.HardCurrencyCollected,
            Delay = RewardDelaySeconds,
            ShouldShowAd = true,
            AdType = AdType.RewardedVideoDoubleMinigame,
        };
        CurrencyRewardClaimer.Instance.ClaimReward(reward, showRewardScreen: true, shouldSave: false);
        _gameFinished.Invoke();
    }

    protected override void OnEnabled() => OnStartGame();

    // Quitting in the middle of a run ends it, so that the catch is in the save that quitting writes.
    protected override void OnApplicationQuit() => OnFinishGame();
}
