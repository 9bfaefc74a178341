namespace BC.Veltrani.Utilities;

/// <summary>Glides its object to a target, finishing one move before it takes another.</summary>
public sealed class CameraFollower : Component
{
    /// <summary>Where the space key sends it.</summary>
    internal SceneObject? testTarget;
    internal Curve movementCurve = Ease.InOutSine;
    internal float duration;
    internal float zOffset = -10;

    private Tween? moving;

    public void ChangeTarget(SceneObject newTarget)
    {
        if (moving is { IsPlaying: true })
            return;
        SceneObject.Depth = zOffset;
        moving = SceneObject.TweenPosition(newTarget.Position, duration).Eased(movementCurve);
    }

    protected override void OnUpdate()
    {
        if (testTarget != null && Input.WentDown(Key.Space))
            ChangeTarget(testTarget);
    }
}
