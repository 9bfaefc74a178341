using BC.Veltrani.Ending;
using BC.Veltrani.Galaxies;

namespace Veltrani.Scenes;

/// <summary>A planet's round picture for buttons and the map; the last planet's smiles from the ending on, as the planet does.</summary>
internal static class PlanetIcon
{
    public static SceneObject Build(Kit kit, PlanetData planet, float size, bool carriesEnding)
    {
        var art = $"planets/{planet.PlanetId}/icon";
        if (!carriesEnding)
            return kit.Icon(art, size).At(Anchor.Center);
        var normal = kit.Icon(art, size).At(Anchor.Center);
        var ending = kit.Icon(art + "-ending", size).At(Anchor.Center).Hidden();
        var icon = kit.Group("Planet icon", normal, ending).Sized(size, size).At(Anchor.Center);
        icon.Add(new EndingPlanetIcon { normalIcon = normal, endingIcon = ending });
        return icon;
    }
}
