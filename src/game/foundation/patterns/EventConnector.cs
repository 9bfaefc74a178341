namespace BC.Veltrani.Patterns;

/// <summary>A channel that anyone holding it may raise or listen to.</summary>
public class EventConnector : SharedAsset
{
    private Action? onInvoked;

    /// <summary>A new subscriber is not called until the next raise.</summary>
    public event Action OnInvoked
    {
        add => onInvoked += value;
        remove => onInvoked -= value;
    }

    public virtual void InvokeEvent() => onInvoked?.Invoke();
}
