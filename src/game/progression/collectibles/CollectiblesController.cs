using BC.Veltrani.Galaxies;
using BC.Veltrani.Startup;
using Brindlecove.Framework.Interfaces;

namespace BC.Veltrani.Colletibles;

/// <summary>
/// The scene's way to the collectibles: an inventory per galaxy, of which one is active and fronted here, its
/// changes told as events, and its record built and restored for the save files.
/// </summary>
public sealed class CollectiblesController : Component, IInitializable, IGalaxyDependant
{
    internal GameReferences references = Run.Shared<GameReferences>();

    private Dictionary<string, CollectiblesManager>? managers;
    private string activeGalaxyId = "";
    private Action<string, CollectiblesInventorySave>? onSave;
    private Action<string, int>? onUpdateCollectible;
    private Action<string, int>? _onCollectibleUnlocked;

    // Plain events: a late subscriber hears only what comes after it.
    public event Action<string, CollectiblesInventorySave> OnSave
    {
        add => onSave += value;
        remove => onSave -= value;
    }

    /// <summary>After every entry loaded and every addition in the active galaxy.</summary>
    public event Action<string, int> OnUpdateCollectilbe
    {
        add => onUpdateCollectible += value;
        remove => onUpdateCollectible -= value;
    }

    /// <summary>When the active galaxy obtains an item for the first time in play; a loaded record never raises it.</summary>
    public event Action<string, int> OnCollectibleUnlocked
    {
        add => _onCollectibleUnlocked += value;
        remove => _onCollectibleUnlocked -= value;
    }

    /// <summary>Null until a galaxy has been handed over.</summary>
    public CollectiblesConfig? CurrentConfig => Active?.ConfigurationData;

    /// <summary>Whether something is left to obtain.</summary>
    public bool AreCollectiblesAvailable =>
        Active is { } active && active.ConfigurationData.CollectiblesInfo.Any(item => active.GetCollectibleAmount(item.Id) == 0);

    /// <summary>The sum of all amounts, which counts views in the room too.</summary>
    public int CollectiblesCount => Active?.GetCollectiblesCount() ?? 0;

    private CollectiblesManager? Active => activeGalaxyId == "" ? null : managers?.GetValueOrDefault(activeGalaxyId);

    public void Initialize()
    {
        managers = [];
        activeGalaxyId = "";
        references.AssignCollectiblesController(this);
    }

    /// <summary>A galaxy handed over again keeps its inventory.</summary>
    public void AddGalaxyState(GalaxyState state)
    {
        var all = Ready();
        if (!all.ContainsKey(state.GalaxyId))
            all[state.GalaxyId] = new CollectiblesManager(state.GalaxyData.CollectablesConfiguration ?? new CollectiblesConfig { collectableCollection = [] });
        SetActiveGalaxy(state.GalaxyId);
    }

    /// <summary>Moves the controller's two handlers to that galaxy's inventory; it is subscribed once however often it is called.</summary>
    public void SetActiveGalaxy(string id)
    {
        var all = Ready();
        if (all.GetValueOrDefault(activeGalaxyId) is { } previous)
        {
            previous.OnCollectableUpdated -= NotifyCollectiblesUpdated;
            previous.OnCollectibleAdded -= NotifyCollectibleUnlocked;
        }

        activeGalaxyId = id;
        if (all.GetValueOrDefault(id) is { } next)
        {
            next.OnCollectableUpdated += NotifyCollectiblesUpdated;
            next.OnCollectibleAdded += NotifyCollectibleUnlocked;
        }
        else
        {
            Log.Error($"No collectibles are kept for the galaxy \"{id}\"");
        }
    }

    /// <summary>Adds what the record holds and the inventory lacks; run again when the game regains focus.</summary>
    public void Load(string galaxyId, CollectiblesInventorySave save)
    {
        SetActiveGalaxy(galaxyId);
        Active?.Load(save);
    }

    /// <summary>Writes the active galaxy's inventory, in the order in which its items were obtained.</summary>
    public void Save()
    {
        if (Active is not { } active)
        {
            Log.Error("The collectibles have no active galaxy to save");
            return;
        }

        var record = new CollectiblesInventorySave([.. active.Inventory.Select(entry => new CollectibleSave(entry.Key, entry.Value))]);
        onSave?.Invoke(activeGalaxyId, record);
    }

    /// <summary>Obtains the item, or counts one more view of it.</summary>
    public void AddCollectable(string id)
    {
        if (Active is { } active)
            active.AddCollectable(id);
        else
            Log.Error($"The collectible {id} came before any galaxy");
    }

    public int GetCollectibleAmount(string id) => Active?.GetCollectibleAmount(id) ?? 0;

    private void NotifyCollectiblesUpdated(string id, int amount) => onUpdateCollectible?.Invoke(id, amount);

    private void NotifyCollectibleUnlocked(string id, int amount) => _onCollectibleUnlocked?.Invoke(id, amount);

    private Dictionary<string, CollectiblesManager> Ready() =>
        managers ?? throw new InvalidOperationException("The collectibles are used before the controller is initialized.");
}
