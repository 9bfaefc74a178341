/*
 * Records the object's position at each late update and draws lines between the recorded points,
 * thinner and fainter with age. Points are kept in the parent canvas's space, or in the world's
 * without one, so the object's own movement does not drag them along.
 */
namespace Veltrani.Engine;

/// <summary>A tapering streak along the way that its object has just come.</summary>
public sealed class TrailRenderer : Drawable
{
    private readonly List<(Vector2 Position, double At)> _points = [];

    public bool IsEmitting { get; set; } = true;
    public float Seconds { get; set; } = 0.4f;
    public float Width { get; set; } = 0.1f;

    // On a canvas the trail stays with the canvas when the camera moves.
    private SceneObject? Space => SceneObject.GetInParents<Canvas>()?.SceneObject;

    protected override void OnDisabled() => _points.Clear();

    protected override void OnLateUpdate()
    {
        // Points are added in time order, so the expired ones are at the front.
        while (_points.Count > 0 && Time.SinceStart - _points[0].At > Seconds)
            _points.RemoveAt(0);
        if (IsEmitting)
            _points.Add((Space?.ToLocal(SceneObject.Position) ?? SceneObject.Position, Time.SinceStart));
    }

    internal override void Draw(Pen pen)
    {
        if (!Matrix3x2.Invert(SceneObject.WorldMatrix, out var toLocal))
            return;
        // The pen's matrix starts from the object's space, so the points are brought there first.
        var canvas = pen.In((Space?.WorldMatrix ?? Matrix3x2.Identity) * toLocal * pen.Matrix);
        for (var i = 1; i < _points.Count; i++)
        {
            var (from, to) = (_points[i - 1].Position, _points[i].Position);
            // With 0.4 seconds, a point 0.1 old gives 0.75. The floor keeps a positive width above
            // zero, where Paint would switch from stroke to fill.
            var fresh = Math.Max(0.01f, 1 - (float)(Time.SinceStart - _points[i].At) / Seconds);
            canvas.DrawLine(from.X, from.Y, to.X, to.Y, pen.Paint(Color.WithAlpha(Alpha * fresh), Width * fresh));
        }
    }
}
