namespace Veltrani.Scenes;

/// <summary>The scene in which the game is played.</summary>
internal static class GameScene
{
    public const string Name = "Game";

    public static void Build()
    {
        new SceneObject("Camera").Add(new Camera { Background = Color.Parse("#2A1B5C") });
        new SceneObject("Planet").Add(new SpriteRenderer { Sprite = Sprite.Load("planets/meadow/body") });
    }
}
