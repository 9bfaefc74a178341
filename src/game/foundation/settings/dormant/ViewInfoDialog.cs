namespace BC.Veltrani.Settings;

/// <summary>A small screen with an icon and a line of text.</summary>
public sealed class ViewInfoDialog : Component
{
    public required Image Icon;
    public required Label txtName;
    public required UIScreen screen;

    public void Initialize(Sprite? icon, string text)
    {
        Icon.Sprite = icon;
        txtName.Text = text;
    }

    public void OpenScreen() => UIController.Instance.OpenScreen(screen);

    public void CloseScreen() => UIController.Instance.CloseScreen(screen);
}
