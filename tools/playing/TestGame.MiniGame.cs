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
        Vector2? held = null;
        var steered = 0;
        var end = Time.RealSinceStart + seconds;
        while (Time.RealSinceStart < end)
        {
            var wanted = HalfTowardsNextAsteroid();
            if (wanted != held)
            {
                if (held is { } finger)
                    Host.Release(finger);
                if (wanted is { } half)
                    Host.Press(half);
                held = wanted;
            }
            else
            {
                Host.Step();
            }

            steered += held == null ? 0 : 1;
        }

        if (held is { } last)
            Host.Release(last);
        return steered;
    }

    private Vector2? HalfTowardsNextAsteroid()
    {
        var centre = Asteroids._objectToRotate.Position;
        var ship = Ship._rotator.Up;
        var next = Asteroids.CreatedAsteroids.Where(static asteroid => asteroid.SceneObject.IsActiveInHierarchy)
            .Select(asteroid => asteroid.SceneObject.Position - centre)
            .OrderBy(static place => place.Length())
            .Cast<Vector2?>()
            .FirstOrDefault();
        if (next is not { } target)
            return null;
        var turn = float.RadiansToDegrees(MathF.Atan2(ship.X * target.Y - ship.Y * target.X, Vector2.Dot(ship, target)));
        return Math.Abs(turn) < OnTarget ? null : turn > 0 ? LeftHalf : RightHalf;
    }
}
