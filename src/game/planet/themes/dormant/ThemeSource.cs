namespace BC.Veltrani.Themes;

/// <summary>Holds the theme that the elements reading from it show.</summary>
public sealed class ThemeSource : Component
{
    internal SolarSystemTheme? theme;

    public SolarSystemTheme? Theme => theme;

    /// <summary>Elements take the new colours only when they are validated or their group updates.</summary>
    public void AssignThem(SolarSystemTheme theme) => this.theme = theme;
}
