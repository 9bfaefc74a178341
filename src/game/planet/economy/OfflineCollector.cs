namespace BC.Veltrani.Economy;

/// <summary>What the last absence earned, and the collector that gathered it.</summary>
/// <param name="offlineSeconds">The whole time away, also beyond the collector's capacity.</param>
public readonly record struct OfflineCollector(
    double offlineResources,
    float offlineSeconds,
    int collectorLevel,
    double collectorDurationInSeconds,
    float showCollectorAfterMinutes);
