/*
 * Sends the game's events to the analytics service as named custom events. Initialize starts the
 * service and settles the consent it asks for; the other operations each pick an event name and
 * its parameters and go through Send. Nothing here checks whether the service has started, so
 * VTRAnalyticsEvents decides if and when Initialize is called.
 */
using BC.Veltrani.Consent;
using Veltrani.Providers;

namespace BC.Veltrani.Analytics;

/// <summary>The live analytics: each operation is one custom event of the analytics service, built anew.</summary>
public sealed class VtrAnalyticsCloud : IAnalyticsReporter
{
    /// <summary>
    /// Compared with the identifiers the service returns and sent back to it, so it must match the
    /// service's spelling exactly.
    /// </summary>
    private const string ChinaConsent = "pipl";
    /// <summary>
    /// Sent as the age when none is stored, so 15 in the data can mean either a real age or a
    /// missing one.
    /// </summary>
    private const int AgeWhenUnknown = 15;

    private static IAnalyticsService Service => Provider.Analytics;

    /// <summary>Fails when the service cannot start; a failed consent check only completes with false.</summary>
    public async Task<bool> Initialize()
    {
        // Stands outside the try block, so a failed start reaches the caller as an exception,
        // which VTRAnalyticsEvents logs. The consent check needs a started service and comes after
        // it.
        await Service.Start();
        try
        {
            var consents = await Service.CheckForRequiredConsents();
            // The count is tested first because an empty list has no entry 0. Only the first entry
            // is compared; if it matches, the opt-in is answered with false without asking the
            // player.
            if (consents.Count > 0 && consents[0] == ChinaConsent)
                Service.ProvideOptInConsent(ChinaConsent, false);
            // Means that the check went through, also when the opt-in was just declined.
            return true;
        }
        catch (ConsentCheckException exception)
        {
            Log.Warning($"The analytics consent check failed: {exception.Message}");
            return false;
        }
    }

    public void OnGameStart() => Send("gameStart", ("gameVersion", Application.Version));
    public void OnAgeGateShown() => Send("ageGateShown", ("gameVersion", Application.Version));

    public void OnAgeGateCompleted()
    {
        Send("ageGateCompleted");
        // The age goes out in an event of its own and is read from the stored settings at this
        // moment, not taken from the age gate's event.
        Send("AgeGate_Set", ("age", StoredSettings.GetInt(CCPA.AgeKey, AgeWhenUnknown)));
    }

    public void OnPrivacyShown() => Send("privacyScreenShown");
    public void OnPrivacyCompleted() => Send("privacyScreenCompleted");
    public void OnSplashScreenStarted() => Send("splashScreenStarted");
    /// <summary>
    /// For system "Laser" at level 3 the service gets "systemUpgraded" with systemId "Laser" and
    /// systemLevel 3.
    /// </summary>
    public void OnSystemUpgraded(string system, int level) => Send("systemUpgraded", ("systemId", system), ("systemLevel", level));
    public void OnCollectibleUnlocked(int count) => Send("unlockedCollectibles", ("collectiblesCount", count));
    /// <summary>
    /// Buildings are called critters in the data. These names are what the service receives, so
    /// renaming one here starts a new event there instead of continuing the old.
    /// </summary>
    public void OnBuildingBoughtSoft(int buildingId) => Send("critterBoughtSoftCurrency", ("critterId", buildingId));
    public void OnBuildingBoughtHard(int buildingId) => Send("critterBoughtHardCurrency", ("critterId", buildingId));
    public void OnBuildingUnlocked(int buildingId) => Send("unlockedCritter", ("critterId", buildingId));
    public void OnLastBuildingUnlocked() => Send("lastCritterUnlocked");
    public void OnEndingCompleted() => Send("endingCompleted");
    public void OnExpeditionSlotUnlocked(int slotCount) => Send("expeditionSlots", ("unlockedSlots", slotCount));
    public void OnExpeditionSent() => Send("expeditionSent");
    public void OnExpeditionRushedWithHardCurrency() => Send("expeditionSpeedUpHardCurrency");
    public void OnExpeditionClaimed() => Send("expeditionClaimed");
    public void OnTutorialStarted(string tutorialId) => Send("tutorialStarted", ("tutorialId", tutorialId));
    public void OnTutorialStepCompleted(string tutorialId, int step) => Send("tutorialStepCompleted", ("tutorialId", tutorialId), ("tutorialStep", step));
    public void OnTutorialCompleted(string tutorialId) => Send("tutorialCompleted", ("tutorialId", tutorialId));
    public void OnSequenceStarted(string id) => Send("sequenceStarted", ("sequenceId", id));
    public void OnSequenceStepCompleted(string id, int step) => Send("sequenceStepCompleted", ("sequenceId", id), ("sequenceStep", step));
    public void OnSequenceCompleted(string id) => Send("sequenceCompleted", ("sequenceId", id));
    public void OnDailyHardCurrencyClaimed() => Send("dailyHardCurrencyClaimed");
    public void OnMiniGameStarted(string id) => Send("miniGameStarted", ("miniGameId", id));
    public void OnCosmeticUnlocked(string cosmeticId) => Send("cosmeticUnlocked", ("cosmeticId", cosmeticId));
    public void OnCosmeticPreviewed(string cosmeticId, string planetId) => Send("cosmeticPreviewed", ("cosmeticId", cosmeticId), ("planetId", planetId));
    public void OnCosmeticAssigned(string cosmeticId, string planetId) => Send("cosmeticAssigned", ("cosmeticId", cosmeticId), ("planetId", planetId));
    public void OnSkinsetUnlocked(string skinsetId, string planetId) => Send("skinsetUnlocked", ("skinsetId", skinsetId), ("planetId", planetId));
    public void OnSkinsetPreviewed(string skinsetId, string planetId) => Send("skinsetPreviewed", ("skinsetId", skinsetId), ("planetId", planetId));
    public void OnSkinsetAssigned(string skinsetId, string planetId) => Send("skinsetAssigned", ("skinsetId", skinsetId), ("planetId", planetId));

    /// <summary>
    /// An operation without parameters passes an empty dictionary, not null.
    /// </summary>
    private static void Send(string name, params (string Key, object Value)[] parameters) =>
        Service.CustomEvent(name, AnalyticsParameters.Of(parameters));
}
