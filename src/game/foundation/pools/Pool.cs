namespace BC.Veltrani.Pools;

/// <summary>Recycles scene objects: one that is deactivated comes back to its pool.</summary>
public class Pool
{
    protected readonly List<SceneObject> objectsInPool = [];

    public delegate void CatchedObject(SceneObject returned);

    public event CatchedObject? OnReceiveObject;

    /// <summary>Where new objects are placed.</summary>
    public SceneObject? Parent { get; set; }

    /// <summary>An object that is already waiting in the pool is not taken again.</summary>
    public virtual void ReceiveObject(SceneObject obj)
    {
        if (objectsInPool.Contains(obj))
            return;
        objectsInPool.Add(obj);
        OnReceiveObject?.Invoke(obj);
    }

    public void AddReceiveObjectListener(CatchedObject handler) => OnReceiveObject += handler;

    public void DisableAll()
    {
        foreach (var waiting in objectsInPool.ToArray())
            waiting.IsActive = false;
    }

    /// <summary>Forgets the waiting objects without destroying them.</summary>
    public void ClearPool() => objectsInPool.Clear();

    /// <summary>Activates the object that has waited longest, if any.</summary>
    protected SceneObject? TakeWaiting()
    {
        objectsInPool.RemoveAll(static waiting => !waiting.IsLive());
        if (objectsInPool is not [var first, ..])
            return null;
        objectsInPool.RemoveAt(0);
        first.IsActive = true;
        return first;
    }

    protected SceneObject Make(Template template)
    {
        var made = template.Instantiate(Parent);
        made.GetOrAdd<ObjectInPool>().setPool(this);
        return made;
    }

    protected void Stock(Template template)
    {
        var made = Make(template);
        made.IsActive = false;

        // An object that never woke, as under an inactive parent, does not come back by itself.
        ReceiveObject(made);
    }
}
