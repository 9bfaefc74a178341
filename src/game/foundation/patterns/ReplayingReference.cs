namespace BC.Veltrani.Patterns;

/// <summary>A published reference. A late subscriber is told of it at once, as long as it is live.</summary>
public sealed class ReplayingReference<T> where T : class
{
    private Action<T>? _assigned;

    public event Action<T> Assigned
    {
        add
        {
            _assigned += value;
            if (Value.IsLive())
                value(Value);
        }
        remove => _assigned -= value;
    }

    /// <summary>Empty until assigned, and stale once its scene has gone. Setting it tells nobody.</summary>
    public T? Value { get; set; }

    public void Assign(T value)
    {
        Value = value;
        _assigned?.Invoke(value);
    }
}
