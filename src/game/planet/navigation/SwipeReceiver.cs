using BC.Veltrani.Customization;

namespace BC.Veltrani.Galaxies;

/// <summary>
/// The game view's drag surface: a vertical drag pulls the view towards the neighbouring planet, and a long enough
/// one moves there. Dragging downwards pulls the view up, towards the next planet. Critters lie nearer to the
/// camera, so a drag that begins on one moves the critter and never the view.
/// </summary>
public sealed class SwipeReceiver : Component, IDragReceiver
{
    internal GameReferences gameReferences = Run.Shared<GameReferences>();

    /// <summary>How far the view may be pulled, in world units.</summary>
    internal float _maxDistanceSwipe = 5;

    /// <summary>The vertical travel of the finger, in world units, that changes planet.</summary>
    internal float _distanceToSwipe = 2;

    /// <summary>Followed by the pull camera while it is active.</summary>
    public required SceneObject _pullTarget;

    /// <summary>A camera rig, of a higher priority than the planets', that follows the pull target.</summary>
    public required SceneObject _pullCamera;

    internal EventCustomizationActivated _customizationActivatedEvent = Run.Shared<EventCustomizationActivated>();

    /// <summary>The main camera's object; the scene's camera when not set.</summary>
    internal SceneObject? mainCamera;

    private Vector2 _initialCameraPosition;
    private Vector2 _initialWorldPosition;

    /// <summary>Since the scene loaded, when the drag began.</summary>
    internal float _dragStartTime;

    /// <summary>After a swipe that moved to the next planet.</summary>
    public SceneEvent SwipeDownCompleted { get; } = [];

    /// <summary>After a swipe that moved to the previous planet.</summary>
    public SceneEvent SwipeUpCompleted { get; } = [];

    private SceneObject MainCamera => mainCamera ??= Camera.Main.SceneObject;

    private GalaxyController? Galaxy => gameReferences.GalaxyController;

    public SceneObject GetSceneObject() => SceneObject;

    public void OnBeginDrag(Vector2 worldPosition)
    {
        _dragStartTime = (float)Time.SinceSceneLoad;
        _initialCameraPosition = MainCamera.Position;
        _initialWorldPosition = worldPosition;
        _pullTarget.Position = _initialCameraPosition;
        // The pull keeps the view's zoom.
        if (_pullCamera.Get<CameraRig>() is { } rig && MainCamera.Get<Camera>() is { } camera)
            rig.HalfHeight = camera.HalfHeight;
        _pullCamera.IsActive = true;
    }

    public void OnDrag(Vector2 worldPosition)
    {
        var offset = new Vector2(0, _initialWorldPosition.Y - Steady(worldPosition).Y);
        if (offset.Length() > _maxDistanceSwipe)
            offset = Vector2.Normalize(offset) * _maxDistanceSwipe;
        if ((offset.Y > 0 && Galaxy?.IsNextPlanetAvailable() == true) || (offset.Y < 0 && Galaxy?.IsPreviousPlanetAvailable() == true))
            _pullTarget.Position = _initialCameraPosition + offset;
    }

    public void OnEndDrag(Vector2 worldPosition)
    {
        _pullCamera.IsActive = false;
        var travel = _initialWorldPosition - Steady(worldPosition);
        if (Math.Abs(travel.Y) <= Math.Abs(travel.X) || Math.Abs(travel.Y) < _distanceToSwipe || Galaxy is not { } galaxy)
            return;
        if (travel.Y > 0 && galaxy.IsNextPlanetAvailable())
        {
            galaxy.SelectNextPlanet();
            SwipeDownCompleted.Invoke();
        }
        else if (travel.Y < 0 && galaxy.IsPreviousPlanetAvailable())
        {
            galaxy.SelectPreviousPlanet();
            SwipeUpCompleted.Invoke();
        }
    }

    protected override void OnStart()
    {
        _pullCamera.IsActive = false;
        _pullTarget.Position = MainCamera.Position;
    }

    /// <summary>
    /// The finger's place as it was seen when the drag began. The pull moves the camera, and with it the world point
    /// under a still finger; measured as it comes, the pull would chase itself and a swipe would count short.
    /// </summary>
    private Vector2 Steady(Vector2 worldPosition) => worldPosition - (MainCamera.Position - _initialCameraPosition);
}
