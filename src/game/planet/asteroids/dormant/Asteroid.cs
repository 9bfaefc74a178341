using System.Globalization;
using BC.Veltrani.Galaxies;
using Brindlecove.Veltrani.Types;

namespace BC.Veltrani.Gameplay;

/// <summary>
/// An asteroid in a slot. It turns, and blows up after enough taps or hits of buildings, whichever run out first;
/// after its respawn time it comes back whole.
/// </summary>
public sealed class Asteroid : Component, ITapReceiver, IAttachable
{
    private readonly SceneEvent pointerDown = [];
    private readonly SceneEvent pointerUp = [];

    internal SpriteRenderer? spriteRenderer;

    /// <summary>Degrees a second.</summary>
    internal float rotationSpeed = 100;

    internal bool invertedRotation;
    internal int tapHP = 10;
    internal int buildingHp = 10;

    /// <summary>Hits left by taps.</summary>
    internal int tapHits = 10;

    /// <summary>Hits left by buildings.</summary>
    internal int buildingHits = 10;

    /// <summary>Seconds.</summary>
    internal int respawnTime = 5;

    internal int id;
    internal int variation;

    /// <summary>A new asteroid waits in its spawner's pool until it is handed out.</summary>
    internal bool inPool = true;

    internal RewardType reward;

    private EntitySlot? parent;
    private AsteroidSpawner? owner;
    private Action<RewardType, Vector2>? onHit;
    private Action<RewardType, Vector2>? onExplode;

    public SceneEvent PonterDown => pointerDown;
    public SceneEvent PointerUp => pointerUp;
    public int Id => id;
    public int Variation => variation;
    public bool InPool => inPool;
    public EntitySlot? Slot => parent;
    public AsteroidSpawner? Owner => owner;
    public RewardType Reward => reward;

    /// <summary>With the reward and the asteroid's position, on every tap and at the explosion.</summary>
    public event Action<RewardType, Vector2> OnHit
    {
        add => onHit += value;
        remove => onHit -= value;
    }

    /// <summary>Never raised: the explosion raises <see cref="OnHit"/>.</summary>
    public event Action<RewardType, Vector2> OnExplode
    {
        add => onExplode += value;
        remove => onExplode -= value;
    }

    public void Initialize(AsteroidSpawner owner) => this.owner = owner;

    public void OutOfPool() => inPool = false;

    /// <summary>Makes it an asteroid of the given kind, whole, and switches it on.</summary>
    public void Recycle(AsteroidData data, float rotationSpeed, int orderInLayer)
    {
        id = data.Id;
        (tapHits, buildingHits) = (tapHP, buildingHp);
        variation = SharedRandom.Integer(0, data.Variations.Count);
        this.rotationSpeed = rotationSpeed;
        respawnTime = data.ReSpawnTime;
        reward = data.Reward;
        if (spriteRenderer.IsLive())
        {
            spriteRenderer.SortingOrder = orderInLayer;
            if (data.Variations.Count > 0)
                spriteRenderer.Sprite = data.Variations[variation];
        }

        SceneObject.IsActive = true;
    }

    public void OnPointerDown(Vector2 pointerPosition)
    {
        TapHit();
        pointerDown.Invoke();
    }

    public void OnPointerUp(Vector2 pointerPosition) => pointerUp.Invoke();

    public void OnPointerClick(Vector2 pointerPosition) { }

    /// <summary>An asteroid that has blown up takes no more hits until it is back.</summary>
    public void TapHit()
    {
        if (!IsAlive())
            return;
        tapHits--;
        if (!IsAlive())
            Explode();
        else
            onHit?.Invoke(reward, SceneObject.Position);
    }

    public void BuildingHit()
    {
        if (!IsAlive())
            return;
        buildingHits--;
        if (!IsAlive())
            Explode();
    }

    public void Explode()
    {
        var position = SceneObject.Position;
        onHit?.Invoke(reward, position);
        var key = "SpawnAsteroid_" + Name + Time.SinceStart.ToString(CultureInfo.InvariantCulture);
        TimerEventsManager.ScheduleEvent(key, Time.UtcNow, respawnTime, RespawnTick, Respawn);
        SceneObject.IsActive = false;
        AttackEffects.Instance.Explosion(position);
    }

    public bool IsAlive() => tapHits > 0 && buildingHits > 0;

    public void Respawn(DateTime time)
    {
        if (!this.IsLive())
            return;
        (tapHits, buildingHits) = (tapHP, buildingHp);
        SceneObject.IsActive = true;
    }

    public void RespawnTick(DateTime start, DateTime finish) { }

    public void Attach(EntitySlot slot)
    {
        parent = slot;
        SceneObject.SetParent(slot.SceneObject);
        SceneObject.LocalPosition = Vector2.Zero;
        SceneObject.LocalRotation = 0;
    }

    /// <summary>An asteroid stays where it was put.</summary>
    public void Detach() { }

    public SceneObject? GetSceneObject() => this.IsLive() ? SceneObject : null;

    SceneObject ITapReceiver.GetSceneObject() => SceneObject;

    protected override void OnUpdate() =>
        SceneObject.LocalRotation += (invertedRotation ? -1 : 1) * rotationSpeed * Time.Delta;
}
