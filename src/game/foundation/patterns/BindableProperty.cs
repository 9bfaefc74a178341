namespace Brindlecove.Framework.Utilities.Patterns;

/// <summary>A value that reports every assignment. It is copied by value: keep it in a field that is not read-only.</summary>
public struct BindableProperty<T>
{
    private Action<T>? OnValueChanged;
    private T content;

    public T Content
    {
        readonly get => content;
        set
        {
            content = value;
            OnValueChanged?.Invoke(value);
        }
    }

    /// <summary>The listener is told the current value at once.</summary>
    public void AddListener(Action<T>? listener)
    {
        listener?.Invoke(content);
        OnValueChanged += listener;
    }

    public void RemoveListener(Action<T>? listener) => OnValueChanged -= listener;
}
