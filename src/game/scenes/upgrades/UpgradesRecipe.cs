/*
 * Builds the two popups of the upgrades screen and hands their parts to view models, which fill
 * them in and react to presses. Build makes the list popup first, then calls Detail for the popup
 * of a single system and gives its view model to the list's. SystemCard and BoosterCard return
 * templates whose functions make a fresh card, with a view model of its own, at each run. Texts,
 * prices and pictures set here are mostly starting values. Where two states share a place, both
 * are built and handed over, and the choice between them is left to the view model.
 */
using BC.Veltrani.Boosters;
using BC.Veltrani.Upgrades;

namespace Veltrani.Scenes;

/// <summary>
/// The upgrades screen behind the home screen's button: a card for each system with its level and the next price, a
/// card for each booster, and the detail of a system with its level now and next. The button wears a badge while an
/// upgrade is within reach.
/// </summary>
internal static class UpgradesRecipe
{
    public const string ListScreenName = "UpgradesScreen";
    public const string DetailScreenName = "UpgradeDetailScreen";

    /// <summary>
    /// Shared by both kinds of card, so that systems and boosters line up as one list; an icon of
    /// 62 leaves 22 of the 84 free.
    /// </summary>
    private const float CardHeight = 84;
    private const float CardIconSize = 62;

    /// <summary>The size at which a critter's interface picture is drawn.</summary>
    private const float CritterPictureSize = 96;

    /// <summary>
    /// The stage must already have its kit and its home screen, because the button and the badge
    /// are attached to them here. The booster view model is made by the caller and only passed on
    /// to the list.
    /// </summary>
    public static UpgradeableSystemListViewModel Build(GameStage stage, BoosterInfoViewModel boosters)
    {
        var kit = stage.Kit;
        var popup = kit.Popup(ListScreenName, title: "Upgrades", width: 490);
        var systems = kit.Column(10).Named("Systems");
        var boosterCards = kit.Column(10).Named("Boosters");
        popup.Body.Holding(systems, kit.Heading("BoostersHeading").Sized(0, 34), boosterCards);
        // Both columns are empty at this point and get their cards later, so their height has to
        // follow their content instead of being fixed like the heading's 34.
        foreach (var column in (SceneObject[])[systems, boosterCards])
            column.Require<ColumnLayout>().FitsHeight = true;

        // Detail runs inside this initializer, so the detail popup is built after the list popup
        // and before the list's view model exists.
        var list = stage.Keep(new UpgradeableSystemListViewModel
        {
            _screen = popup.Screen,
            _upgradeSystemViewModel = Detail(stage),
            _boostersViewModel = boosters,
            _systemItemTemplate = SystemCard(kit),
            _boosterItemTemplate = BoosterCard(kit),
            _itemsParent = systems,
            _boosterItemsParent = boosterCards,
        });
        stage.Home.Upgrades.Clicked.Add(popup.Open);

        // The source of the badge is an object of its own under the home root, not part of the
        // popup, so it is there whether or not the popup is open.
        var badgeSource = new SceneObject("Upgrades badge", stage.Home.Root).With(new UpgradeableSystemsNotifications());
        kit.Badge(stage.Home.Upgrades.SceneObject, badgeSource);
        return list;
    }

    /// <summary>The icon, the name and the level, and on the right the next price or the word for the last level.</summary>
    private static Template SystemCard(Kit kit) => new(() =>
    {
        // The icon starts without a picture and the name with a general text; the view model
        // receives both components to set them for its system.
        var icon = kit.Icon(null, CardIconSize);
        var name = kit.Text("Upgrades", TextStyle.Heading with { Size = 22, Alignment = TextAlignment.Left });
        var level = kit.Value(TextStyle.Note.Left with { Wraps = false });
        // Lines of 28 and 22 with a gap of 2 make 52, which stays within the icon's 62. Being
        // flexible, the column takes the width that the icon and the offer leave.
        var words = kit.Column(2, name.Sized(0, 28), level.Sized(0, 22)).Flexible();

        var coin = kit.Icon("icons/coin", 30);
        // A price is in one currency or the other, so both icons stand in the row and the view
        // model receives both; the coin is the one showing at first.
        var gem = kit.Icon("icons/gem", 30).Hidden();
        var cost = kit.Value(TextStyle.Bright with { Size = 21 }, "0");
        var available = kit.Plate(Palette.Gold, 18).Named("Next price")
            .With(new RowLayout { Spacing = 4 })
            .Holding(kit.Glyph("up", 20), coin, gem, cost)
            .Sized(150, 44);
        var last = kit.Plate(Palette.Grey, 18).Named("Last level")
            .Holding(kit.Text("UpgradeMax", TextStyle.Bright with { Size = 21 }).Stretched(6, 0, 6, 2))
            .Sized(150, 44);
        // The two plates are stretched over the same 150 by 44, so only one of them should show at
        // a time.
        var right = kit.Group("Offer", available.Stretched(), last.Stretched()).Sized(150, 44);

        var row = kit.Row(12, icon, words, right).Stretched(14, 0, 14, 6);
        var card = kit.Tile(Palette.Sand, null, row).Named("System card").Sized(0, CardHeight);
        // The button comes from the tile itself, so the whole card can be pressed and the price
        // plate is only a picture on it.
        var view = card.Add(new UpgradeableSystemItemViewModel
        {
            _txtSystemName = name.Require<TextLocalized>(),
            _systemIcon = icon.Require<Image>(),
            _upgradeAvailableIndicator = available,
            _upgradeNotAvailableIndicator = last,
            _bttnUpgrade = card.Require<Button>(),
            _txtLevel = level.Require<Label>(),
            _txtNextCost = cost.Require<Label>(),
            _softCurrencyIcon = coin,
            _hardCurrencyIcon = gem,
        });
        card.Require<Button>().Clicked.Add(view.Clicked);
        // The card is its own source here, as the view model that knows the system sits on it.
        kit.Badge(card, card);
        return card;
    });

    /// <summary>The icon and the name, and on the right the word to start it, or the word for running over the time it has left.</summary>
    private static Template BoosterCard(Kit kit) => new(() =>
    {
        var icon = kit.Icon(null, CardIconSize);
        var name = kit.Text("Upgrades", TextStyle.Heading with { Size = 22, Alignment = TextAlignment.Left }).Flexible();
        var available = kit.Plate(Palette.Green, 18).Named("Start")
            .Holding(kit.Text("BoosterStart", TextStyle.Bright with { Size = 21 }).Stretched(6, 0, 6, 2))
            .Sized(150, 44);
        var time = kit.Value(TextStyle.Bright with { Size = 21 });
        var word = kit.Text("BoosterRunning", TextStyle.Bright with { Size = 15, Wraps = false });
        // The clock's 22, the gap of 6 and the column's 96 take 124 of the plate's 150; in height,
        // 17 and 24 make 41 of 44. A larger text needs these sizes changed together.
        var running = kit.Plate(Palette.Violet, 18).Named("Running")
            .With(new RowLayout { Spacing = 6 })
            .Holding(kit.Glyph("clock", 22), kit.Column(0, word.Sized(0, 17), time.Sized(0, 24)).Sized(96, 44))
            .Sized(150, 44);
        var right = kit.Group("State", available.Stretched(), running.Stretched()).Sized(150, 44);

        var row = kit.Row(12, icon, name, right).Stretched(14, 0, 14, 6);
        var card = kit.Tile(Palette.Lilac, null, row).Named("Booster card").Sized(0, CardHeight);
        var view = card.Add(new BoosterCardViewModel
        {
            _txtBoosterName = name.Require<TextLocalized>(),
            _boosterIcon = icon.Require<Image>(),
            _availableContainer = available,
            _runningContainer = running,
            _txtRemainingTime = time.Require<Label>(),
            _bttnActivate = card.Require<Button>(),
        });
        card.Require<Button>().Clicked.Add(view.Clicked);
        return card;
    });

    /// <summary>One system: what it does, its level now beside the next, and the price of the next.</summary>
    private static UpgradeSystemViewModel Detail(GameStage stage)
    {
        var kit = stage.Kit;
        var popup = kit.Popup(DetailScreenName, title: "Upgrades");
        var icon = kit.Icon(null, 84);
        var description = kit.Paragraph("UpgradeSpawnTimeDescription").Flexible();
        var info = kit.Value(TextStyle.Note with { Wraps = false });
        // Holds pictures at 40, to stand in the line of the info text beside it.
        var infoPictures = Pictures(kit, "Info pictures", 40);

        // The same card twice: only the second is part of the upgrade content below, so the
        // current level stays in view at the last level too.
        var (now, nowLevel, nowAmount, nowPictures) = LevelCard(kit, "UpgradeNow");
        var (next, nextLevel, nextAmount, nextPictures) = LevelCard(kit, "UpgradeNext");
        var arrow = kit.Glyph("right", 40, Palette.Green);
        var price = kit.PriceButton(out var buy).Sized(230, Kit.ButtonHeight);
        var last = kit.Plate(Palette.Grey, 20).Named("Last level")
            .Holding(kit.Text("UpgradeMaxLevel", TextStyle.Bright with { Size = 22 }).Stretched(10, 0, 10, 2))
            .Sized(320, Kit.ButtonHeight);

        // The row of levels is 400 wide: two cards of 170, an arrow of 40 and two gaps of 10. The
        // price button and the last level's plate share the centre of the bottom row.
        popup.Body.Holding(
            kit.Row(14, icon, description).Sized(0, 90),
            kit.Row(4, info, infoPictures).Sized(0, 40),
            kit.Row(10, now, arrow, next).Sized(0, 150),
            kit.Group("Offer", price.At(Anchor.Center), last.At(Anchor.Center)).Sized(0, Kit.ButtonHeight + 6));

        return stage.Keep(new UpgradeSystemViewModel
        {
            _screen = popup.Screen,
            _txtSystemTile = popup.Title.Require<TextLocalized>(),
            _txtSystemDescription = description.Require<TextLocalized>(),
            _txtCurrentLevelInfo = info.Require<Label>(),
            _currentLevelInfoContainer = infoPictures,
            _txtCurrentLevelAmount = nowAmount.Require<Label>(),
            _currentLevelAmountContainer = nowPictures,
            _txtUpgradeLevelAmount = nextAmount.Require<Label>(),
            _upgradeLevelAmountContainer = nextPictures,
            _txtCurrentLevel = nowLevel.Require<Label>(),
            _txtUpgradeLevel = nextLevel.Require<Label>(),
            _buttonUpgrade = buy,
            _systemIcon = icon.Require<Image>(),
            _upgradeContent = [arrow, next, price],
            _lastLevelContent = last,
        });
    }

    /// <summary>A card with a caption, the level, and the amount as a text or as pictures.</summary>
    private static (SceneObject Card, SceneObject Level, SceneObject Amount, SceneObject Pictures) LevelCard(Kit kit, string caption)
    {
        var level = kit.Value(TextStyle.Heading with { Size = 20 });
        var amount = kit.Value(TextStyle.Amount with { Size = 30 });
        var pictures = Pictures(kit, "Pictures", 72);
        // Text and pictures share one place 72 high, since an amount is shown as one or the other;
        // with the caption's 20 and the level's 26 that makes 118 of the card's 150.
        var shown = kit.Group("Amount", amount.Stretched(), pictures.At(Anchor.Center)).Sized(0, 72);
        var card = kit.Card(kit.Text(caption, TextStyle.Note with { Wraps = false }).Sized(0, 20), level.Sized(0, 26), shown).Sized(170, 150);
        return (card, level, amount, pictures);
    }

    /// <summary>Where a critter's picture is placed in the middle, shrunk from its own size to fit.</summary>
    private static SceneObject Pictures(Kit kit, string name, float size)
    {
        var pictures = kit.Group(name).Sized(size, size);
        // The scale works on whatever is put inside, so a picture of 96 comes out at the wanted
        // size: 72 / 96 = 0.75 for a level card, 40 / 96, about 0.42, for the info line.
        pictures.LocalScale = new Vector2(size / CritterPictureSize);
        return pictures;
    }
}
