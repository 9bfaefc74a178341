namespace BC.Veltrani.Upgrades;

/// <summary>Turns a system's values into what the upgrade detail view shows.</summary>
public abstract class UpgradeAmountFormat : SharedAsset
{
    public const string LvlWordKey = "InfoTxtLvl";

    internal LocalizationConnector _localizationConnector = Run.Shared<LocalizationConnector>();

    public abstract string FormatAmount(double currentAmount);

    /// <summary>Fills the view for the current level and the one that an upgrade reaches.</summary>
    public abstract void SetFormattedValues(IUpgradeDetailView upgradesView, SystemUpgradeData currentLevel, SystemUpgradeData upgradeData);

    /// <summary>Removes what was made for the last system shown.</summary>
    public virtual void DisposePreviousValue() { }

    /// <summary>"Lvl 3: ", counting levels from 1.</summary>
    protected string LevelLabel(SystemUpgradeData level) =>
        string.Format("{0} {1}: ", _localizationConnector.GetLocalizedText(LvlWordKey), level.Level + 1);

    /// <summary>Shows the values as three texts and hides the picture containers.</summary>
    protected void SetTexts(IUpgradeDetailView view, SystemUpgradeData currentLevel, SystemUpgradeData upgradeData)
    {
        view.CurrentAmountText.SceneObject.IsActive = true;
        view.CurrentLevelInfoText.SceneObject.IsActive = true;
        view.NextAmountText.SceneObject.IsActive = true;
        view.CurrentLevelInfoContainer.IsActive = false;
        view.CurrentAmountContainer.IsActive = false;
        view.NextAmountContainer.IsActive = false;
        view.CurrentLevelInfoText.Text = LevelLabel(currentLevel) + FormatAmount(currentLevel.LevelAmount);
        view.CurrentAmountText.Text = FormatAmount(currentLevel.LevelAmount);
        view.NextAmountText.Text = FormatAmount(upgradeData.LevelAmount);
    }
}
