/*
 * Begin samples the curve and sums the distances between samples; Apply turns the eased share of
 * that length back into a sample, places the object there and raises the waypoints passed.
 */
namespace Veltrani.Engine;

/// <summary>Moves an object at an even speed along cubic Bezier segments, from where it stands.</summary>
public sealed class PathTween : Tween
{
    private readonly SceneObject _moving;
    private readonly Vector2[] _waypoints;
    private readonly int _resolution;
    private Vector2 _start;
    private float[] _distances = [];
    private int _nextPoint;

    internal PathTween(SceneObject moving, IEnumerable<Vector2> waypoints, float duration, int resolution) : base(moving, duration)
    {
        _moving = moving;
        _waypoints = [.. waypoints];
        _resolution = Math.Max(resolution, 1);
    }

    /// <summary>Raised with 0 at the start, and with n at the end of the n-th segment.</summary>
    public event Action<int>? WaypointReached;

    /// <summary>
    /// One or two waypoints left over after the last full three are ignored.
    /// </summary>
    private int Segments => _waypoints.Length / 3;

    private protected override void Begin()
    {
        // Must be set before sampling, because PointAt starts the first segment here.
        _start = _moving.Position;
        _distances = new float[Segments * _resolution + 1];
        for (var i = 1; i < _distances.Length; i++)
            _distances[i] = _distances[i - 1] + Vector2.Distance(PointAt(i - 1), PointAt(i));
    }

    private protected override void Apply(float eased, long loop)
    {
        var sample = SampleAt(eased);
        _moving.Position = PointAt(sample);
        // A long frame can pass several waypoints, so each is raised in order. The counter moves
        // on before the handler runs.
        while (_nextPoint * _resolution <= sample)
        {
            var reached = _nextPoint++;
            WaypointReached?.Invoke(reached);
        }
    }

    private float SampleAt(float share)
    {
        var distance = Math.Max(share, 0) * _distances[^1];
        for (var i = 1; i < _distances.Length; i++)
        {
            // The strict comparison skips steps of no length, so the divisor is above zero. With
            // distances 0, 2 and 6, a share of 0.5 is 3, giving sample 1.25.
            if (distance < _distances[i])
                return i - 1 + (distance - _distances[i - 1]) / (_distances[i] - _distances[i - 1]);
        }

        return _distances.Length - 1;
    }

    private Vector2 PointAt(float sample)
    {
        if (Segments == 0)
            return _start;
        // The last sample would fall in a segment past the end, so it is held to the last one.
        var segment = Math.Min((int)(sample / _resolution), Segments - 1);
        var at = 3 * segment;
        var from = segment == 0 ? _start : _waypoints[at - 3];
        return Geometry.Bezier(from, _waypoints[at + 1], _waypoints[at + 2], _waypoints[at], sample / _resolution - segment);
    }
}
