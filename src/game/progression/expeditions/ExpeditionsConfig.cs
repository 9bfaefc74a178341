namespace BC.Veltrani.Expeditions;

/// <summary>How long a galaxy's expeditions take, and what slots and rushes cost in premium currency.</summary>
public sealed class ExpeditionsConfig : SharedAsset
{
    /// <summary>Seconds, by the number of expeditions that the slot has made.</summary>
    public required Curve _expeditionDurationCurve;

    /// <summary>Price, by the seconds left.</summary>
    public required Curve _rushCostCurve;

    internal float maxExpeditionDuration = 2700;
    internal float timeExpGrowth;
    internal int unlockCostMultiplier = 40;

    public float TimeExpGrowth => timeExpGrowth;

    public TimeSpan CalculateExpeditionDuration(int expeditionNumber) =>
        TimeSpan.FromSeconds(Math.Clamp(_expeditionDurationCurve.Evaluate(expeditionNumber), 0, maxExpeditionDuration));

    public double CalculateUnlockCost(int slotIndex) => slotIndex * unlockCostMultiplier;

    /// <summary>A rush is never free.</summary>
    public double CalculateRushCost(double timeLeftInSeconds)
    {
        var cost = Math.Ceiling(_rushCostCurve.Evaluate((float)timeLeftInSeconds));
        return cost == 0 ? 1 : cost;
    }
}
