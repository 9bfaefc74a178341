using BC.Veltrani.Audio;
using BC.Veltrani.Galaxies;
using BC.Veltrani.Utilities;

namespace Veltrani.Scenes;

/// <summary>
/// The presentation of a critter reached for the first time: it stands in turning rays under its name, with a little
/// fanfare and a burst of confetti, and a button that springs up once it has been seen. A new planet rings out before it.
/// </summary>
internal static class NewCritterRecipe
{
    public const string ScreenName = "NewCritterScreen";

    /// <summary>Long enough for the view to glide to the new planet.</summary>
    private const float WaitForNewPlanet = 1.1f;

    private const float CritterScale = 2.1f;

    /// <summary>One of these bursts greets each critter, drawn anew every time.</summary>
    private static readonly (string Sprite, int Count, Color[] Colors)[] Bursts =
    [
        ("fx/confetti", 40, [Palette.Pink, Palette.Gold, Palette.Blue, Palette.Green, Palette.Violet]),
        ("fx/star", 26, [Palette.Gold, Palette.Pink, Palette.Violet]),
        ("fx/heart", 24, [Palette.Pink, Palette.Red, Palette.Violet]),
    ];

    public static ViewNewBuilding Build(GameStage stage, GalaxyController galaxy)
    {
        var kit = stage.Kit;
        var popup = kit.Popup(ScreenName, title: "NewCritterTitle", closable: false);
        popup.Screen.AllowBackButtonClose = true;

        var critter = kit.Group("Critter").Sized(96, 96).At(Anchor.Center);
        critter.LocalScale = new Vector2(CritterScale);
        critter.Add(new IdleMotion { _bob = 6, _period = 2.6f });
        var show = kit.Group("Show", kit.Rays(360, Palette.Gold.WithAlpha(0.75f)).At(Anchor.Center), critter).Sized(0, 230);
        var name = kit.Text("", TextStyle.Heading with { Size = 32 }).Named("Critter name").Sized(0, 40);
        var close = kit.Button("Great", popup.Close).Sized(240, Kit.ButtonHeight);
        var stick = close.Add(new UITweener
        {
            enableAlpha = true,
            enableScale = true,
            outScale = new Vector2(0.6f),
            scaleCurve = Ease.OutBack,
            fadeDuration = 0.3f,
        });
        popup.Body.Holding(show, name, kit.Paragraph("NewCritterBody").Sized(0, 56), close);

        var view = stage.Keep(new ViewNewBuilding
        {
            newBuildingScreen = popup.Root,
            newBuildingParent = critter,
            waitToChange = WaitForNewPlanet,
            _buildingName = name.Require<TextLocalized>(),
            closeButton = close.Require<Button>(),
            closeStickTweener = stick,
            _screen = popup.Screen,
        });
        var celebration = Celebration();
        SceneObject? playing = null;
        view.PresentationStarted.Add(() =>
        {
            playing = celebration.Instantiate(show);
            Sounds.Play("new-critter");
            stick.Interrupt();
            stick.FadeOut(0);
        });
        view.PresentationFinished.Add(stick.FadeInDefault);
        // A burst cut short by the closing would otherwise wait, unseen, to play again over the next one.
        popup.Screen.ScreenClosed.Add(() => playing.NullCheck()?.Require<ParticleOneShot>().Finish());
        galaxy.PlanetUnlocked += _ => Sounds.Play("new-planet");
        return view;
    }

    /// <summary>A burst made for one presentation, which removes itself when its last piece has faded.</summary>
    private static Template Celebration() => new("Celebration", root =>
    {
        root.At(Anchor.Center);
        var oneShot = root.Add(new ParticleOneShot { parent = root });
        var bursts = Bursts.Select(burst =>
        {
            var emitter = new SceneObject(Path.GetFileName(burst.Sprite), root).At(Anchor.Center).With(new ParticleEmitter
            {
                Sprite = Sprite.Load(burst.Sprite),
                Burst = burst.Count,
                Life = (0.9f, 1.5f),
                Speed = (320, 640),
                Size = (14, 28),
                Radius = (50, 90),
                Drag = 2.6f,
                Spin = (-220, 220),
                Colors = burst.Colors,
            });
            emitter.Add(new ParticleCallback { OnParticleStopped = { oneShot.Finish } });
            return emitter;
        });
        root.Add(new RandomSelector { _objectsToSelect = [.. bursts] });
    });
}
