namespace BC.Veltrani.Galaxies;

/// <summary>Turns a planet's ring slowly, and spins it once round on request; asking again while it spins hurries it.</summary>
public sealed class RingPlanetRotation : Component
{
    private const float Hurry = 0.3f;

    /// <summary>What turns while idle; its own object when not set, so that a spin starts from the angle it has reached.</summary>
    internal SceneObject? _target;

    /// <summary>Degrees a second, counter-clockwise.</summary>
    internal float _defaultRotationSpeed = 4;

    /// <summary>Seconds of a full spin at the first request's pace.</summary>
    internal float _360RotationDuration = 1.2f;

    /// <summary>The share of the turn made, from 0 to 1, over the share of the spin's time.</summary>
    internal Curve _360RotationCurve = Ease.InOutCubic;

    private bool _isRotating;
    private float _elapsedRotation;
    private float _currentRotation;
    private float _targetRotation;
    private float _multiplier = 1;

    public bool IsRotating => _isRotating;

    private SceneObject Target => _target ?? SceneObject;

    public void Rotate360()
    {
        if (_isRotating)
        {
            _multiplier += Hurry;
            return;
        }

        (_isRotating, _multiplier, _elapsedRotation) = (true, 1, 0);
        _currentRotation = Target.LocalRotation;
        _targetRotation = _currentRotation + 360;
    }

    protected override void OnUpdate()
    {
        if (!_isRotating)
        {
            Target.LocalRotation = (Target.LocalRotation + _defaultRotationSpeed * Time.Delta) % 360;
            return;
        }

        _elapsedRotation += Time.Delta * _multiplier;
        var isDone = _elapsedRotation >= _360RotationDuration;
        var share = isDone ? 1 : _360RotationCurve.Evaluate(_elapsedRotation / _360RotationDuration);
        SceneObject.LocalRotation = _currentRotation + share * (_targetRotation - _currentRotation);
        if (isDone)
        {
            _isRotating = false;
            SceneObject.LocalRotation %= 360;
        }
    }
}
