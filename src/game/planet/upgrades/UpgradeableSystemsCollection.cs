/*
 * Keeps the systems and boosters that the upgrades screen turns into cards and the button's
 * notifier scans, handed out as read-only lists.
 */
using BC.Veltrani.Boosters;

namespace BC.Veltrani.Upgrades;

/// <summary>What the upgrades screen offers.</summary>
public sealed class UpgradeableSystemsCollection : SharedAsset
{
    internal List<UpgradableSystem> _upgradeableSystems = [];
    internal List<BoosterData> _boosters = [];

    public IReadOnlyList<UpgradableSystem> UpgradableSystems => _upgradeableSystems;
    public IReadOnlyList<BoosterData> Boosters => _boosters;
}
