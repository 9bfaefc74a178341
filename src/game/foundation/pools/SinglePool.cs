namespace BC.Veltrani.Pools;

/// <summary>A pool of copies of one template.</summary>
public sealed class SinglePool : Pool
{
    internal Template? objectToPool;

    public SinglePool() { }

    public SinglePool(Template objectToPool, int startSize)
    {
        this.objectToPool = objectToPool;
        CreatePool(startSize, null);
    }

    private Template Source => objectToPool ?? throw new InvalidOperationException("The pool has no template.");

    public void CreatePool(int startSize, SceneObject? parent)
    {
        Parent = parent;
        for (var i = 0; i < startSize; i++)
            AddElement();
    }

    public void AddElement() => Stock(Source);

    /// <summary>An active object; from an empty pool a new one if <paramref name="create"/> is set, else null.</summary>
    public SceneObject? getObject(bool create) => TakeWaiting() ?? (create ? Make(Source) : null);
}
