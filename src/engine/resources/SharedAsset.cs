namespace Veltrani.Engine;

/// <summary>Configuration or wiring that lives outside the scenes. Each run makes its own.</summary>
public abstract class SharedAsset
{
    /// <summary>The asset's own name, as the last piece of its resource path.</summary>
    public string AssetName { get; init; } = "";
}
