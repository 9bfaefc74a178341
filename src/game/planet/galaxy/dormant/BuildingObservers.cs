namespace BC.Veltrani.Galaxies;

/// <summary>What a building says when it is destroyed.</summary>
public static class BuildingObservers
{
    public static readonly string OnBuildingDestroyed = "OnBuildingDestroyed";
}
