namespace Veltrani.Engine;

/// <summary>The scene's camera. It frames the live <see cref="CameraRig"/> of highest priority, blending between rigs.</summary>
public sealed class Camera : Component
{
    public const float UsualHalfHeight = View.Height / View.PixelsPerUnit / 2;

    private static readonly Curve BlendCurve = Ease.InOutCubic;

    private CameraRig? _rig;
    private Vector2 _blendFrom;
    private float _blendFromHalfHeight;
    private float _blended = 1;

    /// <summary>The scene's camera; a scene without one gets one at the origin.</summary>
    public static Camera Main => Run.Find<Camera>() is { IsDestroyed: false } camera
        ? camera
        : Run.Provide(Scene.Find<Camera>() ?? new SceneObject("Camera").Add(new Camera()));

    public float HalfHeight { get; set; } = UsualHalfHeight;
    public float BlendSeconds { get; set; } = 0.7f;
    public Color Background { get; set; } = Color.Black;

    /// <summary>The part of the world in view.</summary>
    public Area Visible => Area.Around(SceneObject.Position, View.Size * UnitsPerPixel);

    internal float UnitsPerPixel => 2 * HalfHeight / View.Height;

    public Vector2 ScreenToWorld(Vector2 screenPoint) => Visible.Min + screenPoint * UnitsPerPixel;
    public Vector2 WorldToScreen(Vector2 worldPoint) => (worldPoint - Visible.Min) / UnitsPerPixel;

    /// <summary>From (0, 0) at the view's lower left to (1, 1).</summary>
    public Vector2 WorldToViewport(Vector2 worldPoint) => WorldToScreen(worldPoint) / View.Size;

    protected override void OnLateUpdate()
    {
        if (CameraRig.Leading is not { } rig)
            return;
        if (rig != _rig)
        {
            (_blendFrom, _blendFromHalfHeight) = (SceneObject.Position, HalfHeight);
            _blended = _rig == null ? 1 : 0;
            _rig = rig;
        }

        var seconds = rig.BlendSeconds ?? BlendSeconds;
        _blended = seconds > 0 ? Math.Min(1, _blended + Time.Delta / seconds) : 1;
        var share = _blended < 1 ? BlendCurve.Evaluate(_blended) : 1;
        SceneObject.Position = Vector2.Lerp(_blendFrom, (rig.Follow ?? rig.SceneObject).Position, share);
        HalfHeight = float.Lerp(_blendFromHalfHeight, rig.HalfHeight, share);
    }
}
