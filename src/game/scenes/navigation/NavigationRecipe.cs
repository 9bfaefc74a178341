using BC.Veltrani.Galaxies;

namespace Veltrani.Scenes;

/// <summary>The three ways between planets: the swipe on the view, the planet bar and the galaxy map.</summary>
internal static class NavigationRecipe
{
    public static void Build(GameStage stage, GalaxyController galaxy)
    {
        SwipeRecipe.Build(stage.Kit, stage.Find<Camera>());
        PlanetBarRecipe.Build(stage.Kit, stage.Home, galaxy);
        GalaxyMapRecipe.Build(stage, galaxy);
    }
}
