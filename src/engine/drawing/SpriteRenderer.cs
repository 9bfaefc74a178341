namespace Veltrani.Engine;

/// <summary>A sprite in the world, <see cref="View.PixelsPerUnit"/> of its pixels to the unit.</summary>
public sealed class SpriteRenderer : Drawable
{
    private BakeChoice _bake;

    public Sprite? Sprite { get; set; }

    /// <summary>The point of the sprite that lies on the object, from (0, 0) at its lower left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public bool FlipX { get; set; }

    /// <summary>
    /// Applies its colour, all but the alpha, when the sprite is baked rather than each frame. It draws a large
    /// picture several times faster, but bakes it anew for every colour, so it suits a colour that seldom changes.
    /// </summary>
    public bool BakesTint { get; set; }

    /// <summary>In the world.</summary>
    public Area Bounds => LocalArea.Transformed(SceneObject.WorldMatrix);

    private Area LocalArea
    {
        get
        {
            var size = (Sprite?.Size ?? Vector2.Zero) / View.PixelsPerUnit;
            return new Area(-Pivot * size, size);
        }
    }

    internal override void Draw(Pen pen)
    {
        if (FlipX)
            pen.Matrix = Matrix3x2.CreateScale(-1, 1) * pen.Matrix;
        if (Sprite != null)
            pen.DrawSprite(Sprite, LocalArea, Color, ref _bake, BakesTint);
    }
}
