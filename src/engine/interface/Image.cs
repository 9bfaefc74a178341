namespace Veltrani.Engine;

public sealed class Image : Graphic
{
    private BakeChoice _bake;

    public Sprite? Sprite { get; set; }

    /// <summary>Off, the sprite is stretched over the rectangle.</summary>
    public bool KeepsShape { get; set; } = true;

    private protected override void Draw(Pen pen, Area area)
    {
        if (Sprite == null)
            return;
        var fit = area.Size / Sprite.Size;
        pen.DrawSprite(Sprite, KeepsShape ? Area.Around(area.Center, Sprite.Size * Math.Min(fit.X, fit.Y)) : area, Color, ref _bake);
    }
}
