namespace Cobaltine.CentrilizedManager;

/// <summary>What the advert service reports for a rewarded video: its placement, and the reward on record for it.</summary>
public sealed record PlacementReward(string PlacementName, string Type, double Amount)
{
    public PlacementReward(string placementName, string type, int amount) : this(placementName, type, (double)amount) { }
}
