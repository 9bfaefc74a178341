/*
 * Gives theme elements their colour by role: each element asks GetColor for its ColorType whenever
 * its SetColor runs. Nothing here signals a change, so a colour set later shows only after the
 * elements are validated or their group updates.
 */
namespace BC.Veltrani.Themes;

/// <summary>The eight colours of a solar-system view. Every colour is opaque white until set.</summary>
public sealed class SolarSystemTheme : SharedAsset
{
    /// <summary>
    /// A new role needs a field and an arm in GetColor as well; without the arm it comes out white
    /// instead of failing.
    /// </summary>
    public enum ColorType
    {
        Planet = 0,
        PlanetShadow = 1,
        MainBackground = 2,
        Atmosphere1 = 3,
        Atmosphere2 = 4,
        Atmosphere3 = 5,
        AtmosphereLimit = 6,
        OuterStars = 7,
    }

    /// <summary>
    /// Plain fields behind read-only properties: GetColor reads them afresh on each call, so no
    /// copy here can go stale.
    /// </summary>
    internal Color planetColor = Color.White;
    internal Color planetShadowColor = Color.White;
    internal Color mainBackgroundColor = Color.White;
    internal Color atmosphere1Color = Color.White;
    internal Color atmosphere2Color = Color.White;
    internal Color atmosphere3Color = Color.White;
    internal Color atmospherLimit = Color.White;
    internal Color outerStars = Color.White;

    public Color PlanetColor => planetColor;
    public Color PlanetShadowColor => planetShadowColor;
    public Color MainBackgroundColor => mainBackgroundColor;
    public Color Atmosphere1Color => atmosphere1Color;
    public Color Atmosphere2Color => atmosphere2Color;
    public Color Atmosphere3Color => atmosphere3Color;
    public Color AtmosphereLimit => atmospherLimit;
    public Color OuterStars => outerStars;

    /// <summary>Opaque white for a value that names no colour of the theme.</summary>
    public Color GetColor(ColorType colorType) => colorType switch
    {
        ColorType.Planet => planetColor,
        ColorType.PlanetShadow => planetShadowColor,
        ColorType.MainBackground => mainBackgroundColor,
        ColorType.Atmosphere1 => atmosphere1Color,
        ColorType.Atmosphere2 => atmosphere2Color,
        ColorType.Atmosphere3 => atmosphere3Color,
        ColorType.AtmosphereLimit => atmospherLimit,
        ColorType.OuterStars => outerStars,
        _ => Color.White,
    };
}
