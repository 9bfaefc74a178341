namespace BC.Veltrani.Upgrades;

/// <summary>What a formatter fills in the upgrade detail view: three texts, or pictures in three containers.</summary>
public interface IUpgradeDetailView
{
    Label CurrentLevelInfoText { get; }
    Label CurrentAmountText { get; }
    Label NextAmountText { get; }
    SceneObject CurrentLevelInfoContainer { get; }
    SceneObject CurrentAmountContainer { get; }
    SceneObject NextAmountContainer { get; }
}
