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

    /// <summary>
    /// Above 1, the art is round, within the circle that its square holds, and looks the same turned by that share of
    /// a turn, as sixteen even rays do. While it turns, the bakes of one share serve the whole turn, where they are
    /// few enough to keep; other art is baked anew at each step of its turn.
    /// </summary>
    public int Symmetry { get; set; } = 1;

    private protected override void Draw(Pen pen, Area area)
    {
        if (Sprite == null)
            return;
        var fit = area.Size / Sprite.Size;
        pen.DrawSprite(Sprite, KeepsShape ? Area.Around(area.Center, Sprite.Size * Math.Min(fit.X, fit.Y)) : area, Color, ref _bake, BakesTint,
            Resolution, Symmetry);
    }
}
