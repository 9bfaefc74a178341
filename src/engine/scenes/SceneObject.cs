/*
 * Keeps a node's place in the tree, its components and its active state, and reports changes to
 * the world that was current when the node was made. IsActiveInHierarchy is a cached value:
 * SetParent and the IsActive setter go through UpdateActivity, which recomputes the subtree and
 * has the world refresh the components if the result differs. Destroy switches off and marks the
 * subtree at once; the world unlinks the top object later.
 */
namespace Veltrani.Engine;

/// <summary>A node of the scene: a place in the hierarchy, a transform and components.</summary>
public sealed partial class SceneObject : EngineObject
{
    private readonly World _world = Run.Current.World;
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _isActive = true;

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
        Siblings.Add(this);
        IsActiveInHierarchy = parent?.IsActiveInHierarchy ?? true;
        // During a build this notes the object for waking; otherwise it has no components yet and
        // only the layout is marked.
        _world.Refresh(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0 to 31; casts and colliders select layers by the bits of a mask.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>A destroyed child stays listed, inactive, until the end of its frame.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>The object's own flag; see also <see cref="IsActiveInHierarchy"/>.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            if (_isActive == value || IsDestroyed)
                return;
            _isActive = value;
            UpdateActivity();
        }
    }

    public bool IsActiveInHierarchy { get; private set; }

    internal bool SurvivesSceneLoads { get; private set; }
    internal List<Component> Components => _components;
    internal List<SceneObject> ChildList => _children;

    /// <summary>
    /// Looked up from the current Parent at each use, so code that moves the object must remove it
    /// before changing Parent and add it after.
    /// </summary>
    private List<SceneObject> Siblings => Parent?._children ?? _world.Roots;

    public SceneObject AddChild(string name) => new(name, this);

    public T Add<T>(T component) where T : Component
    {
        component.SceneObject = this;
        _components.Add(component);
        _world.Added(component);
        return component;
    }

    /// <summary>The first live component of a type or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add(new T());

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class => [.. _components.Where(component => !component.IsDestroyed).OfType<T>()];

    /// <summary>On this object, or else the nearest one above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>On this object and below it, in hierarchy order.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Becomes the last child of <paramref name="parent"/>, keeping its local placement unless told otherwise.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (IsDestroyed || parent == Parent)
            return;
        // IsWithin also counts the object itself. A cycle would make the recursive walks up and
        // down the tree endless.
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Name} cannot become its own descendant.");

        // World values are read under the old parent and turned into local ones under the new.
        // With unrotated, unscaled root parents, local (2, 0) under one at (10, 0) is world (12,
        // 0), and becomes local (7, 0) under one at (5, 0).
        var (position, rotation, scale, depth) = keepWorldPlacement ? (Position, Rotation, Scale, Depth) : default;
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        if (keepWorldPlacement)
            (Position, Rotation, Scale, Depth) = (position, rotation, scale, depth);
        UpdateActivity();
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>On a canvas, the last sibling is drawn on top.</summary>
    public void MoveLast() => MoveTo(Siblings.Count - 1);

    public void MoveTo(int siblingIndex)
    {
        if (IsDestroyed)
            return;
        Siblings.Remove(this);
        // The index counts after the removal: of A, B, C, moving A to 1 gives B, A, C. Larger
        // values are clamped to the end.
        Siblings.Insert(Math.Clamp(siblingIndex, 0, Siblings.Count), this);
        _world.IsLayoutDirty = true;
    }

    /// <summary>Detaches the object from its parent and keeps it when another scene loads.</summary>
    public void SurviveSceneLoads()
    {
        // A load looks at the flag of roots only, so a flagged child would still be destroyed with
        // its root.
        SetParent(null, keepWorldPlacement: true);
        SurvivesSceneLoads = true;
    }

    public override void Destroy()
    {
        if (IsDestroyed)
            return;
        // Must come before the marking, since the setter ignores a destroyed object and the
        // components would not be refreshed as inactive.
        IsActive = false;
        MarkDestroyed();
        _world.Destroyed(this);
    }

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    internal void CollectComponents(List<Component> into)
    {
        into.AddRange(_components);
        foreach (var child in _children)
        {
            // A child switched off by its own flag is inactive whatever happens above it, so a
            // change up here cannot affect its subtree. The starting object is taken in either
            // way, which lets a node that was just switched off be refreshed.
            if (child._isActive)
                child.CollectComponents(into);
        }
    }

    internal void CollectInChildren<T>(List<T> into, bool includeInactive) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
                into.Add(match);
        }

        foreach (var child in _children)
        {
            if (includeInactive || child._isActive)
                child.CollectInChildren(into, includeInactive);
        }
    }

    internal void Forget(Component component) => _components.Remove(component);
    internal void Unlink() => Siblings.Remove(this);

    /// <summary>
    /// The descendants are not queued themselves: they leave the tree with the object that Destroy
    /// queues.
    /// </summary>
    private void MarkDestroyed()
    {
        IsDestroyed = true;
        _isActive = false;
        foreach (var component in _components.ToArray())
            component.Destroy();
        foreach (var child in _children.ToArray())
            child.MarkDestroyed();
    }

    private void UpdateActivity()
    {
        var was = IsActiveInHierarchy;
        Propagate();
        // Covers a move between two active parents, where the state stays the same and no refresh
        // follows.
        _world.IsLayoutDirty |= IsActiveInHierarchy;
        if (was != IsActiveInHierarchy)
            _world.Refresh(this);
    }

    private void Propagate()
    {
        IsActiveInHierarchy = _isActive && (Parent?.IsActiveInHierarchy ?? true);
        foreach (var child in _children)
            child.Propagate();
    }
}
