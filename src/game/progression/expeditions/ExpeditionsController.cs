using BC.Veltrani.Galaxies;
using BC.Veltrani.Rewards;
using BC.Veltrani.Startup;
using Brindlecove.Framework.Interfaces;
using Brindlecove.Veltrani.Types;

namespace BC.Veltrani.Expeditions;

/// <summary>
/// Runs the expeditions: one manager per galaxy, of which the active one is fronted for the screens. A claim has the
/// reward rolled and paid before the slot is released and its next expedition sent.
/// </summary>
public sealed class ExpeditionsController : Component, IInitializable, IGalaxyDependant
{
    internal GameReferences references = Run.Shared<GameReferences>();
    public required RewardController rewardController;

    private Dictionary<string, ExpeditionsManager> managers = [];
    private string activeGalaxyId = "";
    private Action? expeditionDataLoaded;

    public event Action<string, ExpeditionsManagerSave>? OnSave;

    /// <summary>After every load; a new subscriber is told at once when the active galaxy is loaded.</summary>
    public event Action ExpeditionDataLoaded
    {
        add
        {
            expeditionDataLoaded += value;
            if (Active is { IsLoaded: true })
                value();
        }
        remove => expeditionDataLoaded -= value;
    }

    public event Action<List<ExpeditionSlot>>? GalaxyChanged;
    public event Action<ExpeditionSlot>? SlotUnlocked;
    public event Action<ExpeditionSlot>? ExpeditionAttached;
    public event Action<ExpeditionSlot>? ExpeditionReleased;
    public event Action<ExpeditionSlot>? ExpeditionUpdated;
    public event Action<Expedition>? ExpeditionCompleted;
    public event Action<Expedition>? HardCurrencyRushed;

    /// <summary>Bound in the scene; raised after every completion.</summary>
    public SceneEvent ExpeditionCompletedInScene { get; } = [];

    /// <summary>Every slot of the active galaxy in slot order, blocked ones included.</summary>
    public List<ExpeditionSlot> ActiveExpeditions => Active?.ActiveSlots ?? [];

    private ExpeditionsManager? Active => managers.GetValueOrDefault(activeGalaxyId);

    public void Initialize()
    {
        references.AssignExpeditionsController(this);
        managers = [];
        activeGalaxyId = "";
    }

    public void AddGalaxyState(GalaxyState state)
    {
        if (state.GalaxyData.ExpeditionsConfiguration is not { } config)
        {
            Log.Error("The galaxy " + state.GalaxyId + " has no expeditions");
            return;
        }

        var manager = new ExpeditionsManager(config, OnExpeditionCompleted);
        manager.HardCurrencyRushed += OnHardCurrencyRushed;
        managers[state.GalaxyId] = manager;
        SetActiveGalaxy(state.GalaxyId);
    }

    public void SetActiveGalaxy(string galaxyId)
    {
        if (Active is { } previous)
        {
            previous.OnSlotUnlocked -= RelaySlotUnlocked;
            previous.OnExpeditionAttachedToSlot -= RelayExpeditionAttached;
            previous.OnExpeditionReleasedFromSlot -= RelayExpeditionReleased;
            previous.OnExpeditionUpdatedInSlot -= RelayExpeditionUpdated;
        }

        activeGalaxyId = galaxyId;
        if (Active is not { } next)
            return;
        next.OnSlotUnlocked += RelaySlotUnlocked;
        next.OnExpeditionAttachedToSlot += RelayExpeditionAttached;
        next.OnExpeditionReleasedFromSlot += RelayExpeditionReleased;
        next.OnExpeditionUpdatedInSlot += RelayExpeditionUpdated;
        GalaxyChanged?.Invoke(next.ActiveSlots);
    }

    /// <summary>At start and on every return; what is held keeps running.</summary>
    public void Load(string id, ExpeditionsManagerSave save)
    {
        managers.GetValueOrDefault(id)?.LoadData(save);
        expeditionDataLoaded?.Invoke();
    }

    /// <summary>Every galaxy's record, not only the active one's.</summary>
    public void Save()
    {
        foreach (var (id, manager) in managers)
            OnSave?.Invoke(id, manager.SaveData());
    }

    public void StartExpedition(string slotId) => Active?.CreateExpeditionInSlot(slotId);

    /// <summary>
    /// Pays the reward of a completed expedition, releases its slot and sends the slot's next one. An expedition that
    /// is still exploring cannot be claimed: it would pay before it has returned.
    /// </summary>
    public void ClaimExpedition(string id)
    {
        if (Active?.GetSlotFromExpeditionId(id) is not { CurrentExpedition.Status: ExpeditionStatus.Completed } slot)
            return;
        rewardController.CreateReward(slot);
        Active.ClaimExpedition(id);
    }

    public void RushExpeditionWithAd(string expeditionId) => Active?.ForceExpeditionArriveWithAd(expeditionId);

    public double GetSlotUnlockCost(int slotIndex) => Active?.CalculateUnlockSlotCost(slotIndex) ?? 0;

    public double GetRushCost(string expeditionId) =>
        Active is { } manager && manager.ActiveExpeditions.ContainsKey(expeditionId) ? manager.CalculateRushCost(expeditionId) : 0;

    /// <summary>Something to send or to claim.</summary>
    public bool HasAvailableSlots() => ActiveExpeditions.Exists(slot => slot.Status == ExpeditionSlotStatus.Available
        || slot is { Status: ExpeditionSlotStatus.Occupied, CurrentExpedition.Status: ExpeditionStatus.Completed });

    public bool HasUnlockedSlots() => ActiveExpeditions.Exists(slot => slot.Status != ExpeditionSlotStatus.Blocked);

    private void OnExpeditionCompleted(Expedition expedition)
    {
        ExpeditionCompleted?.Invoke(expedition);
        ExpeditionCompletedInScene.Invoke();
    }

    private void OnHardCurrencyRushed(Expedition expedition) => HardCurrencyRushed?.Invoke(expedition);
    private void RelaySlotUnlocked(ExpeditionSlot slot) => SlotUnlocked?.Invoke(slot);
    private void RelayExpeditionAttached(ExpeditionSlot slot) => ExpeditionAttached?.Invoke(slot);
    private void RelayExpeditionReleased(ExpeditionSlot slot) => ExpeditionReleased?.Invoke(slot);
    private void RelayExpeditionUpdated(ExpeditionSlot slot) => ExpeditionUpdated?.Invoke(slot);
}
