namespace Veltrani.Engine;

/// <summary>Small sprites that fly out of an object, in its own space and units. Pairs are ranges drawn from at random.</summary>
public sealed class ParticleEmitter : Drawable
{
    private readonly List<Particle> _particles = [];
    private float _owed;
    private bool _isPlaying;

    public required Sprite Sprite { get; set; }

    /// <summary>Emitted at once, each time it is enabled.</summary>
    public int Burst { get; set; }

    /// <summary>Emitted each second.</summary>
    public float Rate { get; set; }

    public (float Min, float Max) Life { get; set; } = (0.5f, 0.8f);
    public (float Min, float Max) Speed { get; set; } = (1, 2);
    public (float Min, float Max) Size { get; set; } = (0.15f, 0.25f);
    public (float Min, float Max) Spin { get; set; }

    /// <summary>Degrees counter-clockwise from the object's up direction.</summary>
    public (float Min, float Max) Direction { get; set; } = (-180, 180);

    /// <summary>How far from the object, along its direction, a particle begins.</summary>
    public (float Min, float Max) Radius { get; set; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; set; }

    /// <summary>Each particle takes one; without any it takes the emitter's colour.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [];

    public Curve SizeOverLife { get; set; } = new((0, 1), (1, 0.4f));
    public Curve AlphaOverLife { get; set; } = new((0.6f, 1), (1, 0));

    /// <summary>Raised when its last particle has gone and no more will come.</summary>
    public SceneEvent Stopped { get; } = [];

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var direction = Vector2.UnitY.Rotated(In(Direction));
            _particles.Add(new Particle(
                direction * In(Radius), direction * In(Speed), 0, In(Life), In(Size), In(Spin),
                Colors.Count > 0 ? Colors[LookRandom.Integer(0, Colors.Count)] : Color.WithAlpha(1)));
            _isPlaying = true;
        }
    }

    protected override void OnEnabled() => Emit(Burst);
    protected override void OnDisabled() => _particles.Clear();

    protected override void OnLateUpdate()
    {
        var seconds = Time.Delta;
        for (var i = 0; i < _particles.Count; i++)
        {
            var old = _particles[i];
            var velocity = old.Velocity * MathF.Exp(-Drag * seconds);
            _particles[i] = old with { Position = old.Position + velocity * seconds, Velocity = velocity, Age = old.Age + seconds };
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
        _owed += Rate * seconds;
        Emit((int)_owed);
        _owed %= 1;
        if (_isPlaying && Rate == 0 && _particles.Count == 0)
        {
            _isPlaying = false;
            Stopped.Invoke();
        }
    }

    internal override void Draw(Pen pen)
    {
        if (_particles.Count == 0)
            return;
        // Baking at powers of two lets emitters of many sizes share a few pictures.
        var side = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(Size.Max * pen.PixelScale.X, 8, 512));
        var image = pen.Sprites.Get(Sprite, new(side, side));
        foreach (var particle in _particles)
        {
            var age = particle.Age / particle.Life;
            var size = particle.Size * SizeOverLife.Evaluate(age) * Sprite.Size / Sprite.Size.X;
            var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * (particle.Age + particle.Life)));
            turn.Translation = particle.Position;
            var color = particle.Color.WithAlpha(particle.Color.A * Alpha * AlphaOverLife.Evaluate(age));
            pen.DrawImage(image, Area.Around(Vector2.Zero, size), turn * pen.Matrix, color);
        }
    }

    private static float In((float Min, float Max) range) => LookRandom.Real(range.Min, range.Max);

    private readonly record struct Particle(Vector2 Position, Vector2 Velocity, float Age, float Life, float Size, float Spin, Color Color);
}
