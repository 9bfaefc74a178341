namespace BC.Veltrani.Pools;

/// <summary>Returns its object to its pool whenever it is deactivated.</summary>
public sealed class ObjectInPool : Component
{
    private Pool? myPool;

    public void setPool(Pool pool) => myPool = pool;

    public void addToPool() => myPool?.ReceiveObject(SceneObject);

    protected override void OnDisabled() => addToPool();
}
