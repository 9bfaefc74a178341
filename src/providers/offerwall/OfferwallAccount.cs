/*
 * Holds the balance and the finished offers as one JSON file; changes to the object reach the file
 * only through Save.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Veltrani.Providers;

/// <summary>What the local offerwall remembers of the player.</summary>
internal sealed partial class OfferwallAccount
{
    public int Balance { get; set; }
    public HashSet<string> CompletedOffers { get; set; } = [];

    private static DataFile File => new("providers/offerwall.json");

    /// <summary>
    /// When Read gives null, the player starts with a balance of 0 and no finished offers.
    /// </summary>
    public static OfferwallAccount Load() => File.Read(content => JsonSerializer.Deserialize(content, Json.Default.OfferwallAccount)) ?? new();

    public bool Save() => File.Write(JsonSerializer.SerializeToUtf8Bytes(this, Json.Default.OfferwallAccount));

    [JsonSourceGenerationOptions(WriteIndented = true, RespectNullableAnnotations = true)]
    [JsonSerializable(typeof(OfferwallAccount))]
    private sealed partial class Json : JsonSerializerContext;
}
