namespace Veltrani.Scenes;

/// <summary>What the recipes of the game scene build on.</summary>
internal sealed class GameStage
{
    private readonly SceneObject _views = new("Views");

    public GameStage()
    {
        Home = new HomeScreen(Kit);
        Options = new OptionsMenu(Kit, Home.Options);
    }

    public Kit Kit { get; } = new();
    public HomeScreen Home { get; }
    public OptionsMenu Options { get; }

    /// <summary>Gives a view an object of its own that is always active, so that it listens while its screen is closed.</summary>
    public T Keep<T>(T view) where T : Component => _views.AddChild(typeof(T).Name).Add(view);

    /// <summary>A component that an earlier recipe has made.</summary>
    public T Find<T>() where T : class =>
        Scene.Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"No recipe has made a {typeof(T).Name} yet.");
}
