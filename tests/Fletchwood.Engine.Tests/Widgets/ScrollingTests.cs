/*
 * Drives a scroll view and its virtual list with simulated pointer input, then checks offset, rows
 * and clicks after a counted number of frames. ListOf builds the common setup: a 400 by 400
 * viewport centred on the origin with y pointing up, holding rows 100 apart whose clicks are
 * collected in a list. Pushed events take effect only in a later Step, so checks come after one. A
 * point y in the viewport lies 200 - y below its top edge; adding the offset gives its place in
 * the content.
 */
using System.Numerics;
using Fletchwood.Engine.Input;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Engine.Tests.Widgets;

public sealed class ScrollingTests
{
    private const int Items = 1000;

    [Fact]
    public void A_press_that_travels_scrolls_instead_of_clicking_a_flick_coasts_and_a_tap_stops_it_without_clicking()
    {
        var (ui, view, list, clicks) = ListOf(Items);
        var start = new Vector2(0, 100);

        ui.Push(PointerAction.Down, start);
        ui.Step();
        // The pointer climbs 20 a frame, five times. The offset must equal the whole travel of
        // 100, with nothing lost to telling a drag from a tap.
        for (var i = 1; i <= 5; i++)
        {
            ui.Push(PointerAction.Move, start + new Vector2(0, 20 * i));
            ui.Step();
        }

        Assert.Equal(100f, view.Offset, 0.01f);
        ui.Push(PointerAction.Up, start + new Vector2(0, 100));
        ui.Step();
        Assert.Empty(clicks);
        Assert.True(view.IsMoving);

        // The view is still coasting here, so this tap may only halt it; the row under y 50 must
        // not take it as a click.
        ui.Click(new Vector2(0, 50));
        ui.Step();
        Assert.False(view.IsMoving);
        Assert.Empty(clicks);
        var stopped = view.Offset;
        ui.Step(10);
        Assert.Equal(stopped, view.Offset);

        ui.Push(PointerAction.Down, start);
        ui.Step();
        ui.Push(PointerAction.Move, start + new Vector2(0, 60));
        ui.Step();
        ui.Push(PointerAction.Up, start + new Vector2(0, 60));
        // The release is handled within these 600 frames, ten seconds in all. The drag itself
        // gives 60, so at least 140 of the 200 demanded below must come from coasting.
        ui.Step(600);
        Assert.False(view.IsMoving);
        Assert.InRange(view.Offset, stopped + 200f, stopped + 3000f);
    }

    [Fact]
    public void The_list_builds_only_the_rows_in_view_and_binds_the_ones_that_scroll_in()
    {
        var (ui, view, list, clicks) = ListOf(Items);
        Assert.InRange(list.Built, 4, 8);
        Assert.Equal(Items * 100f, view.ContentLength);

        // A wheel of -30 scrolls 2700 down the content, which is 90 for each unit.
        ui.Push(PointerAction.Wheel, Vector2.Zero, wheel: -30);
        ui.Step();
        Assert.Equal(2700f, view.Offset);
        Assert.InRange(list.Built, 4, 8);
        Assert.Null(list.RowOf(0));
        var row = list.RowOf(28)!;
        Assert.Equal("row 28", row.GetComponent<Label>()!.Text);

        // Row 28 fills 2800-2900 below the top, which is 100-200 below the viewport's top edge at +200.
        ui.Click(new Vector2(0, 50));
        ui.Step();
        Assert.Equal([28], clicks);
    }

    [Fact]
    public void Rows_scrolled_out_of_the_viewport_are_clipped_from_drawing_and_from_hits()
    {
        var (ui, view, list, clicks) = ListOf(Items);
        // y 250 lies 50 above the viewport's top edge at +200.
        ui.Click(new Vector2(0, 250));
        ui.Step();
        Assert.Empty(clicks);

        var row3 = list.RowOf(3)!;
        var label = row3.GetComponent<Label>()!;
        // The clip reads left, bottom, right, top, and equals the viewport's own edges.
        Assert.Equal(new Vector4(-200, -200, 200, 200), label.ClipRect());
        foreach (var item in ui.Items().Items)
        {
            Assert.Equal(new Vector4(-200, -200, 200, 200), item.Clip);
        }
    }

    [Fact]
    public void Scroll_position_and_rows_survive_the_page_hidden_and_shown()
    {
        var (ui, view, list, _) = ListOf(Items);
        view.ScrollTo(5000);
        ui.Step();
        view.GameObject.SetActive(false);
        view.GameObject.SetActive(true);
        ui.Step();
        Assert.Equal(5000f, view.Offset);
        // At offset 5000, row 50 (5000-5100 down the content) is the first in view.
        Assert.NotNull(list.RowOf(50));
    }

    [Fact]
    public void Shrinking_the_count_hides_rows_past_the_end_and_clamps_what_can_be_scrolled()
    {
        var (ui, view, list, _) = ListOf(Items);
        // Two rows make 200 of content in a viewport of 400, so nothing is left to scroll.
        list.Count = 2;
        ui.Step();
        Assert.Equal(0f, view.MaxOffset);
        Assert.NotNull(list.RowOf(1));
        Assert.Null(list.RowOf(2));
        // y -150 is 350 below the top, where row 3 (300-400) stood before the count shrank.
        Assert.False(ui.Router.TopAt(new Vector2(0, -150)) is Button);
    }

    [Theory]
    [InlineData(0f, 60f, "outer")]
    [InlineData(-60f, 5f, "inner")]
    public void A_drag_goes_to_the_nearest_scroll_view_that_moves_along_its_direction(float dx, float dy, string expected)
    {
        var ui = new UiFixture();
        var outer = ui.Add("outer", new ScrollView { Size = new Vector2(400, 400), ContentLength = 2000 });
        ui.Step();
        var inner = ui.Add("inner", new ScrollView { Axis = ScrollAxis.Horizontal, Size = new Vector2(400, 100), ContentLength = 2000 }, new Vector2(0, -100), outer.Content);
        ui.Step();
        ui.Add("cell", new Button { Size = new Vector2(80, 80) }, new Vector2(100, 0), inner.Content);
        ui.Step();
        // Content is placed from the top edge of the vertical view and from the left edge of the
        // horizontal one, so x is -200 + 100 and y is 200 - 100.
        var cell = new Vector2(-100, 100);
        Assert.Equal("cell", ui.Router.TopAt(cell)?.GameObject.Name);

        ui.Push(PointerAction.Down, cell);
        ui.Push(PointerAction.Move, cell + new Vector2(dx, dy));
        ui.Step();

        Assert.Equal(expected, ui.Router.Dragging?.GameObject.Name);
        // Offsets grow when content is dragged up or left: dy 60 gives outer 60, dx -60 gives
        // inner 60, and the other view stays at 0.
        Assert.Equal(expected == "outer" ? (dy, 0f) : (0f, -dx), (outer.Offset, inner.Offset));
    }

    private static (UiFixture Ui, ScrollView View, VirtualList List, List<int> Clicks) ListOf(int count)
    {
        var ui = new UiFixture();
        var clicks = new List<int>();
        var view = ui.Add("list", new ScrollView { Size = new Vector2(400, 400) });
        var list = view.GameObject.Add(new VirtualList
        {
            RowPitch = 100,
            Count = count,
            CreateRow = () =>
            {
                var row = new GameObject("row");
                row.Add(new Label { Size = new Vector2(380, 90) });
                var b = row.Add(new Button { Size = new Vector2(380, 90), Reacts = false });
                // The index is read from the label at click time, because BindRow can give the row
                // another index after it was created; "row 28"[4..] gives 28.
                b.OnClick = () => clicks.Add(int.Parse(row.GetComponent<Label>()!.Text[4..]));
                return row;
            },
            BindRow = (row, i) => row.GetComponent<Label>()!.Text = $"row {i}",
        });
        // The first rows are built in this step, so a test can read list.Built straight away.
        ui.Step();
        return (ui, view, list, clicks);
    }
}
