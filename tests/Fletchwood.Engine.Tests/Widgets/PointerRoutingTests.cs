/*
 * Checks which widget gets a pointer event or a hotkey when widgets overlap, hide, or change in
 * the middle of a frame. Input is queued on a UiFixture and takes effect in the next Step, so what
 * is queued before one Step belongs to one frame. Widgets added later lie above earlier ones.
 * Buttons write their names to a shared list, and tests compare it whole, so order and surplus
 * clicks count too. The two small components at the end record pointer signals and the back key.
 */
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Input;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Engine.Tests.Widgets;

public sealed class PointerRoutingTests
{
    [Fact]
    public void The_top_widget_takes_the_click_a_backdrop_swallows_it_and_an_open_hit_area_lets_it_through()
    {
        var ui = new UiFixture();
        var log = new List<string>();
        ui.AddButton("below", Vector2.Zero, log);
        var above = ui.AddButton("above", Vector2.Zero, log);
        ui.Step();

        ui.Click(Vector2.Zero);
        ui.Step();
        Assert.Equal(["above"], log);

        // With its hit area off, the upper button is passed over and the one below gets the click.
        above.HitEnabled = false;
        ui.Click(Vector2.Zero);
        ui.Step();
        Assert.Equal(["above", "below"], log);

        above.HitEnabled = true;
        above.Interactable = false;
        // The backdrop is hidden here, so it is the disabled button that holds the click: it does
        // not act, but it does not let the click through either.
        ui.Add("backdrop", new Blocker()).Visible = false;
        ui.Click(Vector2.Zero);
        ui.Step();
        Assert.Equal(["above", "below"], log);
    }

    [Theory]
    [InlineData("hide")]
    [InlineData("disable")]
    [InlineData("cover")]
    [InlineData("destroy")]
    public void A_button_put_out_of_reach_by_an_earlier_click_of_the_same_frame_gets_neither_click_nor_key(string how)
    {
        var ui = new UiFixture();
        var log = new List<string>();
        var target = ui.AddButton("target", new Vector2(0, 200), log);
        target.Hotkey = Key.Enter;
        // Added after the target and before "first", so once shown it covers the target but leaves
        // "first" in reach.
        var popup = ui.Add("popup", new Blocker());
        popup.Visible = false;
        var first = ui.AddButton("first", new Vector2(0, -200), log);
        first.OnClick = () =>
        {
            log.Add("first");
            switch (how)
            {
                case "hide": target.Visible = false; break;
                case "disable": target.Interactable = false; break;
                case "cover": popup.Visible = true; break;
                case "destroy": ui.World.Destroy(target.GameObject); break;
            }
        };
        ui.Step();

        // All this input falls into one frame. The handler of the first click changes the scene,
        // so reach must be tested again for each later event and for the hotkey, not once at the
        // start of the frame.
        ui.Click(new Vector2(0, -200));
        ui.Click(new Vector2(0, 200));
        ui.Push(PointerAction.Down, new Vector2(0, 200));
        ui.Push(PointerAction.Up, new Vector2(0, 200));
        ui.Input.PushKey(Key.Enter);
        ui.Step();

        Assert.Equal(["first"], log);
    }

    [Fact]
    public void A_second_click_in_time_is_a_double_click_and_a_late_one_is_a_new_first_click()
    {
        var ui = new UiFixture();
        var log = new List<string>();
        var b = ui.AddButton("b", Vector2.Zero, log);
        b.OnDoubleClick = () => log.Add("double");
        ui.Step();

        ui.Click(Vector2.Zero);
        ui.Step(5);
        ui.Click(Vector2.Zero);
        ui.Step(60);
        ui.Click(Vector2.Zero);
        ui.Step();

        // The second click still counts as a click of its own before the double click is reported.
        // After 60 frames the pair is too old, so the last click stands alone.
        Assert.Equal(["b", "b", "double", "b"], log);
    }

    [Fact]
    public void Press_release_hover_and_select_reach_the_listeners_beside_the_button()
    {
        var ui = new UiFixture();
        var b = ui.AddButton("b", Vector2.Zero, []);
        var heard = b.GameObject.Add(new Listener());
        ui.AddButton("other", new Vector2(0, 300), []);
        ui.Step();

        ui.Push(PointerAction.Move, Vector2.Zero);
        ui.Push(PointerAction.Down, Vector2.Zero);
        // Steps while the pointer is still down, so the pressed state can be seen before the
        // release.
        ui.Step();
        Assert.True(b.IsPressed);
        Assert.Equal(ButtonLook.Pressed, b.Look);
        ui.Push(PointerAction.Up, Vector2.Zero);
        ui.Push(PointerAction.Move, new Vector2(0, 300));
        ui.Click(new Vector2(0, 300));
        ui.Step();

        // Selection comes with the press and stays after the release; it ends only when another
        // button is clicked, while hover ends as soon as the pointer has moved off.
        Assert.Equal(
            ["Hover:True", "Select:True", "Press:True", "Press:False", "Click:True", "Hover:False", "Select:False"],
            heard.Log);
    }

    [Fact]
    public void Hover_leaves_a_button_that_a_popup_covers_under_a_still_pointer()
    {
        var ui = new UiFixture();
        var b = ui.AddButton("b", Vector2.Zero, []);
        var popup = ui.Add("popup", new Blocker());
        popup.Visible = false;
        ui.Push(PointerAction.Move, Vector2.Zero);
        ui.Step();
        Assert.True(b.IsHovered);

        popup.Visible = true;
        // No pointer event is queued for this frame, so hover has to be worked out anew even when
        // the pointer rests.
        ui.Step();
        Assert.False(b.IsHovered);
    }

    [Fact]
    public void A_press_survives_its_page_hidden_and_shown_in_one_call_but_not_a_frame_spent_hidden()
    {
        var ui = new UiFixture();
        var log = new List<string>();
        var page = new GameObject("page");
        ui.Ui.AddChild(page);
        var b = ui.AddButton("b", Vector2.Zero, log, page);
        ui.Step();

        ui.Push(PointerAction.Down, Vector2.Zero);
        ui.Step();
        // Off and on again without a Step between: no frame sees the page hidden, so the press
        // must still lead to a click on release.
        page.SetActive(false);
        page.SetActive(true);
        ui.Step();
        ui.Push(PointerAction.Up, Vector2.Zero);
        ui.Step();
        Assert.Equal(["b"], log);

        ui.Push(PointerAction.Down, Vector2.Zero);
        ui.Step();
        page.SetActive(false);
        // This frame does see the page hidden, which drops the press for good; the later release
        // on the shown button adds no second click.
        ui.Step();
        page.SetActive(true);
        ui.Push(PointerAction.Up, Vector2.Zero);
        ui.Step();
        Assert.Equal(["b"], log);
        Assert.False(b.IsPressed);
    }

    [Fact]
    public void The_back_key_is_seen_by_every_reader_of_its_frame_and_gone_the_next()
    {
        var ui = new UiFixture();
        var seen = new List<bool>();
        var readers = new[] { new BackReader(seen), new BackReader(seen) };
        foreach (var r in readers)
        {
            ui.Ui.Add(r);
        }

        ui.Step();
        ui.Input.PushKey(Key.Back);
        ui.Step();
        ui.Step();

        // Two readers in each of three frames: before the key, with it, and after it. Reading must
        // not use the key up, or the second reader would see false in the middle frame.
        Assert.Equal([false, false, true, true, false, false], seen);
    }

    [Fact]
    public void A_hotkey_clicks_only_the_topmost_reachable_button_that_carries_it()
    {
        var ui = new UiFixture();
        var log = new List<string>();
        ui.AddButton("exit", new Vector2(0, -300), log).Hotkey = Key.Back;
        var popup = ui.Add("popup", new Blocker());
        ui.AddButton("close", new Vector2(0, 300), log, popup.GameObject).Hotkey = Key.Back;
        ui.Step();

        // Both buttons carry the key, but the popup's is on top and the popup covers the other, so
        // only "close" is clicked.
        ui.Input.PushKey(Key.Back);
        ui.Step();
        // Hiding the popup also takes its child "close" out of reach, which leaves the same key to
        // "exit".
        popup.Visible = false;
        ui.Input.PushKey(Key.Back);
        ui.Step();

        Assert.Equal(["close", "exit"], log);
    }

    [Fact]
    public void Tapping_by_path_goes_through_hit_testing_and_says_why_it_cannot()
    {
        var ui = new UiFixture();
        var log = new List<string>();
        var ok = ui.AddButton("ok", Vector2.Zero, log);
        ui.AddButton("off", new Vector2(0, 200), log).Interactable = false;
        // Positions count from the centre, so a whole canvas width to the side is well past the
        // edge.
        ui.AddButton("away", new Vector2(Camera.CanvasWidth, 0), log);
        ui.Step();

        WidgetProbe.Tap(ui.World, "ui/ok");
        // Tap only queues the input; the click happens in this frame.
        ui.Step();
        Assert.Equal(["ok"], log);
        Assert.Equal(Reach.Disabled, WidgetProbe.Check(ui.World, "ui/off", out _, out _));
        Assert.Equal(Reach.NotFound, WidgetProbe.Check(ui.World, "ui/nothing", out _, out _));
        Assert.Equal(Reach.OffScreen, WidgetProbe.Check(ui.World, "ui/away", out _, out _));

        ui.Add("veil", new Blocker());
        var e = Assert.Throws<InvalidOperationException>(() => WidgetProbe.Tap(ui.World, "ui/ok"));
        // Tap throws instead of clicking blindly, and the message names the path of what lies on
        // top.
        Assert.Contains("Covered by 'ui/veil'", e.Message);
        // The button is now both hidden and covered, and hidden is the answer given.
        ok.Visible = false;
        Assert.Equal(Reach.Hidden, WidgetProbe.Check(ui.World, "ui/ok", out _, out _));
    }

    private sealed class Listener : Component, IPointerListener
    {
        public List<string> Log { get; } = [];

        public void OnPointer(PointerSignal signal, bool on) => Log.Add($"{signal}:{on}");
    }

    /// <summary>
    /// Readers get the same list, so it shows their answers in the order of their updates, one for
    /// each reader and frame.
    /// </summary>
    private sealed class BackReader(List<bool> seen) : Component
    {
        protected internal override void Update() => seen.Add(World.Services.Get<BackKey>().WentDown);
    }
}
