namespace Veltrani.Engine;

/// <summary>A sprite repeated over the rectangle, which can be scrolled.</summary>
public sealed class TiledImage : Graphic
{
    private BakeChoice _bake;

    public required Sprite Sprite { get; set; }

    /// <summary>The part of the endless pattern that shows, in tiles.</summary>
    public Area Window { get; set; } = new(Vector2.Zero, Vector2.One);

    private protected override void Draw(Pen pen, Area area)
    {
        pen.Canvas.Save();
        pen.Local().ClipRect(Pen.ToSkia(area));
        var tile = area.Size / Window.Size;
        for (var row = MathF.Floor(Window.Min.Y); row < Window.Max.Y; row++)
        {
            for (var column = MathF.Floor(Window.Min.X); column < Window.Max.X; column++)
                pen.DrawSprite(Sprite, new Area(area.Min + (new Vector2(column, row) - Window.Min) * tile, tile), Color, ref _bake);
        }

        pen.Canvas.Restore();
    }
}
