namespace BC.Veltrani.Colletibles;

/// <summary>One item of a galaxy's catalogue.</summary>
public sealed class CollectibleData(string id, string name, string description, Sprite icon) : SharedAsset
{
    public string Id => id;
    public string Name => name;

    /// <summary>The key of the line that the player reads about it; <see cref="Name"/> is the key of its name.</summary>
    public string Description => description;

    public Sprite Icon => icon;
}
