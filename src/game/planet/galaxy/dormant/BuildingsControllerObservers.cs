namespace BC.Veltrani.Galaxies;

/// <summary>What the owner of the buildings says when one is added.</summary>
public static class BuildingsControllerObservers
{
    public static readonly string OnBuildingAdded = "OnBuildingAdded";
}
