namespace Brindlecove.Framework.UI;

/// <summary>The home screen's main buttons, which the tutorials show, hide and point at.</summary>
public sealed class ViewHomeScreen : Component
{
    public required SceneObject StoreButtonContainer { get; init; }
    public required Button StoreButton { get; init; }
    /// <summary>The spawner's place in the bar and its large button, which make critters.</summary>
    public SceneObject ProductionButtonContainer { get; internal set; } = null!;
    public Button ProductionButton { get; internal set; } = null!;
    public required SceneObject OptionsButtonContainer { get; init; }
    public required Button OptionsButton { get; init; }
    public required SceneObject ExpeditionsButtonContainer { get; init; }
    public required Button ExpeditionsButton { get; init; }
}
