namespace BC.Veltrani.Colletibles;

/// <summary>The drawn part of a room object: each time it comes into view, its collectible counts as seen once more.</summary>
public sealed class CollectibleItemRenderer : Component
{
    internal CollectibleRoomItem? _collectible;

    protected override void OnCreated()
    {
        _collectible ??= Get<CollectibleRoomItem>();
        if (_collectible == null)
            Log.Error(Name + " doesn't contain a referencte to the Collectible");
        if (Get<VisibilityWatcher>() is { } watcher)
            watcher.BecameVisible.Add(OnBecameVisible);
        else
            Log.Error(Name + " cannot tell when it comes into view");
    }

    private void OnBecameVisible() => _collectible?.SetAsSeen();
}
