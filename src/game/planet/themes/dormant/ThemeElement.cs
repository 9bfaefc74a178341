namespace BC.Veltrani.Themes;

/// <summary>Something of the view that shows one colour of the theme that its source holds.</summary>
public abstract class ThemeElement : Component
{
    internal SolarSystemTheme.ColorType colorType;
    internal ThemeSource? theme;

    /// <summary>Whether there is a theme to take colours from; without one an element keeps its colours.</summary>
    protected bool HasTheme => theme.IsLive() && theme.Theme != null;

    public abstract void SetColor();

    public void AssignThemeSource(ThemeSource themeSource)
    {
        theme = themeSource;
        OnValidate();
    }

    /// <summary>
    /// Applies the theme once its values are set. The scene code that sets them calls it, where an editor would have
    /// done so on every change.
    /// </summary>
    public void OnValidate()
    {
        if (HasTheme)
            SetColor();
    }

    /// <summary>The colour of its type in the source's theme; opaque white while there is none.</summary>
    public Color GetColor() => HasTheme ? theme!.Theme!.GetColor(colorType) : Color.White;
}
