using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Tutorials;

/// <summary>Two open critters of one level, which a drag could merge.</summary>
public static class MergePairs
{
    /// <summary>The pair of the highest level that has one, searching from the highest level placed down to 0.</summary>
    public static List<IBuildable>? Highest(GalaxyController galaxy)
    {
        for (var level = galaxy.GetLastUnlockedBuilding()?.Id ?? -1; level >= 0; level--)
        {
            if (Of(galaxy, level) is { } pair)
                return pair;
        }
        return null;
    }

    public static List<IBuildable>? Of(GalaxyController galaxy, int level) =>
        galaxy.GetBuildingsOfTypeInGalaxy(level, 2, allowActive: true, allowInactive: false) is { Count: 2 } pair ? pair : null;
}
