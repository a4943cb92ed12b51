/*
 * Puts the reusable interface pieces through their visible behaviour, from buttons and tabs to
 * popups and scrolling grids. Where layout, motion or input matters, a test builds its own
 * KitFixture, places the piece under the "ui" root, advances frames with Step and sends presses,
 * taps, keys or wheel events. The checks then read back sprite names, colours, sizes, positions
 * and the reach WidgetProbe reports for a path. The tests of marks, of the unowned cell and of the
 * badge use no fixture, because those pieces restyle within the call that changes them.
 */
using System.Numerics;
using Fletchwood.Engine.Input;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Tests.Kit;

public sealed class KitPiecesTests
{
    [Fact]
    public void A_pressed_button_sinks_onto_its_pressed_slab_and_a_disabled_one_dims_and_takes_no_click()
    {
        var kit = new KitFixture();
        var clicks = 0;
        // The name becomes the last part of the path "ui/go" that the probe looks up below.
        var button = kit.Add(new ActionButton("Go", Tone.Spend, () => clicks++).Named("go"));
        kit.Step();

        kit.Press(Vector2.Zero);
        // The press motion takes several frames, so the face is measured only after ten of them;
        // measured at once, it could still be on its way down.
        kit.Step(10);
        Assert.Equal("button-spend-pressed", button.Slab.Name);
        Assert.Equal(-Spacing.PressDrop, button.Face.Transform.LocalPosition.Y, 0.01f);

        kit.Release(Vector2.Zero);
        kit.Step(20);
        Assert.Equal(1, clicks);
        Assert.Equal("button-spend", button.Slab.Name);
        Assert.Equal(0f, button.Face.Transform.LocalPosition.Y, 0.01f);

        // No frame runs between this line and the checks, so disabling has to dim the button and
        // refuse clicks immediately, not at the next update.
        button.Disabled = true;
        Assert.Equal(PressMotion.DisabledAlpha, button.Button.Alpha);
        Assert.Equal(Reach.Disabled, WidgetProbe.Check(kit.World, "ui/go", out _, out _));
    }

    [Fact]
    public void A_tab_caption_too_long_to_read_on_one_line_takes_two_under_a_smaller_icon_and_goes_back_when_it_changes()
    {
        var kit = new KitFixture();
        var tab = kit.Add(new Tab("icon", "Bow"));
        kit.Step();
        // Kept as the reference for both later checks: the icon must be narrower than this with
        // two lines and exactly this size again with one.
        var oneLineIcon = tab.Icon.Size;
        Assert.Equal(1, tab.Caption.Layout().LineCount);

        // A language change gives the tab a name of two words, too wide for one line at a readable size.
        tab.Caption.Text = "Огненный камень";
        kit.Step();
        var layout = tab.Caption.Layout();
        Assert.Equal(2, layout.LineCount);
        Assert.False(layout.Overflows);
        // Fitting is not enough: a caption squeezed below 13 units would pass the overflow check
        // and still fail here.
        Assert.True(layout.DrawnSize >= 13f, $"drawn at {layout.DrawnSize}");
        Assert.True(tab.Icon.Size.X < oneLineIcon.X);
        // Positions are centres and Y grows upwards, so this compares the icon's bottom edge with
        // the caption's top edge and tolerates one unit of overlap. For example, an icon 40 high
        // centred at 20 has its bottom at 0, and a caption 20 high centred at -9 has its top at 1,
        // which just passes.
        Assert.True(tab.Icon.Transform.LocalPosition.Y - (tab.Icon.Size.Y / 2f) >= tab.Caption.Transform.LocalPosition.Y + (tab.Caption.Size.Y / 2f) - 1f, "icon over the caption");

        tab.SetSelected(true);
        Assert.Equal(2, tab.Caption.Layout().LineCount);
        // Selecting raises the tab, so the icon's top edge may go past the body's own top, which
        // is half its height, by at most TabRaise.
        Assert.True(tab.Icon.Transform.LocalPosition.Y + (tab.Icon.Size.Y / 2f) <= (tab.Body.Y / 2f) + Spacing.TabRaise, "icon above the raised tab");

        // One long word gains nothing from a second line: it shrinks on one, under the full icon.
        tab.SetSelected(false);
        tab.Caption.Text = "Предложенияааа";
        kit.Step();
        Assert.Equal(1, tab.Caption.Layout().LineCount);
        Assert.Equal(oneLineIcon, tab.Icon.Size);
    }

    /// <summary>
    /// The first two rows leave room for both texts at full body size, even where one of them is
    /// long. In the third both are long, so they must shrink and fall back to their fixed shares.
    /// </summary>
    [Theory]
    [InlineData("Damage", "80(+196)% [10608545]", true)]
    [InlineData("Resistance to all magic", "Lv.12", true)]
    [InlineData("Resistance to all magic arts", "80(+196)% [10608545] of the total", false)]
    public void Two_texts_on_one_line_lend_each_other_room_and_keep_their_shares_when_both_need_them(string first, string second, bool bothWhole)
    {
        var kit = new KitFixture();
        // The width of 10 is only a starting value; Lay sets the widths and positions that are
        // checked below.
        var name = Chrome.Text(kit.Ui, "name", first, TypeScale.Body, new Vector2(10, 30), align: TextAlign.Left);
        var value = Chrome.Text(kit.Ui, "value", second, TypeScale.Body, new Vector2(10, 30), align: TextAlign.Right);
        // The line runs from -180 to 180, 360 wide, and 200 of it is the first text's share, which
        // leaves 160 for the second.
        SharedLine.Lay(name, value, -180, 180, 200, kit.Draw.Fonts);

        var (a, b) = (name.Layout(kit.Draw.Fonts), value.Layout(kit.Draw.Fonts));
        Assert.False(a.Overflows || b.Overflows);
        Assert.Equal(bothWhole, a.DrawnSize == TypeScale.Body.Size && b.DrawnSize == TypeScale.Body.Size);
        // The next three checks hold in every row: the first text starts at the left end, the
        // second stops at the right end, and they meet without gap or overlap. With fixed shares
        // the first is 200 wide and centred at -80, the second 160 wide and centred at 100, and
        // both edges fall on 20.
        Assert.Equal(-180f, name.Transform.LocalPosition.X - (name.Size.X / 2f), 0.01f);
        Assert.Equal(180f, value.Transform.LocalPosition.X + (value.Size.X / 2f), 0.01f);
        Assert.Equal(name.Transform.LocalPosition.X + (name.Size.X / 2f), value.Transform.LocalPosition.X - (value.Size.X / 2f), 0.01f);
        if (!bothWhole)
        {
            Assert.Equal(200f, name.Size.X, 0.01f);
        }
    }

    /// <summary>
    /// The corner numbers have to grow inside the cell as the cell shrinks. At scale 0.54 a label
    /// needs a drawn size of about 24 in the cell's own units to come out at 13 on the screen.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.8f)]
    [InlineData(0.54f)]
    public void A_cell_shown_small_keeps_its_corner_numbers_readable_and_in_their_corners(float scale)
    {
        var kit = new KitFixture();
        var cell = kit.Add(new ItemCell("wp_3", 5));
        cell.ScaleTo(scale);
        cell.Level.Text = "+12";
        cell.Count.Text = "x31";
        kit.Step();

        var half = cell.Body / 2f;
        foreach (var label in new[] { cell.Level, cell.Count })
        {
            // Layout reports the size before the cell's scale is applied, so the scale is
            // multiplied in here to get the size the player sees.
            var drawn = label.Layout().DrawnSize * scale;
            Assert.True(drawn >= 12.99f, $"{label.GameObject.Name} drawn at {drawn}");
            var at = label.Transform.LocalPosition;
            // Both numbers sit on the right-hand side, so X is checked with its sign. One may be
            // above and the other below the centre, so Y is checked by its distance from it.
            Assert.InRange(at.X + (label.Size.X / 2f), 0, half.X);
            Assert.InRange(MathF.Abs(at.Y) + (label.Size.Y / 2f), 0, half.Y);
        }

        // Full size is the cell as drawn everywhere else.
        if (scale == 1f)
        {
            Assert.Equal(TypeScale.CellLevel.Size, cell.Level.FontSize);
        }
    }

    [Fact]
    public void A_tab_group_shows_its_page_alone_marks_its_tab_and_is_driven_by_taps_on_the_tabs()
    {
        var kit = new KitFixture();
        var group = new TabGroup();
        var row = kit.Add(new Row().Named("tabs"));
        var pages = Enumerable.Range(0, 3).Select(i => kit.Ui.AddChild(new GameObject($"page{i}"))).ToArray();
        // Starts at -1, which is no tab's index, so a callback that does not run cannot pass for a
        // selection.
        var selected = -1;
        var tabs = Enumerable.Range(0, 3).Select(i => new Tab("icon", $"t{i}").Named($"tab{i}")).ToArray();
        foreach (var (tab, page) in tabs.Zip(pages))
        {
            row.Add(tab);
            // The group only reports the tap with the tab's index; showing the page is left to
            // this callback, which calls Show itself. Tabs are numbered in the order they are
            // added, so "tab2" reports 2.
            group.Tab(tab, i =>
            {
                selected = i;
                group.Show(i);
            }).Page(page);
        }

        group.Show(0);
        kit.Step();
        kit.Tap("ui/tabs/tab2");

        Assert.Equal(2, selected);
        Assert.Equal([false, false, true], pages.Select(p => p.ActiveSelf));
        Assert.Equal([false, false, true], tabs.Select(t => t.IsSelected));

        // An index with no page is accepted and hides all three pages instead of throwing.
        group.Show(7);
        Assert.All(pages, p => Assert.False(p.ActiveSelf));
    }

    [Fact]
    public void Tint_and_sprite_marks_restyle_every_mark_and_then_the_selected_one()
    {
        var white = new Sprite();
        var orange = new Sprite();
        var named = new Sprite();
        // Marks are numbered in the order they are added, so Show(1) selects the orange one. The
        // white and the named marks then take their unselected look, grey and "Btn_Gray_Off".
        var group = new TabGroup().Mark(TintMark.White(white)).Mark(TintMark.Orange(orange)).Mark(new SpriteMark(named, "Btn_Green_On", "Btn_Gray_Off"));
        group.Show(1);
        Assert.Equal(Palette.MarkGray, white.Colour);
        Assert.Equal(Palette.MarkOrange, orange.Colour);
        Assert.Equal("Btn_Gray_Off", named.Name);
    }

    [Fact]
    public void An_unowned_cell_is_a_silhouette_in_a_dim_ring_with_no_corners()
    {
        var cell = new ItemCell("wp_3", 5);
        // The level and the "NEW" label are set first so that losing ownership has something to
        // hide.
        cell.Level.Text = "+4";
        cell.SetNew("NEW");
        cell.Owned = false;

        Assert.Equal("cell-void", cell.Object.Find("face/frame")!.GetComponent<Sprite>()!.Name);
        Assert.Equal(Palette.Silhouette, cell.Icon.Colour);
        // The ring keeps the hue of the cell's rarity, 5, and only its alpha drops, so the rarity
        // can still be told from the silhouette.
        Assert.Equal(Palette.Rarity(5).WithAlpha(ItemCell.UnownedRingAlpha), cell.Object.Find("face/ring")!.GetComponent<Sprite>()!.Colour);
        Assert.False(cell.Level.GameObject.ActiveSelf);
        Assert.False(cell.Object.Find("face/new")!.ActiveSelf);

        // Ownership can be given back: the frame returns to the one named after the rarity, and
        // the level reappears without its text being set again.
        cell.Owned = true;
        Assert.Equal("cell-5", cell.Object.Find("face/frame")!.GetComponent<Sprite>()!.Name);
        Assert.True(cell.Level.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_popup_opens_from_its_small_size_once_swallows_presses_behind_it_and_closes_on_the_back_key()
    {
        var kit = new KitFixture();
        var behind = 0;
        // Added before the popup and left at the centre, so the popup covers it and a press at the
        // origin would hit it if it got through.
        kit.Add(new ActionButton("Behind", Tone.Confirm, () => behind++).Named("behind"));
        var popup = kit.Add(new Popup(new Vector2(400, 300), "Title") { }.Named("popup"));
        popup.ClosesOnBack = true;
        kit.Step();

        popup.Open();
        kit.Step();
        // One frame after opening, the frame must still be growing; a popup that jumped straight
        // to full size would fail here.
        Assert.InRange(popup.Frame.Transform.LocalScale.X, PopupMotion.OpenFrom, 0.999f);
        kit.Step(12);
        Assert.Equal(1f, popup.Frame.Transform.LocalScale.X);
        // Hiding and showing the whole interface must not replay the opening, so scale and alpha
        // are still 1 one frame later.
        kit.Ui.SetActive(false);
        kit.Ui.SetActive(true);
        kit.Step();
        Assert.Equal((1f, 1f), (popup.Frame.Transform.LocalScale.X, popup.Frame.Root.Alpha));
        Assert.Equal(Reach.Covered, WidgetProbe.Check(kit.World, "ui/behind", out _, out var cover));
        Assert.Equal("ui/popup/backdrop", cover!.GameObject.Path);
        kit.Press(Vector2.Zero);
        kit.Release(Vector2.Zero);
        kit.Step();
        Assert.Equal(0, behind);

        // The back key closes the popup here because ClosesOnBack was set to true above.
        kit.Input.PushKey(Key.Back);
        kit.Step();
        Assert.False(popup.IsOpen);
        kit.Tap("ui/behind");
        // Exactly 1 also shows that the press swallowed earlier was dropped, not delivered once
        // the popup had gone.
        Assert.Equal(1, behind);
    }

    [Fact]
    public void A_bar_reaches_its_value_in_a_quarter_second_and_the_health_trail_follows_a_loss_after_its_delay()
    {
        var kit = new KitFixture();
        var bar = kit.Add(new Bar(BarKind.Health));
        kit.Step();
        var fill = bar.Motion.FillBar;
        // TrailBar can be null; this test relies on a bar of the Health kind having one.
        var trail = bar.Motion.TrailBar!;

        bar.Value = 0.4f;
        // After 6 frames the fill is on its way, and after 16 it has arrived while the trail still
        // stands at the old value, 1. Only the further 30 frames bring the trail down.
        kit.Step(6);
        Assert.InRange(fill.Value, 0.41f, 0.99f);
        kit.Step(10);
        Assert.Equal(0.4f, fill.Value, 0.001f);
        Assert.Equal(1f, trail.Value, 0.001f);
        kit.Step(30);
        Assert.Equal(0.4f, trail.Value, 0.001f);
    }

    [Fact]
    public void A_badge_shows_a_count_or_a_mark_and_hides_at_zero()
    {
        var badge = new Badge();
        badge.SetCount(3);
        Assert.Equal(("3", true), (badge.Label.Text, badge.Object.ActiveSelf));
        badge.SetCount(0);
        Assert.False(badge.Object.ActiveSelf);
        // A mark brings the hidden badge back and puts the attention text where the number was.
        badge.SetMark(true);
        Assert.Equal((Badge.Attention, true), (badge.Label.Text, badge.Object.ActiveSelf));
    }

    [Fact]
    public void An_item_grid_builds_the_cells_in_view_names_them_by_item_and_reports_taps_and_emptiness()
    {
        var kit = new KitFixture();
        var tapped = new List<int>();
        // The first callback fills a cell for an item number: item 13 gets rarity 1 + 13 % 7 = 7,
        // which is checked below. The second receives the number of a tapped item.
        var grid = kit.Add(new ItemGrid(new Vector2(680, 440), (cell, i) => cell.Rarity = 1 + (i % 7), tapped.Add, "Nothing here yet").Named("grid"));
        kit.Step();
        Assert.True(grid.Note.GameObject.ActiveInHierarchy);

        grid.SetCount(300);
        kit.Step();
        Assert.False(grid.Note.GameObject.ActiveSelf);
        // At the top there is no row above to keep spare, so the four rows in view and one below
        // make five.
        Assert.Equal(5 * Spacing.CellsPerRow, grid.List.Built);
        kit.Tap("ui/grid/content/13");
        Assert.Equal([13], tapped);
        Assert.Equal(7, grid.CellOf(13)!.Rarity);

        kit.Input.Push(new PointerEvent(PointerAction.Wheel, Vector2.Zero, -20));
        kit.Step();
        // Cells are named after the item they show, so once item 13 has scrolled away neither its
        // cell nor its path can be found.
        Assert.Null(grid.CellOf(13));
        Assert.Equal(Reach.NotFound, WidgetProbe.Check(kit.World, "ui/grid/content/13", out _, out _));
        kit.Tap("ui/grid/content/110");
        Assert.Equal([13, 110], tapped);

        // Four rows show; one spare row above and below is all it ever builds, however far it scrolls.
        var built = grid.List.Built;
        Assert.Equal(7 * Spacing.CellsPerRow, built);
        kit.Input.Push(new PointerEvent(PointerAction.Wheel, Vector2.Zero, -100));
        kit.Step();
        // An equal count after a much longer scroll shows that existing cells are given new items
        // and none are added.
        Assert.Equal(built, grid.List.Built);
    }
}
