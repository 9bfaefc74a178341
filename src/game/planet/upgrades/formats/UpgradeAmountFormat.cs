namespace BC.Veltrani.Upgrades;

/// <summary>Turns a system's values into what the upgrade detail view shows.</summary>
public abstract class UpgradeAmountFormat : SharedAsset
{
    public const string LvlWordKey = "InfoTxtLvl";

    public abstract string FormatAmount(double currentAmount);

    /// <summary>Removes what was made for the last system shown.</summary>
    public virtual void DisposePreviousValue() { }
}
