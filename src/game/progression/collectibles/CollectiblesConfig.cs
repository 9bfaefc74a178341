namespace BC.Veltrani.Colletibles;

/// <summary>A galaxy's catalogue in display order, with a mirror of the inventory's amounts for the room to watch.</summary>
public sealed class CollectiblesConfig : SharedAsset
{
    private Action<string>? _itemUnlocked;
    private Dictionary<string, int> _collectiblesStates = [];
    public required CollectibleData[] collectableCollection;
    internal Color normalColor = Color.Parse("#7ED9A0");
    internal Color rareColor = Color.Parse("#5CC8F2");
    internal Color epicColor = Color.Parse("#B79CFF");
    internal Color legendaryColor = Color.Parse("#FFD166");

    /// <summary>Raised whenever an item's amount is set, not only the first time.</summary>
    public event Action<string> ItemUnlocked
    {
        add => _itemUnlocked += value;
        remove => _itemUnlocked -= value;
    }

    public IReadOnlyDictionary<string, int> CollectibleStates => _collectiblesStates;
    public IReadOnlyList<CollectibleData> CollectiblesInfo => collectableCollection;

    /// <summary>Every catalogue id at amount 0. An id listed twice keeps its first place.</summary>
    public void Initialize()
    {
        _collectiblesStates = [];
        foreach (var item in collectableCollection)
            _collectiblesStates.TryAdd(item.Id, 0);
    }

    public void UpdateCollectibleState(string collectibleId, int amount)
    {
        if (!_collectiblesStates.ContainsKey(collectibleId))
            return;
        _collectiblesStates[collectibleId] = amount;
        _itemUnlocked?.Invoke(collectibleId);
    }

    public int GetItemAmount(string collectibleId) => _collectiblesStates.GetValueOrDefault(collectibleId);

    public int GetTotalUnlockedCollectiblesCount() => _collectiblesStates.Values.Count(amount => amount > 0);

    public CollectibleData? GetCollectable(string id) => Array.Find(collectableCollection, item => item.Id == id);

    /// <summary>
    /// An item that the active galaxy does not own yet, or null when none is left. The shared generator is reseeded with
    /// the whole seconds of game time first, so two picks within one second draw the same place.
    /// </summary>
    public CollectibleData? GetRandomCollectable(CollectiblesController collectiblesController)
    {
        SharedRandom.Reseed((int)Time.SinceStart);
        var unowned = Array.FindAll(collectableCollection, item => collectiblesController.GetCollectibleAmount(item.Id) == 0);
        return unowned.Length == 0 ? null : unowned[SharedRandom.Integer(0, unowned.Length)];
    }

    /// <summary>The first entry, owned or not: the first reward of all is always the same.</summary>
    public CollectibleData? GetFirstcollectable(CollectiblesController collectiblesController) =>
        collectableCollection.Length == 0 ? null : collectableCollection[0];
}
