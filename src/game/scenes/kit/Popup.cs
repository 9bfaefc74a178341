using Brindlecove.Framework.UI;

namespace Veltrani.Scenes;

/// <param name="Body">A column, to be filled with <c>Holding</c>.</param>
internal sealed record Popup(UIDefaultScreen Screen, SceneObject Panel, SceneObject Body, SceneObject Title, Button CloseButton)
{
    /// <summary>Inactive while the screen is closed: a view that listens all the time sits elsewhere.</summary>
    public SceneObject Root => Screen.SceneObject;

    public void Open() => Navigation.OpenScreen(Screen);
    public void Close() => Navigation.CloseScreen(Screen);

    private UINavigationButton Navigation => CloseButton.SceneObject.Require<UINavigationButton>();
}
