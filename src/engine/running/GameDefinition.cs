namespace Veltrani.Engine;

/// <summary>What a host needs to know to run a game.</summary>
/// <param name="Start">Registers the scenes and loads the first.</param>
public sealed record GameDefinition(Action Start)
{
    public string ProductName { get; init; } = "Game";
    public string Identifier { get; init; } = "com.example.game";
    public string Version { get; init; } = "1.0.0";

    /// <summary>The sprite that fills the window around the view.</summary>
    public string? Surround { get; init; }
}
