/*
 * Reads the expeditions' balancing values from JSON and turns them into the configuration that the
 * managers calculate with. Load checks the plain numbers, and ToConfig checks the two curves as it
 * builds them, so a bad curve shows up only at that second step. The reward settings and advert
 * limits are not copied into the configuration and have to be read from this record.
 */
using System.Text.Json.Serialization;
using BC.Veltrani.Rewards;

namespace BC.Veltrani.Expeditions;

/// <summary>The shape of content/expeditions.json. A curve is a list of [x, y] pairs.</summary>
internal sealed record ExpeditionsContent(
    float[][] SecondsByExpeditionCount,
    float MaxSeconds,
    float[][] RushCostBySecondsLeft,
    int UnlockCostPerSlotIndex,
    long MinAdvertRushSeconds,
    long MaxAdvertRushSeconds,
    RewardConfiguration Rewards)
{
    public static ExpeditionsContent Load()
    {
        var content = Resources.LoadJson("expeditions", ExpeditionsJson.Default.ExpeditionsContent);
        // The maximum is the upper bound of a clamp that starts at 0, and Math.Clamp throws when
        // its bounds are reversed.
        Require(content.MaxSeconds > 0, "maxSeconds", "must be positive");
        Require(content.UnlockCostPerSlotIndex >= 0, "unlockCostPerSlotIndex", "must not be negative");
        Require(content.Rewards.MinHardCurrencyReward > 0, "rewards.minHardCurrencyReward", "must be positive");
        // Equal bounds are refused too: 5 and 5 fails, 5 and 6 passes.
        Require(content.Rewards.MaxHardCurrencyReward > content.Rewards.MinHardCurrencyReward,
            "rewards.maxHardCurrencyReward", "must lie above the minimum");
        return content;
    }

    public ExpeditionsConfig ToConfig() => new()
    {
        _expeditionDurationCurve = ToCurve(SecondsByExpeditionCount, "secondsByExpeditionCount"),
        _rushCostCurve = ToCurve(RushCostBySecondsLeft, "rushCostBySecondsLeft"),
        maxExpeditionDuration = MaxSeconds,
        unlockCostMultiplier = UnlockCostPerSlotIndex,
    };

    private static Curve ToCurve(float[][] keys, string field)
    {
        // The pattern wants exactly two numbers, so it also refuses a null pair. It runs first
        // because the next check reads each pair's first element.
        Require(keys.Length > 0 && keys.All(key => key is [_, >= 0]), field, "must list [x, y] pairs with no negative y");
        // Compares each pair with its successor: x values 0, 5, 5 fail at 5 < 5. A single pair has
        // no successor and passes.
        Require(keys.Zip(keys.Skip(1)).All(pair => pair.First[0] < pair.Second[0]), field, "x must rise from pair to pair");
        return new Curve([.. keys.Select(key => (key[0], key[1]))]);
    }

    private static void Require(bool holds, string field, string problem) => ContentException.Require(holds, "expeditions.json", field, problem);
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(ExpeditionsContent))]
internal sealed partial class ExpeditionsJson : JsonSerializerContext;
