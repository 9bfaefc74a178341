namespace BC.Veltrani.Colletibles;

/// <summary>Wanders back and forth between two points, resting now and then, and faces the way it goes.</summary>
public sealed class RoomSideToSideObject : Component
{
    internal bool _randomStartingPosition = true;
    public required SceneObject _startingPoint;
    public required SceneObject _finalPoint;
    internal Body? _rigidBody;
    internal Curve _movementCurve = Ease.InOutSine;
    internal SpriteRenderer? _sprite;

    /// <summary>Whether the art faces left, and is flipped to go right.</summary>
    internal bool _flipHorizontally;

    /// <summary>World units a second: a long way takes longer than its drawn duration.</summary>
    internal float _maxSpeed = 0.5f;
    internal float _minMovementInterval = 1;
    internal float _maxMovementInterval = 3;
    internal float _minIdleTime = 1;
    internal float _maxIdleTime = 1;

    /// <summary>Where the current target lies between the two points, from 0 to 1.</summary>
    private float _currentTargetPoint;

    protected override void OnEnabled()
    {
        _currentTargetPoint = _randomStartingPosition ? LookRandom.Value : 0;
        SceneObject.LocalPosition = PointAt(_currentTargetPoint);
        StartRoutine(Wander());
    }

    protected override void OnDisabled()
    {
        StopAllRoutines();
        SceneObject.KillTweens();
    }

    private Vector2 PointAt(float t) => Vector2.Lerp(_startingPoint.LocalPosition, _finalPoint.LocalPosition, t);

    private IEnumerable<Wait> Wander()
    {
        yield return Wait.Seconds(LookRandom.Real(_minIdleTime, _maxIdleTime));
        while (SceneObject.IsActiveInHierarchy)
        {
            var drawn = LookRandom.Real(_minMovementInterval, _maxMovementInterval);
            _currentTargetPoint = LookRandom.Value;
            var target = PointAt(_currentTargetPoint);
            var duration = _maxSpeed > 0 ? Math.Max(drawn, Vector2.Distance(target, SceneObject.LocalPosition) / _maxSpeed) : drawn;
            if (_flipHorizontally && _sprite != null)
                _sprite.FlipX = target.X > SceneObject.LocalPosition.X;
            SceneObject.TweenLocalPosition(target, duration).Eased(_movementCurve);
            yield return Wait.Seconds(duration);
            _rigidBody?.Velocity = Vector2.Zero;
            yield return Wait.Seconds(LookRandom.Real(_minIdleTime, _maxIdleTime));
        }
    }
}
