/*
 * Maps the same operations to the older service's events. Send passes each one on as a name with a
 * set of parameters, as in VtrAnalyticsCloud, but several names here are built from an id instead
 * of being fixed. Initialize only enables the service and makes no consent check, so the decision
 * to call it must already take the player's age into account.
 */
using Veltrani.Providers;

namespace BC.Veltrani.Analytics;

/// <summary>The other back-end: the same operations as the older analytics' events, under their older names.</summary>
public sealed class VtrLegacyAnalytics : IAnalyticsReporter
{
    private static ILegacyAnalytics Service => Provider.LegacyAnalytics;

    /// <summary>
    /// Nothing is awaited, so the task is already complete on return and its result is true. An
    /// exception from Enable comes straight out of the call, not through the task.
    /// </summary>
    public Task<bool> Initialize()
    {
        Service.Enable();
        return Task.FromResult(true);
    }

    public void OnGameStart() => Send("GameStart", ("Version", Application.Version));
    public void OnAgeGateShown() => Send("AgeGateShown", ("Version", Application.Version));
    /// <summary>
    /// Unlike VtrAnalyticsCloud, this back-end sends no age along with the completed gate.
    /// </summary>
    public void OnAgeGateCompleted() => Send("AgeGateCompleted");
    public void OnPrivacyShown() => Send("PrivacyScreenShown");
    public void OnPrivacyCompleted() => Send("PrivacyScreenCompleted");
    public void OnSplashScreenStarted() => Send("SplashScreenStarted");
    /// <summary>
    /// The system's own name is the event name, so each system has its own event: "Laser" at level
    /// 3 is sent as "Laser" with Level 3.
    /// </summary>
    public void OnSystemUpgraded(string system, int level) => Send(system, ("Level", level));
    public void OnCollectibleUnlocked(int count) => Send("UnlockedCollectibles", ("Collectibles", count));
    public void OnBuildingBoughtSoft(int buildingId) => Send("BuildingBoughtSoftCurrency", ("Building", buildingId));
    public void OnBuildingBoughtHard(int buildingId) => Send("BuildingBoughtHardCurrency", ("Building", buildingId));
    public void OnBuildingUnlocked(int buildingId) => Send("UnlockedBuilding", ("Building", buildingId));
    public void OnLastBuildingUnlocked() => Send("LastBuildingUnlocked");
    public void OnEndingCompleted() => Send("EndingCompleted");
    public void OnExpeditionSlotUnlocked(int slotCount) => Send("ExpeditionSlots", ("UnlockedSlots", slotCount));
    public void OnExpeditionSent() => Send("ExpeditionSent");
    public void OnExpeditionRushedWithHardCurrency() => Send("ExpeditionSpeedUpHardCurrency");
    public void OnExpeditionClaimed() => Send("ExpeditionClaimed");
    public void OnTutorialStarted(string tutorialId) => Send(tutorialId + "-Started");
    /// <summary>
    /// Step 2 of a tutorial "Intro" is sent as "Intro-Step" with Step 2; the number is a parameter,
    /// so the steps share one event name.
    /// </summary>
    public void OnTutorialStepCompleted(string tutorialId, int step) => Send(tutorialId + "-Step", ("Step", step));
    public void OnTutorialCompleted(string tutorialId) => Send(tutorialId + "-Completed");
    /// <summary>
    /// Sequences build their names as tutorials do, so a sequence and a tutorial need different ids
    /// to stay apart in the data.
    /// </summary>
    public void OnSequenceStarted(string id) => Send(id + "-Started");
    public void OnSequenceStepCompleted(string id, int step) => Send(id + "-Step", ("Step", step));
    public void OnSequenceCompleted(string id) => Send(id + "-Completed");
    public void OnDailyHardCurrencyClaimed() => Send("DailyHardCurrencyClaimed");
    /// <summary>
    /// Has the same event and parameter name as in VtrAnalyticsCloud, unlike the capitalised names
    /// around it.
    /// </summary>
    public void OnMiniGameStarted(string id) => Send("miniGameStarted", ("miniGameId", id));

    // The older analytics has no events for customization.
    public void OnCosmeticUnlocked(string cosmeticId) { }
    public void OnCosmeticPreviewed(string cosmeticId, string planetId) { }
    public void OnCosmeticAssigned(string cosmeticId, string planetId) { }
    public void OnSkinsetUnlocked(string skinsetId, string planetId) { }
    public void OnSkinsetPreviewed(string skinsetId, string planetId) { }
    public void OnSkinsetAssigned(string skinsetId, string planetId) { }

    private static void Send(string name, params (string Key, object Value)[] parameters) =>
        Service.CustomEvent(name, AnalyticsParameters.Of(parameters));
}
