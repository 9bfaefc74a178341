/*
 * Puts the rules for opening, closing and focus on top of the fades of UIScreen, whose Show and
 * Hide do the visible work. UIController calls these methods and keeps the stack.
 */
namespace Brindlecove.Framework.UI;

/// <summary>The ordinary screen: it opens and closes whenever it is not in the middle of a fade.</summary>
public sealed class UIDefaultScreen : UIScreen
{
    public override bool CanBeOpen() => LongestTweener == null || IsTweenerAvailable();

    public override bool CanBeClosed() => !IsPermanent && CanBeOpen();

    public override bool Open()
    {
        if (!CanBeOpen())
            return false;
        Show();
        ScreenOpened.Invoke();
        return true;
    }

    public override bool Close(bool force)
    {
        // Force passes over both the running fade and the permanent flag.
        if (!force && !CanBeClosed())
            return false;
        Hide();
        ScreenClosed.Invoke();
        return true;
    }

    public override void ScreenOnFocus()
    {
        if (!IsShowing)
            Show();
        ScreenFocused.Invoke();
    }

    public override void ScreenOutFocus()
    {
        if (CloseWhenIsBehind)
        {
            // Goes through the controller so that the screen also leaves the stack; hiding, below,
            // leaves it there for ScreenOnFocus to show again.
            UIController.Instance.CloseScreen(this);
        }
        else if (HideWhenIsBehind)
        {
            ScreenHiddenBehind.Invoke();
            Hide();
        }
        ScreenOutFocused.Invoke();
    }
}
