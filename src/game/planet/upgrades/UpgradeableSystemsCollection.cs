namespace BC.Veltrani.Upgrades;

/// <summary>What the upgrades screen offers.</summary>
public sealed class UpgradeableSystemsCollection : SharedAsset
{
    internal List<UpgradableSystem> _upgradeableSystems = [];

    public IReadOnlyList<UpgradableSystem> UpgradableSystems => _upgradeableSystems;
}
