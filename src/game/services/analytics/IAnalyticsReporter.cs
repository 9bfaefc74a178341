/*
 * Separates noticing an event from sending it: VTRAnalyticsEvents calls these operations, while
 * VtrAnalyticsCloud and VtrLegacyAnalytics choose the names and parameters that are sent. A new
 * operation has to be added to both back-ends, even as an empty method.
 */
namespace BC.Veltrani.Analytics;

/// <summary>One analytics back-end: an operation for every event of the game's catalogue.</summary>
public interface IAnalyticsReporter
{
    /// <summary>
    /// The result is false when the back-end could not finish its preparations; VTRAnalyticsEvents
    /// only logs it.
    /// </summary>
    Task<bool> Initialize();
    void OnGameStart();
    void OnAgeGateShown();
    void OnAgeGateCompleted();
    void OnPrivacyShown();
    void OnPrivacyCompleted();
    void OnSplashScreenStarted();
    void OnSystemUpgraded(string system, int level);
    /// <summary>
    /// The count is the total unlocked so far, not the number just unlocked.
    /// </summary>
    void OnCollectibleUnlocked(int count);
    void OnBuildingBoughtSoft(int buildingId);
    void OnBuildingBoughtHard(int buildingId);
    void OnBuildingUnlocked(int buildingId);
    void OnLastBuildingUnlocked();
    void OnEndingCompleted();
    /// <summary>
    /// The number comes from the slot's id, not from counting slots.
    /// </summary>
    void OnExpeditionSlotUnlocked(int slotCount);
    void OnExpeditionSent();
    void OnExpeditionRushedWithHardCurrency();
    void OnExpeditionClaimed();
    void OnTutorialStarted(string tutorialId);
    void OnTutorialStepCompleted(string tutorialId, int step);
    void OnTutorialCompleted(string tutorialId);
    void OnSequenceStarted(string id);
    void OnSequenceStepCompleted(string id, int step);
    void OnSequenceCompleted(string id);
    void OnDailyHardCurrencyClaimed();
    void OnMiniGameStarted(string id);
    void OnCosmeticUnlocked(string cosmeticId);
    void OnCosmeticPreviewed(string cosmeticId, string planetId);
    void OnCosmeticAssigned(string cosmeticId, string planetId);
    /// <summary>
    /// The planet id is empty when no planet offers the skin set.
    /// </summary>
    void OnSkinsetUnlocked(string skinsetId, string planetId);
    void OnSkinsetPreviewed(string skinsetId, string planetId);
    void OnSkinsetAssigned(string skinsetId, string planetId);
}
