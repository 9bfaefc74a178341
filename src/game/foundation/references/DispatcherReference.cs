/*
 * Files its scene object under the key with the shared connector, but only when AddReference is
 * called, not on being enabled.
 */
namespace Fennick.Utilities;

/// <summary>Gives its object a key.</summary>
public sealed class DispatcherReference : Component
{
    public required string key;
    internal ReferencesDispatcherConnector referencesDispatcherConnector = Run.Shared<ReferencesDispatcherConnector>();

    public void AddReference() => referencesDispatcherConnector.AddReference(key, SceneObject);
}
