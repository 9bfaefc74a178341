namespace BC.Veltrani.Utilities;

/// <summary>Lists the graphics that make up one control.</summary>
public sealed class MultiImageTargetGraphics : Component
{
    internal Graphic[] targetGraphics = [];

    public IReadOnlyList<Graphic> GetTargetGraphics => targetGraphics;
}
