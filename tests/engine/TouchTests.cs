/*
 * Sends taps, drags, wheel turns and keys through the headless host and checks which elements
 * answer. Buttons note their name when clicked, and AssertHeard compares the names noted since the
 * last check, so a call without arguments demands silence. Elements get no position unless a test
 * sets one, which puts them in the middle of the screen, where most taps land.
 */
namespace Veltrani.Tests.Engine;

public sealed class TouchTests : EngineTest
{
    private static readonly Vector2 Middle = View.Size / 2;

    private readonly SceneObject _canvas;

    public TouchTests() => _canvas = Canvas.Create("canvas", 0);

    [Fact]
    public void The_frontmost_element_takes_the_tap_and_a_nested_canvas_lifts_one_above_a_cover()
    {
        // Both buttons cover the same spot; the child added later lies in front.
        var lower = AddButton("lower");
        var upper = AddButton("upper");
        Host.Tap(Middle);
        AssertHeard("upper");

        upper.Add(new CanvasGroup { BlocksTouches = false });
        Host.Tap(Middle);
        AssertHeard("lower");

        // The cover has no button, so it swallows the tap and nothing is heard.
        Canvas.Create("cover", 0, sortingOrder: 1).Add(new TouchArea());
        Host.Tap(Middle);
        AssertHeard();

        // Its own canvas sorts at 2, above the cover's 1, although its parent canvas stays below.
        lower.With(new Canvas { OverrideSorting = true, SortingOrder = 2 }).With(new CanvasHitTester());
        Host.Tap(Middle);
        AssertHeard("lower");

        // Switching off the outer canvas also reaches the button inside the nested one.
        _canvas.Add(new CanvasGroup { Interactable = false });
        Host.Tap(Middle);
        AssertHeard();
    }

    [Fact]
    public void A_click_needs_both_press_and_release_on_the_button()
    {
        AddButton("button");
        // The button is 100 high, so its edge is 50 from the middle: 51 is just outside, and 49
        // below is just inside.
        var outside = Middle + new Vector2(0, 51);

        Host.Drag(Middle, outside);
        Host.Drag(outside, Middle);
        AssertHeard();
        Host.Drag(Middle, Middle + new Vector2(0, 49));
        AssertHeard("button");
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1400, 1300)]
    [InlineData(300, 900)]
    public void A_button_is_touched_where_it_is_drawn_at_any_window_size(int width, int height)
    {
        // Turned and unevenly scaled, the button no longer matches its bounding box, so a hit test
        // that ignored either would disagree with the picture.
        var button = AddButton("button").At(Anchor.TopLeft, 120, -200);
        (button.LocalRotation, button.LocalScale) = (30, new Vector2(1.5f, 0.5f));
        Host.Step();
        using var picture = Host.Picture(width, height);

        var drawn = 0;
        // The step of 97 divides none of the widths, so the samples wander across the columns
        // instead of staying in a few.
        for (var i = 0; i < width * height; i += 97)
        {
            var (x, y) = (i % width, i / width);
            var red = picture.GetPixel(x, y).Red;
            drawn += red / 255;
            // Values between 0 and 255 are smoothed edge pixels, which belong to neither side and
            // are skipped.
            if (red is 0 or 255)
                Assert.Equal(red == 255, Input.HitTest(View.Fit(width, height).ToScreen(new Vector2(x + 0.5f, y + 0.5f))) == button);
        }

        Assert.True(drawn > 10);
    }

    [Fact]
    public void A_list_clips_its_rows_and_a_drag_scrolls_it_without_clicking()
    {
        AddList();
        // The list reaches 150 from its middle, so row 3, at 200, is clipped and must not answer.
        Host.Tap(Middle - new Vector2(0, 200));
        AssertHeard();

        Host.Press(Middle);
        Host.Move(Middle + new Vector2(0, 100));
        // Holding still before letting go takes the speed out of the drag, so the list stays moved
        // by one row and row 2 ends up in the middle.
        Host.Wait(0.5);
        Host.Release(Middle + new Vector2(0, 100));
        Host.Wait(1);
        AssertHeard();

        Host.Tap(Middle);
        AssertHeard("row 2");
    }

    [Fact]
    public void A_flung_list_glides_to_rest_and_the_wheel_stops_at_its_ends()
    {
        var list = AddList();
        Host.Drag(Middle, Middle + new Vector2(0, 100));
        var atRelease = list.Position;
        Host.Wait(3);
        var atRest = list.Position;
        Host.Wait(1);
        // Position runs from 1 at the top to 0 at the bottom. The rows are 2000 high in a view of
        // 300, so 0.05 is a glide of 85 beyond the release.
        Assert.InRange(atRest, 0.01f, atRelease - 0.05f);
        Assert.Equal(atRest, list.Position);

        foreach (var (notches, end) in new[] { (-100, 0), (100, 1) })
        {
            Host.Run.Input.Scroll(Middle, notches);
            Host.Step();
            Assert.Equal(end, list.Position);
        }
    }

    [Fact]
    public void A_text_field_has_the_keyboard_from_a_tap_until_Enter()
    {
        var element = _canvas.AddChild("field").Sized(200, 50).With(new TouchArea());
        var field = element.Add(new TextField { Label = element.Add(new Label()), MaxLength = 5, Submitted = { Say("submitted") } });

        Host.Type("early");
        Host.Tap(Middle);
        // The length is counted in UTF-16 units: "año" takes 3 and one moon 2, so the second moon
        // does not fit, and the line break is dropped. Backspace removes the whole moon, "s" makes
        // 4, and another moon would make 6.
        Host.Type("añ\no🌙🌙");
        Host.PressKey(Key.Backspace);
        Host.Type("s🌙");
        Host.PressKey(Key.Enter);
        Host.Type("x");

        Assert.Equal("años", field.Text);
        AssertHeard("submitted");
    }

    private SceneObject AddButton(string name, SceneObject? parent = null) =>
        (parent ?? _canvas).AddChild(name).Sized(100, 100).With(new Box { TakesTouches = true }).With(new Button { Clicked = { Say(name) } });

    /// <summary>Three of its twenty rows show; row 1 is in the middle of the screen.</summary>
    private ScrollView AddList()
    {
        var view = _canvas.AddChild("list").Sized(200, 300);
        var rows = view.AddChild("rows").With(new ColumnLayout { FitsHeight = true });
        for (var row = 0; row < 20; row++)
            AddButton($"row {row}", rows);
        var list = view.Add(new ScrollView { Content = rows });
        // The step lets the layout place the rows before a test touches them.
        Host.Step();
        return list;
    }
}
