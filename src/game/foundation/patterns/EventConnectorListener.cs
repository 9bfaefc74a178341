namespace BC.Veltrani.Patterns;

/// <summary>Passes a channel on to the scene while its object is active.</summary>
public sealed class EventConnectorListener : Component
{
    public required EventConnector _eventConnector;

    public SceneEvent Heard { get; } = [];

    protected override void OnEnabled() => _eventConnector.OnInvoked += Heard.Invoke;

    protected override void OnDisabled() => _eventConnector.OnInvoked -= Heard.Invoke;
}
