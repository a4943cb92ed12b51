/*
 * Checks that the input gate, the flag popups close while they are shown, is open again however a
 * popup ends. Scenarios maps a description to the actions that open and dismiss popups, and Ways
 * feeds those descriptions to one theory that plays each in a fresh game. The remaining tests pin
 * the gate's rules: which messages close it, what happens when popups are stacked, and where the
 * go-to button leads.
 */
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Lobby.Feedback;

/// <summary>However a popup is closed, replaced or stacked, the input gate ends open.</summary>
[Collection(GameCollection.Name)]
public sealed class InputGateTests
{
    /// <summary>
    /// Evaluated when read, which is why it can stand above Scenarios: a static initializer here
    /// would run before the dictionary exists. Only the text is passed on, and the theory looks the
    /// action up by it.
    /// </summary>
    public static TheoryData<string> Ways => [.. Scenarios.Keys];

    /// <summary>
    /// Each key must be unique, because a repeated one would silently replace the earlier scenario.
    /// An action may leave closing motions running, but must not need more than the 3 seconds the
    /// theory allows.
    /// </summary>
    private static readonly Dictionary<string, Action<FeedbackGame>> Scenarios = new()
    {
        ["a blocking message closed by its button"] = g => { g.Messages.SystemMessage("Data Save(Complete)", 4); g.Step(); g.Tap("SystemMessage/frame/ok"); },
        ["a blocking message replaced by a passing one"] = g => { g.Messages.SystemMessage("Data Save(Complete)", 4); g.Step(); g.Messages.SystemMessage("Not enough gold", 2); g.Step(); },
        ["a blocking message replaced by another that is closed"] = g =>
        {
            // Both messages are raised in the same frame, so the second replaces one that has not
            // yet been stepped, and a single tap has to be enough.
            g.Messages.SystemMessage("one", 4);
            g.Messages.SystemMessage("two", 4);
            g.Step();
            g.Tap("SystemMessage/frame/ok");
        },
        ["a card turned and closed"] = g => { g.Messages.Msg_Get_Bow(3); g.Step(); g.Tap("UI_GET_EQ_1X/frame/card/back"); g.Tap("UI_GET_EQ_1X/frame/card/face/ok"); },
        ["a card that turns itself, left by its go-to button"] = g => { g.Messages.Msg_Get_Eq_Open(5, 2); g.Step(2); g.Tap("UI_GET_EQ_1X/frame/card/face/go"); },
        ["eleven cards opened together and closed"] = g => { g.Messages.Msg_Get_Arrow_11X(Enumerable.Range(1, 11).ToArray()); g.Step(); g.Tap("UI_GET_EQ_11X/frame/open/all"); g.Step(); g.Tap("UI_GET_EQ_11X/frame/done/ok"); },
        ["an item-got popup over a card, closed top first"] = g =>
        {
            // The card opens first and the item popup lies over it, so the popup's button has to
            // be tapped before the card can be turned and closed.
            g.Messages.Msg_Get_Skin(4);
            g.Messages.Make_Popup_Get_Item(101, 1, 500);
            g.Step();
            g.Tap("ItemGot/frame/ok");
            g.Tap("UI_GET_SKIN_1X/frame/card/back");
            g.Tap("UI_GET_SKIN_1X/frame/card/face/ok");
        },
        ["a pack's contents left by the back key"] = g => { g.Messages.SystemMessage_Get_Item_Pack(500, 50000, 2, 11, 0, 0); g.Step(); g.Back(); },
        ["a pack popup closed by its button"] = g => { g.Messages.SysMsg_Get_IAP(11); g.Step(); g.Tap("PackGranted/frame/ok"); },
        ["the promotion left alone for 30 s"] = g => { g.Messages.Msg_IAP_ADS(); g.Run(30.5); },
        ["the promotion's shop button"] = g => { g.Messages.Msg_IAP_ADS(); g.Step(); g.Tap("Promotion/frame/shop"); },
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void The_gate_is_open_and_nothing_is_left_afterwards(string way)
    {
        using var game = new FeedbackGame();
        Scenarios[way](game);
        // Gives closing motions and passing messages time to finish, since the checks expect no
        // popup left at all.
        game.Run(3);
        Assert.True(game.Gate, way);
        Assert.Equal(0, game.Popups);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void Popups_close_the_gate_while_shown_and_a_passing_message_does_not()
    {
        using var game = new FeedbackGame();
        game.Messages.SystemMessage("hello", 1);
        game.Step();
        Assert.True(game.Gate);

        game.Messages.Msg_Get_Bow(3);
        game.Step();
        Assert.False(game.Gate);
    }

    [Fact]
    public void The_gate_is_a_flag_closing_one_of_two_stacked_popups_opens_it()
    {
        using var game = new FeedbackGame();
        // The gate does not count popups: closing the upper one opens it although the card below
        // is still there, as the count of 1 shows.
        game.Messages.Msg_Get_Bow(3);
        game.Messages.Make_Popup_Get_Item(101, 1, 500);
        game.Step();
        game.Tap("ItemGot/frame/ok");
        Assert.True(game.Gate);
        Assert.Equal(1, game.Popups);
    }

    [Fact]
    public void The_go_to_button_opens_the_hero_tab_of_kinds_1_to_7_only()
    {
        using var game = new FeedbackGame();
        // Kind 9 stands between two valid kinds, so the result also shows that its tap adds no
        // jump and does not stop the next card from working.
        foreach (var kind in new[] { 7, 9, 1 })
        {
            game.Messages.Msg_Get_Eq_Open(kind, 2);
            // This card turns itself over, so it gets two frames before the button on its face is
            // tapped.
            game.Step(2);
            game.Tap("UI_GET_EQ_1X/frame/card/face/go");
        }

        Assert.Equal([7, 1], game.Panels.HeroTabs);
    }
}
