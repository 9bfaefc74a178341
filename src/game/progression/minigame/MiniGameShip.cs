using BC.Veltrani.Audio;
using EngineInput = Veltrani.Engine.Input;

namespace BC.Veltrani.MiniGame;

/// <summary>
/// The ship that circles the planet: holding the right half of the view turns it clockwise, the left half
/// counter-clockwise; let go and it slows to a stop. It tilts into its turn and beams while it catches.
/// </summary>
public sealed class MiniGameShip : Component
{
    public required SpriteRenderer _shipRenderer;
    public required Sprite _idleSprite;
    public required Sprite _collectingSprite;
    internal float _collectingSpriteDuration = 0.35f;
    public required CollisionListener _collisionListener;
    public required DefaultAudioEmitter _shipAudio;

    /// <summary>The pivot at the planet's centre that carries the ship.</summary>
    public required SceneObject _rotator;

    public required SceneObject _ship;

    /// <summary>The share of the way to its target tilt that the ship takes each second.</summary>
    internal float _shipRotationSpeed = 8;

    internal float _shipRotation = 18;

    /// <summary>Degrees a second: the top turning speed, reached from rest in a second. Set by the scene, as is the slowing.</summary>
    public required float _rotationSpeed;

    /// <summary>Degrees a second, each second, lost while nothing is held.</summary>
    public required float _decayRate;

    /// <summary>Counter-clockwise is positive.</summary>
    internal float _currentRotationSpeed = 0.15f;

    private bool _isPlayingAudio;
    private Routine? _returnToIdle;

    public float CurrentRotationSpeed => _currentRotationSpeed;

    /// <summary>The steering of the frame: -1 clockwise, 1 counter-clockwise, 0 none.</summary>
    public static int Steering()
    {
        if (!EngineInput.IsPointerHeld || EngineInput.IsPointerOnControl)
            return 0;
        return EngineInput.PointerPosition.X > View.Width / 2 ? -1 : 1;
    }

    /// <summary>The angle that moves from <paramref name="from"/> towards <paramref name="to"/> the shorter way around.</summary>
    public static float ApproachAngle(float from, float to, float share)
    {
        var delta = ((to - from) % 360 + 360) % 360;
        if (delta > 180)
            delta -= 360;
        return from + delta * Math.Clamp(share, 0, 1);
    }

    protected override void OnEnabled()
    {
        _shipRenderer.Sprite = _idleSprite;
        _collisionListener.CollisionEnter = OnCollision;
    }

    protected override void OnDisabled()
    {
        _collisionListener.CollisionEnter = null;
        _isPlayingAudio = false;
        _shipAudio.StopSound();
    }

    protected override void OnUpdate()
    {
        var seconds = Time.Delta;
        var steering = Steering();
        float tilt;
        switch (steering)
        {
            case < 0:
                _currentRotationSpeed = Math.Clamp(_currentRotationSpeed - _rotationSpeed * seconds, -_rotationSpeed, 0);
                tilt = -_shipRotation;
                break;
            case > 0:
                _currentRotationSpeed = Math.Clamp(_currentRotationSpeed + _rotationSpeed * seconds, 0, _rotationSpeed);
                tilt = _shipRotation;
                break;
            default:
                _currentRotationSpeed = _currentRotationSpeed > 0
                    ? Math.Clamp(_currentRotationSpeed - _decayRate * seconds, 0, _rotationSpeed)
                    : Math.Clamp(_currentRotationSpeed + _decayRate * seconds, -_rotationSpeed, 0);
                tilt = 0;
                break;
        }

        _ship.LocalRotation = ApproachAngle(_ship.LocalRotation, tilt, _shipRotationSpeed * seconds);
        PlayThrust(steering != 0);
        if (_currentRotationSpeed != 0)
            _rotator.LocalRotation += _currentRotationSpeed * seconds;
    }

    private void PlayThrust(bool steering)
    {
        if (steering == _isPlayingAudio)
            return;
        _isPlayingAudio = steering;
        if (steering)
            _shipAudio.EmmitAudio();
        else
            _shipAudio.StopSound();
    }

    private void OnCollision(Contact contact)
    {
        _shipRenderer.Sprite = _collectingSprite;
        _returnToIdle?.Stop();
        _returnToIdle = StartRoutine(ReturnToIdle());
    }

    private IEnumerable<Wait> ReturnToIdle()
    {
        yield return Wait.Seconds(_collectingSpriteDuration);
        _shipRenderer.Sprite = _idleSprite;
    }
}
