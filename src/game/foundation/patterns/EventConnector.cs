namespace BC.Veltrani.Patterns;

/// <summary>A channel that anyone holding it may raise or listen to.</summary>
public class EventConnector : SharedAsset
{
    public event Action? OnInvoked;

    public virtual void InvokeEvent() => OnInvoked?.Invoke();
}
