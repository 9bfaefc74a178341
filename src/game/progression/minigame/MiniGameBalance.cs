/*
 * Loads the mini-game's tuning numbers from a JSON resource and checks them before handing them
 * out. Load parses through the source-generated context, then passes each rule to Require, which
 * adds the file name. The context's options make parsing strict: a missing constructor value or an
 * unknown property fails it, so the record and the JSON have to change together.
 */
using System.Text.Json.Serialization;

namespace BC.Veltrani.MiniGame;

/// <summary>The mini-game's numbers, read from content/balance/minigame.json and checked.</summary>
public sealed record MiniGameBalance(
    float RunSeconds,
    float HardCurrencyProbability,
    float MinDelayBetweenSpawns,
    float MaxDelayBetweenSpawns,
    float MinRotationIncrementOnSpawn,
    float MaxRotationIncrementOnSpawn,
    float NormalAsteroidSpeed,
    float PremiumAsteroidSpeed,
    float ShipTopSpeed,
    float ShipDecay)
{
    private const string Path = "balance/minigame";

    public static MiniGameBalance Load()
    {
        var balance = Resources.LoadJson(Path, MiniGameBalanceJson.Default.MiniGameBalance);
        Require(balance.RunSeconds > 0, "runSeconds", "must be above 0");
        Require(balance.HardCurrencyProbability is >= 0 and <= 1, "hardCurrencyProbability", "must be from 0 to 1");
        // The spawner waits a random time from this range between asteroids, so a positive minimum
        // keeps its loop from running without a pause.
        Require(balance.MinDelayBetweenSpawns > 0, "minDelayBetweenSpawns", "must be above 0");
        Require(balance.MaxDelayBetweenSpawns >= balance.MinDelayBetweenSpawns, "maxDelayBetweenSpawns", "must not be below minDelayBetweenSpawns");
        // Just the order is checked: negative increments such as -10 to 10 pass, and so do equal
        // limits.
        Require(balance.MaxRotationIncrementOnSpawn >= balance.MinRotationIncrementOnSpawn, "maxRotationIncrementOnSpawn",
            "must not be below minRotationIncrementOnSpawn");
        Require(balance.NormalAsteroidSpeed > 0, "normalAsteroidSpeed", "must be above 0");
        Require(balance.PremiumAsteroidSpeed > 0, "premiumAsteroidSpeed", "must be above 0");
        Require(balance.ShipTopSpeed > 0, "shipTopSpeed", "must be above 0");
        Require(balance.ShipDecay > 0, "shipDecay", "must be above 0");
        return balance;
    }

    /// <summary>
    /// Fields are named in camel case, as in the JSON, so a report points at the text to edit.
    /// </summary>
    private static void Require(bool holds, string field, string problem) => ContentException.Require(holds, Path + ".json", field, problem);
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(MiniGameBalance))]
internal sealed partial class MiniGameBalanceJson : JsonSerializerContext;
