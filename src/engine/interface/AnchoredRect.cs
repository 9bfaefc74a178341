namespace Veltrani.Engine;

/// <summary>
/// An interface element's rectangle. Its anchors are shares of the parent's rectangle, (0, 0) being the lower left;
/// its size is the anchors' span plus <see cref="SizeDelta"/>.
/// </summary>
public sealed class AnchoredRect
{
    private readonly SceneObject _owner;

    internal AnchoredRect(SceneObject owner) => _owner = owner;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = new(0.5f);
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The point of the rectangle that lies on the object's position.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    public Vector2 AnchoredPosition
    {
        get => _owner.Offset;
        set => _owner.Offset = value;
    }

    /// <summary>The size that it asks of a layout group; 0 on an axis leaves that to its content, or to the group.</summary>
    public Vector2 Preferred { get; set => Change(ref field, value); }

    /// <summary>Its share of the room that a row or column has left.</summary>
    public float Flex { get; set; }

    /// <summary>Keeps its own anchors inside a layout group.</summary>
    public bool IgnoresLayout { get; set; }

    public Vector2 Size => AnchorMin == AnchorMax ? SizeDelta : SizeDelta + (AnchorMax - AnchorMin) * ParentArea.Size;

    /// <summary>In the object's own space.</summary>
    public Area Area => new(-Pivot * Size, Size);

    public Vector2 WorldCenter => _owner.ToWorld(Area.Center);

    internal Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentArea;
            return parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        }
    }

    private Area ParentArea => _owner.Parent is { HasRect: true } parent ? parent.Rect.Area : default;

    /// <summary>Sets how far its lower left and upper right corners lie from their anchors.</summary>
    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field != value)
            _owner.LayoutChanged();
        field = value;
    }
}
