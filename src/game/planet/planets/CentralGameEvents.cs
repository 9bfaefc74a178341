namespace BC.Veltrani.Galaxies;

/// <summary>A scene hub for the news that a building found no room.</summary>
public sealed class CentralGameEvents : Component
{
    internal GameReferences gameReferences = Run.Shared<GameReferences>();

    public event Action? PlanetFullBuildAttempted;

    public void AttemptToBuildInFullPlanet() => PlanetFullBuildAttempted?.Invoke();

    protected override void OnCreated() => gameReferences.AssignCentralGameEvents(this);
}
