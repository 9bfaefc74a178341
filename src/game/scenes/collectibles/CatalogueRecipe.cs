/*
 * Builds the catalogue popup and hands it back unopened; CollectiblesRecipe passes it to the room,
 * whose button opens it. Build lays out a fixed grid of cells, and ViewCollectibles receives their
 * items, the counters and the page bullets. Turning a page goes through that one view, so the
 * cells are made once and shared by the pages.
 */
using BC.Veltrani.Colletibles;

namespace Veltrani.Scenes;

/// <summary>
/// The catalogue, a card of pages with every collectible, those still to find as dark shapes and the new ones
/// marked; a tap on a found one shows it in the reward visualizer.
/// </summary>
internal static class CatalogueRecipe
{
    public const string ScreenName = "CollectiblesCatalogueScreen";

    private const int Columns = 3;
    private const int Rows = 3;
    private const float CellHeight = 128;
    private const float IconSize = 100;

    public static Popup Build(Kit kit)
    {
        var popup = kit.Popup(ScreenName, title: "Catalogue", width: 500);
        // ToList matters: the cells are read twice, once for the view's items and once for the
        // grid's roots. A lazy query would run Cell again and put tiles on screen that the view
        // does not hold. Three columns by three rows give 9 cells, indexed 0 to 8.
        var cells = Enumerable.Range(0, Columns * Rows).Select(index => Cell(kit, index)).ToList();

        var count = kit.Value(TextStyle.Heading.Left with { Size = 26 }).Sized(80, 34);
        var found = kit.Row(10, kit.Icon("icons/star", 36), kit.Text("CollectiblesFound", TextStyle.Heading with { Size = 22 }).Sized(140, 34), count)
            .Sized(0, 40);
        found.Require<RowLayout>().Alignment = Anchor.Center;

        // Made into a list for the same reason, as the row shows these bullets and the view
        // recolours them.
        var bullets = Enumerable.Range(0, 4).Select(_ => kit.Glyph("star", 22)).ToList();
        var page = kit.Value(TextStyle.Note with { Size = 18, Wraps = false }).Sized(52, 26);
        var dots = kit.Row(6, [.. bullets, page]).Sized(170, 30);
        dots.Require<RowLayout>().Alignment = Anchor.Center;
        // Has to exist before the pager, whose buttons are bound to its PrevPage and NextPage.
        var catalogue = popup.Root.Add(new ViewCollectibles
        {
            items = [.. cells.Select(cell => cell.Item)],
            txtUnlockCount = count.Require<Label>(),
            txtPageIndicator = page.Require<Label>(),
            bullets = [.. bullets.Select(bullet => bullet.Require<Image>())],
            bulletOn = Palette.Gold,
            bulletOff = Palette.Grey.WithAlpha(0.6f),
        });
        var pager = kit.Row(kit.RoundButton("left", catalogue.PrevPage).Named("Previous page"), kit.Spring(), dots, kit.Spring(),
            kit.RoundButton("right", catalogue.NextPage).Named("Next page")).Sized(0, 62);

        popup.Body.Holding(found, kit.Grid(Columns, CellHeight, cells.Select(cell => cell.Root)), pager);
        return popup;
    }

    private static (SceneObject Root, ViewCollectibleItem Item) Cell(Kit kit, int index)
    {
        var icon = kit.Icon(null, IconSize).At(Anchor.Center);
        var fade = icon.Add(new UITweener { enableAlpha = true, enableScale = true, outScale = new Vector2(0.85f), scaleCurve = Ease.OutBack, fadeDuration = 0.25f });
        var badge = kit.Badge().Hidden();
        var tile = kit.Tile(Palette.Sand, null, kit.Group("Look", icon, badge).Stretched()).Named($"Collectible cell {index}");
        // The tile itself is the button, so a tap anywhere on the cell counts, not just on the
        // icon.
        var item = tile.Add(new ViewCollectibleItem { icon = icon.Require<Image>(), tweener = fade, _button = tile.Require<Button>(), newBadge = badge });
        return (tile, item);
    }
}
