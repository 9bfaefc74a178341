namespace Veltrani.Engine;

/// <summary>Children in rows of equal cells that share the width.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required int Columns { get; init; }
    public required float CellHeight { get; init; }

    public override float PreferredWidth => 0;

    public override float PreferredHeight(float width)
    {
        var rows = (Items().Count + Columns - 1) / Columns;
        return rows * CellHeight + Gaps(rows) + 2 * Padding.Y;
    }

    private protected override void Arrange(List<SceneObject> items)
    {
        var cell = new Vector2((Room.X - Gaps(Columns)) / Columns, CellHeight);
        for (var i = 0; i < items.Count; i++)
            Place(items[i], new Vector2(i % Columns, i / Columns) * (cell + new Vector2(Spacing)), cell);
    }
}
