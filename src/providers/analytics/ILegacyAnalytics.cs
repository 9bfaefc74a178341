namespace Veltrani.Providers;

/// <summary>The older analytics: plain custom events with named parameters.</summary>
public interface ILegacyAnalytics
{
    /// <summary>Events sent before this are dropped.</summary>
    void Enable();

    void CustomEvent(string name, IReadOnlyDictionary<string, object> parameters);
}
