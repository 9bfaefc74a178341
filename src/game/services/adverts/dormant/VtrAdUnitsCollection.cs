/*
 * Holds the ids that VtrAdUnitsConfiguration.GetAdUnitId picks from in live mode, provided
 * AndroidAdUnits is of this type; an id left unset is returned as an empty string, not replaced by
 * the test unit.
 */
using Brindlecove.Framework.Ads;

namespace Brindlecove.Veltrani.Ads;

/// <summary>The game's live advert units, one for each kind of offer.</summary>
public sealed class VtrAdUnitsCollection : AdUnitsCollection
{
    /// <summary>
    /// GetAdUnitId returns this id for two placements, FreeBooster and RewardedVideoShop.
    /// </summary>
    public string StorePremiumPurchaseId { get; init; } = "";
    public string DailyRewardBoostId { get; init; } = "";
    public string ExpeditionRushId { get; init; } = "";
    public string ResourceProductionBoostId { get; init; } = "";
    public string BuildingProductionBoostId { get; init; } = "";
    public string WormHoleId { get; init; } = "";
    public string EnhanceQuestRewardId { get; init; } = "";
    public string RefreshQuestId { get; init; } = "";
    public string FreeBoosterId { get; init; } = "";
    public string FreeBuildingId { get; init; } = "";
}
