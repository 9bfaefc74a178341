/*
 * Decides when components wake, start, update and go. Outside a build, Added and Refresh act on
 * components at once; inside one they only note the object in _asleep, and the end of the
 * outermost Build brings the noted objects in line together. Enabled feeds the queue for OnStart
 * and the three update lists. Destroyed objects wait in a queue until FinishDestruction, which a
 * scene load also runs before it builds the new scene.
 */
namespace Veltrani.Engine;

/// <summary>All objects of a run, and the bookkeeping of their life cycle.</summary>
internal sealed class World
{
    private readonly CallbackList _fixedUpdates = new(Callback.OnFixedUpdate);
    private readonly CallbackList _updates = new(Callback.OnUpdate);
    private readonly CallbackList _lateUpdates = new(Callback.OnLateUpdate);
    private readonly Queue<Component> _unstarted = new();
    private readonly Queue<EngineObject> _destroyed = new();
    /// <summary>
    /// A stack of lists and not a single one, since a callback can change activity and so enter
    /// Refresh again while the outer list is in use.
    /// </summary>
    private readonly Stack<List<Component>> _spareLists = new();
    private readonly List<SceneObject> _asleep = [];
    private int _buildDepth;

    public List<SceneObject> Roots { get; } = [];
    public Dictionary<string, Action> Recipes { get; } = [];
    public string SceneName { get; private set; } = "";
    public string? RequestedScene { get; set; }
    public bool IsLayoutDirty { get; set; }

    /// <summary>Runs a recipe with the life cycle held back, then wakes what it made.</summary>
    public void Build(Action recipe)
    {
        _buildDepth++;
        try
        {
            recipe();
        }
        finally
        {
            // Also runs after a throwing recipe, or objects made later would stay asleep.
            _buildDepth--;
        }

        if (_buildDepth > 0)
            return;
        // Finds where to start collecting, as CollectComponents skips children that are switched
        // off. For a new root A with children B and C, C switched off, the tops are A, whose walk
        // takes in B, and C itself.
        var touched = _asleep.ToHashSet();
        var tops = Roots.Where(touched.Contains)
            .Concat(_asleep.Distinct().Where(made => made.Parent != null && (!made.IsActive || !touched.Contains(made.Parent))))
            .ToList();
        // Cleared before waking, because a callback may run another build, which would otherwise
        // take in these objects again.
        _asleep.Clear();
        var components = new List<Component>();
        tops.ForEach(top => top.CollectComponents(components));
        Sync(components);
    }

    /// <summary>Wakes a new component alone: its neighbours may be in the middle of their own waking.</summary>
    public void Added(Component component)
    {
        IsLayoutDirty = true;
        if (_buildDepth > 0)
        {
            _asleep.Add(component.SceneObject);
            return;
        }

        component.Create();
        component.SyncEnabled();
    }

    /// <summary>Brings the components at and below an object in line with its active state.</summary>
    public void Refresh(SceneObject changed)
    {
        IsLayoutDirty = true;
        if (_buildDepth > 0)
        {
            _asleep.Add(changed);
            return;
        }

        // Callbacks may change the hierarchy, so they run over a copy.
        var components = _spareLists.Count > 0 ? _spareLists.Pop() : [];
        changed.CollectComponents(components);
        Sync(components);
        components.Clear();
        _spareLists.Push(components);
    }

    public void LoadRequestedScene()
    {
        while (RequestedScene is { } name)
        {
            // Cleared first, so that a scene requested by a recipe or callback during the load is
            // kept and loaded in the next round.
            RequestedScene = null;
            foreach (var root in Roots.Where(root => !root.SurvivesSceneLoads).ToList())
                root.Destroy();
            FinishDestruction();
            SceneName = name;
            Run.Current.Clock.SceneLoadedAt = Time.SinceStart;
            Build(Recipes[name]);
        }
    }

    public void Enabled(Component component)
    {
        if (!component.IsStarted)
            _unstarted.Enqueue(component);
        _fixedUpdates.Offer(component);
        _updates.Offer(component);
        _lateUpdates.Offer(component);
    }

    public void Destroyed(EngineObject destroyed) => _destroyed.Enqueue(destroyed);

    public void StartNewComponents()
    {
        while (_unstarted.TryDequeue(out var component))
        {
            // A component can be queued twice, or be switched off before its turn; in the second
            // case Enabled queues it again.
            if (component.IsStarted || !component.IsActiveAndEnabled)
                continue;
            // Set before the call, so that being enabled again within OnStart does not queue it
            // once more.
            component.IsStarted = true;
            component.Call(Callback.OnStart);
        }
    }

    public void FixedUpdate() => _fixedUpdates.CallAll();
    public void Update() => _updates.CallAll();
    public void LateUpdate() => _lateUpdates.CallAll();

    public void Broadcast(Action<Component> message)
    {
        foreach (var component in Scene.FindAll<Component>())
        {
            // Checked at its turn, since an earlier message may have switched it off.
            if (component.IsActiveAndEnabled)
                Guard.Call(component, message);
        }
    }

    public void FinishDestruction()
    {
        while (_destroyed.TryDequeue(out var destroyed))
        {
            if (destroyed is Component component)
            {
                if (component.IsCreated)
                    component.Call(Callback.OnDestroyed);
                component.SceneObject.Forget(component);
            }
            else
            {
                ((SceneObject)destroyed).Unlink();
            }
        }
    }

    private static void Sync(List<Component> components)
    {
        foreach (var component in components)
        {
            if (component.SceneObject.IsActiveInHierarchy)
                component.Create();
            else
                component.StopAllRoutines();
        }

        // A second pass, so that the Create calls of the whole group come before the first
        // SyncEnabled.
        foreach (var component in components)
            component.SyncEnabled();
    }
}
