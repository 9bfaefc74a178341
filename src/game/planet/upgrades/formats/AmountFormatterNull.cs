/*
 * Writes the bare number in the current culture through SetTexts; a system without a formatter of
 * its own falls back to this one.
 */
namespace BC.Veltrani.Upgrades;

/// <summary>Shows an amount as a plain number.</summary>
public sealed class AmountFormatterNull : UpgradeAmountFormat
{
    public override string FormatAmount(double currentAmount) => currentAmount.ToString();

    public override void SetFormattedValues(IUpgradeDetailView upgradesView, SystemUpgradeData currentLevel, SystemUpgradeData upgradeData) =>
        SetTexts(upgradesView, currentLevel, upgradeData);
}
