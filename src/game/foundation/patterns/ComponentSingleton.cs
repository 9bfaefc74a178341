namespace Brindlecove.Framework.Utilities.Patterns;

/// <summary>A component of which one is live at a time. A second copy destroys its own object.</summary>
public abstract class ComponentSingleton<T> : Component where T : ComponentSingleton<T>
{
    private bool _isSetUp;

    /// <summary>The live instance, found in the scene or created on demand.</summary>
    public static T Instance
    {
        get
        {
            if (_instance.IsLive())
                return _instance;
            var found = Scene.FindAll<T>();
            if (found.Count > 1)
                Log.Error("There are more than one instances of " + typeof(T).Name);
            return _instance = found.FirstOrDefault() ?? CreateDefaultInstance();
        }
    }

    /// <summary>Asks without searching or creating.</summary>
    public static bool IsInstanceAvailable => _instance.IsLive();

    private static T? _instance
    {
        get => Run.Shared<Registration>().Instance;
        set => Run.Shared<Registration>().Instance = value;
    }

    /// <summary>Instantiates the template registered under the type's name, or else makes a bare instance.</summary>
    public static T CreateDefaultInstance()
    {
        var created = Resources.Load<Template>(typeof(T).Name)?.Instantiate<T>()
            ?? new SceneObject(typeof(T).Name + "-Runtime").Add(Activator.CreateInstance<T>());
        created.Register();
        return created;
    }

    public void SetAsPersistentSingleton() => SceneObject.SurviveSceneLoads();

    /// <summary>Runs once for each instance that registers.</summary>
    protected abstract void InitializeSingleton();

    protected sealed override void OnCreated() => Register();

    private void Register()
    {
        if (_instance.IsLive() && _instance != this)
        {
            SceneObject.Destroy();
            return;
        }
        _instance = (T)this;
        if (_isSetUp)
            return;
        _isSetUp = true;
        InitializeSingleton();
    }

    private sealed class Registration
    {
        public T? Instance { get; set; }
    }
}
