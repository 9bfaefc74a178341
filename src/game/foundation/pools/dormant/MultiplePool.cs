namespace BC.Veltrani.Pools;

/// <summary>A pool of copies of several templates, handed out in random order.</summary>
public sealed class MultiplePool : Pool
{
    private readonly List<Template> objectsToPool = [];

    public void addObjectToPool(Template template) => objectsToPool.Add(template);

    /// <param name="startSize">The number of copies of each template.</param>
    public void createPool(int startSize, SceneObject? parent)
    {
        Parent = parent;
        foreach (var template in objectsToPool.SelectMany(template => Enumerable.Repeat(template, startSize)))
            Stock(template);
        for (var i = 0; i < objectsInPool.Count; i++)
        {
            var other = SharedRandom.Integer(0, objectsInPool.Count);
            (objectsInPool[i], objectsInPool[other]) = (objectsInPool[other], objectsInPool[i]);
        }
    }

    /// <inheritdoc cref="SinglePool.getObject"/>
    public SceneObject? getObject(bool create) => TakeWaiting() ?? (create ? Make(SharedRandom.Pick(objectsToPool)) : null);
}
