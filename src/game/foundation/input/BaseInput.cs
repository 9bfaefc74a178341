namespace Brindlecove.Framework.Input;

/// <summary>Finds the receivers in the game world under a finger.</summary>
public abstract class BaseInput : Component
{
    internal int targetMask = ~0;
    internal bool enableMultiTouch;
    internal float circleCastRadius = 1;
    internal bool useCircleCast;

    /// <summary>Inputs that block this one while they execute.</summary>
    internal List<BaseInput> _constrainInputs = [];

    private readonly List<int> activePointers = [];

    private bool _isEnabled = true;
    private bool _isExecuting;

    /// <summary>The input's own switch, apart from the component's.</summary>
    public bool IsEnabled { get => _isEnabled; set => _isEnabled = value; }

    /// <summary>True while the input performs a gesture.</summary>
    public bool IsExecuting { get => _isExecuting; protected set => _isExecuting = value; }

    public bool IsConstrained() => _constrainInputs.Exists(static input => input.IsExecuting);

    public List<T> InputToRaycast<T>(Vector2 screenPoint) where T : class => Receivers<T>(Cast.Point(ToWorld(screenPoint), targetMask));

    public List<T> InputToCircleCast<T>(Vector2 screenPoint, float radius) where T : class =>
        Receivers<T>(Cast.Circle(ToWorld(screenPoint), radius, targetMask));

    protected static Vector2 ToWorld(Vector2 screenPoint) => InputManager.Instance.ScreenToWorldPoint(screenPoint);

    /// <summary>The live receiver nearest to the camera; the first wins a tie.</summary>
    protected static T? Nearest<T>(List<T> receivers, Func<T, SceneObject> objectOf) where T : class
    {
        T? nearest = null;
        foreach (var receiver in receivers)
        {
            if (objectOf(receiver).IsLive() && (nearest == null || objectOf(receiver).Depth < objectOf(nearest).Depth))
                nearest = receiver;
        }
        return nearest;
    }

    protected List<T> ReceiversAt<T>(Vector2 screenPoint) where T : class =>
        useCircleCast ? InputToCircleCast<T>(screenPoint, circleCastRadius) : InputToRaycast<T>(screenPoint);

    /// <summary>False while another finger has the input to itself.</summary>
    protected bool Admits(int pointerId) => enableMultiTouch || activePointers.TrueForAll(id => id == pointerId);

    protected void Track(int pointerId)
    {
        if (!activePointers.Contains(pointerId))
            activePointers.Add(pointerId);
    }

    protected void StopTracking(int pointerId) => activePointers.Remove(pointerId);

    private static List<T> Receivers<T>(List<Collider> hits) where T : class =>
        [.. hits.Where(hit => hit.SceneObject.IsActiveInHierarchy).Select(hit => hit.Get<T>()).OfType<T>()];
}
