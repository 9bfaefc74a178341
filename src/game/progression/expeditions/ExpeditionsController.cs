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
    private Action<string, ExpeditionsManagerSave>? onSave;
    private Action? expeditionDataLoaded;
    private Action<List<ExpeditionSlot>>? galaxyChanged;
    private Action<ExpeditionSlot>? slotUnlocked;
    private Action<ExpeditionSlot>? expeditionAttached;
    private Action<ExpeditionSlot>? expeditionReleased;
    private Action<ExpeditionSlot>? expeditionUpdated;

    /// <summary>Bound in the scene; raised after every completion.</summary>
    public SceneEvent _expeditionCompleted { get; } = [];

    private Action<Expedition>? expeditionCompleted;
    private Action<Expedition>? _hardCurrencyRushed;
    internal GameReferences references = Run.Shared<GameReferences>();
    public required RewardController rewardController;
    private Dictionary<string, ExpeditionsManager> managers = [];
    private string activeGalaxyId = "";

    // Plain events, but for the load: a late subscriber hears only what comes after it.
    public event Action<string, ExpeditionsManagerSave> OnSave
    {
        add => onSave += value;
        remove => onSave -= value;
    }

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

    public event Action<List<ExpeditionSlot>> GalaxyChanged
    {
        add => galaxyChanged += value;
        remove => galaxyChanged -= value;
    }

    /// <summary>Before the slot's first expedition is sent.</summary>
    public event Action<ExpeditionSlot> SlotUnlocked
    {
        add => slotUnlocked += value;
        remove => slotUnlocked -= value;
    }

    public event Action<ExpeditionSlot> ExpeditionAttached
    {
        add => expeditionAttached += value;
        remove => expeditionAttached -= value;
    }

    /// <summary>A claim emptied the slot; its next expedition is sent right after.</summary>
    public event Action<ExpeditionSlot> ExpeditionReleased
    {
        add => expeditionReleased += value;
        remove => expeditionReleased -= value;
    }

    /// <summary>Never raised: the managers announce no updates per slot.</summary>
    public event Action<ExpeditionSlot> ExpeditionUpdated
    {
        add => expeditionUpdated += value;
        remove => expeditionUpdated -= value;
    }

    /// <summary>An expedition of any galaxy came back: its time ran out, it was rushed, or it was restored as returned.</summary>
    public event Action<Expedition> ExpeditionCompleted
    {
        add => expeditionCompleted += value;
        remove => expeditionCompleted -= value;
    }

    /// <summary>Rushed with premium currency, just before it completes.</summary>
    public event Action<Expedition> HardCurrencyRushed
    {
        add => _hardCurrencyRushed += value;
        remove => _hardCurrencyRushed -= value;
    }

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
        galaxyChanged?.Invoke(next.ActiveSlots);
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
            onSave?.Invoke(id, manager.SaveData());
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
        expeditionCompleted?.Invoke(expedition);
        _expeditionCompleted.Invoke();
    }

    private void OnHardCurrencyRushed(Expedition expedition) => _hardCurrencyRushed?.Invoke(expedition);
    private void RelaySlotUnlocked(ExpeditionSlot slot) => slotUnlocked?.Invoke(slot);
    private void RelayExpeditionAttached(ExpeditionSlot slot) => expeditionAttached?.Invoke(slot);
    private void RelayExpeditionReleased(ExpeditionSlot slot) => expeditionReleased?.Invoke(slot);
    private void RelayExpeditionUpdated(ExpeditionSlot slot) => expeditionUpdated?.Invoke(slot);
}
