/*
 * Runs the mini-game's spawning, collisions and object reuse. StartSpawnning resets the totals and
 * starts a routine that turns the launch ring, takes an asteroid from a pool or a template and
 * aims it. Each asteroid calls back OnAsteroidCollided, which separates a catch by the ship from
 * other contacts. Recycle and Return deactivate objects and pool them for the next take, while the
 * created lists keep hold of the instances so that OnDisabled can rebuild the pools.
 */
using BC.Veltrani.Audio;
using Fennick.CurrencyCue;

namespace BC.Veltrani.MiniGame;

/// <summary>
/// Launches asteroids from a ring around the planet, each aimed at the planet, faster over each minute of the run.
/// The ship's catches fly coins and add to the run's totals; an ordinary asteroid that reaches the planet explodes, a
/// premium one bounces off and explodes a second later unless the ship catches it first. The planet winces at each
/// hit and keeps a bump for a while. Asteroids, bumps and particles are pooled.
/// </summary>
public sealed class RadialAsteroidSpawner : Component
{
    public const string ShipTag = "Ship";

    /// <summary>Premium asteroids come only from where the way to the planet is at most this close to vertical.</summary>
    private const float PremiumSideLimit = 0.7f;

    private const float CycleSeconds = 60;
    private const float ParticleSeconds = 1;
    private const float PremiumExplosionSeconds = 1;
    private const float SadFaceSeconds = 2;
    private const float BumpSeconds = 2;
    private const float BumpShrinkSeconds = 0.3f;
    private const float BumpDepth = 0.22f;

    internal List<Template> _asteroids = [];
    internal List<Template> _specialAsteroids = [];
    public required Template _bumpTemplate;
    public required Template _explosionParticles;
    public required Template _planetCollisionParticles;
    public required SceneObject _planet;
    public required float _planetRadius;
    public required SceneObject _objectToRotate;
    public required float _spawnRadius;
    public required SceneObject _asteroidsParent;
    internal AddCurrencyConnector _addCurrencyConnector = Run.Shared<AddCurrencyConnector>();
    internal MiniGameStats _miniGameStats = Run.Shared<MiniGameStats>();
    public required DefaultAudioEmitter _collectSfx;
    // How often, where from and how fast asteroids come is the scene's to say, from the mini-game's balance.
    public required float _hardCurrencyProbability;
    public required float _minDelayBetweenSpawns;
    public required float _maxDelayBetweenSpawns;
    public required float _minRotationIncrementOnSpawn;
    public required float _maxRotationIncrementOnSpawn;
    public required float _normalAsteroidSpeed;
    public required float _premiumAsteroidSpeed;
    public required TweenUtilities _planetTween;
    public required SpriteRenderer _planetFace;
    public required Sprite _idleFace;
    public required Sprite _sadFace;

    // Real seconds since start-up, which run on while a booster speeds game time up.
    private double _lastTimeBeaten = double.NegativeInfinity;
    /// <summary>
    /// Real time at which the current speed cycle began; OnUpdate moves it forward once a cycle is
    /// over, which drops new asteroids back to a third of full speed.
    /// </summary>
    private double _loopTime;
    private bool _isSpawnning;
    private Routine? _spawnRoutine;

    private readonly Stack<MiniGameAsteroid> _normalAsteroidPool = [];
    private readonly Stack<MiniGameAsteroid> _premiumAsteroidPool = [];
    private readonly Stack<SceneObject> _explosionParticlesPool = [];
    private readonly Stack<SceneObject> _collisionParticlesPool = [];
    private readonly Stack<SceneObject> _bumpPool = [];
    private readonly List<MiniGameAsteroid> _createdAsteroids = [];
    private readonly List<SceneObject> _createdBumps = [];
    private readonly List<SceneObject> _createdExplosionParticles = [];
    private readonly List<SceneObject> _createdCollisionParticles = [];

    // A bounced premium asteroid's fuse, put out when the asteroid is recycled before it burns down.
    private readonly Dictionary<MiniGameAsteroid, Routine> _fuses = [];

    public bool IsSpawnning => _isSpawnning;

    /// <summary>Every asteroid ever made, in play or in a pool.</summary>
    public IReadOnlyList<MiniGameAsteroid> CreatedAsteroids => _createdAsteroids;

    /// <summary>Premium asteroids come only from the ring's sides, never from near its top or bottom.</summary>
    public static bool IsPremiumPlace(Vector2 fromPlanet) => Math.Abs(Vector2.Dot(fromPlanet, Vector2.UnitY)) <= PremiumSideLimit;

    /// <summary>A third of full speed for the first 20 s of each minute, two thirds until 40 s, then full.</summary>
    public static float SpeedShare(double elapsed) => elapsed switch
    {
        <= 20 => 0.333f,
        <= 40 => 0.666f,
        _ => 1,
    };

    public void StartSpawnning()
    {
        _planetFace.Sprite = _idleFace;
        _miniGameStats.Reset();
        // A second call replaces the running routine, so two loops do not launch asteroids side by
        // side.
        _spawnRoutine?.Stop();
        _spawnRoutine = StartRoutine(SpawnRoutine());
        _loopTime = Time.RealSinceStart;
    }

    /// <summary>
    /// With a _normalAsteroidSpeed of 3, a launch 10 s into the cycle gets 0.999, at 30 s 1.998 and
    /// at 50 s 3. The value is read at launch, so an asteroid in flight keeps its speed.
    /// </summary>
    public float GetNormalAsteroidSpeed() => _normalAsteroidSpeed * SpeedShare(Time.RealSinceStart - _loopTime);

    public float GetPremiumAsteroidSpeed() => _premiumAsteroidSpeed * SpeedShare(Time.RealSinceStart - _loopTime);

    protected override void OnUpdate()
    {
        var now = Time.RealSinceStart;
        if (now - _loopTime >= CycleSeconds)
            _loopTime = now;
        // Counted from the latest hit, so each new hit prolongs the sad face. The initial negative
        // infinity makes this true before any hit.
        if (now - _lastTimeBeaten >= SadFaceSeconds)
            _planetFace.Sprite = _idleFace;
    }

    protected override void OnDisabled()
    {
        _spawnRoutine?.Stop();
        // Routines stop before the pools are rebuilt; a delayed return or explosion left running
        // could otherwise act on an object already taken for the next run.
        StopAllRoutines();
        _fuses.Clear();
        // The pools are emptied and then refilled from the created lists, which brings back
        // objects in play along with those already pooled.
        _normalAsteroidPool.Clear();
        _premiumAsteroidPool.Clear();
        _explosionParticlesPool.Clear();
        _collisionParticlesPool.Clear();
        _bumpPool.Clear();
        _createdAsteroids.ForEach(Recycle);
        _createdBumps.ForEach(bump => Return(bump, _bumpPool));
        _createdCollisionParticles.ForEach(particles => Return(particles, _collisionParticlesPool));
        _createdExplosionParticles.ForEach(particles => Return(particles, _explosionParticlesPool));
    }

    private IEnumerable<Wait> SpawnRoutine()
    {
        _isSpawnning = true;
        while (_isSpawnning)
        {
            _objectToRotate.LocalRotation += SharedRandom.Real(_minRotationIncrementOnSpawn, _maxRotationIncrementOnSpawn) + SharedRandom.Integer(0, 360);
            var centre = _objectToRotate.Position;
            var position = centre + _objectToRotate.Up * _spawnRadius;
            // A place 30° above the horizontal has a vertical share of 0.5 and qualifies; one at
            // 60° has 0.87 and gets an ordinary asteroid without a draw. Roughly half the ring
            // qualifies, so with launches spread evenly a probability of 0.2 gives about one
            // premium in ten.
            var premium = IsPremiumPlace(Vector2.Normalize(position - centre)) && SharedRandom.Value <= _hardCurrencyProbability;
            var asteroid = premium
                ? TakeAsteroid(_specialAsteroids, _premiumAsteroidPool, position, GetPremiumAsteroidSpeed())
                : TakeAsteroid(_asteroids, _normalAsteroidPool, position, GetNormalAsteroidSpeed());
            // Null means an empty pool and no templates; the loop then launches nothing, waits and
            // tries again.
            if (asteroid != null)
                asteroid.SceneObject.LocalScale = Vector2.One;
            yield return Wait.Seconds(SharedRandom.Real(_minDelayBetweenSpawns, _maxDelayBetweenSpawns));
        }
    }

    private MiniGameAsteroid? TakeAsteroid(List<Template> templates, Stack<MiniGameAsteroid> pool, Vector2 position, float speed)
    {
        // A template is picked at random just for a new instance; a pooled asteroid comes back as
        // the kind it was made as.
        if (pool.TryPop(out var asteroid))
        {
            asteroid.SceneObject.IsActive = true;
        }
        else if (templates.Count > 0)
        {
            asteroid = SharedRandom.Pick(templates).Instantiate<MiniGameAsteroid>(_asteroidsParent);
            _createdAsteroids.Add(asteroid);
        }
        else
        {
            return null;
        }

        asteroid.SceneObject.Position = position;
        var aim = new Vector2(SharedRandom.Integer(-1, 1), SharedRandom.Integer(-1, 1));
        // A zero draw aims at the centre and must not be normalized, as that would give NaN. Other
        // draws aim at a point one planet radius from the centre: (-1, 0) with radius 2 targets 2
        // units to its left.
        var offset = aim == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(aim);
        var target = _objectToRotate.Position + offset * _planetRadius;
        // Initialize also clears HasHit, which a pooled premium asteroid may still carry from its
        // last bounce.
        asteroid.Initialize(speed, target - position, OnAsteroidCollided);
        return asteroid;
    }

    internal void OnAsteroidCollided(MiniGameAsteroid asteroid, Contact collision)
    {
        var position = asteroid.SceneObject.Position;
        if (collision.Other.SceneObject.Tag == ShipTag)
        {
            // Recycling also puts out the fuse, so a premium asteroid caught after its bounce does
            // not explode. The object is only deactivated, and its currency type can still be read
            // below.
            Recycle(asteroid);
            if (asteroid.CurrencyType == CurrencyType.Hard)
            {
                _addCurrencyConnector.AddCurrency(1, position, false, CurrencyType.Hard);
                _miniGameStats.HardCurrencyCollected += 1;
            }
            else
            {
                _addCurrencyConnector.AddCurrency(1, position, false, CurrencyType.Soft);
                // The flying coin's amount is 1, but the total grows with production: at 500 a
                // second and the default multiplier of 0.1, one catch adds 50.
                _miniGameStats.AddSoftCurrency(1);
            }

            _collectSfx.EmmitAudio();
            return;
        }

        // Whatever does not carry the ship's tag is handled as the planet from here on.
        var (point, normal) = (collision.Point, collision.Normal);
        var particles = Take(_collisionParticlesPool, _planetCollisionParticles, _asteroidsParent, _createdCollisionParticles);
        particles.Position = point;
        particles.Up = normal;
        particles.IsActive = true;
        StartRoutine(ReturnLater(particles, _collisionParticlesPool));

        _planetTween.TweenAll();
        _planetFace.Sprite = _sadFace;
        _lastTimeBeaten = Time.RealSinceStart;

        var bump = Take(_bumpPool, _bumpTemplate, _planet, _createdBumps);
        // Sinks the bump below the contact along the normal: a point of (0, 2) with normal (0, 1)
        // puts it at (0, 1.78).
        bump.Position = point - BumpDepth * normal;
        bump.Up = normal;
        bump.IsActive = true;
        StartRoutine(RecycleBump(bump));

        if (asteroid.CurrencyType == CurrencyType.Hard)
        {
            // Another contact before the explosion restarts the full second instead of leaving two
            // fuses burning.
            if (_fuses.Remove(asteroid, out var fuse))
                fuse.Stop();
            _fuses[asteroid] = StartRoutine(ExplodeLater(asteroid));
            var direction = asteroid.Direction;
            // Mirrors the launch direction about the surface: (0, -1) on normal (0, 1) has a dot
            // product of -1 and becomes (0, 1), straight back out.
            asteroid.OnCollisionWithPlanet(direction - 2 * Vector2.Dot(direction, normal) * normal);
        }
        else if (!asteroid.HasHit)
        {
            Explode(asteroid);
        }
    }

    private IEnumerable<Wait> ExplodeLater(MiniGameAsteroid asteroid)
    {
        yield return Wait.Seconds(PremiumExplosionSeconds);
        // Removed before Explode, whose Recycle would otherwise find this entry and stop the very
        // routine that is running.
        _fuses.Remove(asteroid);
        if (asteroid.SceneObject.IsActive && asteroid.HasHit)
            Explode(asteroid);
    }

    private void Explode(MiniGameAsteroid asteroid)
    {
        var particles = Take(_explosionParticlesPool, _explosionParticles, _asteroidsParent, _createdExplosionParticles);
        particles.Position = asteroid.SceneObject.Position;
        particles.IsActive = true;
        StartRoutine(ReturnLater(particles, _explosionParticlesPool));
        // Comes last because the particles need the asteroid's position before it is handed back
        // for reuse.
        Recycle(asteroid);
    }

    private void Recycle(MiniGameAsteroid asteroid)
    {
        if (_fuses.Remove(asteroid, out var fuse))
            fuse.Stop();
        asteroid.SceneObject.IsActive = false;
        // The pool follows the currency type, so premium launches never draw an ordinary asteroid.
        // The Contains check keeps a second recycle from pooling it twice, which would hand one
        // object to two launches.
        var pool = asteroid.CurrencyType == CurrencyType.Hard ? _premiumAsteroidPool : _normalAsteroidPool;
        if (!pool.Contains(asteroid))
            pool.Push(asteroid);
    }

    /// <summary>
    /// Hands the object over inactive, whether new or pooled, so callers place and turn it before
    /// activating it.
    /// </summary>
    private static SceneObject Take(Stack<SceneObject> pool, Template template, SceneObject parent, List<SceneObject> created)
    {
        if (pool.TryPop(out var taken))
            return taken;
        taken = template.Instantiate(parent);
        taken.IsActive = false;
        created.Add(taken);
        return taken;
    }

    private IEnumerable<Wait> ReturnLater(SceneObject item, Stack<SceneObject> pool)
    {
        yield return Wait.Seconds(ParticleSeconds);
        Return(item, pool);
    }

    private IEnumerable<Wait> RecycleBump(SceneObject bump)
    {
        yield return Wait.Seconds(BumpSeconds);
        // A bump with tweens is returned after 2.3 s, shrink included; one without them goes back
        // after 2 s.
        if (bump.Get<TweenUtilities>() is { } tween)
        {
            tween.TweenAllReverse();
            yield return Wait.Seconds(BumpShrinkSeconds);
        }

        Return(bump, _bumpPool);
    }

    private static void Return(SceneObject item, Stack<SceneObject> pool)
    {
        item.IsActive = false;
        if (!pool.Contains(item))
            pool.Push(item);
    }
}
