using BC.Veltrani.Rewards;

namespace BC.Veltrani.Colletibles;

/// <summary>
/// A collectible's place in the room. It stands there once the collectible is owned, appearing the moment it is
/// obtained even while the room is open, and a tap on it tells about it.
/// </summary>
public sealed class CollectibleRoomItem : TapReceiver
{
    public required string _itemId;
    internal GameReferences _gameReferences = Run.Shared<GameReferences>();
    public required CollectiblesConfig _collectiblesConfig;
    internal ViewRewardVisualizerConnector _visualizerConnector = Run.Shared<ViewRewardVisualizerConnector>();

    internal CollectibleData? collectibleData;

    public string ItemId => _itemId;

    /// <summary>Counts one more view of it, which also tells that it has been seen.</summary>
    public void SetAsSeen() => _gameReferences.CollectiblesController?.AddCollectable(_itemId);

    public override void OnPointerClick(Vector2 pointerPosition)
    {
        base.OnPointerClick(pointerPosition);
        if (collectibleData == null || _collectiblesConfig.GetItemAmount(_itemId) <= 0
            || _visualizerConnector.Controller.NullCheck() is not { } visualizer)
            return;
        visualizer.ShowReward(new ViewRewardVisualizerSetup(0, collectibleData.Icon, ViewRewardVisualizer.ViewRewardType.Collectible, isNew: false,
            collectibleData.Description, collectibleData.Name));
    }

    protected override void OnCreated()
    {
        _collectiblesConfig.ItemUnlocked += OnItemUnlocked;
        collectibleData = _collectiblesConfig.GetCollectable(_itemId);
        if (collectibleData == null)
            Log.Error($"The room holds {_itemId}, which the catalogue does not list");
    }

    protected override void OnEnabled()
    {
        if (_collectiblesConfig.GetItemAmount(_itemId) <= 0)
            SceneObject.IsActive = false;
    }

    protected override void OnDestroyed() => _collectiblesConfig.ItemUnlocked -= OnItemUnlocked;

    private void OnItemUnlocked(string id)
    {
        if (id != _itemId || _collectiblesConfig.GetItemAmount(_itemId) <= 0)
            return;
        _collectiblesConfig.ItemUnlocked -= OnItemUnlocked;
        SceneObject.IsActive = true;
    }
}
