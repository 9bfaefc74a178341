namespace BC.Veltrani.Colletibles;

/// <summary>One galaxy's inventory. An amount counts no copies: 0 is not owned, 1 is not yet seen in the room, more is seen.</summary>
public sealed class CollectiblesManager
{
    private readonly CollectiblesConfig configurationData;
    private readonly OrderedDictionary<string, int> inventory = [];
    private Action<string, int>? onCollectibleUpdated;
    private Action<string, int>? _onCollectibleAdded;

    public CollectiblesManager(CollectiblesConfig config)
    {
        configurationData = config;
        config.Initialize();
    }

    /// <summary>An item was obtained in play; loading never raises it.</summary>
    public event Action<string, int> OnCollectibleAdded
    {
        add => _onCollectibleAdded += value;
        remove => _onCollectibleAdded -= value;
    }

    /// <summary>After every entry loaded and every addition. A subscriber reads the list, combines and writes it back.</summary>
    public Action<string, int>? OnCollectableUpdated
    {
        get => onCollectibleUpdated;
        set => onCollectibleUpdated = value;
    }

    public CollectiblesConfig ConfigurationData => configurationData;
    public IReadOnlyDictionary<string, int> Inventory => inventory;

    /// <summary>Adds the ids that are not held yet. Ids outside the catalogue are kept, so that saving never loses them.</summary>
    public void Load(CollectiblesInventorySave save)
    {
        foreach (var entry in save.Inventory)
        {
            if (entry is not { Id.Length: > 0, Amount: >= 0 } || !inventory.TryAdd(entry.Id, entry.Amount))
            {
                // A second entry of an id, unless it is the game's own record handed again on returning.
                save.HeldUnplaced |= entry is null || !inventory.TryGetValue(entry.Id, out var held) || held != entry.Amount;
                continue;
            }
            configurationData.UpdateCollectibleState(entry.Id, entry.Amount);
            onCollectibleUpdated?.Invoke(entry.Id, entry.Amount);
        }
    }

    /// <summary>Obtains an item, or counts one more view of it.</summary>
    public void AddCollectable(string id)
    {
        // A record may hold an entry of amount 0, which owns nothing yet.
        var isNew = !inventory.TryGetValue(id, out var before) || before <= 0;
        var amount = inventory[id] = int.CreateSaturating(before + 1L);
        configurationData.UpdateCollectibleState(id, amount);
        if (isNew)
            _onCollectibleAdded?.Invoke(id, amount);
        onCollectibleUpdated?.Invoke(id, amount);
    }

    public int GetCollectibleAmount(string id) => inventory.TryGetValue(id, out var amount) ? amount : 0;

    /// <summary>The sum of all amounts, so views count too.</summary>
    public int GetCollectiblesCount() => int.CreateSaturating(inventory.Values.Sum(amount => (long)amount));
}
