namespace Veltrani.Engine;

/// <summary>A point of a spline; its tangents are offsets from it.</summary>
public readonly record struct SplinePoint(Vector2 Position, Vector2 LeftTangent = default, Vector2 RightTangent = default);

/// <summary>A curve through points in its object's space. Without a width it is only a path to follow.</summary>
public sealed class SplineShape : Drawable
{
    private const int LinesPerSegment = 16;

    public List<SplinePoint> Points { get; init; } = [];
    public float Width { get; set; }

    internal override void Draw(Pen pen)
    {
        if (Width <= 0)
            return;
        var canvas = pen.Local();
        for (var segment = 0; segment < Points.Count - 1; segment++)
        {
            var (start, end) = (Points[segment], Points[segment + 1]);
            var from = start.Position;
            for (var line = 1; line <= LinesPerSegment; line++)
            {
                var to = Geometry.Bezier(
                    start.Position, start.Position + start.RightTangent, end.Position + end.LeftTangent, end.Position, (float)line / LinesPerSegment);
                canvas.DrawLine(from.X, from.Y, to.X, to.Y, pen.Paint(Color, Width));
                from = to;
            }
        }
    }
}
