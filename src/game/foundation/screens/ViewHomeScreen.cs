namespace Brindlecove.Framework.UI;

/// <summary>The home screen's main buttons, which the tutorials show, hide and point at.</summary>
public sealed class ViewHomeScreen : Component
{
    public required SceneObject StoreButtonContainer { get; init; }
    public required Button StoreButton { get; init; }
    public required SceneObject ProductionButtonContainer { get; init; }
    public required Button ProductionButton { get; init; }
    public required SceneObject OptionsButtonContainer { get; init; }
    public required Button OptionsButton { get; init; }
    public required SceneObject ExpeditionsButtonContainer { get; init; }
    public required Button ExpeditionsButton { get; init; }
}
