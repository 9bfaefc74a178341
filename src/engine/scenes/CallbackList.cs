/*
 * Offer admits a component if its type overrides the callback; CallAll visits the list in order
 * and drops those no longer enabled.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Veltrani.Engine;

/// <summary>The enabled components that override one frame callback, in the order of their enabling.</summary>
internal sealed class CallbackList(Callback callback)
{
    private static readonly ConcurrentDictionary<(Type, Callback), bool> Overrides = new();

    private readonly List<Component> _components = [];
    private readonly HashSet<Component> _listed = [];

    public void Offer(Component component)
    {
        // A component disabled and enabled again between passes is still in the set, so it is not
        // listed twice and keeps its old place.
        if (Overrides.GetOrAdd((component.GetType(), callback), IsOverridden) && _listed.Add(component))
            _components.Add(component);
    }

    public void CallAll()
    {
        // Kept components slide down over dropped ones: of A, B, C with B disabled, C moves to
        // index 1 and the tail is cut afterwards.
        var kept = 0;
        // Count is read anew each turn, so a component offered during a callback is reached in
        // this same pass.
        for (var i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            if (!component.IsActiveAndEnabled)
            {
                _listed.Remove(component);
                continue;
            }

            _components[kept++] = component;
            if (component.IsStarted)
                component.Call(callback);
        }

        _components.RemoveRange(kept, _components.Count - kept);
    }

    private static bool IsOverridden((Type Type, Callback Callback) key) =>
        key.Type.GetMethod(key.Callback.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
}
