/*
 * Builds the shop's popup once per scene and wires it to the controllers that run it. Build loads
 * the content, makes both pages, then hands the finished labels, buttons and tabs to one
 * ViewCurrencyShop, so the widgets must exist before the view and the click handlers come after
 * it. Products are tied together by name: a buy button, the timed offer and the offer's view each
 * carry the product's name as their key. Clicks on the options tile do not show the popup directly
 * but raise an event that names the tab to open.
 */
using BC.Veltrani.Offers;
using BC.Veltrani.Purchases;
using BC.Veltrani.Shop;
using Brindlecove.Veltrani.Ads;
using Brindlecove.Veltrani.Types;

namespace Veltrani.Scenes;

/// <summary>
/// The currency shop behind the options' "Shops" tile: a gems tab with the timed offer, the daily reward for a video,
/// the offerwall and the gem packs, and a coins tab with the coin packs. The tile wears a badge while the daily reward
/// waits. The store's listener outlives the scene that first builds it.
/// </summary>
internal static class ShopRecipe
{
    public const string ScreenName = "CurrencyShopScreen";

    /// <summary>
    /// Three cards of 142 with two gaps of 10 come to 446, which fits the popup's width of 500; a
    /// wider card or a fourth one needs that sum done again.
    /// </summary>
    private const float PackWidth = 142;
    /// <summary>
    /// Used for each card and for the row around them, and part of the sum that fills the gems page
    /// to exactly 600.
    /// </summary>
    private const float PackHeight = 244;
    private const float TabHeight = 56;

    /// <summary>The tab of gems, where the shop opens when a price in gems is out of reach.</summary>
    public const int GemsTab = 0;

    /// <summary>
    /// Returns the controller, which sits on a scene object of its own rather than on the popup.
    /// Everything handed to stage.Keep is created here too, so a second call would make a second
    /// set.
    /// </summary>
    public static CurrencyShopController Build(GameStage stage)
    {
        // Comes first, so the store is in place before any buy button or offer is built.
        Services();
        var kit = stage.Kit;
        var content = ShopContent.Load();
        var controller = new SceneObject("Currency shop").Add(new CurrencyShopController
        {
            secondsToShowAdAgain = content.DailyReward.SecondsBetweenClaims,
            _premiumCurrencyReward = content.DailyReward.HardCurrency,
        });
        stage.Keep(new VtrPurchaseProcessor());

        var popup = kit.Popup(ScreenName, title: "ShopTitle", width: 500);
        var gems = kit.Column(12).Named("Gems page");
        // Starts hidden because only the gems tab is switched on below; the coins tab's handler
        // has no change to react to yet.
        var coins = kit.Column(12).Named("Coins page").Hidden();
        foreach (var page in (SceneObject[])[gems, coins])
            page.Require<ColumnLayout>().Alignment = Anchor.Top;
        var tabs = new ToggleGroup();
        var gemsTab = Tab(kit, "ShopTabGems", "icons/gem", gems, tabs);
        var coinsTab = Tab(kit, "ShopTabCoins", "icons/coin", coins, tabs);
        // Must follow the Tab calls: they attach the handler that shows the page and colours the
        // tab, and it has to be listening when the gems tab goes on.
        gemsTab.IsOn = true;

        // The card goes on the page, while its parts are kept for the view, which is built further
        // down.
        var (daily, dailyParts) = DailyReward(kit, stage);
        var offerwallButton = kit.Button("ShopOfferwall", null, Palette.Violet);
        var offerwall = Feature(kit, "ShopOfferwallTitle", "icons/offerwall", offerwallButton);
        // The heights fill the page exactly: 134 for the offer, 198 for the two cards, 244 for the
        // packs and two gaps of 12 make 600. A taller piece must take its room from another.
        gems.Holding(
            TimedOffer(stage, content),
            kit.Row(12, daily.Flexible(), offerwall.Flexible()).Sized(0, 198),
            Packs(kit, content, ShopContent.HardShelf, "gems"));
        // Only the intro has a fixed height. The rows are flexible and divide the rest, so with
        // three packs each gets (600 - 56 - 3 × 12) / 3, about 169.
        coins.Holding([kit.Paragraph("ShopCoinsIntro").Sized(0, 56), .. PackRows(kit, content, ShopContent.SoftShelf, "coins")]);
        popup.Body.Holding(
            kit.Row(10, gemsTab.SceneObject.Flexible(), coinsTab.SceneObject.Flexible()).Sized(0, TabHeight),
            kit.Group("Pages", gems.Stretched(), coins.Stretched()).Sized(0, 600));

        // The order of _tabs matters: gems stands first to agree with GemsTab being 0.
        var view = stage.Keep(new ViewCurrencyShop
        {
            _shopScreen = popup.Screen,
            _txtPremiumAdReward = [dailyParts.Reward],
            _viewAdController = dailyParts.Badge,
            _buttonFreeCurrency = dailyParts.Watch,
            _adController = dailyParts.Advert,
            _adTimeContainer = dailyParts.Waiting,
            _txtAdTime = dailyParts.Time,
            _tabs = [gemsTab, coinsTab],
        });
        // Both buttons were made without an action, since their handlers belong to the view, which
        // needs the watch button before it can be built.
        dailyParts.Watch.Require<Button>().Clicked.Add(view.WatchAdClicked);
        offerwallButton.Require<Button>().Clicked.Add(view.OnOfferwallClicked);

        var opener = stage.Keep(new ShopEventNotifier());
        var tile = stage.Options.Add("Shops", "icons/currency-shop", () => opener.RaiseOpenShopTab(GemsTab));
        // One view object drives both badges, on the tile and on the home screen's options, so the
        // two agree.
        kit.Badge(tile, view.SceneObject);
        stage.Home.BadgeOptions(view.SceneObject);
        return controller;
    }

    public static void Services()
    {
        // The instance check makes repeated calls harmless: while a store exists, no second one is
        // added. The object is not given to stage.Keep, unlike the scene's other helpers.
        if (IAPController.Instance == null)
            new SceneObject("Store").Add(new IAPController());
    }

    /// <summary>A tab of the shop, bright while its page shows.</summary>
    private static Toggle Tab(Kit kit, string key, string icon, SceneObject page, ToggleGroup group)
    {
        // Lilac is the colour of a tab that is off, so a tab never switched on already looks
        // right.
        var box = new Box { Color = Palette.Lilac, Radius = 22, Edge = 6, TakesTouches = true };
        var label = kit.Text(key, TextStyle.Heading with { Size = 22, Wraps = false });
        var tab = kit.Group(key, kit.Row(8, kit.Icon(icon, 34), label).Stretched(10, 0, 10, 6)).With(box);
        var toggle = tab.Add(new Toggle { Group = group });
        // Page, background and label change together in this one handler. It relies on the group
        // to switch the previous tab off, which runs that tab's handler with false and hides its
        // page.
        toggle.Changed.Add(on =>
        {
            page.IsActive = on;
            box.Color = on ? Palette.Violet : Palette.Lilac;
            label.Require<Label>().Color = on ? Color.White : Palette.Ink;
        });
        return toggle;
    }

    /// <summary>A card of the gems page: a picture, a title and what to do.</summary>
    private static SceneObject Feature(Kit kit, string title, string icon, params IEnumerable<SceneObject> bottom) => kit.Card(
        kit.Icon(icon, 60).Named("Picture"),
        kit.Text(title, TextStyle.Heading with { Size = 20, Wraps = true }).Sized(0, 44),
        kit.Group("Bottom", bottom.Select(part => part.Stretched())).Sized(0, 52)).Named(title);

    /// <summary>
    /// Carries the pieces of the daily card from DailyReward to Build, where the view takes them
    /// over.
    /// </summary>
    private sealed record DailyParts(Label Reward, ViewAdController Badge, SceneObject Watch, AdController Advert, SceneObject Waiting, Label Time);

    /// <summary>A gift of gems for a video, and once claimed the time until the next.</summary>
    private static (SceneObject Card, DailyParts Parts) DailyReward(Kit kit, GameStage stage)
    {
        var reward = kit.Value(TextStyle.Bright with { Size = 24 }, "3");
        var watch = kit.Button(Palette.Pink, null, kit.Glyph("video", 26), kit.Text("ShopDailyWatch", TextStyle.Bright with { Size = 20 }), reward,
            kit.Icon("icons/gem", 26)).Named("ShopDailyWatch");
        var time = kit.Value(TextStyle.Bright with { Size = 22, Wraps = false });
        // Feature stretches the button and this plate over the same strip at the bottom of the
        // card, so only one may show at a time; the plate starts hidden.
        var waiting = kit.Plate(Palette.Grey, 20).Named("ShopDailyWaiting")
            .Holding(kit.Row(6, kit.Glyph("clock", 24), time).Stretched(8, 0, 8, 0))
            .Hidden();
        // Has nothing to draw; it serves as the adContent that ViewAdController is given, and sits
        // on the card itself rather than in the bottom strip.
        var badge = kit.Group("Video ready").Hidden();
        var card = Feature(kit, "ShopDailyTitle", "icons/daily-reward", watch, waiting).Holding(badge);
        var parts = new DailyParts(
            reward.Require<Label>(),
            stage.Keep(new ViewAdController { adContent = badge }),
            watch,
            stage.Keep(new AdController { Ad = AdType.RewardedVideoDailyReward }),
            waiting,
            time.Require<Label>());
        return (card, parts);
    }

    /// <summary>The bundle that is on sale for a day: what it gives, the time it has left and its price.</summary>
    private static SceneObject TimedOffer(GameStage stage, ShopContent content)
    {
        var kit = stage.Kit;
        // The offer's product must be among the content's products: First throws when no name
        // matches, which stops the whole shop from being built. Of two with the same name, the
        // earlier wins.
        var product = content.Products.First(found => found.Name == content.TimedOffer.Product);
        var time = kit.Value(TextStyle.Caption with { Size = 18, Wraps = false });
        var countdown = kit.Row(6, kit.Glyph("clock", 22), time).Sized(0, 26);
        var pack = PackButton(kit, product);
        var banner = kit.Plate(Palette.Dusk, 26).Named("ShopTimedOffer").Holding(
            // The glow stays within the banner.
            kit.Group("Glow", kit.Rays(200, Palette.Pink.WithAlpha(0.35f)).At(Anchor.Left, 40, 0)).Stretched(0, 0, 0, 0).With(new Clipper()),
            kit.Row(12,
                kit.Icon("icons/offer", 96),
                kit.Column(4,
                    kit.Text("ShopOfferTitle", TextStyle.Caption with { Size = 17, Color = Palette.Gold }).Sized(0, 22),
                    kit.Text(product.Title, TextStyle.Bright with { Size = 24 }).Sized(0, 30),
                    Payouts(kit, product, TextStyle.Bright with { Size = 22 }).Sized(0, 32),
                    countdown).Flexible(),
                pack.Sized(122, 64)).Stretched(14, 8, 14, 8)).Sized(0, 134);

        // Holds the offer's timing, while the view below handles its looks; both must be given the
        // same product name.
        stage.Keep(new IAPTemporalOffer
        {
            _productName = product.Name,
            offerDuration = content.TimedOffer.DurationSeconds,
            daysToShowAgain = content.TimedOffer.DaysToShowAgain,
        });
        // The banner is built visible, and these callbacks then show or hide it. A purchase hides
        // it just as the end of the offer does.
        stage.Keep(new ViewIAPTemporal
        {
            _productName = product.Name,
            txtTimer = time.Require<Label>(),
            offerText = "ShopOfferEnds",
            offerEnabled = { () => banner.IsActive = true },
            offerDisabled = { () => banner.IsActive = false },
            offerPurchased = { () => banner.IsActive = false },
        });
        return banner;
    }

    /// <summary>A shelf of packs side by side.</summary>
    private static SceneObject Packs(Kit kit, ShopContent content, string shelf, string art)
    {
        var packs = content.Shelf(shelf).Select((product, index) =>
        {
            // Pictures are numbered from 1 and stop at 3: the first pack gets gems-1, the third
            // gems-3, and a fourth or fifth gems-3 again.
            var picture = kit.Icon($"icons/{art}-{Math.Min(index + 1, 3)}", 72);
            var price = PackButton(kit, product);
            return kit.Card(
                picture.Named("Picture"),
                Payouts(kit, product, TextStyle.Amount with { Size = 26 }).Sized(0, 32),
                kit.Text(product.Title, TextStyle.Note with { Size = 16, Wraps = true }).Sized(0, 40),
                price.Sized(0, 52)).Named("Pack " + product.Name).Sized(PackWidth, PackHeight);
        });
        return kit.Row(10, packs).Named(shelf).Sized(0, PackHeight);
    }

    /// <summary>A shelf of packs one above the other, which share the page's height: the picture, what it pays and its price.</summary>
    private static IEnumerable<SceneObject> PackRows(Kit kit, ShopContent content, string shelf, string art) =>
        content.Shelf(shelf).Select((product, index) =>
        {
            var picture = kit.Plate(Palette.Cream, 52).Named("Picture")
                .Holding(kit.Icon($"icons/{art}-{Math.Min(index + 1, 3)}", 92).At(Anchor.Center));
            var payouts = Payouts(kit, product, TextStyle.Amount with { Size = 32 });
            // Payouts is shared with the gem cards and the banner, so the left alignment is set
            // here on this row alone.
            payouts.Require<RowLayout>().Alignment = Anchor.Left;
            // The lines need 40 + 26 + 42 and two gaps of 2, 112 in all, slightly more than the
            // picture's 104, so the text sets the least height of a row.
            var words = kit.Column(2,
                payouts.Sized(0, 40),
                kit.Text(product.Title, TextStyle.Heading.Left with { Size = 19 }).Sized(0, 26),
                kit.Text(product.Description, TextStyle.Note.Left with { Size = 16 }).Sized(0, 42));
            return kit.Plate(Palette.Sand).Named("Pack " + product.Name).Holding(
                kit.Row(14, picture.Sized(104, 104), words.Flexible(), PackButton(kit, product).Sized(136, Kit.ButtonHeight))
                    .Stretched(14, 0, 14, 0)).Flexible();
        });

    /// <summary>What a product pays, each amount with its currency's picture.</summary>
    private static SceneObject Payouts(Kit kit, ProductContent product, TextStyle style) => kit.Row(4, product.Payouts.SelectMany(payout => (SceneObject[])[
        kit.Value(style with { Wraps = false }, payout.Subtype == "Soft" ? MassiveNumber.KiloFormat(payout.Quantity) : payout.Quantity.ToString("0")),
        kit.Icon(payout.Subtype == "Soft" ? "icons/coin" : "icons/gem", 28)]));

    /// <summary>The green button with the store's price, which buys the product.</summary>
    private static SceneObject PackButton(Kit kit, ProductContent product)
    {
        // The ellipsis stands until ViewIapProduct, which is given this label, writes the price.
        var price = kit.Value(TextStyle.Bright with { Size = 21, Wraps = false }, "…");
        var button = kit.Button(Palette.Green, null, price).Named(product.Name);
        // The view is added to the button it serves, so the button is made first without an action
        // and gets its click handler afterwards.
        var view = button.Add(new ViewIapProduct { _productName = product.Name, txtProductCost = price.Require<Label>() });
        button.Require<Button>().Clicked.Add(view.OnProductClicked);
        return button;
    }
}
