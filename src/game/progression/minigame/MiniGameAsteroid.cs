using Fennick.CurrencyCue;

namespace BC.Veltrani.MiniGame;

/// <summary>An asteroid on its way to the planet. It keeps its velocity in every physics step and reports its contacts.</summary>
public sealed class MiniGameAsteroid : Component, IContactListener
{
    private const float BounceShare = 0.3f;

    internal CurrencyType _currencyType;
    public required Body _rb2D;

    private float _speed;
    private Vector2 _direction;
    private Vector2 _velocity;
    private Action<MiniGameAsteroid, Contact>? _onCollision;
    private bool _hasHit;

    public CurrencyType CurrencyType => _currencyType;
    public Vector2 Direction => _direction;
    public Vector2 Velocity => _velocity;

    /// <summary>True once it has bounced off the planet.</summary>
    public bool HasHit => _hasHit;

    public void Initialize(float speed, Vector2 direction, Action<MiniGameAsteroid, Contact> onCollision)
    {
        _speed = speed;
        _direction = Normalized(direction);
        _velocity = _direction * speed;
        _onCollision = onCollision;
        _hasHit = false;
    }

    /// <summary>Flies off along the given direction, slowed; the direction it came with is kept.</summary>
    public void OnCollisionWithPlanet(Vector2 direction)
    {
        _velocity = Normalized(direction) * _speed * BounceShare;
        _hasHit = true;
    }

    public void OnCollisionEnter(Contact contact) => _onCollision?.Invoke(this, contact);

    protected override void OnFixedUpdate() => _rb2D.Velocity = _velocity;

    private static Vector2 Normalized(Vector2 direction) => direction.Length() < 1e-5f ? Vector2.Zero : Vector2.Normalize(direction);
}
