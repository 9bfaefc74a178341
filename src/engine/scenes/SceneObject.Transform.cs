namespace Veltrani.Engine;

// The world is flat, with y up. Angles are degrees, counter-clockwise.
public sealed partial class SceneObject
{
    private Vector2 _offset;
    private AnchoredRect? _rect;

    public Vector2 LocalPosition
    {
        get => _rect == null ? _offset : _offset + _rect.AnchorPoint;
        set => _offset = _rect == null ? value : value - _rect.AnchorPoint;
    }

    public float LocalRotation { get; set; }
    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Distance from the viewer: of two things in one place, the smaller depth is the nearer.</summary>
    public float LocalDepth { get; set; }

    /// <summary>In world units, also for the elements of a canvas, which lies over the camera's view.</summary>
    public Vector2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 Scale
    {
        get => LocalScale * (Parent?.Scale ?? Vector2.One);
        set => LocalScale = Parent?.Scale is { X: not 0, Y: not 0 } outer ? value / outer : value;
    }

    public float Depth
    {
        get => LocalDepth + (Parent?.Depth ?? 0);
        set => LocalDepth = value - (Parent?.Depth ?? 0);
    }

    /// <summary>The object's up direction in the world. Setting it turns the object; a zero vector leaves it.</summary>
    public Vector2 Up
    {
        get => Vector2.UnitY.Rotated(Rotation);
        set => Right = new Vector2(value.Y, -value.X);
    }

    public Vector2 Right
    {
        get => Vector2.UnitX.Rotated(Rotation);
        set => Rotation = value == Vector2.Zero ? Rotation : value.Angle();
    }

    /// <summary>The object's rectangle as an interface element, made on first use.</summary>
    public AnchoredRect Rect => _rect ??= new AnchoredRect(this);

    public bool HasRect => _rect != null;

    /// <summary>From the anchor for an interface element, from the parent otherwise.</summary>
    internal ref Vector2 Offset => ref _offset;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var (sin, cos) = LocalRotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(LocalRotation));
            var (scale, position) = (LocalScale, LocalPosition);
            return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
        }
    }

    internal Matrix3x2 WorldMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>The origin when the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    internal void LayoutChanged() => _world.IsLayoutDirty = true;
}
