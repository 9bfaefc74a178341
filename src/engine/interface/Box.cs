namespace Veltrani.Engine;

/// <summary>A plain or rounded rectangle, which may stand on a darker lower edge.</summary>
public sealed class Box : Graphic
{
    public float Radius { get; set; }

    /// <summary>The height of the lower edge, in a shade of the box's colour.</summary>
    public float Edge { get; set; }

    /// <summary>How far the face is pressed down onto its edge.</summary>
    public float Sunk { get; set; }

    /// <summary>A soft highlight along the top of the face.</summary>
    public bool IsGlossy { get; set; }

    /// <summary>Also tints the window around the view, as a backdrop that dims everything behind a screen does.</summary>
    public bool FillsWindow { get; set; }

    public float BorderWidth { get; set; }
    public Color BorderColor { get; set; } = Color.White;

    private protected override void Draw(Pen pen, Area area)
    {
        var whole = area with { Size = area.Size - new Vector2(0, Sunk) };
        var face = new Area(area.Min + new Vector2(0, Edge - Sunk), area.Size - new Vector2(0, Edge));
        if (Edge > 0)
            Round(pen, whole, Radius, Color.Shaded(0.26f));
        Round(pen, face, Radius, Color);
        if (IsGlossy)
        {
            var gloss = new Area(new Vector2(face.Min.X, face.Center.Y - 4), new Vector2(face.Size.X, face.Size.Y / 2 + 4));
            Round(pen, gloss.Grown(-4), Radius - 4, Color.White.WithAlpha(0.16f * Alpha));
        }

        if (BorderWidth > 0)
            Round(pen, whole.Grown(-BorderWidth / 2), Radius - BorderWidth / 2, BorderColor, BorderWidth);
    }

    private static void Round(Pen pen, Area area, float radius, Color color, float stroke = 0)
    {
        radius = Math.Max(0, Math.Min(radius, Math.Min(area.Size.X, area.Size.Y) / 2));
        pen.Local().DrawRoundRect(Pen.ToSkia(area), radius, radius, pen.Paint(color, stroke));
    }
}
