using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Veltrani.Providers;

/// <summary>
/// Stands in for the promo-code server when none is configured: takes the same form on the same path and answers in the same shape, with
/// the codes of content/promo-codes.json. Each device may claim a code once, as the real server allows.
/// </summary>
public sealed partial class LocalPromoServer : IPromoServer
{
    private readonly List<PromoCode> _codes = Resources.LoadJson("promo-codes", PromoJson.Default.ListPromoCode);
    private const string NotFound = "{\"success\":0,\"message\":\"Not found\"}";

    private readonly HashSet<string> _claimed = [];

    /// <summary>Answers claims; it knows no surveys, so any other path is not found.</summary>
    public void Post(string path, IReadOnlyList<KeyValuePair<string, string>> form, Action<WebReply> finished)
    {
        var reply = path == IPromoServer.ClaimPath
            ? new WebReply(WebOutcome.Success) { Status = 200, Text = Answer(Field(form, "uuid"), Uri.UnescapeDataString(Field(form, "reward"))).ToJsonString() }
            : new WebReply(WebOutcome.HttpError) { Status = 404, Error = "404 Not Found", Text = NotFound };
        Run.Current.Post(() => finished(reply));
    }

    private JsonObject Answer(string device, string reward)
    {
        var code = _codes.Find(code => string.Equals(code.Code, reward, StringComparison.OrdinalIgnoreCase));
        if (code == null || !_claimed.Add($"{device}/{code.Code.ToLowerInvariant()}"))
            return new() { ["success"] = 0, ["message"] = code == null ? "Unknown code" : "Already claimed" };
        var bundles = new JsonArray();
        foreach (var bundle in code.Bundles)
            bundles.Add(new JsonObject { ["quantity"] = bundle.Quantity, ["reward_type"] = bundle.Type, ["reward_name"] = bundle.Type, ["reply"] = "" });
        return new() { ["success"] = 1, ["reply"] = code.Reply, ["message"] = "", ["game"] = "veltrani", ["bundles"] = bundles };
    }

    private static string Field(IReadOnlyList<KeyValuePair<string, string>> form, string name) =>
        form.FirstOrDefault(field => field.Key == name).Value ?? "";

    internal sealed record PromoCode(string Code, string Reply, List<PromoBundle> Bundles);

    internal sealed record PromoBundle(string Type, int Quantity);

    [JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
    [JsonSerializable(typeof(List<PromoCode>))]
    private sealed partial class PromoJson : JsonSerializerContext;
}
