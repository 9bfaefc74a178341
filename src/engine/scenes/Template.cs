namespace Veltrani.Engine;

/// <summary>A recipe for an object that is made many times. Each copy is wired whole before it wakes.</summary>
/// <param name="recipe">Makes one copy, without a parent, and returns its root.</param>
public sealed class Template(Func<SceneObject> recipe)
{
    /// <summary>A template whose recipe fills in a new object of the given name.</summary>
    public Template(string name, Action<SceneObject> recipe) : this(() => Make(name, recipe)) { }

    public SceneObject Instantiate(SceneObject? parent = null)
    {
        SceneObject copy = null!;
        Scene.Build(() =>
        {
            copy = recipe();
            copy.SetParent(parent);
        });
        return copy;
    }

    /// <summary>Makes a copy and returns the component on its root.</summary>
    public T Instantiate<T>(SceneObject? parent = null) where T : class => Instantiate(parent).Require<T>();

    private static SceneObject Make(string name, Action<SceneObject> recipe)
    {
        var root = new SceneObject(name);
        recipe(root);
        return root;
    }
}
