/*
 * Keeps the consent answer as indented JSON; LocalConsentForm loads it while this run has no
 * answer of its own, and saves a new one each time the player answers.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Veltrani.Providers;

/// <summary>The player's answer to the local consent form.</summary>
internal sealed partial class ConsentRecord
{
    public bool AllowsPersonalisedAdverts { get; set; }

    private static DataFile File => new("providers/consent.json");

    public static ConsentRecord? Load() => File.Read(content => JsonSerializer.Deserialize(content, ConsentJson.Default.ConsentRecord));

    /// <summary>
    /// On false the form reports that the answer could not be kept.
    /// </summary>
    public bool Save() => File.Write(JsonSerializer.SerializeToUtf8Bytes(this, ConsentJson.Default.ConsentRecord));

    [JsonSourceGenerationOptions(WriteIndented = true, RespectNullableAnnotations = true)]
    [JsonSerializable(typeof(ConsentRecord))]
    private sealed partial class ConsentJson : JsonSerializerContext;
}
