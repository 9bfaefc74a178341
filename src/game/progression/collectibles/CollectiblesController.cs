using BC.Veltrani.Galaxies;
using BC.Veltrani.Startup;
using Brindlecove.Framework.Interfaces;

namespace BC.Veltrani.Colletibles;

/// <summary>Where the game reaches the collectibles: one inventory per galaxy, of which one is active.</summary>
public sealed class CollectiblesController : Component, IInitializable, IGalaxyDependant
{
    internal GameReferences references = Run.Shared<GameReferences>();

    private Dictionary<string, CollectiblesManager>? managers;
    private string activeGalaxyId = "";

    public event Action<string, CollectiblesInventorySave>? OnSave;
    public event Action<string, int>? OnUpdateCollectilbe;
    public event Action<string, int>? OnCollectibleUnlocked;

    public CollectiblesConfig? CurrentConfig => Active?.ConfigurationData;

    /// <summary>Something of the active galaxy's catalogue is still to be obtained.</summary>
    public bool AreCollectiblesAvailable =>
        Active is { } manager && manager.ConfigurationData.CollectiblesInfo.Any(item => manager.GetCollectibleAmount(item.Id) == 0);

    public int CollectiblesCount => Active?.GetCollectiblesCount() ?? 0;

    private CollectiblesManager? Active => activeGalaxyId == "" ? null : managers?.GetValueOrDefault(activeGalaxyId);

    public void Initialize()
    {
        managers = [];
        activeGalaxyId = "";
        references.AssignCollectiblesController(this);
    }

    public void AddGalaxyState(GalaxyState state)
    {
        if (state.GalaxyData.CollectablesConfiguration is not { } config || managers == null || managers.ContainsKey(state.GalaxyId))
            return;
        managers[state.GalaxyId] = new CollectiblesManager(config);
        SetActiveGalaxy(state.GalaxyId);
    }

    public void SetActiveGalaxy(string id)
    {
        if (Active is { } previous)
        {
            previous.OnCollectableUpdated -= NotifyCollectiblesUpdated;
            previous.OnCollectibleAdded -= NotifyCollectibleUnlocked;
        }

        activeGalaxyId = id;
        if (Active is { } next)
        {
            next.OnCollectableUpdated += NotifyCollectiblesUpdated;
            next.OnCollectibleAdded += NotifyCollectibleUnlocked;
        }
    }

    public void Load(string galaxyId, CollectiblesInventorySave save)
    {
        SetActiveGalaxy(galaxyId);
        Active?.Load(save);
    }

    public void Save()
    {
        if (Active is { } manager)
            OnSave?.Invoke(activeGalaxyId, new CollectiblesInventorySave([.. manager.Inventory.Select(entry => new CollectibleSave(entry.Key, entry.Value))]));
    }

    public void AddCollectable(string id) => Active?.AddCollectable(id);

    public int GetCollectibleAmount(string id) => Active?.GetCollectibleAmount(id) ?? 0;

    private void NotifyCollectiblesUpdated(string id, int amount) => OnUpdateCollectilbe?.Invoke(id, amount);

    private void NotifyCollectibleUnlocked(string id, int amount) => OnCollectibleUnlocked?.Invoke(id, amount);
}
