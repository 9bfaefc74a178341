/*
 * Reads both currency balances live from the economy controller, calling Find again on each
 * access.
 */
using BC.Veltrani.Economy;

namespace Veltrani.Tools;

internal sealed partial class TestGame
{
    public EconomyController Economy => Find<EconomyController>();
    public double SoftCurrency => Economy.CurrentSoftCurrency;
    public double PremiumCurrency => Economy.CurrentPremiumCurrency;
}
