namespace Veltrani.Engine;

/// <summary>A place from which the <see cref="Camera"/> may look.</summary>
public sealed class CameraRig : Component
{
    public int Priority { get; set; }
    public float HalfHeight { get; set; } = Camera.UsualHalfHeight;

    /// <summary>Looks at this object instead of its own.</summary>
    public SceneObject? Follow { get; set; }

    /// <summary>The length of the move to this rig, where it differs from the camera's; 0 cuts.</summary>
    public float? BlendSeconds { get; set; }

    /// <summary>Among rigs of equal priority, the one enabled last leads.</summary>
    internal static CameraRig? Leading
    {
        get
        {
            CameraRig? leading = null;
            foreach (var rig in Run.Shared<List<CameraRig>>())
            {
                if (leading == null || rig.Priority >= leading.Priority)
                    leading = rig;
            }

            return leading;
        }
    }

    protected override void OnEnabled() => Run.Shared<List<CameraRig>>().Add(this);
    protected override void OnDisabled() => Run.Shared<List<CameraRig>>().Remove(this);
}
