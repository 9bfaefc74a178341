using System.Text.Json.Serialization;

namespace BC.Veltrani.Http;

/// <summary>The promo-code server's reply. Missing members keep their defaults; no "bundles" means nothing is granted.</summary>
public sealed class RewardResponse
{
    public int success { get; set; }
    public string reply { get; set; } = "";
    public string message { get; set; } = "";
    public string game { get; set; } = "";
    public RewardResponseData[]? bundles { get; set; }
}

/// <summary>One bundle of a reply: "vtrsoft1" pays seconds of production, "vtrhard1" hard currency.</summary>
public sealed class RewardResponseData
{
    public string reply { get; set; } = "";
    public int quantity { get; set; }
    public string reward_type { get; set; } = "";
    public string reward_name { get; set; } = "";
}

/// <summary>The codes granted on this device, in the order granted.</summary>
public sealed class PreviousCheatsData
{
    public List<string> cheats { get; set; } = [];
}

[JsonSerializable(typeof(RewardResponse))]
[JsonSerializable(typeof(PreviousCheatsData))]
internal sealed partial class PromoFiles : JsonSerializerContext;
