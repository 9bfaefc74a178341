using Fennick.CurrencyCue;

namespace BC.Veltrani.MiniGame;

/// <summary>The run's two totals, refreshed and popped as each flying coin lands on them.</summary>
public sealed class ViewMiniGameResources : Component
{
    internal MiniGameStats _miniGameStats = Run.Shared<MiniGameStats>();
    public required Label _txtSoftCurrency;
    public required Label _txtHardCurrency;
    internal EventConnector _hardCurrencyAdded = Run.Shared<CurrencyArrivals>().Hard;
    internal EventConnector _softCurrencyAdded = Run.Shared<CurrencyArrivals>().Soft;
    public required TweenUtilities softCurrencyTweener;
    public required TweenUtilities softCurrencyIconTweener;
    public required TweenUtilities hardCurrencyTweener;
    public required TweenUtilities hardCurrencyIconTweener;

    /// <summary>As the coin balance reads, but a small catch without decimals it does not have.</summary>
    public static string SoftText(double total) => MassiveNumber.CounterFormat(total, "0.##");

    public static string HardText(double total) => MassiveNumber.KiloFormat(total, decimaFormat: "0.##");

    /// <summary>Shows both totals as they stand, with coins of the last catches still in flight.</summary>
    public void Refresh()
    {
        _txtHardCurrency.Text = HardText(_miniGameStats.HardCurrencyCollected);
        _txtSoftCurrency.Text = SoftText(_miniGameStats.SoftCurrencyCollected);
    }

    protected override void OnEnabled()
    {
        _hardCurrencyAdded.OnInvoked += RefreshHard;
        _softCurrencyAdded.OnInvoked += RefreshSoft;
        // A new run opens at nothing, not on the last run's totals, before its first coin lands.
        _miniGameStats.MiniGameStarted += OnRunStarted;
        RefreshHard();
        RefreshSoft();
    }

    protected override void OnDisabled()
    {
        _hardCurrencyAdded.OnInvoked -= RefreshHard;
        _softCurrencyAdded.OnInvoked -= RefreshSoft;
        _miniGameStats.MiniGameStarted -= OnRunStarted;
    }

    private void OnRunStarted(MiniGameStats stats) => Refresh();

    private void RefreshHard()
    {
        _txtHardCurrency.Text = HardText(_miniGameStats.HardCurrencyCollected);
        hardCurrencyIconTweener.TweenAll();
        hardCurrencyTweener.TweenAll();
    }

    private void RefreshSoft()
    {
        _txtSoftCurrency.Text = SoftText(_miniGameStats.SoftCurrencyCollected);
        softCurrencyIconTweener.TweenAll();
        softCurrencyTweener.TweenAll();
    }
}
