/*
 * Loads the balance values for occasional adverts and refuses bad ones before a caller sees them.
 * Load deserializes the JSON through the source-generated OccasionalAdvertsFiles, whose options
 * settle the shape of the data, and then checks the ranges. A caller that gets a record back can
 * rely on positive times and speed, and on weights of zero or more.
 */
using System.Text.Json.Serialization;

namespace Brindlecove.Veltrani.Ads;

/// <summary>How often occasional adverts come, and how each behaves, read from content/balance/adverts and checked.</summary>
public sealed record OccasionalAdvertsContent(float OccasionalEverySeconds, ShootingStarContent ShootingStar, WormholeContent Wormhole)
{
    private const string Path = "balance/adverts";

    public static OccasionalAdvertsContent Load()
    {
        // A missing, null or unknown key already fails here, by the serializer options below, so
        // the checks that follow only look at ranges.
        var content = Resources.LoadJson(Path, OccasionalAdvertsFiles.Default.OccasionalAdvertsContent);
        Require(content.OccasionalEverySeconds > 0, "occasionalEverySeconds", "must be above 0");
        Require(content.ShootingStar.Weight >= 0, "shootingStar.weight", "must not be negative");
        Require(content.ShootingStar.Speed > 0, "shootingStar.speed", "must be above 0");
        Require(content.Wormhole.Weight >= 0, "wormhole.weight", "must not be negative");
        Require(content.Wormhole.SecondsActive > 0, "wormhole.secondsActive", "must be above 0");
        // Zero is allowed here, as for the weights, while a time or speed of 0 is refused.
        Require(content.Wormhole.SoftRewardsBetweenHard >= 0, "wormhole.softRewardsBetweenHard", "must not be negative");
        return content;
    }

    private static void Require(bool holds, string field, string problem) => ContentException.Require(holds, Path + ".json", field, problem);
}

/// <param name="Speed">Interface units a second; the view is 540 wide.</param>
public sealed record ShootingStarContent(float Weight, float Speed);

public sealed record WormholeContent(float Weight, float SecondsActive, int SoftRewardsBetweenHard);

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(OccasionalAdvertsContent))]
internal sealed partial class OccasionalAdvertsFiles : JsonSerializerContext;
