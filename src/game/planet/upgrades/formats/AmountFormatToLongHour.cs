namespace BC.Veltrani.Upgrades;

/// <summary>Shows an amount of seconds in hours, minutes and seconds: "1 h 30 m".</summary>
public sealed class AmountFormatToLongHour : UpgradeAmountFormat
{
    public override string FormatAmount(double currentAmount) => currentAmount.ToSecondsTimeSpan().TimeSpanToStringWords(_localizationConnector);

    public override void SetFormattedValues(IUpgradeDetailView upgradesView, SystemUpgradeData currentLevel, SystemUpgradeData upgradeData) =>
        SetTexts(upgradesView, currentLevel, upgradeData);
}
