namespace BC.Veltrani.Colletibles;

/// <summary>
/// The collectibles room, wider than the view, which the player drags sideways. While it is open the home screen and
/// the balances step aside, and the room's own controls give way to a finger on the room. The room never shows
/// empty space beyond either side, and a flick glides on a little, up to the side.
/// </summary>
public sealed class CollectiblesRoomViewModel : DragReceiver, ITapReceiver
{
    internal const float FadeSeconds = 0.3f;
    internal const float GlideSeconds = 0.3f;

    internal SceneEvent _pointerDown = [];
    internal SceneEvent _pointerUp = [];

    /// <summary>What moves sideways; the room's own object when not set.</summary>
    internal SceneObject? _roomTarget;

    /// <summary>In world units.</summary>
    internal float _roomWidth = 10;

    /// <summary>The world x of the view's left and right edges, measured when the room opens.</summary>
    internal Vector2 screenBorders;

    internal string _homeScreenReference = "home";
    internal string _resourcesReference = "resources";
    internal ReferencesDispatcherConnector _referencesDispatcher = Run.Shared<ReferencesDispatcherConnector>();

    /// <summary>The room's show and hide animation.</summary>
    internal TweenUtilities? _tweener;

    internal CanvasGroup? _buttonsGroup;

    private CanvasGroup? _homeCanvasGroup;
    private CanvasGroup? _resourcesCanvasGroup;

    /// <summary>The time since the scene loaded, and the room's x, at the last drag sample.</summary>
    private (float Time, float X) _previousPosition;

    public SceneEvent PonterDown => _pointerDown;
    public SceneEvent PointerUp => _pointerUp;

    public float RoomWidth => _roomWidth;

    private SceneObject Target => _roomTarget ?? SceneObject;

    private CanvasGroup? HomeGroup => _homeCanvasGroup ??= _referencesDispatcher.GetReference<CanvasGroup>(_homeScreenReference);
    private CanvasGroup? ResourcesGroup => _resourcesCanvasGroup ??= _referencesDispatcher.GetReference<CanvasGroup>(_resourcesReference);

    /// <summary>Bound to the close button: the room plays its way out.</summary>
    public void OnCloseClicked() => _tweener?.TweenAllReverse();

    public void OnPointerDown(Vector2 pointerPosition)
    {
        Target.KillTweens();
        Fade(_buttonsGroup, 0);
        _pointerDown.Invoke();
    }

    public void OnPointerUp(Vector2 pointerPosition)
    {
        Fade(_buttonsGroup, 1);
        _pointerUp.Invoke();
    }

    public void OnPointerClick(Vector2 pointerPosition) { }

    public override void OnBeginDrag(Vector2 worldPosition)
    {
        Target.KillTweens();
        Sample();
        base.OnBeginDrag(worldPosition);
        Clamp();
    }

    public override void OnDrag(Vector2 worldPosition)
    {
        Sample();
        base.OnDrag(worldPosition);
        Clamp();
    }

    public override void OnEndDrag(Vector2 worldPosition)
    {
        Fade(_buttonsGroup, 1);
        base.OnEndDrag(worldPosition);
        if (!Clamp())
            Glide();
    }

    protected override void OnEnabled()
    {
        var camera = Camera.Main;
        screenBorders = new Vector2(camera.ScreenToWorld(Vector2.Zero).X, camera.ScreenToWorld(new Vector2(View.Width, 0)).X);
        Target.KillTweens();
        Target.LocalPosition = Target.LocalPosition with { X = 0 };
        Fade(HomeGroup, 0);
        Fade(ResourcesGroup, 0);
        if (_buttonsGroup != null)
        {
            _buttonsGroup.KillTweens();
            Fade(_buttonsGroup, 1);
        }

        _tweener?.KillAll();
        _tweener?.TweenAll();
    }

    protected override void OnDisabled()
    {
        Fade(HomeGroup, 1);
        Fade(ResourcesGroup, 1);
        _tweener?.KillAll();
    }

    /// <summary>A group on its way out stops taking touches at once; on its way in, at once again.</summary>
    private static void Fade(CanvasGroup? group, float alpha)
    {
        if (group == null)
            return;
        group.Interactable = group.BlocksTouches = alpha > 0;
        group.KillTweens();
        group.TweenAlpha(alpha, FadeSeconds).For(group);
    }

    private void Sample() => _previousPosition = ((float)Time.SinceSceneLoad, Target.Position.X);

    /// <returns>Whether the room had to be held at a side.</returns>
    private bool Clamp()
    {
        var x = Target.Position.X;
        var half = _roomWidth / 2;
        if (x - half > screenBorders.X)
            x = screenBorders.X + half;
        else if (x + half < screenBorders.Y)
            x = screenBorders.Y - half;
        else
            return false;
        Target.Position = Target.Position with { X = x };
        return true;
    }

    private void Glide()
    {
        var x = Target.Position.X;
        var dx = x - _previousPosition.X;
        var half = _roomWidth / 2;
        var end = x + dx;
        if (dx > 0 && screenBorders.X < x - half + Math.Abs(dx))
            end = screenBorders.X + half;
        else if (dx < 0 && screenBorders.Y > x + half - Math.Abs(dx))
            end = screenBorders.Y - half;
        Target.TweenPosition(Target.Position with { X = end }, GlideSeconds).Eased(Ease.OutSine);
    }
}
