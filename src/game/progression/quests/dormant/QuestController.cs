using BC.Veltrani.Galaxies;
using Brindlecove.Veltrani.Types;

namespace BC.Veltrani.Quests;

/// <summary>
/// Keeps the daily quests of each galaxy and redeems them into the galaxy's reward channels. The game does not
/// switch quests on: nothing places this controller in a scene or hands it a galaxy.
/// </summary>
public sealed class QuestController : Component
{
    private readonly Dictionary<string, QuestManager> controllers = [];
    private string activeGalaxyId = "";
    private Action<string>? onRedeemQuest;
    private Action<string, double>? onQuestInfoUpdate;

    /// <summary>Raised with the id of a quest that was redeemed.</summary>
    public Action<string>? OnRedeemQuest
    {
        get => onRedeemQuest;
        set => onRedeemQuest = value;
    }

    /// <summary>Raised with a quest's id and its new progress, for the active galaxy only.</summary>
    public Action<string, double>? OnQuestInfoUpdate
    {
        get => onQuestInfoUpdate;
        set => onQuestInfoUpdate = value;
    }

    public string ActiveGalaxyId => activeGalaxyId;

    public QuestManager? ActiveManager => controllers.GetValueOrDefault(activeGalaxyId);

    public QuestManager? GetManager(string galaxyId) => controllers.GetValueOrDefault(galaxyId);

    /// <summary>Draws the galaxy's quests, pays them through its four reward channels, and makes it the active galaxy.</summary>
    public void AddGalaxy(GalaxyState galaxy)
    {
        var manager = new QuestManager(galaxy.GalaxyData.AvailableQuests);
        // Through the state's channels as they stand when a quest pays, so that later listeners are paid too.
        manager.AddRedeemSource(RewardType.SoftCurrency, amount => galaxy.OnSoftCurrencyRedeem?.Invoke(amount));
        manager.AddRedeemSource(RewardType.PremiumCurrency, amount => galaxy.OnPremiumCurrencyRedeem?.Invoke(amount));
        manager.AddRedeemSource(RewardType.Collectable, amount => galaxy.OnCollectablleRedeem?.Invoke(amount));
        manager.AddRedeemSource(RewardType.Skin, amount => galaxy.OnSkinRedeem?.Invoke(amount));
        // A galaxy added again replaces its manager, which may be the one that is active.
        if (ActiveManager is { } active)
            active.OnUpdateQuest -= ForwardQuestInfo;
        activeGalaxyId = "";
        controllers[galaxy.GalaxyId] = manager;
        SetActiveGalaxy(galaxy.GalaxyId);
    }

    public void SetActiveGalaxy(string id)
    {
        if (ActiveManager is { } previous)
            previous.OnUpdateQuest -= ForwardQuestInfo;
        if (controllers.TryGetValue(id, out var next))
            next.OnUpdateQuest += ForwardQuestInfo;
        activeGalaxyId = id;
    }

    public void RedeemQuest(string id)
    {
        if (ActiveManager?.RedeemQuest(id) == true)
            onRedeemQuest?.Invoke(id);
    }

    private void ForwardQuestInfo(string id, double progress) => onQuestInfoUpdate?.Invoke(id, progress);
}
