namespace Veltrani.Engine;

/// <summary>A line through points in its object's space.</summary>
public sealed class LineRenderer : Drawable
{
    public List<Vector2> Points { get; } = [];
    public float Width { get; set; } = 0.05f;

    /// <summary>Above 0, the line is a row of dots this far apart.</summary>
    public float DotSpacing { get; set; }

    internal override void Draw(Pen pen)
    {
        var canvas = pen.Local();
        for (var i = 1; i < Points.Count; i++)
        {
            var (from, to) = (Points[i - 1], Points[i]);
            if (DotSpacing <= 0)
            {
                canvas.DrawLine(from.X, from.Y, to.X, to.Y, pen.Paint(Color, Width));
                continue;
            }

            var dots = MathF.Ceiling(Vector2.Distance(from, to) / DotSpacing);
            for (var dot = 0; dot < dots; dot++)
                canvas.DrawCircle(float.Lerp(from.X, to.X, dot / dots), float.Lerp(from.Y, to.Y, dot / dots), Width / 2, pen.Paint(Color));
        }
    }
}
