/*
 * Share does the sizing for both measuring and arranging: it fills _widths, index for index with
 * the items, and returns the room that no item took. PreferredHeight then asks for each item's
 * height at its width, while Arrange uses the returned room to align the row before placing the
 * items.
 */
namespace Veltrani.Engine;

/// <summary>
/// Children from left to right. Flexible ones share what the others leave; those without a width of their own give
/// way when the row is too full.
/// </summary>
public sealed class RowLayout : LayoutGroup
{
    private readonly List<float> _widths = [];

    public override float PreferredWidth
    {
        get
        {
            var items = Items();
            var width = Gaps(items.Count) + 2 * Padding.X;
            foreach (var item in items)
                width += Layout.WidthOf(item);
            return width;
        }
    }

    public override float PreferredHeight(float width)
    {
        var items = Items();
        Share(items, width - 2 * Padding.X);
        var tallest = 0f;
        for (var i = 0; i < items.Count; i++)
            tallest = Math.Max(tallest, Layout.HeightOf(items[i], _widths[i]));
        return tallest + 2 * Padding.Y;
    }

    private protected override void Arrange(List<SceneObject> items)
    {
        var room = Room;
        var x = Share(items, room.X) * Alignment.X;
        for (var i = 0; i < items.Count; i++)
        {
            var height = items[i].Rect.Preferred.Y > 0 ? items[i].Rect.Preferred.Y : room.Y;
            Place(items[i], new Vector2(x, (room.Y - height) * (1 - Alignment.Y)), new Vector2(_widths[i], height));
            x += _widths[i] + Spacing;
        }
    }

    /// <summary>Works out the items' widths and returns the room left over.</summary>
    private float Share(List<SceneObject> items, float room)
    {
        _widths.Clear();
        var (spare, flex, yielding) = (room - Gaps(items.Count), 0f, 0f);
        foreach (var item in items)
        {
            // A flexible item starts from 0, whatever width it prefers, and grows only from the
            // spare room.
            _widths.Add(item.Rect.Flex > 0 ? 0 : Layout.WidthOf(item));
            spare -= _widths[^1];
            flex += item.Rect.Flex;
            yielding += item.Rect.Preferred.X > 0 ? 0 : _widths[^1];
        }

        var left = spare;
        for (var i = 0; i < items.Count; i++)
        {
            // With 40 to spare, flex 1 and 3 gain 10 and 30. With 40 too little, two items of 40
            // without a Preferred.X lose 20 each, while one that has it keeps its width.
            var share = spare >= 0
                ? (flex > 0 ? items[i].Rect.Flex / flex : 0)
                : (yielding > 0 && items[i].Rect.Preferred.X <= 0 ? _widths[i] / yielding : 0);
            _widths[i] += spare * share;
            left -= spare * share;
        }

        return left;
    }
}
