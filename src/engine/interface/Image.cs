namespace Veltrani.Engine;

public sealed class Image : Graphic
{
    private BakeChoice _bake;

    public Sprite? Sprite { get; set; }

    /// <summary>Off, the sprite is stretched over the rectangle.</summary>
    public bool KeepsShape { get; set; } = true;

    /// <summary>
    /// Below 1, the sprite is baked at that share of its pixels and drawn enlarged: for large soft art that turns all
    /// the time, whose baking would otherwise cost a good part of every frame.
    /// </summary>
    public float Resolution { get; set; } = 1;

    /// <inheritdoc cref="SpriteRenderer.BakesTint"/>
    public bool BakesTint { get; set; }

    private protected override void Draw(Pen pen, Area area)
    {
        if (Sprite == null)
            return;
        var fit = area.Size / Sprite.Size;
        pen.DrawSprite(Sprite, KeepsShape ? Area.Around(area.Center, Sprite.Size * Math.Min(fit.X, fit.Y)) : area, Color, ref _bake, BakesTint,
            Resolution);
    }
}
