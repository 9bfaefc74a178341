namespace Brindlecove.Framework.UI;

/// <summary>The screen stack's operations, for binding to buttons.</summary>
public sealed class UINavigationButton : Component
{
    public void OpenScreen(UIScreen screen) => UIController.Instance.OpenScreen(screen);

    public void CloseScreen(UIScreen screen) => UIController.Instance.CloseScreen(screen);

    public void CloseLastOpenedScreen() => UIController.Instance.CloseLastScreen();

    /// <summary>Does nothing: a button may not hide a screen that stays on the stack.</summary>
    public void HideScreen(UIScreen screen) { }
}
