/*
 * Checks what message buttons send and when the timed widgets change. For the buttons, Row builds
 * a screen object with an Inbox and, under it, a row holding a Button and the message button,
 * whose target is the screen. A test configures the row by sending it messages, taps it or signals
 * the pointer directly, and compares what the Inbox collected. The widget tests spawn their
 * objects and run the game's clock to just before and just after each expected change.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Lobby.Feedback.MessageButtons;
using Fletchwood.Game.Lobby.Feedback.Widgets;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Lobby.Feedback;

/// <summary>Message buttons hand their payload on; the timed widgets keep their times.</summary>
[Collection(GameCollection.Name)]
public sealed class ButtonsAndWidgetsTests
{
    /// <summary>
    /// Records the argument of each message it gets, whatever the message is called, but reports
    /// only "toPick" as handled. An empty list therefore means that nothing arrived at all.
    /// </summary>
    private sealed class Inbox : Component
    {
        public List<object?> Got { get; } = [];

        protected override bool OnMessage(string message, object? argument)
        {
            // Arrays are copied so that a sender changing its own array later cannot alter what
            // was recorded.
            Got.Add(argument is int[] a ? a.ToArray() : argument);
            return message == "toPick";
        }
    }

    private static (GameObject Button, Inbox Inbox) Row(FeedbackGame game, MessageButton button)
    {
        var screen = game.World.Spawn(new GameObject("screen"));
        screen.Add(new Engine.Drawing.DrawRoot());
        var inbox = screen.Add(new Inbox());
        var o = screen.AddChild(new GameObject("row"));
        o.Add(new Button { Size = new System.Numerics.Vector2(100, 50) });
        button.target = screen;
        o.Add(button);
        // Runs one frame so that the world has processed the new row before a test taps it.
        game.Step();
        return (o, inbox);
    }

    [Fact]
    public void A_row_button_sends_its_number_and_a_locked_one_sends_nothing_more()
    {
        using var game = new FeedbackGame();
        var button = new BTN_MSG_INT { functionName = "toPick" };
        var (row, inbox) = Row(game, button);
        row.SendMessage("SetNum", 7);
        game.Tap("screen/row");
        // Locking stops only the sending: the number still changes to 8, while the inbox keeps the
        // single 7. The SetNum messages go to the row, below the screen, so the inbox does not
        // record them.
        button.LockThis();
        row.SendMessage("SetNum", 8);
        game.Tap("screen/row");
        Assert.Equal([7], inbox.Got);
        Assert.Equal(8, button.num);
    }

    [Fact]
    public void An_array_button_keeps_its_pair_through_SetNum_and_a_release_trigger_sends_once_on_release()
    {
        using var game = new FeedbackGame();
        var button = new BTN_MSG_ARRAY { functionName = "toPick", trigger = BTN_MSG_ARRAY.Trigger.OnRelease };
        var (row, inbox) = Row(game, button);
        row.SendMessage("SetArray_Numb", new[] { 5, 12 });
        // A plain number must not overwrite the pair, so 5 and 12 are still what gets sent.
        row.SendMessage("SetNum", 3);
        // The press and the release are signalled separately, which a tap would not allow, to show
        // that nothing is sent until the release.
        button.OnPointer(PointerSignal.Press, true);
        Assert.Empty(inbox.Got);
        button.OnPointer(PointerSignal.Press, false);
        Assert.Equal([new[] { 5, 12 }], inbox.Got);
    }

    [Fact]
    public void A_button_without_a_message_name_sends_nothing_and_keeps_no_target()
    {
        using var game = new FeedbackGame();
        var button = new BtnMsg();
        var (_, inbox) = Row(game, button);
        // Row has set the target, so it is cleared again here; the tap must not fill in another
        // one.
        button.target = null;
        game.Tap("screen/row");
        Assert.Empty(inbox.Got);
        Assert.Null(button.target);
    }

    [Fact]
    public void An_unfilled_pair_button_sends_zeros_to_its_target_and_everything_below()
    {
        using var game = new FeedbackGame();
        var button = new BTNMSG_ARRAY { functionName = "toPick", includeChildren = true };
        var (row, inbox) = Row(game, button);
        // This inbox sits on the row, a child of the target, so only includeChildren can bring the
        // message to it. Single also rules out a second delivery.
        var below = row.Add(new Inbox());
        game.Tap("screen/row");
        Assert.Equal([new[] { 0, 0 }], inbox.Got);
        Assert.Single(below.Got);
    }

    [Fact]
    public void Timed_widgets_show_and_end_when_they_say()
    {
        using var game = new FeedbackGame();
        var holder = new GameObject("timed");
        var shown = holder.AddChild(new GameObject("shown"));
        holder.Add(new UI_Deactive_Onable { OB_ACTIVE = shown });
        var fade = new GameObject("fade");
        fade.Add(new White_to_Black());
        var set = new GameObject("set");
        var parts = new[] { new GameObject("a"), new GameObject("b"), new GameObject("c") };
        set.Add(new setob { Object_in = parts });
        game.World.Spawn(holder);
        game.World.Spawn(fade);
        game.World.Spawn(set);
        // The parts have indices 0 to 2, so 5 matches none and all three end up inactive.
        set.SendMessage("SetOb", 5);

        // The checks fall at about 1.9, 2.1, 4.9, 5.1 and 7.1 seconds after the start. The object
        // must appear around 2 s and be hidden again by 7.1 s, and the fade must remove itself
        // around 5 s.
        game.Run(1.9);
        Assert.False(shown.ActiveSelf);
        game.Run(0.2);
        Assert.True(shown.ActiveSelf);
        game.Run(2.8);
        Assert.False(fade.IsDestroyed);
        game.Run(0.2);
        Assert.True(fade.IsDestroyed);
        game.Run(2);
        Assert.False(shown.ActiveSelf);
        Assert.All(parts, p => Assert.False(p.ActiveSelf));
    }

    [Fact]
    public void A_pop_at_speed_0_plays_at_speed_1_and_five_stars_start_empty()
    {
        using var game = new FeedbackGame();
        var o = game.World.Spawn(new GameObject("pop"));
        var pop = o.Add(PopClip.Widget());
        pop.StarAnimation();
        Assert.Equal(1f, pop.Animation_Speed);
        // Checked twice: at 0.1 s the pop is still larger than normal, and by 0.4 s it is back at
        // scale 1.
        game.Run(0.1);
        Assert.True(o.Transform.LocalScale.X > 1f);
        game.Run(0.3);
        Assert.Equal(1f, o.Transform.LocalScale.X, 3);

        var stars = o.Add(new Set_Star_Grade { Sprite_Star = [.. Enumerable.Range(0, 5).Select(_ => new Sprite())] });
        stars.SetStar(0);
        Assert.All(stars.Sprite_Star, s => Assert.Equal(Set_Star_Grade.Empty, s!.Name));
        stars.SetStar(2);
        // A grade of 2 fills the second star, which has index 1.
        Assert.Equal(Set_Star_Grade.Full, stars.Sprite_Star[1]!.Name);
    }
}
