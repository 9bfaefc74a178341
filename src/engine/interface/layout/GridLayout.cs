namespace Veltrani.Engine;

/// <summary>Children in rows of equal cells that share the width.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required int Columns { get; init; }
    public required float CellHeight { get; init; }

    /// <summary>A last row that is not full stands in the middle, as in a menu; otherwise it starts at the left.</summary>
    public bool CentresLastRow { get; init; }

    public override float PreferredWidth => 0;

    public override float PreferredHeight(float width)
    {
        var rows = (Items().Count + Columns - 1) / Columns;
        return rows * CellHeight + Gaps(rows) + 2 * Padding.Y;
    }

    private protected override void Arrange(List<SceneObject> items)
    {
        var cell = new Vector2((Room.X - Gaps(Columns)) / Columns, CellHeight);
        var step = cell + new Vector2(Spacing);
        var lastRow = items.Count - items.Count % Columns;
        var indent = CentresLastRow ? (Columns - items.Count % Columns) * step.X / 2 : 0;
        for (var i = 0; i < items.Count; i++)
            Place(items[i], new Vector2(i % Columns * step.X + (i >= lastRow ? indent : 0), i / Columns * step.Y), cell);
    }
}
