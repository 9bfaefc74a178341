using BC.Veltrani.Audio;
using BC.Veltrani.Galaxies;

namespace Veltrani.Scenes;

/// <summary>
/// The presentation of a critter reached for the first time: it stands in turning rays under its name, with a little
/// fanfare, and a button that springs up once it has been seen. A new planet rings out before it.
/// </summary>
internal static class NewCritterRecipe
{
    public const string ScreenName = "NewCritterScreen";

    /// <summary>Long enough for the view to glide to the new planet.</summary>
    private const float WaitForNewPlanet = 1.1f;

    private const float CritterScale = 2.1f;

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
        view.PresentationStarted.Add(() =>
        {
            Sounds.Play("new-critter");
            stick.Interrupt();
            stick.FadeOut(0);
        });
        view.PresentationFinished.Add(stick.FadeInDefault);
        galaxy.PlanetUnlocked += _ => Sounds.Play("new-planet");
        return view;
    }
}
