namespace BC.Veltrani.Patterns;

/// <summary>Lets a button or a timeline raise a channel.</summary>
public sealed class EventConnectorNotifier : Component
{
    public required EventConnector _eventConnector;

    public void CallEvent() => _eventConnector.InvokeEvent();
}
