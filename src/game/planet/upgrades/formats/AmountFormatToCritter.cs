/*
 * Fills the upgrade detail view with instantiated building templates where the other formats write
 * text. SetFormattedValues switches the view to its picture containers, looks up both levels'
 * amounts as building ids and keeps the objects it makes in fields. DisposePreviousValue destroys
 * them, so it has to run before the next fill; the detail view model calls it on the outgoing
 * system's formatter first.
 */
using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Upgrades;

/// <summary>Shows amounts that are building ids as the buildings themselves.</summary>
public sealed class AmountFormatToCritter : UpgradeAmountFormat
{
    /// <summary>Where the ids are looked up; ids are positions in its chain.</summary>
    internal GalaxyData? _galaxyData;

    private SceneObject? _currentCritterLevelInfo;
    private SceneObject? _currentCritterLevel;
    private SceneObject? _upgradeCritterLevel;

    /// <summary>Not supported: this formatter shows pictures, never a text of the amount.</summary>
    public override string FormatAmount(double currentAmount) =>
        throw new NotSupportedException("Building amounts are shown as pictures.");

    public override void SetFormattedValues(IUpgradeDetailView upgradesView, SystemUpgradeData currentLevel, SystemUpgradeData upgradeData)
    {
        upgradesView.CurrentLevelInfoText.SceneObject.IsActive = true;
        upgradesView.CurrentLevelInfoContainer.IsActive = true;
        upgradesView.CurrentAmountContainer.IsActive = true;
        upgradesView.NextAmountContainer.IsActive = true;
        // SetTexts leaves these on when a text format used the same view before.
        upgradesView.CurrentAmountText.SceneObject.IsActive = false;
        upgradesView.NextAmountText.SceneObject.IsActive = false;

        // The cast drops any fraction, so 3.0 looks up building 3. Without galaxy data, a building
        // or its template, that picture is simply left out.
        var current = _galaxyData?.GetBuildingById((int)currentLevel.LevelAmount);
        var next = _galaxyData?.GetBuildingById((int)upgradeData.LevelAmount);
        upgradesView.CurrentLevelInfoText.Text = LevelLabel(currentLevel);
        _currentCritterLevelInfo = current?.UiTemplate?.Instantiate(upgradesView.CurrentLevelInfoContainer);
        _currentCritterLevel = current?.UiTemplate?.Instantiate(upgradesView.CurrentAmountContainer);
        _upgradeCritterLevel = next?.UiTemplate?.Instantiate(upgradesView.NextAmountContainer);
    }

    public override void DisposePreviousValue()
    {
        _currentCritterLevelInfo?.Destroy();
        _currentCritterLevel?.Destroy();
        _upgradeCritterLevel?.Destroy();
        _currentCritterLevelInfo = _currentCritterLevel = _upgradeCritterLevel = null;
    }
}
