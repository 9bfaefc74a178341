namespace BC.Veltrani.Gameplay;

/// <summary>Makes the asteroids of each kind ahead of time and hands them out, making more when a kind runs out.</summary>
public sealed class AsteroidSpawner : Component
{
    /// <summary>The kinds, each at the position of its id.</summary>
    internal List<SpawnInfo> spawningAsteroids = [];

    /// <summary>By the kind's position in <see cref="spawningAsteroids"/>.</summary>
    private readonly Dictionary<int, List<Asteroid>> asteroidsOfType = [];

    /// <summary>Names new asteroids.</summary>
    private int asteroidCount;

    public IReadOnlyList<Asteroid> AsteroidsOfType(int asteroidId) => asteroidsOfType.GetValueOrDefault(asteroidId) ?? [];

    public void SpawnAsteroids()
    {
        for (var i = 0; i < spawningAsteroids.Count; i++)
        {
            var entry = spawningAsteroids[i];
            var made = Pooled(i);
            for (var count = 0; count < entry.Amount; count++)
                made.Add(CreateAsteroid(entry.asteroid.Id));
        }
    }

    /// <summary>A new asteroid of the kind at that position, switched off, in the pool.</summary>
    public Asteroid CreateAsteroid(int asteroidId)
    {
        if (asteroidId < 0 || asteroidId >= spawningAsteroids.Count)
            throw new ArgumentOutOfRangeException(nameof(asteroidId), asteroidId, $"{Name} spawns no asteroid of that kind.");
        var data = spawningAsteroids[asteroidId].asteroid;
        var template = data.Template ?? throw new InvalidOperationException($"The asteroid kind {data.Id} has no template.");
        var asteroid = template.Instantiate<Asteroid>(SceneObject);
        var scale = SharedRandom.Real(0.5f, 1f);
        asteroid.SceneObject.LocalScale = new Vector2(scale);
        Log.Info($"Asteroid scale: {scale}");
        asteroid.SceneObject.Name = "Asteroid_" + asteroidCount;
        asteroidCount++;
        asteroid.Initialize(this);
        asteroid.SceneObject.IsActive = false;
        return asteroid;
    }

    /// <summary>The first of its kind still in the pool, or a new one; either is out of the pool from now on.</summary>
    public Asteroid GetAsteroidFromPool(int asteroidId)
    {
        var pooled = Pooled(asteroidId);
        var asteroid = pooled.Find(static asteroid => asteroid.InPool);
        if (asteroid == null)
        {
            asteroid = CreateAsteroid(asteroidId);
            pooled.Add(asteroid);
        }

        asteroid.OutOfPool();
        return asteroid;
    }

    private List<Asteroid> Pooled(int asteroidId)
    {
        if (!asteroidsOfType.TryGetValue(asteroidId, out var pooled))
            asteroidsOfType[asteroidId] = pooled = [];
        return pooled;
    }

    public sealed class SpawnInfo
    {
        public required AsteroidData asteroid;
        public int Amount;
    }
}
