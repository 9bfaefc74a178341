/*
 * Turns a spline into world-space waypoints and runs a tween along them, turning the moving object
 * on each update and passing the progress to its updater. CalculatePath fills the two lists that
 * StartMotion reads; it runs on creation and has to be called again when the spline moves. Reached
 * waypoints advance CurrentPoint, and completion raises both events.
 */
namespace BC.Veltrani.Gameplay;

public enum FacingOption { right, up }

/// <summary>Moves an object along a spline, facing the way it goes.</summary>
public sealed class PathFollower : Component
{
    internal SceneObject? movingObject;
    public required SplineShape path;
    public required float duration;
    internal Ease easeType = Ease.Linear;
    internal int resolution = 10;
    internal FacingOption faceToUsingAxis = FacingOption.up;

    /// <summary>By the index of the point; the list may be shorter than the path.</summary>
    internal List<SceneEvent> onPointReached = [];

    private readonly List<Vector2> waypoints = [];
    private readonly List<Vector2> pathPoints = [];
    private Vector2 previousPosition;
    private PathPoint currentPoint;
    private Tween? currentTween;
    private IPathTargetUpdater targetUpdater = new NullPathTargetUpdater();

    public event Action<PathFollower>? PathCompletedWithSceneObject;

    public SceneEvent PathCompleted { get; } = [];
    public SceneObject? MovingObject => movingObject;

    /// <summary>The next point to reach; at the end, the last one, visited.</summary>
    public PathPoint CurrentPoint => currentPoint;

    public Vector2 GetGlobalPosition(Vector2 position) => path.SceneObject.ToWorld(position);

    public void AssignMovingObject(SceneObject? newTarget)
    {
        movingObject = newTarget;
        // Null, or an object without an updater, gets one that does nothing, so progress can be
        // reported without a check.
        targetUpdater = newTarget?.Get<IPathTargetUpdater>() ?? new NullPathTargetUpdater();
    }

    /// <summary>Fixes the path in the world. Call it again after moving the spline.</summary>
    public void CalculatePath()
    {
        pathPoints.Clear();
        pathPoints.AddRange(path.Points.Select(point => GetGlobalPosition(point.Position)));
        waypoints.Clear();
        foreach (var (start, end) in path.Points.Zip(path.Points.Skip(1)))
        {
            // Each segment adds its end, then its two control points, in the order the tween is
            // given them. Tangents are offsets from their point, so they are added before the
            // conversion to world space. Three points give two segments and six waypoints, while
            // pathPoints holds three.
            waypoints.Add(GetGlobalPosition(end.Position));
            waypoints.Add(GetGlobalPosition(start.Position + start.RightTangent));
            waypoints.Add(GetGlobalPosition(end.Position + end.LeftTangent));
        }
        Rewind();
    }

    public void StartMotion()
    {
        var moving = movingObject ?? throw new InvalidOperationException($"{Name} has nothing to move.");
        currentTween?.Kill();
        Rewind();
        // Placing the object at the start, where Rewind has just set previousPosition, makes the
        // first delta a real step of this run. An empty path throws here.
        moving.Position = pathPoints[0];
        var tween = moving.TweenPath(waypoints, duration, resolution);
        tween.WaypointReached += OnWaypointReached;
        currentTween = tween.Eased(easeType).OnUpdate(() => FaceAndReport(moving, tween.Progress)).OnComplete(OnCompleted);
    }

    protected override void OnCreated()
    {
        AssignMovingObject(movingObject);
        CalculatePath();
    }

    protected override void OnDestroyed() => currentTween?.Kill();

    private void Rewind()
    {
        previousPosition = pathPoints.FirstOrDefault();
        currentPoint = new PathPoint(previousPosition);
    }

    private void FaceAndReport(SceneObject moving, float progress)
    {
        var delta = moving.Position - previousPosition;
        if (faceToUsingAxis == FacingOption.up)
            moving.Up = delta;
        else
            moving.Right = delta;
        previousPosition = moving.Position;
        targetUpdater.UpdateTarget(progress);
    }

    private void OnWaypointReached(int index)
    {
        currentPoint = currentPoint with { WasVisited = true };
        onPointReached.ElementAtOrDefault(index)?.Invoke();
        // With three points, index 0 makes pathPoints[1] the current point; index 2 has no
        // successor, so the last point stays current, marked visited.
        if (index + 1 < pathPoints.Count)
            currentPoint = new PathPoint(pathPoints[index + 1]);
    }

    private void OnCompleted()
    {
        PathCompleted.Invoke();
        PathCompletedWithSceneObject?.Invoke(this);
    }
}
