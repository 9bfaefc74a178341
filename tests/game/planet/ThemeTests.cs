/*
 * Checks how theme colours reach drawables and what stands in for a missing colour. A ThemeSource
 * holds the theme, each element copies the colour of its colorType to its sprites, and a group
 * updates several elements together. Assigning a theme repaints nothing by itself; OnValidate or
 * UpdateColors must follow.
 */
using BC.Veltrani.Themes;
using Veltrani.Tests.Engine;
using static BC.Veltrani.Themes.SolarSystemTheme;

namespace Veltrani.Tests.Planet;

public sealed class ThemeTests : EngineTest
{
    private static readonly Color Night = Color.Parse("#102040");
    private static readonly Color Rim = Color.Parse("#80C0FF");

    [Fact]
    public void Elements_show_their_colour_of_the_sources_theme_once_validated_or_updated_and_keep_theirs_without_a_theme()
    {
        var view = new SceneObject("Solar system");
        var source = view.Add(new ThemeSource());
        // Drawables start black because white is the fallback colour; starting white would hide
        // whether an element was painted.
        var backdrop = view.AddChild("Backdrop").Add(new SpriteRenderer { Color = Color.Black });
        var globe = view.AddChild("Globe").Add(new SpriteRenderer { Color = Color.Black });
        var outline = view.AddChild("Atmosphere").Add(new SplineShape { Color = Color.Black, Width = 0.1f });
        var background = view.Add(new ThemeElementSpriteRenderer { colorType = ColorType.MainBackground, sprites = [backdrop] });
        var planet = view.Add(new ThemeElementSpriteRenderer { colorType = ColorType.Planet, sprites = [globe], theme = source });
        var limit = view.Add(new ThemeElementCurveShape { colorType = ColorType.AtmosphereLimit, sprites = [outline], theme = source });
        var group = view.Add(new ThemeElementGroup { themeElements = [background, planet, limit] });

        // Neither a missing source nor a source without a theme may touch the colours, so all
        // three stay black.
        background.OnValidate();
        background.AssignThemeSource(source);
        group.UpdateColors();
        Assert.Equal((Color.Black, Color.Black, Color.Black), (backdrop.Color, globe.Color, outline.Color));

        source.AssignThem(new SolarSystemTheme { mainBackgroundColor = Night, atmospherLimit = Rim });
        background.OnValidate();
        Assert.Equal((Night, Color.Black), (backdrop.Color, globe.Color));

        group.UpdateColors();
        // The theme sets no planetColor, so the globe turns white, not black.
        Assert.Equal((Night, Color.White, Rim), (backdrop.Color, globe.Color, outline.Color));

        source.AssignThem(new SolarSystemTheme());
        Assert.Equal(Night, backdrop.Color);
        group.UpdateColors();
        Assert.All(new Drawable[] { backdrop, globe, outline }, drawn => Assert.Equal(Color.White, drawn.Color));
        // A value outside the named colour types also falls back to white.
        Assert.Equal(Color.White, new SolarSystemTheme { planetColor = Night }.GetColor((ColorType)8));
    }

    [Fact]
    public void A_colour_theme_gives_the_first_colour_of_a_name_and_opaque_white_for_a_name_it_lacks()
    {
        var theme = new ColorTheme { colors = [new(Night, "accent"), new(Rim, "accent"), new()] };

        // With two entries called "accent" the first wins. For an unknown name GetColorByTag gives
        // white, whereas GetColorProperty gives null.
        Assert.Equal(Night, theme.GetColorByTag("accent"));
        Assert.Equal(Color.White, theme.GetColorByTag("shadow"));
        Assert.Null(theme.GetColorProperty("shadow"));
        Assert.Same(theme.colors[2], theme.GetColorProperty(""));
    }
}
