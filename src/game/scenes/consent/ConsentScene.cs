/*
 * Builds the consent scene's shared services, its sky and three popups, and leaves the running of
 * them to IntroController. Build makes the controller first, then the notice, the age gate and the
 * privacy form, and stores their views in it. The age gate and the privacy form hold the
 * controller in turn, so they can report back to it. The controller also gets the names of the two
 * scenes that may follow. PrivacyOptionsButton stands apart from this flow and serves the settings
 * screen.
 */
using BC.Veltrani.Audio;
using BC.Veltrani.Consent;
using Brindlecove.Veltrani.Ads;
using Veltrani.Providers;

namespace Veltrani.Scenes;

/// <summary>
/// The scene that opens the game: the notice on data, the age gate and the advert consent form over the night sky,
/// then the opening story for a new player, or the game for one who has heard it.
/// </summary>
internal static class ConsentScene
{
    public const string Name = "Consent";

    private const string PrivacyPolicyLink = "https://example.com/veltrani/privacy";
    /// <summary>
    /// The same page as the privacy policy, opened at its section on age.
    /// </summary>
    private const string AgeInfoLink = "https://example.com/veltrani/privacy#age";
    private const float SliderWidth = 380;

    public static void Build()
    {
        new SceneObject("Camera").Add(new Camera { Background = Palette.Night });
        AnalyticsRecipe.Build();
        AudioRecipe.Build();
        // Adds a screen stack just when none is available, so that building this scene again does
        // not add a second one.
        if (!UIController.IsInstanceAvailable)
            new SceneObject("Screen stack").Add(new UIController { _homeScene = GameScene.Name });
        Run.Shared<LocalConsentForm>().Partners = AdsManager.ConsentVendor;
        SkyRecipe.Build();

        var kit = new Kit();
        kit.Layer(SortingLayers.Home).Holding(kit.Picture("story/logo").Sized(290, 112).At(Anchor.Top, 0, -74));
        // Covers the whole view on the Cover layer and takes touches, so while it is active it
        // keeps them from what lies beneath. The controller gets it as its fade image.
        var fader = kit.Layer(SortingLayers.Cover).AddChild("Fader").Stretched().Add(new Box { Color = Palette.Night, TakesTouches = true });
        // Created without its views, because the age gate and the privacy form need the controller
        // to be built. The three assignments after it close that circle and must stay below it.
        var controller = new SceneObject("Intro").Add(new IntroController
        {
            fadeImage = fader,
            _gameScene = GameScene.Name,
            _firstRunScene = OpeningScene.Name,
        });
        controller._viewGdpr = Notice(kit);
        controller.viewAgeGate = AgeGate(kit, controller);
        controller.viewPrivacy = Privacy(kit, controller);
    }

    /// <summary>The button by which a player changes the advert consent answer, for the settings screen.</summary>
    public static SceneObject PrivacyOptionsButton(Kit kit)
    {
        // The button starts with no action, since the ConsentSettings that handles the click needs
        // the button first; the handler is added once both exist.
        var button = kit.Button("PrivacyOptions", null, Palette.Violet, glyph: "video");
        var settings = button.Add(new ConsentSettings { button = button });
        button.Require<Button>().Clicked.Add(settings.OpenConsentSettings);
        return button;
    }

    private static ViewGDPR Notice(Kit kit)
    {
        // With no way to close it, the player has to answer through the OK button.
        var popup = kit.Popup("GdprScreen", title: "GdprTitle", closable: false);
        var ok = kit.Button("GdprOk", null).Sized(240, Kit.ButtonHeight);
        var link = Link(kit, "GdprPolicy");
        popup.Body.Holding(
            kit.Picture("ui/privacy"),
            kit.Paragraph("GdprBody").Sized(0, 140),
            link,
            kit.Row(ok).Sized(0, Kit.ButtonHeight + 8));
        // The view receives the OK button but not the link, so the link's click has to be wired by
        // hand on the next line.
        var view = popup.Root.Add(new ViewGDPR { _screen = popup.Screen, _okButton = ok.Require<Button>(), _privacyPolicyLink = PrivacyPolicyLink });
        link.Require<Button>().Clicked.Add(view.OnPrivacyPolicyClicked);
        return view;
    }

    private static ViewAgeGate AgeGate(Kit kit, IntroController controller)
    {
        var popup = kit.Popup("AgeGateScreen", title: "AgeGateTitle", closable: false);
        // It takes the notice's place even while the notice is still fading in.
        popup.Screen._closeScreensBehind = true;
        // Shows dashes as a placeholder, matching the slider's start at 0, where no age is chosen.
        var age = kit.Value(TextStyle.Amount with { Size = 48 }, "- -");
        var ok = kit.Button("AgeGateOk", null).Sized(240, Kit.ButtonHeight);
        var more = Link(kit, "AgeGateMoreInfo");
        popup.Body.Holding(
            kit.Picture("ui/age"),
            kit.Paragraph("AgeGateBody").Sized(0, 84),
            age.Sized(0, 58),
            AgeSlider(kit, out var slider),
            more,
            kit.Row(ok).Sized(0, Kit.ButtonHeight + 8));
        // Has to follow the Holding call above, whose AgeSlider argument assigns the slider that
        // the view takes here. The buttons carry no action of their own and are handed to the
        // view.
        return popup.Root.Add(new ViewAgeGate
        {
            linkToMoreInfo = AgeInfoLink,
            buttonMoreInfo = more.Require<Button>(),
            introController = controller,
            view = popup.Screen,
            slider = slider,
            ageNumberText = age.Require<Label>(),
            okButton = ok.Require<Button>(),
        });
    }

    /// <summary>Ages from 1 to 65 and over; at 0 no age is chosen yet.</summary>
    private static SceneObject AgeSlider(Kit kit, out Slider slider)
    {
        var fill = kit.Plate(Palette.Gold, 12).Stretched(3, 3, 3, 3);
        var knob = kit.Group("Knob").With(new Box { Color = Palette.Violet, Radius = 22, Edge = 5, IsGlossy = true, BorderWidth = 3 }).Sized(44, 48);
        // The knob comes after the fill in the track. At 48 high it is taller than the track's 26,
        // so when centred it stands out by 11 above and below.
        var track = kit.Plate(Palette.Ink.WithAlpha(0.25f), 14).Named("Age slider").Sized(SliderWidth, 26).Holding(fill, knob);
        // The track takes touches itself, so a press beside the knob can reach the slider too.
        track.Require<Box>().TakesTouches = true;
        // WholeNumbers keeps the value to full years, from 0 for no choice up to the view's
        // OldestAge.
        slider = track.Add(new Slider
        {
            Min = 0,
            Max = ViewAgeGate.OldestAge,
            WholeNumbers = true,
            Handle = knob,
            Fill = fill.Require<Box>(),
        });
        // A height of 52 leaves room for the 48 of the knob, which the track's own 26 would not.
        return kit.Row(track).Sized(0, 52);
    }

    private static ViewPrivacy Privacy(Kit kit, IntroController controller)
    {
        var popup = kit.Popup("PrivacyScreen", title: "PrivacyTitle", closable: false);
        var agree = kit.Button("PrivacyAgree", null).Sized(200, Kit.ButtonHeight);
        var decline = kit.Button("PrivacyDecline", null, Palette.Grey).Sized(200, Kit.ButtonHeight);
        var more = Link(kit, "PrivacyMoreInfo");
        popup.Body.Holding(
            kit.Picture("ui/privacy"),
            kit.Paragraph("PrivacyBody").Sized(0, 84),
            more,
            kit.Row(12, decline, agree).Sized(0, Kit.ButtonHeight + 8));
        // Agree and decline both go to the view, which holds the controller; nothing is wired to
        // them here.
        return popup.Root.Add(new ViewPrivacy
        {
            buttonAgree = agree.Require<Button>(),
            buttonCancel = decline.Require<Button>(),
            buttonMoreInfo = more.Require<Button>(),
            introController = controller,
            view = popup.Screen,
            linkToMoreInfo = PrivacyPolicyLink,
        });
    }

    /// <summary>
    /// The key serves twice, as the first argument of the pressable and as the text to show. The
    /// action is null, so the caller must attach one or give the button to a view.
    /// </summary>
    private static SceneObject Link(Kit kit, string key) => kit.Pressable(key, kit.Row(6,
        kit.Glyph("link", 22, Palette.Violet),
        kit.Text(key, TextStyle.Heading with { Size = 20, Color = Palette.Violet })), null).Sized(0, 48);
}
