/*
 * Writes the number, a space and the localized abbreviation for seconds, and leaves filling the
 * view to the shared text path in SetTexts.
 */
namespace BC.Veltrani.Upgrades;

/// <summary>Shows an amount as seconds: "30 s".</summary>
public sealed class AmountFormatToSeconds : UpgradeAmountFormat
{
    public override string FormatAmount(double currentAmount) =>
        currentAmount + " " + _localizationConnector.GetLocalizedText("AbbreviationSecond");

    public override void SetFormattedValues(IUpgradeDetailView upgradesView, SystemUpgradeData currentLevel, SystemUpgradeData upgradeData) =>
        SetTexts(upgradesView, currentLevel, upgradeData);
}
