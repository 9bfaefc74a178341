namespace Fennick.Utilities;

/// <summary>Scene objects by key, for tutorials and others that cannot be wired to them.</summary>
public sealed class ReferencesDispatcherConnector : SharedAsset
{
    private readonly Dictionary<string, SceneObject> references = [];

    /// <summary>A key keeps its first object for as long as that object lives.</summary>
    public void AddReference(string? key, SceneObject reference)
    {
        if (key == null)
            return;
        if (GetReference(key) is { } current)
            Log.Error($"Reference already added for key {key}\nCurrent: {current.Name}\nNew: {reference.Name}");
        else
            references[key] = reference;
    }

    public SceneObject? GetReference(string key) => references.GetValueOrDefault(key).NullCheck();

    public T? GetReference<T>(string key) where T : class => GetReference(key)?.Get<T>();

    /// <summary>Shows or hides the objects of the keys, skipping keys without one.</summary>
    public void SetActive(IEnumerable<string> keys, bool isActive)
    {
        foreach (var key in keys)
            GetReference(key)?.IsActive = isActive;
    }
}
