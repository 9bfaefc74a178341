/*
 * Wraps a multicast delegate so that a recipe can bind listeners in a collection initializer, for
 * which the language wants an Add method and an enumerable type. Listeners run in the order they
 * were added, and an exception from one keeps the later ones from running.
 */
using System.Collections;

namespace Veltrani.Engine;

/// <summary>
/// An event bound in the scene (<c>new Waiter { Done = { door.Open } }</c>) to which code can add listeners.
/// </summary>
public sealed class SceneEvent : IEnumerable<Delegate>
{
    private Action? _listeners;

    public void Add(Action listener) => _listeners += listener;
    /// <summary>
    /// Takes out the last equal entry, so a listener added twice stays once.
    /// </summary>
    public void Remove(Action listener) => _listeners -= listener;
    public void Invoke() => _listeners?.Invoke();

    public IEnumerator<Delegate> GetEnumerator() => (_listeners?.GetInvocationList() ?? []).AsEnumerable().GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <inheritdoc cref="SceneEvent"/>
public sealed class SceneEvent<T> : IEnumerable<Delegate>
{
    private Action<T>? _listeners;

    public void Add(Action<T> listener) => _listeners += listener;
    public void Remove(Action<T> listener) => _listeners -= listener;
    public void Invoke(T value) => _listeners?.Invoke(value);

    public IEnumerator<Delegate> GetEnumerator() => (_listeners?.GetInvocationList() ?? []).AsEnumerable().GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
