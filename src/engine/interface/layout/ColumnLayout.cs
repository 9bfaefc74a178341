/*
 * Stacks items downwards, measuring each height at the width the item will get, then sharing among
 * flexible items what the column's height leaves over or lacks.
 */
namespace Veltrani.Engine;

/// <summary>Children from top to bottom, each as wide as the column unless it asks for a width.</summary>
public sealed class ColumnLayout : LayoutGroup
{
    public override float PreferredWidth
    {
        get
        {
            var widest = 0f;
            foreach (var item in Items())
                widest = Math.Max(widest, Layout.WidthOf(item));
            return widest + 2 * Padding.X;
        }
    }

    public override float PreferredHeight(float width)
    {
        var items = Items();
        var height = Gaps(items.Count) + 2 * Padding.Y;
        foreach (var item in items)
            height += Layout.HeightOf(item, WidthIn(item, width - 2 * Padding.X));
        return height;
    }

    private protected override void Arrange(List<SceneObject> items)
    {
        var room = Room;
        // PreferredHeight refills the same list that items refers to, so calling it inside a loop
        // over items would break that loop.
        var spare = SceneObject.Rect.Size.Y - PreferredHeight(SceneObject.Rect.Size.X);
        var flex = 0f;
        foreach (var item in items)
            flex += item.Rect.Flex;
        // Alignment.Y counts upwards and y downwards: with 40 to spare, 1 starts at 0 and 0 starts
        // at 40.
        var y = flex > 0 ? 0 : spare * (1 - Alignment.Y);
        foreach (var item in items)
        {
            var width = WidthIn(item, room.X);
            // A negative spare shrinks flexible items by their share of flex, but not below 0.
            var height = Math.Max(0, Layout.HeightOf(item, width) + (flex > 0 ? spare * item.Rect.Flex / flex : 0));
            Place(item, new Vector2((room.X - width) * Alignment.X, y), new Vector2(width, height));
            y += height + Spacing;
        }
    }

    private static float WidthIn(SceneObject item, float room) => item.Rect.Preferred.X > 0 ? item.Rect.Preferred.X : room;
}
