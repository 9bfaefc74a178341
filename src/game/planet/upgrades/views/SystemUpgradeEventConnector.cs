namespace BC.Veltrani.Upgrades;

/// <summary>Raised after every upgrade bought.</summary>
public sealed class SystemUpgradeEventConnector : EventConnector;
