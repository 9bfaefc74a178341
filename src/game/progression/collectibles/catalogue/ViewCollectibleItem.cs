namespace BC.Veltrani.Colletibles;

/// <summary>
/// One cell of the catalogue: an owned collectible in its colours, one still to find as a dark shape that does not
/// answer a tap, and a new one marked as such. A cell past the end of the catalogue is empty.
/// </summary>
public sealed class ViewCollectibleItem : Component
{
    public required Image icon;
    internal UITweener? tweener;
    public required Button _button;

    /// <summary>Shown while the collectible has not been seen in the room.</summary>
    internal SceneObject? newBadge;

    private ViewCollectibleData? collectibleData;
    private Action<ViewCollectibleData>? _clickCollectibleAction;

    public ViewCollectibleData? CollectibleData => collectibleData;

    public void Initialize(ViewCollectibleData? data, Action<ViewCollectibleData>? clicked)
    {
        collectibleData = data;
        _clickCollectibleAction = clicked;
        icon.SceneObject.IsActive = data != null;
        icon.Sprite = data?.Icon;
        icon.Color = data is { Unlocked: true } ? Color.White : Color.Black;
        _button.Interactable = data is { Unlocked: true };
        newBadge?.IsActive = data is { IsNew: true };
        if (SceneObject.IsActiveInHierarchy)
            tweener?.FadeInDefault();
    }

    /// <summary>Bound to the cell's button.</summary>
    public void OpenFullView()
    {
        if (collectibleData != null)
            _clickCollectibleAction?.Invoke(collectibleData);
    }

    protected override void OnCreated() => _button.Clicked.Add(OpenFullView);
}
