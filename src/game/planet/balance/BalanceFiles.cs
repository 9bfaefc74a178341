/*
 * Describes the balance files as records, with a source-generated serializer context to read them.
 * Names are camelCase in the files, and reading is strict: an unknown field, or a missing
 * parameter that has no default, makes deserialization fail. A renamed parameter therefore needs
 * the same change in its file.
 */
using System.Text.Json.Serialization;
using BC.Veltrani.Upgrades;
using Brindlecove.Veltrani.Types;

namespace BC.Veltrani.Balance;

/// <summary>The shapes of the files in content/balance.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    UseStringEnumConverter = true)]
[JsonSerializable(typeof(EconomyFile))]
[JsonSerializable(typeof(StoreFile))]
[JsonSerializable(typeof(UpgradesFile))]
[JsonSerializable(typeof(BoostersFile))]
internal sealed partial class BalanceFiles : JsonSerializerContext;

internal sealed record EconomyFile(
    float BaseProduction,
    float ProductionGrowthRate,
    float ProductionExtraGrowthRate,
    float ProductionExtraBase,
    float ProductionExtraFraction,
    float ShowCollectorAfterMinutes);

internal sealed record StoreFile(PriceCurve Soft, float SoftReductionRate, PriceCurve Premium, int UnlockItemsOffset);

/// <summary>
/// Shared by the soft and the premium prices, so a new field without a default must be added to
/// both.
/// </summary>
internal sealed record PriceCurve(float BaseCost, float GrowthPerLevel, float GrowthPerPurchase, int MaxCountedPurchases);

internal sealed record UpgradesFile(SystemEntry SpawnTime, SystemEntry SpawnLevel, SystemEntry OfflineCollector);

internal sealed record SystemEntry(string NameKey, string DescriptionKey, string Icon, List<LevelEntry> Levels);

/// <summary>
/// The amount means seconds for spawnTime and offlineCollector, but a building id for spawnLevel.
/// An entry with only an amount gets cost 0 and ResourceType.Free, which BalanceContent accepts
/// just for the first level.
/// </summary>
internal sealed record LevelEntry(double Amount, double Cost = 0, ResourceType Currency = ResourceType.Free);

internal sealed record BoostersFile(BoosterEntry AutoMerge, BoosterEntry DoubleProduction);

/// <param name="SecondsBetweenMerges">Only for the auto-merge booster.</param>
internal sealed record BoosterEntry(
    string NameKey, string DescriptionKey, string Icon, AdType Advert, float DurationSeconds, double PremiumCost, float SecondsBetweenMerges = 0);
