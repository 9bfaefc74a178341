/*
 * Keys both advert paths: AdController turns a member into the placement string with ToString,
 * while VtrAdUnitsConfiguration switches on it to pick a unit.
 */
namespace Brindlecove.Veltrani.Types;

/// <summary>The rewarded-video placements. The advert service knows each by its member's name.</summary>
public enum AdType
{
    /// <summary>
    /// ToolAdsManager repeats this name as text in DefaultPlacement, so the two must be renamed
    /// together.
    /// </summary>
    DefaultRewardedVideo = 0,
    RewardedVideoDailyReward = 1,
    RewardedVideoSpeedUpExpedition = 2,
    RewardedVideoDoubleCollector = 3,
    RewardedVideoDoubleExpedition = 4,
    RewardedVideoWormhole = 5,
    EnhanceQuestReward = 6,
    RefreshQuest = 7,
    FreeBooster = 8,
    RewardedVideoFreeCritter = 9,
    RewardedVideoDoubleMinigame = 10,
    RewardedVideoDuplicateWormhole = 11,
    RewardedVideoShop = 12,
    RewardedVideoAutomerger = 13,
    RewardedVideoDoubleProduction = 14,
    RewardedVideoShootingStar = 15,
}
