namespace Veltrani.Engine;

/// <summary>The loaded scene: loading another, and searching it.</summary>
public static class Scene
{
    public static string Name => Run.Current.World.SceneName;

    /// <summary>Names a recipe. Nothing that it makes wakes before it has returned.</summary>
    public static void Register(string name, Action recipe) => Run.Current.World.Recipes[name] = recipe;

    /// <summary>Replaces the scene at the start of the next frame, keeping the objects that survive loads.</summary>
    public static void Load(string name)
    {
        if (Run.Current.World.Recipes.ContainsKey(name))
            Run.Current.World.RequestedScene = name;
        else
            Log.Error($"There is no scene named {name}");
    }

    /// <summary>Adds to the loaded scene; what the recipe makes wakes when it has returned.</summary>
    public static void Build(Action recipe) => Run.Current.World.Build(recipe);

    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>Every component of a type, in hierarchy order.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in Run.Current.World.Roots)
        {
            if (includeInactive || root.IsActive)
                root.CollectInChildren(found, includeInactive);
        }

        return found;
    }
}
