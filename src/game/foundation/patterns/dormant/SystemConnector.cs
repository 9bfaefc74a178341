namespace Fennick.Utilities.Patterns;

/// <summary>The same connector, under the name that this namespace's users know.</summary>
public abstract class SystemConnector<T> : BC.Veltrani.Patterns.SystemConnector<T> where T : Component;
