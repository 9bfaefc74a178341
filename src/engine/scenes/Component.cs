namespace Veltrani.Engine;

/// <summary>A behaviour on a scene object. The engine visits it only for the frame callbacks that it overrides.</summary>
public abstract class Component : EngineObject
{
    private List<Routine>? _routines;
    private bool _enabled = true;

    public SceneObject SceneObject { get; internal set; } = null!;
    public string Name => SceneObject.Name;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (IsCreated)
                SyncEnabled();
        }
    }

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; set; }

    public T? Get<T>() where T : class => SceneObject.Get<T>();

    /// <summary>Runs the routine to its first wait at once. On an inactive object it never runs.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps.GetEnumerator());
        if (IsDestroyed || !SceneObject.IsActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static old => !old.IsRunning);
        _routines.Add(routine);
        Run.Current.Routines.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        _routines?.ForEach(static routine => routine.Stop());
        _routines?.Clear();
    }

    /// <summary>Destroys this component alone; its object stays.</summary>
    public sealed override void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        StopAllRoutines();
        SyncEnabled();
        Run.Current.World.Destroyed(this);
    }

    /// <summary>Once, when its object is first active. All that wakes with it is created before any is enabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before its first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }
    protected virtual void OnUpdate() { }

    /// <summary>After the frame's routines and tweens.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>At the end of the frame in which it was destroyed, if it was ever created.</summary>
    protected virtual void OnDestroyed() { }

    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationFocus(bool focused) { }
    protected internal virtual void OnApplicationQuit() { }

    internal void Create()
    {
        if (IsCreated || IsDestroyed || !SceneObject.IsActiveInHierarchy)
            return;
        IsCreated = true;
        Guard.Call(this, static self => self.OnCreated());
    }

    internal void SyncEnabled()
    {
        var wanted = IsCreated && _enabled && !IsDestroyed && SceneObject.IsActiveInHierarchy;
        if (wanted == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = wanted;
        if (wanted)
        {
            Run.Current.World.Enabled(this);
            Guard.Call(this, static self => self.OnEnabled());
        }
        else
        {
            Guard.Call(this, static self => self.OnDisabled());
        }
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.OnStart: OnStart(); break;
                case Callback.OnFixedUpdate: OnFixedUpdate(); break;
                case Callback.OnUpdate: OnUpdate(); break;
                case Callback.OnLateUpdate: OnLateUpdate(); break;
                case Callback.OnDestroyed: OnDestroyed(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}

/// <summary>Named after the methods of <see cref="Component"/>, which are looked up by these names.</summary>
internal enum Callback { OnStart, OnFixedUpdate, OnUpdate, OnLateUpdate, OnDestroyed }
