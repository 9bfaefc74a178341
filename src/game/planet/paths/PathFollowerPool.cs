/*
 * Keeps idle followers on a stack and creates one only when the stack is empty; a lent follower
 * comes back through its completion event.
 */
namespace BC.Veltrani.Gameplay;

/// <summary>Lends followers, and takes each back as it is when its path completes.</summary>
public sealed class PathFollowerPool : Component
{
    public required Template pathFollowerTemplate;
    internal SceneObject? parent;

    private readonly Stack<PathFollower> availablePaths = new();

    public PathFollower GetPathFollower()
    {
        if (!availablePaths.TryPop(out var follower))
            follower = pathFollowerTemplate.Instantiate<PathFollower>(parent);
        follower.PathCompletedWithSceneObject += OnPathCompleted;
        return follower;
    }

    public void OnPathCompleted(PathFollower path)
    {
        // Each loan subscribes anew, so without this a reused follower would be pushed twice on
        // its next completion.
        path.PathCompletedWithSceneObject -= OnPathCompleted;
        availablePaths.Push(path);
    }
}
