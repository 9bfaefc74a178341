using BC.Veltrani.Economy;
using BC.Veltrani.Startup;

namespace BC.Veltrani.Rewards;

/// <summary>
/// Pays currency from outside the core loop at once, saves when asked, and shows it on the reward screen. The coins fly
/// only when the screen closes, and fly alone: the balances have changed already.
/// </summary>
public sealed class CurrencyRewardClaimer : ComponentSingleton<CurrencyRewardClaimer>
{
    private const float ScreenDelaySeconds = 0.3f;

    internal MainConnector _mainConnector = Run.Shared<MainConnector>();

    /// <returns>False when there was no economy to pay into: then nothing was paid, saved or shown.</returns>
    public bool ClaimReward(CurrencyRewardData reward, bool showRewardScreen, bool shouldSave)
    {
        if (!EconomyController.IsInstanceAvailable)
        {
            Log.Error("A reward came while no economy could take it");
            return false;
        }

        var economy = EconomyController.Instance;
        if (reward.HardCurrency > 0)
            economy.DepositPremiumCurrency(reward.HardCurrency);
        if (reward.SoftCurrency > 0)
            economy.DepositSoftCurrency(reward.SoftCurrency);
        if (shouldSave)
            _mainConnector.Controller.NullCheck()?.Save();
        if (showRewardScreen)
            ViewCurrencyReward.Instance.ShowReward(reward);
        return true;
    }

    /// <inheritdoc cref="ClaimReward(CurrencyRewardData, bool, bool)"/>
    public bool ClaimReward(double hardCurrencyAmount, double softCurrencyAmount, bool showRewardScreen, bool shouldSave) => ClaimReward(
        new CurrencyRewardData { HardCurrency = hardCurrencyAmount, SoftCurrency = softCurrencyAmount, Delay = ScreenDelaySeconds },
        showRewardScreen,
        shouldSave);

    protected override void InitializeSingleton() { }
}
