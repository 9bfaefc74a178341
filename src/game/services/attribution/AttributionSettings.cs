/*
 * Binds the attribution JSON to a record through generated serializer code. Property names are
 * read in camelCase, so ApiKey comes from apiKey, while the keys of Tokens are kept exactly as
 * written there.
 */
using System.Text.Json.Serialization;

namespace BC.Veltrani.Attribution;

/// <summary>The attribution service's key and tokens, read from content/attribution.json; empty as shipped.</summary>
public sealed record AttributionSettings(string ApiKey, float AgePollSeconds, Dictionary<string, string> Tokens)
{
    private const string Path = "attribution";

    public static AttributionSettings Load() => Resources.LoadJson(Path, AttributionFiles.Default.AttributionSettings);
}

[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(AttributionSettings))]
internal sealed partial class AttributionFiles : JsonSerializerContext;
