namespace BC.Veltrani.Economy;

/// <summary>Calls back on every change of either balance of one economy, moving when handed another.</summary>
public sealed class BalanceWatch(Action changed)
{
    private EconomyController? _economy;

    /// <summary>The economy watched, or null; a destroyed one counts as absent.</summary>
    public EconomyController? Economy => _economy.NullCheck();

    /// <summary>Leaves the economy watched before, if any, and watches this one.</summary>
    public void Watch(EconomyController? economy)
    {
        Stop();
        _economy = economy;
        if (economy == null)
            return;
        economy.PremiumCurrencyUpdated += OnBalanceChanged;
        economy.SoftCurrencyUpdated += OnBalanceChanged;
    }

    public void Stop()
    {
        if (_economy.NullCheck() is not { } economy)
            return;
        economy.PremiumCurrencyUpdated -= OnBalanceChanged;
        economy.SoftCurrencyUpdated -= OnBalanceChanged;
    }

    private void OnBalanceChanged(double balance) => changed();
}
