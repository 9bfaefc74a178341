using System.Text.Json.Serialization;

namespace BC.Veltrani.Store;

/// <summary>How often free critters are offered for a video, in seconds, as content/balance/free-critters.json holds them.</summary>
/// <param name="SecondsBetweenOffers">After an offer was watched or withdrawn, before its place takes another.</param>
/// <param name="SecondsOnOffer">How long an offer that nobody watches stands.</param>
/// <param name="SecondsBetweenLooks">How often an open store looks for new offers.</param>
public sealed record FreeCritterOffers(float SecondsBetweenOffers, float SecondsOnOffer, float SecondsBetweenLooks)
{
    public const string Path = "balance/free-critters";

    /// <summary>Reads and checks the file; a mistake names the file and the field.</summary>
    public static FreeCritterOffers Load()
    {
        var offers = Resources.LoadJson(Path, FreeCritterOffersFile.Default.FreeCritterOffers);
        ContentException.Require(offers.SecondsBetweenOffers >= 0, Path + ".json", "secondsBetweenOffers", "must not be negative");
        ContentException.Require(offers.SecondsOnOffer > 0, Path + ".json", "secondsOnOffer", "must be above 0");
        ContentException.Require(offers.SecondsBetweenLooks > 0, Path + ".json", "secondsBetweenLooks", "must be above 0");
        return offers;
    }
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(FreeCritterOffers))]
internal sealed partial class FreeCritterOffersFile : JsonSerializerContext;
