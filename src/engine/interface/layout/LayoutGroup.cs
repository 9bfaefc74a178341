namespace Veltrani.Engine;

/// <summary>Places its active children, whenever anything that layout depends on has changed.</summary>
public abstract class LayoutGroup : Component, ILayoutSource
{
    private readonly List<SceneObject> _items = [];

    public float Spacing { get; set; }

    /// <summary>At the sides, and at the top and bottom.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children go when there is room to spare, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Gives its own rectangle the size of its content, where no outer group sizes it.</summary>
    public bool FitsHeight { get; set; }

    /// <inheritdoc cref="FitsHeight"/>
    public bool FitsWidth { get; set; }

    public abstract float PreferredWidth { get; }

    private protected Vector2 Room => SceneObject.Rect.Size - 2 * Padding;

    public abstract float PreferredHeight(float width);

    internal void Arrange()
    {
        var rect = SceneObject.Rect;
        if (FitsWidth)
            rect.SizeDelta = rect.SizeDelta with { X = PreferredWidth };
        if (FitsHeight)
            rect.SizeDelta = rect.SizeDelta with { Y = PreferredHeight(rect.Size.X) };
        Arrange(Items());
    }

    private protected abstract void Arrange(List<SceneObject> items);

    private protected List<SceneObject> Items()
    {
        _items.Clear();
        foreach (var child in SceneObject.ChildList)
        {
            if (child.IsActive && !child.Rect.IgnoresLayout)
                _items.Add(child);
        }

        return _items;
    }

    private protected float Gaps(int count) => Spacing * Math.Max(count - 1, 0);

    /// <param name="corner">The item's top left corner, rightwards and downwards from the room's.</param>
    private protected void Place(SceneObject item, Vector2 corner, Vector2 size)
    {
        var rect = item.Rect;
        rect.AnchorMin = rect.AnchorMax = Anchor.TopLeft;
        rect.SizeDelta = size;
        rect.AnchoredPosition = new Vector2(Padding.X + corner.X, -Padding.Y - corner.Y - size.Y) + size * rect.Pivot;
    }
}
