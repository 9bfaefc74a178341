using BC.Veltrani.Spanwers;

namespace Veltrani.Scenes;

/// <summary>The message that the first planet has no room left, with what to do about it.</summary>
internal static class PlanetFullMessage
{
    public static void Build(GameStage stage)
    {
        var kit = stage.Kit;
        var popup = kit.Popup("PlanetFullScreen", title: "PlanetFullTitle");
        popup.Body.Holding(
            kit.Picture("ui/planet-full"),
            kit.Paragraph("PlanetFullBody"),
            kit.Button("Ok", popup.Close));
        stage.Keep(new ViewMaxCapacity { screen = popup.Screen });
    }
}
