using BC.Veltrani.Audio;
using BC.Veltrani.Store;
using Brindlecove.Veltrani.Ads;
using Brindlecove.Veltrani.Types;

namespace Veltrani.Scenes;

/// <summary>
/// The store behind the home screen's button: a row of cards to scroll through, one for each critter, with its
/// picture, name, earnings and a price in coins and in gems. Critters still to be met wait as dark cards, new ones
/// wear a badge, and so does the button while any is new; now and then a card offers its critter free for a video.
/// </summary>
internal static class StoreRecipe
{
    public const string ScreenName = "StoreScreen";

    private const float CardWidth = 200;
    private const float CardHeight = 356;
    private const float PictureSize = 116;
    private const float PriceHeight = 54;

    public static ViewBuildingsCatalogue Build(GameStage stage)
    {
        var kit = stage.Kit;
        var popup = kit.Popup(ScreenName, title: "Store", width: 510);
        var row = kit.Row(12).Named("Cards");
        var scroll = kit.Scroll(row, horizontal: true).Sized(0, CardHeight);
        popup.Body.Holding(kit.Paragraph("StoreHint").Sized(0, 52), scroll);

        var offers = FreeCritterOffers.Load();
        var catalogue = stage.Keep(new ViewBuildingsCatalogue
        {
            screen = popup.Screen,
            _scrollRect = scroll.Require<ScrollView>(),
            cardTemplate = Card(kit),
            cardsParent = row,
            containerTween = popup.Panel.Get<UITweener>(),
            closeButton = popup.CloseButton,
            closeStick = popup.CloseButton.SceneObject,
            freeBuildings = stage.Keep(new ViewFreeBuildings
            {
                screen = popup.Screen,
                buildingAds = stage.Keep(new ViewBuildingsAds { timeToNewAd = offers.SecondsBetweenOffers, timeToRefresh = offers.SecondsOnOffer }),
                refreshAdRate = offers.SecondsBetweenLooks,
                adController = stage.Keep(new AdController { Ad = AdType.RewardedVideoFreeCritter }),
            }),
        });

        stage.Home.Store.Clicked.Add(catalogue.OpenScreen);
        kit.Badge(stage.Home.Store.SceneObject, catalogue.SceneObject);
        return catalogue;
    }

    /// <summary>
    /// A dark card, a mystery until the critter has been met and then the critter itself, not for sale yet; over it the
    /// card itself, shown once the critter is on sale.
    /// </summary>
    private static Template Card(Kit kit) => new(() =>
    {
        var mystery = kit.Icon("icons/mystery", 92).With(new IdleMotion { _bob = 4, _period = 2.8f });
        var metName = kit.Text("", TextStyle.Caption with { Size = 19, Wraps = true }).Named("Met name").Sized(0, 50).Hidden();
        var metPicture = kit.Group("Met picture").Sized(96, 96).At(Anchor.Center);
        var met = kit.Group("Met", metPicture).With(new IdleMotion { _bob = 4, _period = 2.8f }).Sized(0, 96).Hidden();
        var lockedText = kit.Text("StoreLocked", TextStyle.Caption with { Size = 17, Wraps = true }).Sized(0, 48);
        var locked = kit.Plate(Palette.Night.WithAlpha(0.62f), 26).Named("Locked").Stretched().Holding(
            kit.Column(10, metName, mystery, met, kit.Glyph("lock", 34, Palette.Lilac), lockedText).Stretched(16, 40, 16, 40));

        var name = kit.Text("", TextStyle.Heading with { Size = 20, Wraps = true }).Named("Critter name").Sized(0, 50);
        var picture = kit.Group("Picture").Sized(96, 96).At(Anchor.Center);
        picture.Add(new IdleMotion { _breath = 0.04f, _period = 2.3f });
        var stage = kit.Group("Stage", kit.Plate(Palette.Lilac, PictureSize / 2).Sized(PictureSize, PictureSize).At(Anchor.Center), picture).Sized(0, PictureSize);
        var production = kit.Value(TextStyle.Note with { Size = 18, Wraps = false });
        var earns = kit.Row(4, kit.Icon("icons/coin", 22), production.Sized(90, 24)).Named("Earnings").Sized(0, 24);

        BuildingCard? card = null;
        var (softButton, softCost) = Price(kit, "SoftPrice", "icons/coin", Palette.Gold, () => Buy(card, premium: false));
        var (premiumButton, premiumCost) = Price(kit, "PremiumPrice", "icons/gem", Palette.Pink, () => Buy(card, premium: true));

        // Inside the corner, as the list cuts off whatever stands out of it.
        var mark = kit.Badge().At(Anchor.TopRight, -18, -18).Hidden();
        // Over the earnings line, between the picture and the prices, which it leaves whole.
        var free = kit.Tile(Palette.Green, () => card?.ShowAd(),
                kit.Row(4, kit.Glyph("video", 22), kit.Text("StoreFree", TextStyle.Bright with { Size = 19 }).Sized(90, 24)).Stretched(8, 0, 8, 5), glossy: true)
            .Named("FreeCritter").Sized(176, 36).At(Anchor.Top, 0, -202).With(new IdleMotion { _breath = 0.04f, _period = 0.9f });
        var blocker = kit.Group("Blocker").Stretched().With(new TouchArea());

        var face = kit.Plate(Palette.Sand, 26).Named("Card").Stretched()
            .With(new ColumnLayout { Spacing = 6, Padding = new Vector2(12, 12) })
            .Holding(name, stage, earns, softButton, premiumButton);
        face.Holding(free.Hidden(), mark, blocker);
        card = face.Add(new BuildingCard
        {
            SoftCurrencyColor = Palette.Gold,
            PremiumCurrencyColor = Palette.Pink,
            InsufficientCurrencyColor = Palette.Grey,
            txtNormalCost = softCost,
            txtPremiumCost = premiumCost,
            txtProduction = production.Require<Label>(),
            _txtName = name.Require<TextLocalized>(),
            softCostContainer = [softButton.Require<Box>()],
            premiumCostContainer = [premiumButton.Require<Box>()],
            visualContainer = picture,
            cardBlocker = blocker,
            notification = mark,
            softCurrencyButton = softButton.Require<Button>(),
            premiumCurrencyButton = premiumButton.Require<Button>(),
            viewAdController = face.Add(new ViewAdController { adContent = free }),
            _lockedMystery = mystery,
            _lockedContent = met,
            _lockedVisual = metPicture,
            _lockedName = metName.Require<TextLocalized>(),
            _lockedText = lockedText.Require<TextLocalized>(),
        });
        return kit.Group("Seat", locked, face).Sized(CardWidth, CardHeight);
    });

    private static (SceneObject Button, Label Cost) Price(Kit kit, string name, string icon, Color color, Action clicked)
    {
        var cost = kit.Value(TextStyle.Bright with { Size = 22 }, "0");
        var button = kit.Button(color, clicked, kit.Icon(icon, 34), cost).Named(name).Sized(0, PriceHeight);
        return (button, cost.Require<Label>());
    }

    /// <summary>A price that the balance does not cover sounds so, and one in gems opens the shop; a full planet says so itself.</summary>
    private static void Buy(BuildingCard? card, bool premium)
    {
        if (card == null)
            return;
        var economy = Run.Shared<GameReferences>().EconomyController;
        var item = card.ItemData;
        var covered = premium ? economy?.HasEnoughPremiumCurrency(item.PremiumCurrencyPrice) : economy?.HasEnoughSoftCurrency(item.SoftCurrencyPrice);
        if (covered != true)
            Kit.Refused(premium);
        if (premium)
            card.PremiumPurchase();
        else
            card.NormalPurhase();
    }
}
