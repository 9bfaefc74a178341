using Fennick.CurrencyCue;

namespace BC.Veltrani.Galaxies;

/// <summary>An unopened building. The first touch opens it into the building of its level, in the same slot.</summary>
public sealed class PreBuilding : Component, IAttachable, ITapReceiver, IBuildable
{
    /// <summary>The chance that opening also finds a coin of hard currency.</summary>
    private const float CoinChance = 0.01f;

    internal AddCurrencyConnector addCurrencyConnector = Run.Shared<AddCurrencyConnector>();
    public required SpriteRenderer _renderer;
    internal Sprite? _improvedSprite;
    internal Sprite? _defaultSprite;

    private EntitySlot? currentSlot;
    private BuildingData? buildingData;
    private IBuildingManager? buildingManager;
    private bool isActive;

    private readonly SceneEvent pointerDown = [];
    private readonly SceneEvent pointerUp = [];

    /// <summary>Every press on it; tutorials listen.</summary>
    public SceneEvent PonterDown => pointerDown;
    public SceneEvent PointerUp => pointerUp;

    public bool IsActive => isActive;
    public bool IsProducer => Data.IsProducer;

    /// <summary>The slot it last stood in: it keeps it when the slot lets it go, as opening needs it afterwards.</summary>
    public EntitySlot? Slot => currentSlot;

    public IBuildingManager? BuildingManager => buildingManager;
    public BuildingData Data => buildingData ?? throw new InvalidOperationException($"{Name} has no level yet.");

    public void SetData(BuildingData data, IBuildingManager owner, bool active, bool initialize)
    {
        (buildingData, buildingManager, isActive) = (data, owner, active);
        _renderer.Sprite = data.Id <= 0 ? _defaultSprite : _improvedSprite;
    }

    public void Initialize() { }

    public void Attach(EntitySlot slot)
    {
        currentSlot = slot;
        SceneObject.SetParent(slot.SceneObject);
        SceneObject.LocalPosition = Vector2.Zero;
        SceneObject.LocalRotation = 0;
    }

    public void Detach() { }

    public void OnPointerDown(Vector2 pointerPosition)
    {
        pointerDown.Invoke();
        Remove();
    }

    public void OnPointerUp(Vector2 pointerPosition) => pointerUp.Invoke();

    public void OnPointerClick(Vector2 pointerPosition) { }

    /// <summary>Opens the placeholder: it leaves, and the building of its level takes its slot with every add event.</summary>
    public void Remove()
    {
        // Only a placeholder that still stands in its slot opens, and only once.
        if (currentSlot is not { } slot || slot.AttachedObject != this || buildingManager == null || buildingData == null)
            return;
        if (SharedRandom.Value <= CoinChance)
            addCurrencyConnector.AddCurrency(1, SceneObject.Position, addToEconomy: true, CurrencyType.Hard);
        buildingManager.ReplaceBuilding(this, buildingData, slot, buildingActive: true);
    }

    public SceneObject? GetSceneObject() => this.IsLive() ? SceneObject.NullCheck() : null;

    SceneObject ITapReceiver.GetSceneObject() => SceneObject;
}
