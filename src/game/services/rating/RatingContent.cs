/*
 * Reads the thresholds of the rate prompt from JSON and checks their sign; a field left out fails
 * the load rather than counting as 0.
 */
using System.Text.Json.Serialization;

namespace BC.Veltrani.Rating;

/// <summary>When the rate prompt asks, read from content/rating.json.</summary>
public sealed record RatingContent(int AskFromCritter, int AskAgainAfterMinutes)
{
    /// <summary>
    /// Has no extension, as LoadJson takes it; Load adds ".json" for the checks.
    /// </summary>
    private const string Path = "rating";

    public static RatingContent Load()
    {
        var content = Resources.LoadJson(Path, RatingFiles.Default.RatingContent);
        // Zero passes here and below, while -1 does not.
        ContentException.Require(content.AskFromCritter >= 0, Path + ".json", "askFromCritter", "must be a critter id");
        ContentException.Require(content.AskAgainAfterMinutes >= 0, Path + ".json", "askAgainAfterMinutes", "must not be negative");
        return content;
    }
}

[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(RatingContent))]
internal sealed partial class RatingFiles : JsonSerializerContext;
