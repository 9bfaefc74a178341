namespace BC.Veltrani.Colletibles;

/// <summary>Drifts about the room: it rests, sets off in a random direction for a while, and turns back from whatever it meets.</summary>
public sealed class RoomFloatingObject : Component, IContactListener
{
    private Vector2 _startingPosition;
    public required Body _rigidBody;

    /// <summary>Scales the speed over each movement, from its start at 0 to its end at 1.</summary>
    internal Curve _movementCurve = new((0, 0), (0.3f, 1), (0.7f, 1), (1, 0));

    /// <summary>World units a second.</summary>
    internal float _maxSpeed = 0.3f;
    internal float _minMovementInterval = 1;
    internal float _maxMovementInterval = 3;
    internal float _minIdleTime = 1;
    internal float _maxIdleTime = 1;
    private Vector2 _direction;

    public void OnCollisionEnter(Contact contact) => _direction = -_direction;

    protected override void OnEnabled()
    {
        _startingPosition = SceneObject.LocalPosition;
        StartRoutine(Drift());
    }

    protected override void OnDisabled()
    {
        StopAllRoutines();
        _rigidBody.Velocity = Vector2.Zero;
        SceneObject.LocalPosition = _startingPosition;
    }

    private IEnumerable<Wait> Drift()
    {
        yield return Wait.Seconds(LookRandom.Real(_minIdleTime, _maxIdleTime));
        while (SceneObject.IsActiveInHierarchy)
        {
            var duration = LookRandom.Real(_minMovementInterval, _maxMovementInterval);
            var direction = new Vector2(LookRandom.Real(-1f, 1f), LookRandom.Real(-1f, 1f));
            _direction = direction.Length() > 1e-5f ? Vector2.Normalize(direction) : Vector2.Zero;
            for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
            {
                _rigidBody.Velocity = _direction * _maxSpeed * _movementCurve.Evaluate(elapsed / duration);
                yield return Wait.NextFrame;
            }

            _rigidBody.Velocity = Vector2.Zero;
            yield return Wait.Seconds(LookRandom.Real(_minIdleTime, _maxIdleTime));
        }
    }
}
