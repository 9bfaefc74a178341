/*
 * Gives the host a definition whose Start callback registers the languages, then the three scenes,
 * and opens with consent.
 */
namespace Veltrani.Scenes;

/// <summary>The game as the hosts see it.</summary>
public static class VeltraniGame
{
    public static GameDefinition Definition { get; } = new(Start)
    {
        ProductName = "Veltrani",
        Identifier = "com.example.veltrani",
        Version = typeof(VeltraniGame).Assembly.GetName().Version!.ToString(3),
        Surround = "sky/surround",
    };

    private static void Start()
    {
        // A faulty language list throws here, before a scene is registered.
        GameLanguages.Register();
        Scene.Register(ConsentScene.Name, ConsentScene.Build);
        Scene.Register(OpeningScene.Name, OpeningScene.Build);
        Scene.Register(GameScene.Name, GameScene.Build);
        Scene.Load(ConsentScene.Name);
    }
}
