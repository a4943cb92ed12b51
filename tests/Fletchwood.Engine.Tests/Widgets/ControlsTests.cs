/*
 * Drives single widgets through a UiFixture and checks what they hold, report and draw. Tests add
 * widgets, queue pointer, key or text input, and call Step to have a frame process it; Items gives
 * the resulting draw list. Positions are measured from the centre of the canvas, and sprite sizes
 * and names come from the fake catalog. The progress bar needs no frame, as it changes its fill
 * when its value is set.
 */
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Input;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Engine.Tests.Widgets;

public sealed class ControlsTests
{
    [Fact]
    public void A_text_field_takes_typing_at_its_caret_within_its_limit_and_submits_on_enter()
    {
        var ui = new UiFixture();
        var submitted = new List<string>();
        var label = ui.Add("label", new Label { Size = new Vector2(300, 40) });
        var field = ui.Add("field", new TextField { Size = new Vector2(300, 40), Label = label, CharacterLimit = 5, OnSubmit = submitted.Add });
        ui.Step();

        // Typing before the field has focus goes nowhere.
        ui.Input.PushText("ab");
        ui.Step();
        Assert.Equal("", field.Text);

        ui.Click(Vector2.Zero);
        ui.Input.PushText("a😀c");
        ui.Input.PushKey(Key.Left);
        // The caret stands between the emoji and "c", so one backspace must remove both halves of
        // the surrogate pair.
        ui.Input.PushKey(Key.Backspace);
        // The text is now "ac", so with a limit of 5 only "[x]" fits and "yz" is dropped. Enter
        // then submits and takes the focus away, which is why "lost" never arrives.
        ui.Input.PushText("[x]yz");
        ui.Input.PushKey(Key.Enter);
        ui.Input.PushText("lost");
        ui.Step();

        Assert.Equal("a[x]c", field.Text);
        Assert.Equal("a[x]c", label.Text);
        Assert.Equal(["a[x]c"], submitted);
        Assert.False(field.IsFocused);
        // The caret is the only solid item here: absent without focus, and drawn last, on top of
        // the text, once the field is clicked again.
        Assert.DoesNotContain(ui.Items().Items.ToArray(), i => i.Kind == DrawKind.Solid);

        ui.Click(Vector2.Zero);
        ui.Step();
        Assert.Equal(DrawKind.Solid, ui.Items().Items[^1].Kind);
    }

    [Fact]
    public void A_slider_is_silent_while_built_and_reports_the_player_dragging_it()
    {
        var ui = new UiFixture();
        var heard = new List<float>();
        var slider = ui.Add("s", new Slider { Size = new Vector2(200, 30), Value = 0.25f, OnValueChange = heard.Add });
        ui.Step();
        Assert.Empty(heard);

        // The track runs from -100 to 100, so x = 50 gives 150 / 200 = 0.75 and x = 100 gives 1.
        // The release at the same place changes nothing and is not reported.
        ui.Push(PointerAction.Down, new Vector2(50, 0));
        ui.Push(PointerAction.Move, new Vector2(100, 0));
        ui.Push(PointerAction.Up, new Vector2(100, 0));
        ui.Step();
        // Moves the slider without a report, so the list below still ends at 1.
        slider.SetValueSilently(0.1f);

        Assert.Equal([0.75f, 1f], heard);
        Assert.Equal(0.1f, slider.Value);
    }

    [Fact]
    public void A_grid_lays_out_on_its_pitch_and_again_when_a_child_hides()
    {
        var ui = new UiFixture();
        var grid = new GameObject("grid");
        grid.Add(new Grid { Columns = 3, Pitch = new Vector2(110, 110) });
        var cells = Enumerable.Range(0, 5).Select(i => grid.AddChild(new GameObject($"c{i}"))).ToArray();
        ui.Ui.AddChild(grid);
        ui.Step();
        // Index 4 with three columns is column 1 of row 1, and rows go down, hence the negative y.
        Assert.Equal(new Vector3(110, -110, 0), cells[4].Transform.LocalPosition);

        // Hidden children take no cell, so the last one moves up to index 3: column 0 of row 1.
        // Four cells still need two rows, which gives an extent of 3 x 110 by 2 x 110.
        cells[1].SetActive(false);
        ui.Step();
        Assert.Equal(new Vector3(0, -110, 0), cells[4].Transform.LocalPosition);
        Assert.Equal(new Vector2(330, 220), grid.GetComponent<Grid>()!.Extent);
    }

    [Fact]
    public void A_packed_centred_row_spaces_children_by_their_widths()
    {
        var ui = new UiFixture();
        var row = new GameObject("row");
        row.Add(new Grid { Gap = 10, Centred = true });
        var a = ui.Add("a", new Group { Size = new Vector2(100, 50) }, parent: row);
        var b = ui.Add("b", new Group { Size = new Vector2(50, 50) }, parent: row);
        ui.Ui.AddChild(row);
        ui.Step();
        // The row is 100 + 10 + 50 = 160 wide and starts at -80. The centre of "a" is -80 + 50 =
        // -30, that of "b" -80 + 110 + 25 = 55.
        Assert.Equal(-30f, a.Transform.LocalPosition.X);
        Assert.Equal(55f, b.Transform.LocalPosition.X);
    }

    [Fact]
    public void Sprites_emit_their_slice_border_and_fill_and_children_inherit_colour_and_alpha()
    {
        var ui = new UiFixture();
        var panel = ui.Add("panel", new Sprite { Name = "panel", Style = SpriteStyle.Sliced, Size = new Vector2(300, 200), Colour = new Rgba(1, 0.5f, 1, 0.5f) });
        ui.Add("pie", new Sprite { Name = "pie", Style = SpriteStyle.Filled, FillMode = FillMode.Radial360, FillAmount = 0.62f, Alpha = 0.5f }, parent: panel.GameObject);
        ui.Add("gone", new Sprite { Name = "missing-icon" }, parent: panel.GameObject);
        var items = ui.Items().Items.ToArray();

        // The sprite with the unknown name draws nothing, but its name is collected as missing.
        Assert.Equal(2, items.Length);
        Assert.Equal(DrawKind.NineSlice, items[0].Kind);
        Assert.Equal(new Vector4(20), items[0].Border);
        Assert.Equal(new Vector2(300, 200), items[0].Size);
        Assert.Equal((FillMode.Radial360, 0.62f), (items[1].Fill, items[1].Amount));
        // The pie has no colour of its own, so it shows the panel's, with the alphas multiplied:
        // 0.5 x 0.5 = 0.25.
        Assert.Equal(new Rgba(1, 0.5f, 1, 0.25f), items[1].Colour);
        Assert.Equal(["missing-icon"], ui.Catalog.Missing);
    }

    [Fact]
    public void A_bar_stretches_its_capsule_and_fades_it_below_its_height()
    {
        var fill = new Sprite { Size = new Vector2(200, 20) };
        var bar = new ProgressBar { Fill = fill, Value = 0.5f };
        Assert.Equal((100f, 1f), (fill.Width, fill.Alpha));
        bar.Value = 0.05f;
        // A twentieth of 200 is 10, narrower than the capsule is high. The width therefore stops
        // at the height, 20, and the alpha shows the rest: 10 / 20 = 0.5.
        Assert.Equal((20f, 0.5f), (fill.Width, fill.Alpha));
        bar.Value = 0f;
        Assert.Equal(0f, fill.Alpha);
    }

    [Fact]
    public void A_downloaded_image_shows_its_placeholder_until_the_bytes_arrive()
    {
        var ui = new UiFixture();
        var image = ui.Add("banner", new DownloadedImage { Placeholder = "banner-wait" });
        Assert.Equal("banner-wait", ui.Catalog.NameOf(ui.Items().Items[0].Sprite));

        // Three arbitrary bytes will do, as the fake catalog accepts any data that is not empty.
        image.Show(new byte[] { 1, 2, 3 }, "banner/today");
        Assert.Equal("banner/today", ui.Catalog.NameOf(ui.Items().Items[0].Sprite));

        // Empty data registers no sprite, so the image reports a failure and goes back from the
        // earlier picture to its placeholder.
        image.Show(ReadOnlyMemory<byte>.Empty);
        Assert.True(image.Failed);
        Assert.Equal("banner-wait", ui.Catalog.NameOf(ui.Items().Items[0].Sprite));
    }
}
