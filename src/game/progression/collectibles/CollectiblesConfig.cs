namespace BC.Veltrani.Colletibles;

/// <summary>A galaxy's catalogue in display order, with a mirror of the inventory's amounts for the room to watch.</summary>
public sealed class CollectiblesConfig : SharedAsset
{
    public required CollectibleData[] collectableCollection;
    internal Color normalColor = Color.Parse("#7ED9A0");
    internal Color rareColor = Color.Parse("#5CC8F2");
    internal Color epicColor = Color.Parse("#B79CFF");
    internal Color legendaryColor = Color.Parse("#FFD166");

    private Dictionary<string, int> _collectiblesStates = [];

    /// <summary>Raised whenever an item's amount is set, not only the first time.</summary>
    public event Action<string>? ItemUnlocked;

    public IReadOnlyDictionary<string, int> CollectibleStates => _collectiblesStates;
    public IReadOnlyList<CollectibleData> CollectiblesInfo => collectableCollection;

    public void Initialize() => _collectiblesStates = collectableCollection.ToDictionary(item => item.Id, _ => 0);

    public void UpdateCollectibleState(string collectibleId, int amount)
    {
        if (!_collectiblesStates.ContainsKey(collectibleId))
            return;
        _collectiblesStates[collectibleId] = amount;
        ItemUnlocked?.Invoke(collectibleId);
    }

    public int GetItemAmount(string collectibleId) => _collectiblesStates.GetValueOrDefault(collectibleId);

    public int GetTotalUnlockedCollectiblesCount() => _collectiblesStates.Values.Count(amount => amount > 0);

    public CollectibleData? GetCollectable(string id) => Array.Find(collectableCollection, item => item.Id == id);
}
