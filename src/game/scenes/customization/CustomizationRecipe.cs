/*
 * Builds the shop, its preview and the closet as popups made of kit parts, and hands those parts
 * to the view classes that run them. Build makes the shop and the closet and puts their open
 * actions into the options; the preview is made within Shop, because it needs the shop's view, and
 * opens from the try-on button. Shop and closet share Catalog, Cell and TabRow. Several views need
 * delegates or parts that exist only later, so they are created first and completed afterwards,
 * and the order of those steps matters.
 */
using BC.Veltrani.Audio;
using BC.Veltrani.Customization;
using BC.Veltrani.Economy;
using BC.Veltrani.Galaxies;
using Brindlecove.Framework.UI;

namespace Veltrani.Scenes;

/// <summary>
/// The customization shop with its preview, and the closet, both reached from the options. Each leaves the planet in
/// sight above it and, while it is open, keeps the view on planets that wear cosmetics.
/// </summary>
internal static class CustomizationRecipe
{
    public const string ShopScreen = "CustomizationShopScreen";
    public const string PreviewScreen = "CustomizationPreviewScreen";
    public const string ClosetScreen = "ClosetScreen";

    private const int ShopColumns = 3;
    /// <summary>
    /// Six cells in three columns give two rows to a page.
    /// </summary>
    private const int ShopCells = 6;
    private const float ShopCellHeight = 150;

    // The closet keeps to one row, so that the planet being dressed stays in sight above it.
    private const int ClosetCells = 4;
    private const float ClosetCellHeight = 124;
    private const float TabSize = 76;

    /// <summary>
    /// The position of a name is the index that TabRow reports to a view and the index of the tab's
    /// dot, so reordering the list changes what a tab selects. The name also completes the icon
    /// path: index 1 gives "icons/tab-face".
    /// </summary>
    private static readonly string[] Tabs = ["top", "face", "middle", "bottom", "skin"];

    public static void Build(GameStage stage, GalaxyController galaxy, CosmeticsCatalogue cosmetics)
    {
        // Both popups are built up front, since the options need their Open methods as click
        // actions.
        var shop = Shop(stage.Kit, galaxy, cosmetics);
        var closet = Closet(stage.Kit, galaxy, cosmetics);
        stage.Options.Add("Closet", "icons/closet", closet.Open);
        stage.Options.Add("CustomizationShop", "icons/cosmetics-shop", shop.Open);
    }

    /// <summary>The shop, and over it the preview; the buttons to buy and to try on show once something is chosen.</summary>
    private static Popup Shop(Kit kit, GalaxyController galaxy, CosmeticsCatalogue cosmetics)
    {
        var popup = kit.Sheet(ShopScreen, title: "CustomizationShop");
        // The preview opens over the shop, and its planet would be covered if the shop stayed
        // visible behind it.
        popup.Screen._hideWhenIsBehind = true;
        var (catalog, grid, pages) = Catalog(kit, ShopCells, shop: true, cells: [], above: null);
        // One dot a tab, in the order of Tabs. The same objects go to the view, which marks
        // choices with them, and to TabRow, which places them on the tabs.
        var dots = Tabs.Select(_ => Chosen(kit)).ToList();
        var buy = kit.PriceButton(out var price).Named("Buy").Flexible();
        // The view comes before the tab row because the toggles call its OnTabSelected; its own
        // _toggles can therefore be filled in only on the next line.
        var shop = popup.Root.Add(new ViewCustomizationShop { _catalog = catalog, _sections = cosmetics.Sections, _selectedIndicators = dots, _buyButton = price });
        shop._toggles = TabRow(kit, popup.Body, dots, shop.OnTabSelected);

        var preview = Preview(kit, galaxy, shop);
        var tryOn = kit.Button(Palette.Violet, preview.Open, kit.Glyph("eye", 30), kit.Text("TryOn", TextStyle.Bright)).Named("TryOn").Flexible();
        var choose = kit.Text("ChooseSomething", TextStyle.Note with { Size = 19 }).Stretched();
        var actions = kit.Row(tryOn, buy).Stretched();
        // The hint and the two buttons share one place under the grid, so each event sets both
        // flags and exactly one of them is shown.
        shop.ItemSelected.Add(() => (actions.IsActive, choose.IsActive) = (true, false));
        shop.ItemDeselected.Add(() => (actions.IsActive, choose.IsActive) = (false, true));
        // Nothing is chosen at first, so the start matches the state that ItemDeselected leaves
        // behind.
        actions.IsActive = false;
        // TabRow has already added the tabs to the body, which puts them above the grid, the page
        // arrows and the actions added here.
        popup.Body.Holding(grid, pages, kit.Group("Actions", choose, actions).Sized(0, Kit.ButtonHeight));
        return popup;
    }

    /// <summary>
    /// Takes the shop's view, so that the preview works on the items chosen there and holds no
    /// catalogue of its own.
    /// </summary>
    private static Popup Preview(Kit kit, GalaxyController galaxy, ViewCustomizationShop shop)
    {
        var popup = kit.Sheet(PreviewScreen, title: "Preview");
        Mode(popup);
        // Five places, as many as there are names in Tabs. The number is written out here, so a
        // sixth tab would need a change on this line too. At 86 wide with gaps of 8 the places
        // take 5 * 86 + 4 * 8 = 462.
        var rows = Enumerable.Range(0, 5).Select(_ => PreviewRow(kit)).ToList();
        var buy = kit.PriceButton(out var price).Named("Buy").Sized(260, Kit.ButtonHeight);
        popup.Body.Holding(
            Planets(kit, galaxy, kit.Paragraph("PreviewHint").Flexible()),
            kit.Row(8, rows.Select(row => row.SceneObject)).Sized(0, 132),
            kit.Row(kit.Spring(), buy, kit.Spring()).Sized(0, Kit.ButtonHeight));
        popup.Root.Add(new ViewPreviewCosmetics { _sections = rows, _cosmeticsShop = shop, _buttonPurchase = price, _screen = popup.Screen });
        return popup;
    }

    private static Popup Closet(Kit kit, GalaxyController galaxy, CosmeticsCatalogue cosmetics)
    {
        var popup = kit.Sheet(ClosetScreen, title: "Closet");
        Mode(popup);
        // The card for wearing nothing is made apart from the catalogue's items and given to the
        // closet's view as _noneItem, so paging does not put a cosmetic in it.
        var none = Cell(kit, shop: false, none: true);
        var hint = kit.Paragraph("ClosetHint").Flexible();
        // One of the four places is taken by the fixed card, which leaves three that page: a tab
        // with seven items would need three pages.
        var (catalog, grid, pages) = Catalog(kit, ClosetCells - 1, shop: false, cells: [none.SceneObject], Planets(kit, galaxy, hint));
        var closet = popup.Root.Add(new ViewCloset { _catalog = catalog, _noneItem = none, _availableItems = cosmetics.Sections });
        // An empty tab says where to find more.
        var words = hint.Require<TextLocalized>();
        // A cell without a Purchasable is an empty place, so the hint stays as soon as a single
        // cell on the page is filled. The fixed card is not among the catalogue's items and does
        // not count.
        catalog.PageChanged += () => words.Key = catalog.Items.Any(static cell => cell.Purchasable != null) ? "ClosetHint" : "ClosetEmpty";
        // The closet passes no dots, so its tabs carry no mark. As in the shop, the view must
        // exist before its toggles.
        closet._toggles = TabRow(kit, popup.Body, dots: null, closet.OnTabSelected);
        popup.Body.Holding(grid, pages);
        return popup;
    }

    /// <summary>While the screen is open the galaxy view keeps to planets that wear cosmetics.</summary>
    private static void Mode(Popup popup)
    {
        // Used by the preview and the closet, not by the shop's own sheet. The two handlers form a
        // pair: without the one on closing, the galaxy view would stay limited to planets that
        // wear cosmetics.
        var notifier = popup.Root.Add(new CustomizationEventNotifier());
        popup.Screen.ScreenOpened.Add(() => notifier.RaiseCustomizationStateChanged(true));
        popup.Screen.ScreenClosed.Add(() => notifier.RaiseCustomizationStateChanged(false));
    }

    /// <summary>Arrows to the neighbouring planets that wear cosmetics, around a line of text.</summary>
    private static SceneObject Planets(Kit kit, GalaxyController galaxy, SceneObject text)
    {
        // Availability is asked at the moment of the press, as the selected planet changes while
        // the popup stays open. With no neighbour on that side the press does nothing.
        var previous = kit.RoundButton("left", () =>
        {
            if (galaxy.IsPreviousPlanetAvailable())
                galaxy.SelectPreviousPlanet();
        }, size: 52).Named("Previous planet");
        var next = kit.RoundButton("right", () =>
        {
            if (galaxy.IsNextPlanetAvailable())
                galaxy.SelectNextPlanet();
        }, size: 52).Named("Next planet");
        return kit.Row(10, previous, text, next).Sized(0, 60);
    }

    /// <summary>The tab toggles, in a row added to the body; a dot on a tab can mark what is chosen there.</summary>
    private static List<Toggle> TabRow(Kit kit, SceneObject body, List<SceneObject>? dots, Action<int> selected)
    {
        // One group for the whole row ties the toggles together as alternatives.
        var group = new ToggleGroup();
        var toggles = new List<Toggle>();
        var row = kit.Row(12).Named("Tabs").Sized(0, TabSize);
        for (var i = 0; i < Tabs.Length; i++)
        {
            // The handler below needs its own copy. A for loop has a single i shared by its
            // lambdas, so without the copy every tab would report 5, the value i has once the loop
            // ends.
            var index = i;
            var box = new Box { Color = Palette.Sand, Radius = 20, Edge = 5, TakesTouches = true };
            var icon = kit.Icon($"icons/tab-{Tabs[i]}", 54).At(Anchor.Center, 0, 3);
            var toggle = new Toggle { Group = group };
            var tab = kit.Group($"Tab {Tabs[i]}", icon).With(box).With(toggle).Sized(TabSize, TabSize);
            tab.Add(new PressLook { _control = toggle, _content = icon, _box = box });
            // The list must hold a dot for each tab, since it is read by the same index; a shorter
            // one would throw. The dot starts hidden until the view shows it.
            if (dots != null)
                tab.Holding(dots[i].Hidden());
            // Runs for the toggle that goes off as well as the one that goes on. The first only
            // gets its sand colour back; the return keeps it from playing a sound or selecting its
            // own tab again.
            toggle.Changed.Add(on =>
            {
                box.Color = on ? Palette.Violet : Palette.Sand;
                if (!on)
                    return;
                Sounds.Play("tap");
                selected(index);
            });
            toggles.Add(toggle);
            row.Holding(tab);
        }

        // The springs on both sides take up the spare width and keep the tabs centred.
        body.Holding(kit.Row(kit.Spring(), row, kit.Spring()).Sized(0, TabSize));
        return toggles;
    }

    /// <summary>A grid of cells after <paramref name="cells"/>, and the page arrows under it.</summary>
    private static (ViewGridCatalog Catalog, SceneObject Grid, SceneObject Pages) Catalog(
        Kit kit, int count, bool shop, List<SceneObject> cells, SceneObject? above)
    {
        // Only these cells are handed to the catalogue for paging; those passed in as cells merely
        // stand before them in the grid.
        var items = Enumerable.Range(0, count).Select(_ => Cell(kit, shop, none: false)).ToList();
        var (columns, height) = shop ? (ShopColumns, ShopCellHeight) : (ClosetCells, ClosetCellHeight);
        // Integer division rounded up, so a part-filled row still gets its height. Shop: (0 + 6 +
        // 2) / 3 = 2 rows; closet: (1 + 3 + 3) / 4 = 1 row.
        var rows = (cells.Count + count + columns - 1) / columns;
        // Each row counts its height and a gap of 12, less the gap after the last: 2 * 162 - 12 =
        // 312 for the shop, 136 - 12 = 124 for the closet.
        var grid = kit.Grid(columns, height, [.. cells, .. items.Select(item => item.SceneObject)]).Sized(0, rows * (height + 12) - 12);
        var counter = kit.Value(TextStyle.Heading with { Size = 24 }, "1/1").Sized(90, 40);
        // The arrows get no action yet, because the catalogue they turn is created two steps later
        // and itself needs this row and its counter.
        var arrows = kit.Row(16, kit.RoundButton("left", null, size: 50).Named("Previous page"), counter, kit.RoundButton("right", null, size: 50).Named("Next page"));
        var pages = kit.Row(kit.Spring(), arrows, kit.Spring()).Named("Pages").Sized(0, 56);
        var catalog = grid.Add(new ViewGridCatalog { _items = items, _txtPagesCount = counter.Require<Label>(), _navigationButtonsContainer = arrows });
        // Finds the arrows by position: the first child goes back and the last goes on. Keep them
        // at the ends when adding anything to the row.
        arrows.Children[0].Require<Button>().Clicked.Add(catalog.LoadPrevPage);
        arrows.Children[^1].Require<Button>().Clicked.Add(catalog.LoadNextPage);
        // The pages stay separate for the caller to place below. With something above, the
        // column's height is that line's 60, a gap of 8 and the grid: 60 + 8 + 124 = 192, the same
        // as 136 + 56.
        return (catalog, above == null ? grid : kit.Column(8, above, grid).Named("Catalog").Sized(0, rows * (height + 12) + 56), pages);
    }

    /// <summary>
    /// A card with the item's picture, its planet's badge and its price, or a check once owned; empty, a faint place.
    /// The closet's first card stands for wearing nothing.
    /// </summary>
    private static ViewGridItem Cell(Kit kit, bool shop, bool none)
    {
        // Declared early because the tile's click action captures it, while the item itself needs
        // the finished tile. The action reads the variable when pressed, by which time it is set.
        ViewGridItem? item = null;
        // In the shop the picture sits higher, leaving room for the price at the bottom edge.
        var picture = kit.Icon(null, shop ? 86 : 76).At(Anchor.Center, 0, shop ? 14 : 4);
        var owner = kit.Icon(null, 34).At(Anchor.TopLeft, 22, -22);
        SceneObject? price = null;
        ButtonPurchaseViewModel? cost = null;
        // Closet cells have no price, so both price and cost stay null there and the view gets a
        // null _buyButton.
        if (shop)
            price = PricePill(kit, out cost).At(Anchor.Bottom, 0, 12);
        var owned = kit.Group("Owned", kit.Glyph("check", 24).At(Anchor.Center))
            .With(new Box { Color = Palette.Green, Radius = 17, BorderWidth = 3, BorderColor = Palette.Cream }).Sized(34, 34).At(Anchor.TopRight, -22, -22);
        // The price joins the list only when there is one, so no null child reaches the group.
        var enabled = kit.Group("Item", [picture, owner, owned, .. price == null ? Array.Empty<SceneObject>() : [price]]).Stretched();
        // The look of a cell without an item. For the closet's first card it is the real content,
        // a cross and a caption, instead of a faint plate.
        var disabled = none
            ? kit.Column(0, kit.Glyph("close", 40, Palette.FaintInk), kit.Text("WearNothing", TextStyle.Note with { Wraps = false }).Sized(0, 26)).Named("Nothing").Stretched(0, 30, 0, 30)
            : kit.Plate(Palette.Ink.WithAlpha(0.06f), 18).Named("Empty").Stretched(8, 8, 8, 8);
        var mark = kit.Group("Selected").With(new Box { Color = Palette.Violet.WithAlpha(0.12f), Radius = 22, BorderWidth = 5, BorderColor = Palette.Violet }).Stretched();
        var tile = kit.Tile(Palette.Sand, () => item?.OnItemClicked(), kit.Group("Look", disabled, enabled, mark).Stretched(), sound: "tap").Named(none ? "Nothing" : "Cell");
        // The view gets both containers and switches between them; the selection mark lies over
        // either and starts hidden.
        item = tile.Add(new ViewGridItem
        {
            _icon = picture.Require<Image>(),
            _planetOwner = owner.Require<Image>(),
            _buyButton = cost,
            _ownedIndicator = owned,
            _selectedIndicator = mark.Hidden(),
            _enabledContainer = enabled,
            _disabledContainer = disabled,
            _button = tile.Require<Button>(),
        });
        return item;
    }

    /// <summary>The mark on a tab in which something is chosen.</summary>
    private static SceneObject Chosen(Kit kit) => kit.Group("Chosen", kit.Glyph("check", 16).At(Anchor.Center))
        .With(new Box { Color = Palette.Pink, Radius = 14, BorderWidth = 2.5f })
        .Sized(28, 28).At(Anchor.TopRight, 6, 6);

    /// <summary>A pink price with a gem that turns grey while the balance is short; it is not a button.</summary>
    private static SceneObject PricePill(Kit kit, out ButtonPurchaseViewModel price)
    {
        // Coin and gem share the pill and the view model receives both; the pill starts out
        // showing the gem.
        var coin = kit.Icon("icons/coin", 26).Hidden();
        var gem = kit.Icon("icons/gem", 26);
        var cost = kit.Value(TextStyle.Bright with { Size = 19 }, "0");
        var box = new Box { Color = Palette.Pink, Radius = 15 };
        var pill = kit.Row(4, coin, gem, cost).Named("Price").With(box).Sized(104, 32);
        pill.Require<RowLayout>().Padding = new Vector2(8, 0);
        // The box is passed as the background to recolour, so the view model's three colours land
        // on the pill itself.
        price = pill.Add(new ButtonPurchaseViewModel
        {
            _softCurrencyColor = Palette.Gold,
            _hardCurrencyColor = Palette.Pink,
            _notEnoughCurrencyColor = Palette.Grey,
            _softCurrencyContainer = coin,
            _hardCurrencyContainer = gem,
            _txtCost = cost.Require<Label>(),
            _backgroundColor = [box],
        });
        return pill;
    }

    /// <summary>One chosen item of the preview, with its price and a button that takes it out, or an empty place.</summary>
    private static PreviewCosmeticItem PreviewRow(Kit kit)
    {
        // Captured by the remove button before it is assigned, as in Cell: the button is part of
        // the row that the view is added to.
        PreviewCosmeticItem? row = null;
        var picture = kit.Icon(null, 60).At(Anchor.Top, 0, -14);
        var planet = kit.Icon(null, 28).At(Anchor.TopLeft, 4, -4);
        var price = kit.Value(TextStyle.Heading with { Size = 20 }).Sized(44, 26);
        var cost = kit.Row(2, kit.Icon("icons/gem", 22), price).Sized(70, 26).At(Anchor.Bottom, 0, 12);
        var remove = kit.RoundButton("close", () => row?.OnRemoveClicked(), Palette.Red, size: 34).Named("Remove").At(Anchor.TopRight, 6, 8);
        // The canvas group is attached here so that the view can fade picture, badge, price and
        // button together through _availableAlpha.
        var occupied = kit.Group("Chosen", kit.Plate(Palette.Sand, 18).Stretched(), picture, planet, cost, remove).Stretched().With(new CanvasGroup());
        var empty = kit.Plate(Palette.Ink.WithAlpha(0.06f), 18).Named("Empty").Stretched();
        var root = kit.Group("Row", empty, occupied).Sized(86, 124);
        row = root.Add(new PreviewCosmeticItem
        {
            _txtPrice = price.Require<Label>(),
            _itemIcon = picture.Require<Image>(),
            _planetIcon = planet.Require<Image>(),
            _occupiedContainer = occupied,
            _emptyContainer = empty,
            _availableAlpha = occupied.Require<CanvasGroup>(),
        });
        return row;
    }
}
