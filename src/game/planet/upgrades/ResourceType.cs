namespace BC.Veltrani.Upgrades;

/// <summary>The two currencies: soft, which critters produce, and hard.</summary>
public enum ResourceType
{
    Free = 0,
    Premium = 1,
}
