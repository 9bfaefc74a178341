namespace Veltrani.Engine;

/// <summary>While enabled it keeps the keys from everything that polls them. Of several, the last enabled is told.</summary>
public sealed class KeyCatcher : Component
{
    public SceneEvent BackPressed { get; } = [];

    private static List<KeyCatcher> Catchers => Run.Shared<List<KeyCatcher>>();

    internal static bool Catch(Key key)
    {
        if (Catchers is not [.., var catcher])
            return false;
        if (key == Key.Escape)
            catcher.BackPressed.Invoke();
        return true;
    }

    protected override void OnEnabled() => Catchers.Add(this);
    protected override void OnDisabled() => Catchers.Remove(this);
}
