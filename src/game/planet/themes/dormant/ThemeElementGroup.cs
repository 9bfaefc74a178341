namespace BC.Veltrani.Themes;

/// <summary>Repaints a set of theme elements at once, for instance after their source was given another theme.</summary>
public sealed class ThemeElementGroup : Component
{
    internal List<ThemeElement> themeElements = [];

    public IReadOnlyList<ThemeElement> ThemeElements => themeElements;

    public void UpdateColors()
    {
        foreach (var element in themeElements)
            element.SetColor();
    }
}
