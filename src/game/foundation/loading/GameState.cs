namespace BC.Veltrani.Loading;

/// <summary>A named view of the scene: the objects that are switched on together.</summary>
public sealed class GameState
{
    public required string StateName { get; init; }

    /// <summary>Whether the cover shows the logo when this state is left.</summary>
    public bool ShowLogo { get; init; }
    public List<SceneObject> StateObjects { get; init; } = [];
}
