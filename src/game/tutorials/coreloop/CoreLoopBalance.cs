using System.Text.Json.Serialization;

namespace BC.Veltrani.Tutorials;

/// <summary>The core-loop tutorial's numbers, as content/balance/tutorial.json holds them.</summary>
/// <param name="SecondsPerTap">Spawn progress of each tap while the player calls the first critter.</param>
/// <param name="HurryTaps">Taps that the player is asked for to hurry the spawner.</param>
/// <param name="GiftCoins">Coins given before the store, for the first purchase.</param>
public sealed record CoreLoopBalance(float SecondsPerTap, int HurryTaps, double GiftCoins)
{
    public const string Path = "balance/tutorial";

    /// <summary>Reads and checks the file; a mistake names the file and the field.</summary>
    public static CoreLoopBalance Load()
    {
        var balance = Resources.LoadJson(Path, CoreLoopBalanceFile.Default.CoreLoopBalance);
        ContentException.Require(balance.SecondsPerTap > 0, Path + ".json", "secondsPerTap", "must be above 0");
        ContentException.Require(balance.HurryTaps > 0, Path + ".json", "hurryTaps", "must be above 0");
        ContentException.Require(balance.GiftCoins >= 0, Path + ".json", "giftCoins", "must not be negative");
        return balance;
    }
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(CoreLoopBalance))]
internal sealed partial class CoreLoopBalanceFile : JsonSerializerContext;
