/*
 * Reads the collectibles catalogue from JSON through the source-generated serializer context,
 * checks its ids, and turns each entry into a CollectibleData with its sprite, keeping the order
 * of the entries.
 */
using System.Text.Json.Serialization;

namespace BC.Veltrani.Colletibles;

/// <summary>The shape of content/collectibles.json.</summary>
internal sealed record CollectiblesContent(CollectiblesContent.Item[] Collectibles)
{
    private const string File = "collectibles.json";

    public static CollectiblesConfig Load()
    {
        var items = Resources.LoadJson("collectibles", CollectiblesJson.Default.CollectiblesContent).Collectibles;
        var ids = new HashSet<string>();
        // Add returns false for an id already in the set, so of two entries with id "a" the second
        // fails. This runs before any icon is loaded.
        foreach (var item in items)
            ContentException.Require(item.Id != "" && ids.Add(item.Id), File, $"collectibles[{item.Id}].id", "must be given and unique");
        return new CollectiblesConfig
        {
            collectableCollection = [.. items.Select(item => new CollectibleData(item.Id, item.Name, item.Description, Sprite.Load(item.Icon)))],
        };
    }

    internal sealed record Item(string Id, string Name, string Description, string Icon);
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(CollectiblesContent))]
internal sealed partial class CollectiblesJson : JsonSerializerContext;
