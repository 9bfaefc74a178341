using BC.Veltrani.Audio;
using BC.Veltrani.Galaxies;

namespace Veltrani.Scenes;

/// <summary>The planet bar down the right of the home screen: a round button per planet, the first at the bottom.</summary>
internal static class PlanetBarRecipe
{
    /// <summary>The smallest target a finger finds at once: the orbit's critters on the right need the room below the bar.</summary>
    private const float ButtonSize = 48;

    /// <summary>The selected planet's ring, drawn beyond the button.</summary>
    private const float Ring = 6;

    private const float Gap = 6;

    /// <summary>Below the balances, and clear of the orbit's critters on the right.</summary>
    private const float FromTop = 96;
    private const float FromRight = 34;

    public static ViewPlanetsNavigation Build(Kit kit, HomeScreen home, GalaxyController galaxy)
    {
        var count = galaxy.GalaxyData.Planets.Count;
        // The bar holds the planets from the last down to the first.
        var options = Enumerable.Range(0, count).Select(position => Option(kit, galaxy.GalaxyData.Planets[count - 1 - position], isLast: position == 0)).ToArray();
        var height = count * ButtonSize + (count - 1) * Gap;
        var bar = kit.Column(Gap, options.Select(static option => option.SceneObject))
            .Named("Planet bar").Sized(ButtonSize, height).At(Anchor.TopRight, -FromRight, -FromTop - height / 2);
        home.Root.Holding(bar);
        return bar.Add(new ViewPlanetsNavigation { planets = options, galaxyController = galaxy });
    }

    /// <param name="isLast">The last planet carries the ending, and its button changes with it.</param>
    private static ViewPlanetNavigationOption Option(Kit kit, PlanetData planet, bool isLast)
    {
        var selected = Disc(kit, "Selected", ButtonSize + Ring * 2).Hidden();
        selected.Add(new IdleMotion { _breath = 0.04f, _period = 1.6f });
        var outline = Disc(kit, "Outline", ButtonSize);
        var face = Disc(kit, "Planet", ButtonSize - 6);
        var icon = PlanetIcon.Build(kit, planet, ButtonSize - 8, isLast).Named("Icon");
        var locked = kit.Group("Locked",
            Disc(kit, "Shadow", ButtonSize, Palette.FaintInk),
            Disc(kit, "Grey", ButtonSize - 6, Palette.Grey),
            kit.Glyph("lock", 22, Palette.Ink).At(Anchor.Center)).Stretched();

        var look = kit.Group("Look", selected, outline, face, icon, locked).Stretched();
        var root = kit.Pressable($"Planet {planet.PlanetId}", look, null, sound: null).Sized(ButtonSize, ButtonSize);
        var option = root.Add(new ViewPlanetNavigationOption
        {
            outline = outline.Require<Box>(),
            planet = face.Require<Box>(),
            planetSelected = selected.Require<Box>(),
            _canvasGroup = root.Add(new CanvasGroup()),
            _unavailableAlpha = 0.4f,
            stateConfigurator = root.Add(new UIConfigurable
            {
                windowConfigurations =
                [
                    new() { configID = ViewPlanetNavigationOption.UnlockedConfiguration, objectsToEnable = [icon, outline], objectsToDisable = [locked] },
                    new() { configID = ViewPlanetNavigationOption.LockedConfiguration, objectsToEnable = [locked], objectsToDisable = [icon, outline] },
                ],
            }),
        });
        var button = root.Require<Button>();
        button.Clicked.Add(() => Sounds.Play(option.IsUnlocked ? "tap" : "denied"));
        button.Clicked.Add(option.OnCallSelect);
        return option;
    }

    /// <summary>A round plate; the option paints those without a colour in its planet's.</summary>
    private static SceneObject Disc(Kit kit, string name, float size, Color? color = null) =>
        kit.Group(name).With(new Box { Radius = size / 2, Color = color ?? Color.White }).Sized(size, size).At(Anchor.Center);
}
