using BC.Veltrani.MiniGame;

namespace Veltrani.Tools;

// The mini-game, opened from the options and steered by holding either half of the view.
internal sealed partial class TestGame
{
    /// <summary>Low on the view, clear of the close button and the counters.</summary>
    public static readonly Vector2 LeftHalf = new(View.Width * 0.25f, View.Height * 0.4f);

    public static readonly Vector2 RightHalf = new(View.Width * 0.75f, View.Height * 0.4f);

    /// <summary>Closer than this, in degrees, the ship coasts instead of turning.</summary>
    private const float OnTarget = 5;

    private Vector2? _steeringFinger;
    private RadialAsteroidSpawner? _steeredSpawner;
    private MiniGameShip? _steeredShip;

    public MiniGameController MiniGame => Find<MiniGameController>();
    public MiniGameShip Ship => Find<MiniGameShip>();
    public RadialAsteroidSpawner Asteroids => Find<RadialAsteroidSpawner>();
    public MiniGameStats MiniGameStats => Run.Shared<MiniGameStats>();

    public void OpenMiniGame()
    {
        Tap("Options");
        Tap("MiniGame");
    }

    /// <summary>Holds a finger on one half of the view for a while, then lets go.</summary>
    public void Hold(Vector2 half, double seconds)
    {
        Host.Press(half);
        Wait(seconds);
        Host.Release(half);
    }

    /// <summary>Plays as a player would: holds the half that turns the ship towards the asteroid nearest the planet.</summary>
    /// <returns>The frames in which the finger was down.</returns>
    public int SteerTowardsAsteroids(double seconds)
    {
        var steered = 0;
        var end = Time.RealSinceStart + seconds;
        while (Time.RealSinceStart < end)
            steered += SteerFrame() ? 1 : 0;
        LetGo();
        return steered;
    }

    /// <summary>One frame of steering towards the nearest asteroid, keeping the finger down between frames.</summary>
    /// <returns>Whether the finger is down.</returns>
    public bool SteerFrame() => Steer(HalfTowardsNextAsteroid());

    /// <summary>Puts the finger on a half of the view, or lifts it, and runs a frame.</summary>
    /// <returns>Whether the finger is down.</returns>
    public bool Steer(Vector2? half)
    {
        if (half == _steeringFinger)
        {
            Host.Step();
            return half != null;
        }

        if (_steeringFinger is { } finger)
            Host.Release(finger);
        if (half is { } wanted)
            Host.Press(wanted);
        _steeringFinger = half;
        return half != null;
    }

    public void LetGo()
    {
        if (_steeringFinger is { } finger)
            Host.Release(finger);
        _steeringFinger = null;
    }

    public int AsteroidsInFlight()
    {
        var flying = 0;
        foreach (var asteroid in (_steeredSpawner ?? Asteroids).CreatedAsteroids)
            flying += asteroid.SceneObject.IsActiveInHierarchy ? 1 : 0;
        return flying;
    }

    /// <summary>The half of the view to hold for the ship to turn towards the asteroid nearest the planet, if any.</summary>
    public Vector2? HalfTowardsNextAsteroid()
    {
        // Searching the scene every frame would cost more than the frame itself.
        if (_steeredSpawner?.IsLive() != true || _steeredShip?.IsLive() != true)
            (_steeredSpawner, _steeredShip) = (Asteroids, Ship);
        var centre = _steeredSpawner._objectToRotate.Position;
        var ship = _steeredShip._rotator.Up;
        Vector2? next = null;
        foreach (var asteroid in _steeredSpawner.CreatedAsteroids)
        {
            var place = asteroid.SceneObject.Position - centre;
            if (asteroid.SceneObject.IsActiveInHierarchy && (next is not { } nearest || place.LengthSquared() < nearest.LengthSquared()))
                next = place;
        }

        if (next is not { } target)
            return null;
        var turn = float.RadiansToDegrees(MathF.Atan2(ship.X * target.Y - ship.Y * target.X, Vector2.Dot(ship, target)));
        return Math.Abs(turn) < OnTarget ? null : turn > 0 ? LeftHalf : RightHalf;
    }
}
