namespace Veltrani.Engine;

/// <summary>
/// Something drawn. In the world it is sorted by layer, then order, then depth; below a <see cref="Canvas"/> it is
/// drawn in hierarchy order, in screen units, with the interface.
/// </summary>
public abstract class Drawable : Component, IFadeable
{
    /// <summary>Multiplies a picture's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    internal abstract void Draw(Pen pen);
}
