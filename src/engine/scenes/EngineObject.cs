using System.Diagnostics.CodeAnalysis;

namespace Veltrani.Engine;

/// <summary>Something in a scene that can be destroyed, and from that moment counts as absent.</summary>
public abstract class EngineObject
{
    internal bool IsDestroyed { get; set; }

    /// <summary>Makes it absent at once; its destroyed callbacks follow at the end of the frame.</summary>
    public abstract void Destroy();
}

public static class Liveness
{
    /// <summary>True when the reference is set and, if it is an engine object, not destroyed.</summary>
    public static bool IsLive([NotNullWhen(true)] this object? reference) =>
        reference is not (null or EngineObject { IsDestroyed: true });
}
