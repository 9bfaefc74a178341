namespace BC.Veltrani.Galaxies;

/// <summary>A scene hub for the news that a building found no room.</summary>
public sealed class CentralGameEvents : Component
{
    internal GameReferences gameReferences = Run.Shared<GameReferences>();

    private Action? planetFullBuildAttempted;

    public event Action PlanetFullBuildAttempted
    {
        add => planetFullBuildAttempted += value;
        remove => planetFullBuildAttempted -= value;
    }

    public void AttemptToBuildInFullPlanet() => planetFullBuildAttempted?.Invoke();

    protected override void OnCreated() => gameReferences.AssignCentralGameEvents(this);
}
