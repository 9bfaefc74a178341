/*
 * Loads the studio's contact addresses from a JSON resource through serializer code generated at
 * build time. The camel-case policy ties the names together, so SupportEmail is filled from
 * "supportEmail"; renaming a property changes the key it reads.
 */
using System.Text.Json.Serialization;

namespace BC.Veltrani.Settings;

/// <summary>Where players reach the studio: read from content/support.json.</summary>
public sealed record SupportAddresses(string SupportEmail, string FeedbackUrl, string PolicyUrl, string StudioUrl)
{
    private const string Path = "support";

    public static SupportAddresses Load() => Resources.LoadJson(Path, SupportFiles.Default.SupportAddresses);
}

[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(SupportAddresses))]
internal sealed partial class SupportFiles : JsonSerializerContext;
