using Brindlecove.Framework.Ads;
using Brindlecove.Veltrani.Types;

namespace Brindlecove.Veltrani.Ads;

/// <summary>Which advert unit plays a placement: always the test unit unless the game runs live.</summary>
public sealed class VtrAdUnitsConfiguration : AdUnitsConfiguration
{
    /// <summary>
    /// Placements without a live unit of their own play the test unit. The game has no editor to run in, so live
    /// means live.
    /// </summary>
    public string GetAdUnitId(AdType adType, bool isLive)
    {
        var unit = TestAdUnit;
        if (!isLive)
            return unit;
        Log.Error("Using live id " + (isLive ? "True" : "False"));
        if (AndroidAdUnits is not VtrAdUnitsCollection units)
            return unit;
        return adType switch
        {
            AdType.RewardedVideoDailyReward => units.DailyRewardBoostId,
            AdType.RewardedVideoSpeedUpExpedition => units.ExpeditionRushId,
            AdType.RewardedVideoDoubleCollector => units.ResourceProductionBoostId,
            AdType.RewardedVideoDoubleExpedition => units.BuildingProductionBoostId,
            AdType.RewardedVideoWormhole => units.WormHoleId,
            AdType.EnhanceQuestReward => units.EnhanceQuestRewardId,
            AdType.RefreshQuest => units.RefreshQuestId,
            AdType.FreeBooster or AdType.RewardedVideoShop => units.StorePremiumPurchaseId,
            AdType.RewardedVideoFreeCritter => units.FreeBoosterId,
            _ => unit,
        };
    }
}
