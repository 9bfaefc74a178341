using BC.Veltrani.Colletibles;
using BC.Veltrani.Galaxies;
using BC.Veltrani.Rewards;

namespace Veltrani.Scenes;

/// <summary>
/// The collectibles: their controller, the room reached from the options, the catalogue reached from the room, and
/// the badge that marks something new on the way to the room.
/// </summary>
internal static class CollectiblesRecipe
{
    public static CollectiblesController Build(GameStage stage, GalaxyController galaxy, ViewRewardVisualizer visualizer)
    {
        var controller = new SceneObject("Collectibles").Add(new CollectiblesController());
        var catalogue = galaxy.GalaxyData.CollectablesConfiguration
            ?? throw new InvalidOperationException("The galaxy has no collectibles.");

        var catalogueScreen = CatalogueRecipe.Build(stage.Kit);
        var room = RoomRecipe.Build(stage.Kit, catalogue, catalogueScreen);
        visualizer._roomScreen = room.Screen;

        var badge = stage.Keep(new CollectiblesNotificationListener());
        var tile = stage.Options.Add("Collectibles", "icons/collectibles", room.Open);
        stage.Kit.Badge(tile, badge.SceneObject);
        stage.Home.BadgeOptions(badge.SceneObject);
        return controller;
    }
}
