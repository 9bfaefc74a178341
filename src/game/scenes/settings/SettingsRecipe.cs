/*
 * Builds the settings popup, the screens reached from it and the prompt that asks for a rating.
 * Build first makes the controls and the lesser screens, then hands them to one ViewSettings, and
 * lastly connects the buttons to that view's methods, because the handlers need the view and the
 * view needs the screens. Switch supplies the rows for settings and notifications alike. The
 * controller and the scheduler are created here but returned for the start-up to set up.
 */
using BC.Veltrani.Ending;
using BC.Veltrani.Http;
using BC.Veltrani.Notifications;
using BC.Veltrani.Rating;
using BC.Veltrani.Settings;

namespace Veltrani.Scenes;

/// <summary>
/// The settings reached from the options: sound, music and vibration switches, the language picker, the notification
/// groups, the rate button, the help mail and the information screen, with the game's version at the foot.
/// </summary>
internal static class SettingsRecipe
{
    public const string ScreenName = "SettingsScreen";
    public const string LanguageScreenName = "LanguageScreen";
    public const string NotificationsScreenName = "NotificationsScreen";
    public const string AboutScreenName = "AboutScreen";
    public const string PromoScreenName = "PromoScreen";
    public const string CreditsScreenName = "SettingsCreditsScreen";

    public const string RateScreenName = "RateScreen";
    public const string StoreUnavailableScreenName = "StoreUnavailableScreen";

    private const float RowHeight = 58;
    private const float OptionGap = 10;

    /// <returns>The controller and the notification scheduler, for the start-up to set up.</returns>
    /// <param name="secretKeys">The controls whose taps in the right order open the debug screen.</param>
    public static (SettingsController Settings, VtrNotifications Scheduler) Build(GameStage stage, out List<Button> secretKeys)
    {
        var kit = stage.Kit;
        var addresses = SupportAddresses.Load();
        var content = NotificationsContent.Load();
        // Lives on a scene object of its own, apart from the popup, and is not connected to the
        // view here; the caller gets it in the result.
        var controller = new SceneObject("Settings").Add(new SettingsController());

        var popup = kit.Popup(ScreenName, title: "Settings");
        // Each switch row comes in two parts: the row, whose button is connected further down, and
        // the toggle, which goes to the view so that it can set the look.
        var music = Switch(kit, "SettingsMusic", "music", out var musicToggle);
        var sounds = Switch(kit, "SettingsSounds", "sound", out var sfxToggle);
        var vibration = Switch(kit, "SettingsVibration", "vibration", out var vibrationToggle);
        var version = kit.Value(TextStyle.Note.Left);
        var language = kit.Button("SettingsLanguage", null, Palette.Blue, glyph: "globe").Sized(0, Kit.ButtonHeight).Flexible();
        var notifications = kit.Button("SettingsNotifications", null, Palette.Blue, glyph: "bell").Sized(0, Kit.ButtonHeight).Flexible();
        var rate = kit.Button("SettingsRate", null, Palette.Gold, glyph: "star").Sized(0, Kit.ButtonHeight).Flexible();
        var help = kit.Button("SettingsHelp", null, Palette.Green, glyph: "mail").Sized(0, Kit.ButtonHeight).Flexible();
        var about = kit.Button("SettingsAbout", null, Palette.Violet, glyph: "info").Sized(0, Kit.ButtonHeight).Flexible();
        var promo = kit.Button("SettingsPromo", null, Palette.Pink, glyph: "ticket").Sized(0, Kit.ButtonHeight).Flexible();

        // The two halves of the version line are the keys of the hidden debug screen: they look like plain text.
        var versionLabel = kit.Pressable("VersionLabel", kit.Text("SettingsVersion", TextStyle.Note with { Alignment = TextAlignment.Right }), null, sound: null).Flexible();
        var versionValue = kit.Pressable("VersionValue", version, null, sound: null).Flexible();
        // The order of the list matters, since the taps must come in the right order: the label is
        // first and the value second.
        secretKeys = [versionLabel.Require<Button>(), versionValue.Require<Button>()];

        // A row below is for the credits.
        popup.Body.Holding(
            music, sounds, vibration,
            kit.Row(12, language, notifications).Named("Choices").Sized(0, Kit.ButtonHeight),
            kit.Row(12, rate, help).Named("Studio").Sized(0, Kit.ButtonHeight),
            kit.Row(12, about, promo).Named("More").Sized(0, Kit.ButtonHeight),
            kit.Row(8, versionLabel, versionValue).Named("Version").Sized(0, 26));

        var languageScreen = LanguageScreen(kit);
        var notificationsScreen = NotificationsScreen(kit, content);
        // The credits button comes back with its screen because its handler belongs to the
        // settings view, which cannot exist until this screen has been built.
        var (aboutScreen, credits) = AboutScreen(kit, addresses);
        var promoScreen = PromoScreen(kit);
        // One screen serves both the settings' rate button and the rating prompt, so it is built
        // once and passed to each.
        var storeUnavailable = StoreUnavailableScreen(kit);
        // Takes finished screens and toggles, so everything it refers to must be built above. The
        // promo screen goes in under the name _safeSystemScreen, and the promo button's handler is
        // named to match.
        var view = stage.Keep(new ViewSettings
        {
            _musicToggle = musicToggle,
            _sfxToggle = sfxToggle,
            _vibrateToggle = vibrationToggle,
            _txtVersion = version.Require<Label>(),
            _languageScreen = languageScreen,
            _notificationsScreen = notificationsScreen,
            _aboutScreen = aboutScreen,
            _safeSystemScreen = promoScreen,
            _creditsScreen = CreditsPage(kit),
            _addresses = addresses,
            _storeUnavailableScreen = storeUnavailable,
        });
        credits.Clicked.Add(view.OnAboutUsClicked);
        music.Require<Button>().Clicked.Add(view.OnToggleMusicClicked);
        sounds.Require<Button>().Clicked.Add(view.OnToggleSfxClicked);
        vibration.Require<Button>().Clicked.Add(view.OnToggleVibrationClicked);
        language.Require<Button>().Clicked.Add(view.OnLanguageClicked);
        notifications.Require<Button>().Clicked.Add(view.OnNotificationsClicked);
        rate.Require<Button>().Clicked.Add(view.OnRateUsClicked);
        help.Require<Button>().Clicked.Add(view.OnHelpClicked);
        about.Require<Button>().Clicked.Add(view.OnInfoClicked);
        promo.Require<Button>().Clicked.Add(view.OnSafeSystemClicked);

        stage.Options.Add("Settings", "icons/settings", popup.Open);
        // Gives nothing back: the stage keeps the prompt's view, and no entry in the options leads
        // to it.
        RatePrompt(stage, RatingContent.Load(), storeUnavailable);
        return (controller, new SceneObject("Notifications").Add(new VtrNotifications()));
    }

    /// <summary>A row that flips its switch when tapped anywhere on it.</summary>
    private static SceneObject Switch(Kit kit, string key, string glyph, out ViewCustomToggle toggle)
    {
        // The two states are complete pictures laid over each other, and the toggle gets both. The
        // cream knob is 32 in a track 44 high, which leaves 6 above and below, the same as its
        // inset from the side. On is visible until a view sets the state.
        var on = kit.Group("On", kit.Plate(Palette.Green, 20).Stretched(), kit.Plate(Palette.Cream, 16).Sized(32, 32).At(Anchor.Right, -6, 0)).Stretched();
        var off = kit.Group("Off", kit.Plate(Palette.Grey, 20).Stretched(), kit.Plate(Palette.Cream, 16).Sized(32, 32).At(Anchor.Left, 6, 0)).Stretched().Hidden();
        var knob = kit.Group("Switch", on, off).Sized(76, 44);
        toggle = knob.Add(new ViewCustomToggle { _onState = on, _offState = off });
        var look = kit.Row(12, kit.Glyph(glyph, 30, Palette.Ink), kit.Text(key, TextStyle.Heading.Left with { Size = 23 }).Flexible(), knob);
        // The whole card is the button, and the knob has none of its own. No handler is attached
        // here, so each caller must add one, or a tap plays its sound and changes nothing.
        return kit.Pressable(key, kit.Card(look.Stretched(14, 6, 14, 6)).Stretched(), null, sound: "toggle").Sized(0, RowHeight);
    }

    /// <summary>
    /// Builds an empty column and a recipe for one row; the selection view gets both and fills the
    /// list with the languages on offer.
    /// </summary>
    private static UIDefaultScreen LanguageScreen(Kit kit)
    {
        var popup = kit.Popup(LanguageScreenName, title: "LanguageTitle");
        var offered = Run.Shared<LocalizationConnector>().AvailableLanguages.Count;
        // The column's height is fixed here from the number of languages, as its rows do not exist
        // yet. Three languages give three button heights and two gaps, 20 in all. Math.Max covers
        // an empty list, where the gaps would otherwise come to -10.
        var options = kit.Column(OptionGap).Named("Languages").Sized(0, offered * Kit.ButtonHeight + Math.Max(offered - 1, 0) * OptionGap);
        popup.Body.Holding(options);
        // The function makes a new check, label and button on each call, so no two rows share an
        // object. The option needs its own check and label, hence they are made before the button
        // that holds them.
        var template = new Template(() =>
        {
            var check = kit.Glyph("check", 28, Palette.Cream).At(Anchor.Right, -20, 0);
            var name = kit.Value(TextStyle.Bright).Stretched();
            var button = kit.Button(Palette.Blue, null, name, check).Sized(0, Kit.ButtonHeight);
            var option = button.Add(new ViewLanguageOption { _selectedIndicator = check, _txtLanguage = name.Require<Label>() });
            button.Require<Button>().Clicked.Add(option.OnClicked);
            return button;
        });
        popup.Root.Add(new ViewLanguageSelection { _optionsParent = options, _languageTemplate = template });
        return popup.Screen;
    }

    /// <summary>
    /// Shows a switch for all notifications, then one for each group in the content, in the order
    /// the content lists them.
    /// </summary>
    private static UIDefaultScreen NotificationsScreen(Kit kit, NotificationsContent content)
    {
        var settings = Run.Shared<NotificationsSettings>();
        // Filled from the content only when there are no groups yet, so groups that are already in
        // the settings, with what they hold, are not overwritten. It happens before the views
        // below are added, so they find the groups in place.
        if (settings._notificationGroups.Count == 0)
            settings._notificationGroups = content.ToGroups();
        var popup = kit.Popup(NotificationsScreenName, title: "NotificationsTitle");
        var all = Switch(kit, "NotificationsAll", "bell", out var allToggle);
        var view = popup.Root.Add(new ViewNotifications { _allToggle = allToggle });
        all.Require<Button>().Clicked.Add(view.OnAllClicked);
        popup.Body.Holding(all);
        foreach (var group in content.Groups)
        {
            var row = Switch(kit, group.Title, group.Glyph, out var toggle);
            // The row knows its group by id alone, so the ids in the content must match those in
            // the settings.
            var groupView = row.Add(new ViewNotificationGroup { _toggle = toggle, _groupId = group.Id });
            row.Require<Button>().Clicked.Add(groupView.OnToggleClicked);
            popup.Body.Holding(row);
        }

        return popup.Screen;
    }

    /// <summary>The studio's addresses, the credits and, once the advert consent has been asked, its options.</summary>
    private static (UIDefaultScreen, Button Credits) AboutScreen(Kit kit, SupportAddresses addresses)
    {
        var popup = kit.Popup(AboutScreenName, title: "AboutTitle");
        // Created before the body because the feedback button takes its OpenForm method as the
        // click action.
        var feedback = popup.Root.Add(new ViewFeedback { url = addresses.FeedbackUrl });
        var credits = kit.Button("AboutCredits", null, Palette.Gold, glyph: "star").Sized(0, Kit.ButtonHeight);
        popup.Body.Holding(
            kit.Paragraph("AboutBody").Sized(0, 90),
            kit.Button("AboutFeedback", feedback.OpenForm, Palette.Green, glyph: "heart").Sized(0, Kit.ButtonHeight),
            kit.Button("AboutPolicy", () => Links.Open(addresses.PolicyUrl), Palette.Blue, glyph: "shield").Sized(0, Kit.ButtonHeight),
            kit.Button("AboutStudio", () => Links.Open(addresses.StudioUrl), Palette.Violet, glyph: "link").Sized(0, Kit.ButtonHeight),
            credits,
            ConsentScene.PrivacyOptionsButton(kit).Sized(0, Kit.ButtonHeight));
        return (popup.Screen, credits.Require<Button>());
    }

    /// <summary>
    /// Who made the game and with what, to scroll through at leisure, on the night's dark as at the ending, and the two
    /// studios' pages of games.
    /// </summary>
    private static UIDefaultScreen CreditsPage(Kit kit)
    {
        var popup = kit.Popup(CreditsScreenName, title: "AboutCredits");
        // Made without text; the view below gets the label together with the credits and the
        // scroll that carries it.
        var text = kit.Value(TextStyle.Body with { Size = 22 }).Named("Credits text");
        var scroll = kit.Scroll(kit.Column(0, text).Named("Credits content")).Stretched(6, 10, 6, 10);
        // The height is fixed, so credits of any length scroll inside the sheet and the two
        // buttons below keep their place.
        var sheet = kit.Plate(Palette.Night, 20).Named("Credits sheet").Holding(scroll).Sized(0, 350);
        var studio = kit.Button("CreditsStudioGames", null, Palette.Violet, glyph: "link").Sized(0, Kit.ButtonHeight);
        var secondStudio = kit.Button("CreditsSecondStudioGames", null, Palette.Blue, glyph: "link").Sized(0, Kit.ButtonHeight);
        popup.Body.Holding(sheet, studio, secondStudio);
        // Uses the same credits as the ending, taken from EndingRecipe, so a change there shows on
        // both.
        var view = popup.Root.Add(new ViewCreditsStatic
        {
            _credits = EndingRecipe.Credits(),
            _txtCreditsText = text.Require<Label>(),
            _scroll = scroll.Require<ScrollView>(),
            _creditsScreen = popup.Screen,
        });
        studio.Require<Button>().Clicked.Add(view.OnBrindlecoveClicked);
        secondStudio.Require<Button>().Clicked.Add(view.OnQuillfernClicked);
        return popup.Screen;
    }

    /// <summary>Type a code from the studio and claim what it gives; the server's answer shows in the field.</summary>
    private static UIDefaultScreen PromoScreen(Kit kit)
    {
        var popup = kit.Popup(PromoScreenName, title: "PromoTitle");
        var entry = kit.TextEntry("PromoHint", 24, out var field).Sized(0, 84);
        var accept = kit.Button("PromoAccept", null, Palette.Green, glyph: "ticket").Sized(0, Kit.ButtonHeight);
        popup.Body.Holding(kit.Paragraph("PromoBody").Sized(0, 60), entry, accept);
        // The request component gets both the button and the field, so sending the code and
        // showing the answer are its work; no click handler is added here.
        popup.Root.Add(new HttpPasswordRequest { _acceptButton = accept.Require<Button>(), _inputFieldUI = field });
        return popup.Screen;
    }

    /// <summary>Where the system has nothing to open the store page with, the rate buttons say so rather than do nothing.</summary>
    private static UIDefaultScreen StoreUnavailableScreen(Kit kit)
    {
        var popup = kit.Popup(StoreUnavailableScreenName, title: "RateUnavailableTitle");
        popup.Body.Holding(kit.Paragraph("RateUnavailableBody").Sized(0, 90), kit.Button("Ok", popup.Close));
        return popup.Screen;
    }

    /// <summary>
    /// Builds the prompt without opening it: the view gets the screen and the two limits from the
    /// rating content, the critter to ask from and the minutes before asking again.
    /// </summary>
    private static void RatePrompt(GameStage stage, RatingContent rating, UIScreen storeUnavailable)
    {
        var kit = stage.Kit;
        var popup = kit.Popup(RateScreenName, title: "RateTitle", closable: false);
        // Must come before the body, whose three buttons take its methods as their click actions.
        // The popup is not closable, so those buttons give the player's answer: now, later or
        // never.
        var view = stage.Keep(new ViewRateMe
        {
            _screen = popup.Screen,
            _storeUnavailableScreen = storeUnavailable,
            _minCritterToRate = rating.AskFromCritter,
            _minutesToShowAgain = rating.AskAgainAfterMinutes,
        });
        popup.Body.Holding(
            kit.Row(4, kit.Glyph("star", 44, Palette.Gold), kit.Glyph("star", 56, Palette.Gold), kit.Glyph("star", 44, Palette.Gold)).Sized(0, 60),
            kit.Paragraph("RateBody").Sized(0, 90),
            kit.Button("RateNow", view.OnRateClicked, Palette.Green, glyph: "star").Sized(0, Kit.ButtonHeight),
            kit.Row(12, kit.Button("RateLater", view.OnLaterClicked, Palette.Blue).Flexible(), kit.Button("RateNever", view.OnNeverClicked, Palette.Grey).Flexible()).Sized(0, Kit.ButtonHeight));
    }
}
