/*
 * Applies one named set at a time: SelectConfiguration finds it by id, switches its objects and
 * remembers it. Nothing undoes the previous set, so each set must list every object whose state it
 * depends on. Where ids repeat, the first set wins.
 */
namespace Brindlecove.Framework.UI.Utilities;

/// <summary>Switches a view between named sets of shown and hidden objects.</summary>
public sealed class UIConfigurable : Component
{
    internal List<WindowConfiguration> windowConfigurations = [];

    private WindowConfiguration? currentLoadedConfiguration;

    public string? CurrentConfigId => currentLoadedConfiguration?.configID;

    public void SelectConfiguration(string id)
    {
        // Choosing the current set again does nothing, even if its objects were switched elsewhere
        // meanwhile.
        if (id == CurrentConfigId)
            return;
        if (Find(id) is not { } selected)
        {
            Log.Info("The selected configuration doesn't exist");
            return;
        }
        selected.objectsToEnable.ForEach(static shown => shown.IsActive = true);
        // Hiding comes second, so an object in both lists ends up hidden.
        selected.objectsToDisable.ForEach(static hidden => hidden.IsActive = false);
        currentLoadedConfiguration = selected;
    }

    private WindowConfiguration? Find(string id) => windowConfigurations.Find(configuration => configuration.configID == id);

    public sealed class WindowConfiguration
    {
        internal string configID = "";
        internal List<SceneObject> objectsToEnable = [];
        internal List<SceneObject> objectsToDisable = [];
    }
}
