/*
 * Checks where anchors and layout groups put their elements. The constructor makes a canvas, each
 * test fills it, and Host.Step performs the layout, so positions are read after a step.
 * AssertOnScreen takes the left and bottom edges, then the size, with y going up. Most groups
 * start as the 300 by 400 panel from Panel, and an item given a width or height of 0 leaves that
 * side to its group.
 */
namespace Veltrani.Tests.Engine;

public sealed class LayoutTests : EngineTest
{
    private readonly SceneObject _canvas;

    public LayoutTests() => _canvas = Canvas.Create("canvas", 0);

    [Fact]
    public void Anchored_elements_follow_their_parent_and_keep_their_screen_place_when_the_camera_moves()
    {
        var panel = _canvas.AddChild("panel").Stretched(left: 10, top: 20, right: 30, bottom: 40);
        var badge = panel.AddChild("badge").Sized(20, 20).At(Anchor.TopRight, -10, -10);

        Camera.Main.SceneObject.Position = new Vector2(7, -3);
        Camera.Main.HalfHeight = 12;
        Host.Step();

        // Margins of 10 and 30 leave 500 of the canvas's 540, and 20 and 40 leave 900 of its 960.
        // The badge's offset of -10 applies to its centre, so its edges meet the panel's corner.
        AssertOnScreen(panel, 10, 40, 500, 900);
        AssertOnScreen(badge, 490, 920, 20, 20);
    }

    [Fact]
    public void A_column_stacks_its_children_and_closes_the_gap_that_one_leaves()
    {
        var column = Panel(new ColumnLayout { Spacing = 10, Padding = new Vector2(20), Alignment = Anchor.Top });
        var (first, second, third) = (Item(column, 0, 50), Item(column, 100, 60), Item(column, 0, 0).Flexible());
        Host.Step();
        // The padding leaves a width of 260 and a top edge at 380. The first item ends at 330, the
        // second, centred, runs from 320 to 260, and the flexible third takes the 230 from 250
        // down to 20.
        AssertOnScreen(first, 20, 330, 260, 50);
        AssertOnScreen(second, 100, 260, 100, 60);
        AssertOnScreen(third, 20, 20, 260, 230);

        first.IsActive = false;
        Host.Step();
        AssertOnScreen(second, 100, 320, 100, 60);

        second.SetParent(null);
        Host.Step();
        // Alone in the column, the third fills 400 less two paddings of 20.
        AssertOnScreen(third, 20, 20, 260, 360);
    }

    [Fact]
    public void A_row_shares_its_spare_width_by_flex()
    {
        var row = Panel(new RowLayout { Spacing = 10 });
        var (icon, wide, narrow) = (Item(row, 40, 40), Item(row, 0, 0).Flexible(2), Item(row, 0, 0).Flexible());
        Host.Step();

        AssertOnScreen(icon, 0, 180, 40, 40);
        // The icon and two gaps leave 300 - 40 - 20 = 240, shared 2 to 1 as 160 and 80.
        AssertOnScreen(wide, 50, 0, 160, 400);
        AssertOnScreen(narrow, 220, 0, 80, 400);
    }

    [Fact]
    public void A_grid_wraps_into_rows_and_takes_their_height()
    {
        var grid = Panel(new GridLayout { Columns = 2, CellHeight = 50, Spacing = 10, FitsHeight = true });
        SceneObject[] cells = [Item(grid, 0, 0), Item(grid, 0, 0), Item(grid, 0, 0)];
        Host.Step();

        // Two rows of 50 and a gap make 110. The panel keeps its centre at y = 200, so its bottom
        // moves up to 145.
        AssertOnScreen(grid, 0, 145, 300, 110);
        AssertOnScreen(cells[1], 155, 205, 145, 50);
        AssertOnScreen(cells[2], 0, 145, 145, 50);
    }

    /// <summary>
    /// Cells are (300 - 2 * 15) / 3 = 90 wide and 105 apart. Two in the last row take 195, which
    /// leaves 52.5 on either side; a full row starts at 0.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 105f })]
    [InlineData(5, new[] { 52.5f, 157.5f })]
    [InlineData(6, new[] { 0f, 105f, 210f })]
    public void A_menu_grid_puts_a_last_row_that_is_not_full_in_the_middle(int count, float[] lastRowLefts)
    {
        var grid = Panel(new GridLayout { Columns = 3, CellHeight = 50, Spacing = 15, CentresLastRow = true });
        var cells = Enumerable.Range(0, count).Select(_ => Item(grid, 0, 0)).ToList();
        Host.Step();

        AssertOnScreen(cells[1], 105, 350, 90, 50);
        for (var i = 0; i < lastRowLefts.Length; i++)
            AssertOnScreen(cells[3 + i], lastRowLefts[i], 285, 90, 50);
    }

    [Fact]
    public void A_text_that_grows_wraps_and_makes_its_column_taller_while_tags_take_no_room()
    {
        var column = Panel(new ColumnLayout { FitsHeight = true });
        var label = column.AddChild("label").Add(new Label { Text = "<color=#FF0000>Feed</color> <color=#00FF00>the void</color>" });
        Host.Step();
        var oneLine = column.Rect.Size.Y;

        label.Text = "Feed the void, for it is hungry and lonely";
        Host.Step();

        // The tagged text must have fitted on one line for this to hold: had its tags taken room,
        // the first height would already be that of several lines.
        Assert.Equal(2 * oneLine, column.Rect.Size.Y, 0.01f);
        Assert.False(label.Overflows);
    }

    private static SceneObject Item(SceneObject group, float width, float height) => group.AddChild("item").Sized(width, height);

    private static void AssertOnScreen(SceneObject element, float left, float bottom, float width, float height)
    {
        // The corner goes through world space and the camera, so this holds wherever the camera
        // is; the size is compared in the element's own units.
        AssertNear(new Vector2(left, bottom), Camera.Main.WorldToScreen(element.ToWorld(element.Rect.Area.Min)));
        AssertNear(new Vector2(width, height), element.Rect.Size);
    }

    /// <summary>300 by 400, in the screen's lower left corner.</summary>
    private SceneObject Panel(LayoutGroup layout) => _canvas.AddChild("panel").Sized(300, 400).At(Anchor.BottomLeft, 150, 200).With(layout);
}
