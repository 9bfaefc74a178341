namespace BC.Veltrani.Galaxies;

/// <summary>What the player has met: the store shows no more than this, and no advert does either.</summary>
public static class MetLevels
{
    /// <summary>A level reached, up to the highest one placed, or any level once the galaxy has reached its end.</summary>
    public static bool HasMet(this GalaxyController galaxy, int id) =>
        galaxy.GetBuildingDataById(id) is { } level && (galaxy.GalaxyState.IsGalaxyCompleted || galaxy.IsBuildingUnlocked(level));
}
