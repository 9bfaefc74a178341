namespace BC.Veltrani.Upgrades;

/// <summary>Shows an amount as a plain number.</summary>
public sealed class AmountFormatterNull : UpgradeAmountFormat
{
    public override string FormatAmount(double currentAmount) => currentAmount.ToString();
}
