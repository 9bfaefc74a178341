using Brindlecove.Veltrani.Types;

namespace BC.Veltrani.Galaxies;

/// <summary>An opened building. The player drags it around its ring and drops it onto an equal one to merge them.</summary>
public sealed class Building : Component, IBuildable, ITapReceiver, IAttachable, IDragReceiver
{
    /// <summary>How far out a dragged building is held, as a share of its resting distance from the ring's centre.</summary>
    private const float HeldOut = 1.15f;

    private const float OpenSeconds = 0.1f;

    internal BuildingData? data;
    internal float orbitDistance;

    private Action<Building>? onBuildingDestroyed;
    private IBuildingManager? buildingsManager;
    private EntitySlot? parent;
    private bool isActive;
    private bool isDragged;

    private readonly SceneEvent pointerDown = [];
    private readonly SceneEvent pointerUp = [];

    /// <summary>Every press on it; tutorials listen.</summary>
    public SceneEvent PonterDown => pointerDown;
    public SceneEvent PointerUp => pointerUp;

    public bool IsActive => isActive;
    public bool IsProducer => Data.IsProducer;
    public EntitySlot? Slot => parent;
    public IBuildingManager? BuildingManager => buildingsManager;
    public BuildingData Data => data ?? throw new InvalidOperationException($"{Name} has no level yet.");
    public int Id => Data.Id;
    public BuildingType Type => Data.type;

    public bool IsMerging => merge != null;

    /// <summary>The merge that holds it; such a building is neither dragged nor taken again.</summary>
    internal BuildingMerge? merge;

    /// <summary>True from the start of a drag to its end.</summary>
    public bool IsDragged => isDragged;

    private SpriteRenderer? Look => SceneObject.GetInChildren<SpriteRenderer>(includeInactive: true);

    /// <summary>A building taken from the pool starts afresh: no merge or drag of its former life holds it.</summary>
    public void SetData(BuildingData buildingData, IBuildingManager buildingManager, bool active, bool initialize)
    {
        (data, buildingsManager, isActive) = (buildingData, buildingManager, active);
        (merge, isDragged) = (null, false);
        Look?.Color = active ? Color.White : Color.Black;
        if (initialize)
            Initialize();
    }

    public void Initialize()
    {
        if (!isActive)
            Look?.Color = Color.Black;
    }

    public void OnPointerDown(Vector2 pointerPosition)
    {
        pointerDown.Invoke();
        if (isActive)
            return;
        isActive = true;
        if (Look is { } look)
            look.TweenColor(Color.White, OpenSeconds).Eased(Ease.Flash);
    }

    public void OnPointerUp(Vector2 pointerPosition) => pointerUp.Invoke();

    public void OnPointerClick(Vector2 pointerPosition) { }

    public void Attach(EntitySlot slot)
    {
        parent = slot;
        SceneObject.SetParent(slot.SceneObject);
        SceneObject.LocalPosition = Vector2.Zero;
        SceneObject.LocalRotation = 0;
    }

    public void Detach() => parent = null;

    public void Remove()
    {
        onBuildingDestroyed?.Invoke(this);
        parent?.DetachEntity();
    }

    public void AddOnBuildingDestroyedListener(Action<Building> listener) => onBuildingDestroyed += listener;
    public void RemoveOnBuildingDestroyedListener(Action<Building> listener) => onBuildingDestroyed -= listener;

    public SceneObject? GetSceneObject() => this.IsLive() ? SceneObject.NullCheck() : null;

    SceneObject ITapReceiver.GetSceneObject() => SceneObject;
    SceneObject IDragReceiver.GetSceneObject() => SceneObject;

    /// <summary>Only an active building in a slot, and not held by a merge, can be picked up.</summary>
    public void OnBeginDrag(Vector2 worldPosition)
    {
        if (!isActive || IsMerging || parent == null || !SceneObject.IsActiveInHierarchy)
            return;
        // A building that is still settling stops where it is; its rest is the slot, whatever the tween had reached.
        SceneObject.KillTweens();
        var centre = Centre;
        orbitDistance = Vector2.Distance(centre, parent.SceneObject.Position);
        isDragged = true;
        SceneObject.Position = centre + Direction(centre, worldPosition) * orbitDistance * HeldOut;
    }

    public void OnDrag(Vector2 worldPosition)
    {
        if (!isDragged || !SceneObject.IsActiveInHierarchy)
            return;
        var centre = Centre;
        SceneObject.Position = centre + Direction(centre, worldPosition) * orbitDistance * HeldOut;
        SceneObject.Up = SceneObject.Position - centre;
    }

    public void OnEndDrag(Vector2 worldPosition)
    {
        if (!isDragged)
            return;
        isDragged = false;
        if (isActive && SceneObject.IsActiveInHierarchy)
            buildingsManager?.Merge(this, null);
    }

    private Vector2 Centre => parent?.SlotController?.SceneObject().Position ?? Vector2.Zero;

    private static Vector2 Direction(Vector2 centre, Vector2 pointer) => (pointer - centre).Normalized();
}
