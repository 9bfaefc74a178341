namespace Veltrani.Engine;

/// <summary>Reports each time the sprite on its object comes into the camera's view.</summary>
public sealed class VisibilityWatcher : Component
{
    private bool _wasVisible;

    public SceneEvent BecameVisible { get; } = [];

    protected override void OnDisabled() => _wasVisible = false;

    protected override void OnLateUpdate()
    {
        var isVisible = Get<SpriteRenderer>() is { IsActiveAndEnabled: true } sprite && sprite.Bounds.Overlaps(Camera.Main.Visible);
        var became = isVisible && !_wasVisible;
        _wasVisible = isVisible;
        if (became)
            BecameVisible.Invoke();
    }
}
