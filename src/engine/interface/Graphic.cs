using SkiaSharp;

namespace Veltrani.Engine;

/// <summary>How a graphic fills: from its left side, or radially, clockwise from the top.</summary>
public enum FillKind { FromLeft, Radial }

/// <summary>A drawable that fills its object's rectangle.</summary>
public abstract class Graphic : Drawable
{
    /// <summary>Whether touches stop here. They go to the nearest handler on this object or above it.</summary>
    public bool TakesTouches { get; set; }

    public float FillAmount { get; set; } = 1;
    public FillKind FillKind { get; set; }

    internal sealed override void Draw(Pen pen)
    {
        var area = SceneObject.Rect.Area;
        if (FillAmount <= 0 || !pen.Shows(area.Grown(8)))
            return;
        if (FillAmount >= 1)
        {
            Draw(pen, area);
            return;
        }

        pen.Canvas.Save();
        ClipToFill(pen.Local(), area);
        Draw(pen, area);
        pen.Canvas.Restore();
    }

    private protected abstract void Draw(Pen pen, Area area);

    private void ClipToFill(SKCanvas canvas, Area area)
    {
        if (FillKind != FillKind.Radial)
        {
            canvas.ClipRect(Pen.ToSkia(area with { Size = area.Size * new Vector2(FillAmount, 1) }), antialias: true);
            return;
        }

        using var builder = new SKPathBuilder();
        builder.MoveTo(area.Center.X, area.Center.Y);
        builder.ArcTo(Pen.ToSkia(Area.Around(area.Center, area.Size * 1.5f)), 90, -360 * FillAmount, false);
        using var sector = builder.Detach();
        canvas.ClipPath(sector, antialias: true);
    }
}

/// <summary>An invisible rectangle that takes touches.</summary>
public sealed class TouchArea : Graphic
{
    public TouchArea() => TakesTouches = true;

    private protected override void Draw(Pen pen, Area area) { }
}
