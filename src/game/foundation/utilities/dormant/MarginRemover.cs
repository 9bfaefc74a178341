namespace BC.Veltrani.Utilities;

/// <summary>Gives its element other margins on a screen that has a notch.</summary>
public sealed class MarginRemover : Component
{
    internal SceneObject? _rectTransform;
    internal (float Left, float Right, float Top, float Bottom) _safeAreaMargin;

    protected override void OnStart()
    {
        if (Device.SafeArea.Size == Device.ScreenSize)
            return;
        var (left, right, top, bottom) = _safeAreaMargin;
        (_rectTransform ?? SceneObject).Rect.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
    }
}
