/*
 * Builds the galaxy map screen and returns its controller. Build lays the pale path, makes one
 * pressable seat per planet, hands the seats and the bright route line to the controller, and adds
 * an options entry that opens the screen. Planet assembles all the looks of a seat at once,
 * locked, unlocked, selected, deselected and completed, and passes them to a GalaxyMapPlanet,
 * which holds them as its states. Places, the seats and the path rely on the same order, first
 * planet first.
 */
using BC.Veltrani.Ending;
using BC.Veltrani.Galaxies;
using BC.Veltrani.Tweens;

namespace Veltrani.Scenes;

/// <summary>
/// The galaxy map, reached from the options: the planets on a winding path from the first at the bottom to the void at
/// the top, a bright line through those reached, a tick on each completed one (on the void once the ending has come) and a rocket circling the selected one.
/// </summary>
internal static class GalaxyMapRecipe
{
    public const string ScreenName = "GalaxyMapScreen";

    private const float PlanetSize = 112;
    private const float SeatSize = 150;
    /// <summary>
    /// Used for both the ribbon and the close button, so that the two stay level when it changes.
    /// </summary>
    private const float HeaderTop = 124;

    /// <summary>Where the planets stand on the map, from its centre, first planet first.</summary>
    private static readonly Vector2[] Places = [new(-110, -270), new(105, -130), new(-105, 10), new(110, 150), new(-20, 270)];

    public static GalaxyMapController Build(GameStage stage, GalaxyController galaxy)
    {
        var kit = stage.Kit;
        var screen = kit.Screen(ScreenName, Palette.Night.WithAlpha(0.94f));
        // The controller instance is looked up when the player opens or closes the map, not while
        // the screen is being built.
        var open = () => UIController.Instance.OpenScreen(screen);
        var close = () => UIController.Instance.CloseScreen(screen);
        var locked = LockedMessage(kit);

        // Must be large enough for the seats around its centre. The farthest places lie 270 up or
        // down and 110 to the side; with half a seat of 75 added they reach 345 and 185, inside
        // the half size of 380 by 240.
        var area = kit.Group("Map").Sized(480, 760).At(Anchor.Center, 0, -20);
        var path = new LineRenderer { Color = Palette.Lilac.WithAlpha(0.35f), Width = 7, DotSpacing = 18 };
        // Take keeps the path from running on to places without a planet: with three planets the
        // line has the first three points and ends there.
        path.Points.AddRange(Places.Take(galaxy.GalaxyData.Planets.Count));
        // Gets no points here; it goes to the map controller as its line renderer, while the pale
        // path is complete from the start.
        var route = new LineRenderer { Color = Palette.Gold, Width = 7 };
        area.Holding(kit.Group("Path").Stretched().With(path), kit.Group("Route").Stretched().With(route));

        // The remainder keeps the index within Places, so a sixth planet (index 5) would get place
        // 0 and share the first planet's spot. Adding planets therefore means adding places too.
        // The last planet is told by its position in the list, and it alone carries the ending.
        var planets = galaxy.GalaxyData.Planets.Select((planet, index) => Planet(kit, area, planet, Places[index % Places.Length], isLast: index == galaxy.GalaxyData.Planets.Count - 1)).ToArray();
        var map = screen.SceneObject.Add(new GalaxyMapController { planets = planets, galaxyController = galaxy, _lineRenderer = route });
        map._lockedPlanetClicked.Add(locked.Open);
        foreach (var planet in planets)
        {
            // A planet reached takes the player there.
            planet.SceneObject.Require<Button>().Clicked.Add(() =>
            {
                if (!planet.IsLocked)
                    close();
            });
        }

        // Below the balances, which stay in view over every screen.
        var title = kit.Ribbon(kit.Text("GalaxyMap", TextStyle.Title with { Size = 28 })).At(Anchor.Top, 0, -HeaderTop);
        var hint = kit.Text("GalaxyMapHint", TextStyle.Caption with { Size = 19, Wraps = true }).Sized(420, 50).At(Anchor.Bottom, 0, 40);
        var closer = kit.CloseButton(close).At(Anchor.TopRight, -32, -HeaderTop);
        screen.SceneObject.Holding(area, title, hint, closer);
        stage.Options.Add("GalaxyMap", "icons/map", open);
        return map;
    }

    /// <summary>
    /// Every look is built here and stacked in one group, and the seat is placed in the map area
    /// before the method returns. The caller needs the returned component for the controller's
    /// list.
    /// </summary>
    private static GalaxyMapPlanet Planet(Kit kit, SceneObject area, PlanetData planet, Vector2 place, bool isLast)
    {
        var art = $"planets/{planet.PlanetId}/icon";
        var halo = kit.Group("Halo").With(new Image { Sprite = Sprite.Load("fx/glow"), Color = planet.UiPlanetColor.WithAlpha(0.35f) }).Sized(SeatSize + 40, SeatSize + 40).At(Anchor.Center);
        var unlocked = kit.Group("Unlocked", halo, PlanetIcon.Build(kit, planet, PlanetSize, isLast)).Stretched();
        // The shadow is the planet's own icon tinted dusk, so a locked planet keeps its outline
        // and needs no art of its own.
        var locked = kit.Group("Locked",
            kit.Group("Shadow").With(new Image { Sprite = Sprite.Load(art), Color = Palette.Dusk }).Sized(PlanetSize, PlanetSize).At(Anchor.Center),
            kit.Glyph("lock", 40, Palette.Cream).At(Anchor.Center)).Stretched();

        var (selected, trail) = Selected(kit, planet);
        var deselected = kit.Group("Deselected").With(new Image { Sprite = Sprite.Load("fx/ring"), Color = Palette.Lilac.WithAlpha(0.3f) }).Sized(PlanetSize + 14, PlanetSize + 14).At(Anchor.Center);

        var number = kit.Value(TextStyle.Bright with { Size = 22 }).Stretched(0, 0, 0, 3);
        var badge = kit.Group("Number", number).With(new Box { Color = Palette.Violet, Radius = 19, BorderWidth = 3, BorderColor = Palette.Cream }).Sized(38, 38).At(Anchor.BottomLeft, 30, 30);
        var completed = Tick(kit, "Completed");
        var name = kit.Text($"Planet_{planet.PlanetId}", TextStyle.Caption with { Size = 18 }).Sized(SeatSize + 30, 24).At(Anchor.Bottom, 0, -14);

        var look = kit.Group("Look", deselected, selected, unlocked, locked, badge, completed, name).Stretched();
        if (isLast)
        {
            // No planet follows the last one, so its tick comes with the ending instead.
            var ended = Tick(kit, "Ended").Hidden();
            // An empty group, since nothing shows in the tick's corner before the ending, yet the
            // icon switch takes an object for each of its two sides.
            var waiting = kit.Group("Not ended").Stretched();
            look.Holding(waiting, ended);
            look.Add(new EndingPlanetIcon { normalIcon = waiting, endingIcon = ended });
        }

        var root = kit.Pressable($"Map {planet.PlanetId}", look, null).Stretched();
        var mapPlanet = root.Add(new GalaxyMapPlanet
        {
            _lockedState = locked,
            _unlockedState = unlocked,
            _selectedState = selected,
            _deselectedStated = deselected,
            _selectedTweenGroup = selected.Add(new TweenGroup { tweeners = [selected.Require<TweenUtilities>()] }),
            _rocketTrail = trail,
            _planetIndex = number.Require<Label>(),
            _planetCompletedIndicator = completed.Hidden(),
        });
        // Added before Build attaches its own handler, which closes the map, to the same button.
        root.Require<Button>().Clicked.Add(mapPlanet.OnPlanetClicked);
        area.Holding(kit.Group($"Seat {planet.PlanetId}", root).Sized(SeatSize, SeatSize).At(Anchor.Center, place.X, place.Y));
        return mapPlanet;
    }

    private static SceneObject Tick(Kit kit, string name) =>
        kit.Group(name, kit.Glyph("check", 22).At(Anchor.Center))
            .With(new Box { Color = Palette.Green, Radius = 19, BorderWidth = 3, BorderColor = Palette.Cream }).Sized(38, 38).At(Anchor.TopRight, -30, -30);

    /// <summary>A ring in the planet's colour that grows in, and a rocket circling it with its trail.</summary>
    private static (SceneObject Selected, TrailRenderer Trail) Selected(Kit kit, PlanetData planet)
    {
        var trail = new TrailRenderer { Color = planet.UiPlanetSelected, Width = 9, Seconds = 0.6f, IsEmitting = false };
        // Stands 112 / 2 + 16 = 72 above the centre of the orbit group. The group spins, not the
        // rocket, so this offset is the radius of the circle; the exhaust has the same offset,
        // which keeps the trail on the rocket's course.
        var rocket = kit.Group("Rocket").With(new Image { Sprite = Sprite.Load("expeditions/rocket") }).Sized(34, 34).At(Anchor.Center, 0, PlanetSize / 2 + 16);
        rocket.LocalRotation = 90;
        var exhaust = kit.Group("Exhaust").Sized(4, 4).At(Anchor.Center, 0, PlanetSize / 2 + 16).With(trail);
        var orbit = kit.Group("Orbit", exhaust, rocket).Stretched().With(new IdleMotion { _spin = 110 });
        var ring = kit.Group("Ring").With(new Image { Sprite = Sprite.Load("fx/ring"), Color = planet.UiPlanetSelected }).Sized(PlanetSize + 22, PlanetSize + 22).At(Anchor.Center);
        var selected = kit.Group("Selected", ring, orbit).Stretched();
        // Scaled to nothing so that no ring shows before a planet is selected; the tween below
        // supplies the visible sizes.
        selected.LocalScale = Vector2.Zero;
        selected.Add(new TweenUtilities
        {
            tweens =
            [
                new TweenSettings
                {
                    // Grows from 0.6 to full size, so the ring, 112 + 22 = 134 wide, starts at
                    // about 80. The way back has its own, shorter duration and its own ease.
                    tweenType = TweenType.Scale,
                    initialValue = new Vector2(0.6f),
                    endValue = Vector2.One,
                    tweenDuration = 0.35f,
                    tweenDurationReverse = 0.2f,
                    ease = Ease.OutBack,
                    easeReverse = Ease.InQuad,
                },
            ],
        });
        return (selected, trail);
    }

    private static Popup LockedMessage(Kit kit)
    {
        var popup = kit.Popup("LockedPlanetScreen", title: "LockedPlanetTitle");
        popup.Body.Holding(kit.Picture("ui/locked-planet"), kit.Paragraph("LockedPlanetBody"), kit.Button("Ok", popup.Close));
        return popup;
    }
}
