/*
 * Lays out the page on which a booster is watched for or bought, and the small flags that count
 * running boosters down on the home screen. Build makes the widgets first, because the view models
 * receive them in their initializers, then hands them to a BoosterInfoViewModel. That view model
 * goes in turn to the ViewBoostersNotifications, along with the flag template and the home
 * screen's flag holder, and is returned to the caller.
 */
using BC.Veltrani.Audio;
using BC.Veltrani.Boosters;
using Brindlecove.Veltrani.Ads;

namespace Veltrani.Scenes;

/// <summary>
/// A booster's page, with its video and its price in gems, and the flags down the left of the home screen that count
/// a running booster down, turning red in its last minute.
/// </summary>
internal static class BoostersRecipe
{
    public const string InfoScreenName = "BoosterInfoScreen";

    private const float FlagWidth = 132;
    private const float FlagHeight = 48;

    public static BoosterInfoViewModel Build(GameStage stage)
    {
        var kit = stage.Kit;
        var popup = kit.Popup(InfoScreenName, title: "BoostersHeading");
        var icon = kit.Icon(null, 112);
        var show = kit.Group("Show", kit.Rays(230, Palette.Gold.WithAlpha(0.55f)).At(Anchor.Center), icon.At(Anchor.Center)).Sized(0, 150);
        // Made without a text key, unlike the words beside it: the view model gets this Label and
        // the one for the remaining time, while the title and description reach it as
        // TextLocalized.
        var duration = kit.Value(TextStyle.Heading with { Size = 22 });
        var lasts = kit.Row(8, kit.Glyph("clock", 26, Palette.Ink), kit.Text("BoosterLasts", TextStyle.Heading with { Size = 22 }), duration).Sized(0, 34);
        var remaining = kit.Value(TextStyle.Bright with { Size = 26 });
        var running = kit.Plate(Palette.Violet, 20).Named("Time left")
            .With(new RowLayout { Spacing = 10 })
            .Holding(kit.Glyph("fast", 28), kit.Text("BoosterTimeLeft", TextStyle.Bright), remaining)
            .Sized(0, 56).Hidden();

        // Starts hidden and sits on the watch button's corner; the ViewAdController receives it as
        // its content.
        var badge = kit.Group("Video badge", kit.Glyph("video", 22).At(Anchor.Center))
            .With(new Box { Color = Palette.Violet, Radius = 18, BorderWidth = 2.5f })
            .Sized(36, 36).At(Anchor.TopRight, -4, -4).Hidden();
        // The action is null because the view model that handles the click needs widgets built
        // further down; the handler is attached once it exists.
        var watch = kit.Button("BoosterWatch", null, Palette.Green, glyph: "video").Sized(196, Kit.ButtonHeight).Holding(badge);
        var price = kit.PriceButton(out var buy).Sized(170, Kit.ButtonHeight);
        // Holds both buttons so that the view model can treat them as one object. Their widths and
        // the gap come to 196 + 16 + 170 = 382.
        var offers = kit.Row(16, watch, price).Named("Offers").Sized(0, Kit.ButtonHeight + 8);
        var description = kit.Paragraph("BoosterAutoMergeDescription").Sized(0, 60);
        popup.Body.Holding(
            show,
            description,
            lasts,
            running,
            offers);

        var view = stage.Keep(new BoosterInfoViewModel
        {
            _adController = stage.Keep(new AdController()),
            _viewAd = stage.Keep(new ViewAdController { adContent = badge }),
            _screen = popup.Screen,
            _boosterActivatedSfx = Sounds.Emitter(popup.Root, "booster"),
            _txtBoosterTile = popup.Title.Require<TextLocalized>(),
            _txtBoosterDescription = description.Require<TextLocalized>(),
            _txtBoosterDuration = duration.Require<Label>(),
            _remainingTimeContainer = running,
            _txtRemainingTime = remaining.Require<Label>(),
            _buttonPurchase = buy,
            _systemIcon = icon.Require<Image>(),
            _offersContent = offers,
        });
        watch.Require<Button>().Clicked.Add(view.WatchAd);

        stage.Keep(new ViewBoostersNotifications
        {
            _boosterItemTemplate = Flag(kit),
            _itemsParent = stage.Home.Flags,
            _boosterInfoScreen = view,
        });
        return view;
    }

    /// <summary>A dark pill with the booster's icon over its left end and the time left.</summary>
    private static Template Flag(Kit kit) => new(() =>
    {
        // Half of the height, 48 / 2 = 24, rounds the ends fully. This same Box is drawn in the
        // content and given to the flag as its time background, so a colour set there shows on the
        // pill.
        var background = new Box { Color = Palette.Violet, Radius = FlagHeight / 2, BorderWidth = 2.5f, BorderColor = Palette.Cream };
        var time = kit.Value(TextStyle.Bright with { Size = 21 }, "00:00").Stretched(48, 0, 8, 2);
        var icon = kit.Icon(null, 50).At(Anchor.Left, 24, 0);
        var content = kit.Group("In progress", kit.Group("Back").Stretched().With(background), time, icon).Stretched();
        // Pressable gets no action here, since the flag that answers the click is itself added to
        // this root.
        var root = kit.Pressable("Booster flag", content, null).Sized(FlagWidth, FlagHeight);
        var flag = root.Add(new ViewNotificationFlag
        {
            _parent = root,
            _tweener = root.Add(new UITweener
            {
                enableAlpha = true,
                enableScale = true,
                outScale = new Vector2(0.6f),
                scaleCurve = Ease.OutBack,
                fadeDuration = 0.3f,
                forceFade = true,
            }),
            _txtRemainingTime = time.Require<Label>(),
            _timeBackground = [background],
            _flagIcon = icon.Require<Image>(),
            _inProgressContent = content,
            _defaultColor = Palette.Violet,
            _finishingColor = Palette.Red,
        });
        root.Require<Button>().Clicked.Add(flag.Clicked);
        // Handed over hidden, so a flag stays out of sight until something shows it.
        return root.Hidden();
    });
}
