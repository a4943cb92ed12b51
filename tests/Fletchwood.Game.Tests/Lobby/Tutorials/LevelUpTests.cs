using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Lobby.Tutorials;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Lobby.Tutorials;

[Collection(GameCollection.Name)]
public sealed class LevelUpTests
{
    private const string Continue = "levelup/popup/frame/continue";

    [Fact]
    public void The_popup_shows_the_levels_and_the_gains_and_offers_its_close_after_a_moment()
    {
        using var game = ShellGame.Start(3);
        // Msg_LVUP takes the level being left: 3 shows "3" and "4", and closing asks for tutorial
        // 4.
        var popup = game.Fake.Msg_LVUP(3).GetComponent<UI_LV_Up>()!;
        game.Step();
        Assert.Equal(("3", "4"), (popup.Label_Now_Lv!.Text, popup.Label_Next_Lv!.Text));
        Assert.Equal("HP +25", popup.Label_Hp_Up!.Text);
        Assert.Equal("x3", popup.Label_Get_Mat_Numb!.Text);
        Assert.Equal(Reach.Hidden, game.Reach(Continue));

        game.Run(UI_LV_Up.RevealSeconds);
        game.Tap(Continue);
        Assert.Equal([4], game.Fake.Tutorials);
        Assert.Null(game.Find("levelup"));
    }

    /// <summary>
    /// The first value is the level before the step. The rows 16 and 17 pin the edge for the
    /// arrows: reaching 17 brings none, reaching 18 does.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, false)]
    [InlineData(1, true, false, false)]
    [InlineData(5, true, true, false)]
    [InlineData(16, true, true, false)]
    [InlineData(17, true, true, true)]
    public void The_reward_rows_follow_the_levels_at_which_the_hunt_grants_them(int before, bool box, bool potions, bool arrows)
    {
        using var game = ShellGame.Start(before);
        var popup = game.Fake.Msg_LVUP(before).GetComponent<UI_LV_Up>()!;
        game.Step();
        Assert.Equal((box, potions, arrows), (popup.OB_GET_BOX!.ActiveSelf, popup.OB_POTION_FULL!.ActiveSelf, popup.OB_MAGICARROW!.ActiveSelf));
        // The surrounding block shows only if at least one row inside it does, so the step from 0
        // to 1 has no rewards block.
        Assert.Equal(box || potions || arrows, popup.OB_REWARDS!.ActiveSelf);
    }

    /// <summary>
    /// By the table above, these levels give no reward row, then two, then all three, so the panel
    /// is measured at different heights.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(17)]
    public void The_panel_wraps_what_the_level_brings_with_no_empty_well_above_its_button(int before)
    {
        using var game = ShellGame.Start(before);
        game.Fake.Msg_LVUP(before);
        game.Run(UI_LV_Up.RevealSeconds + 1);
        var frame = Box(game.Find("levelup/popup/frame")!);
        var close = Box(game.Find(Continue)!);
        // The head counts in each case, the reward tiles only while their block is on; a hidden
        // block must not influence the lowest edge measured below.
        var shown = game.Find("levelup/popup/frame/head")!.Children
            .Concat(game.Find("levelup/popup/frame/rewards") is { ActiveSelf: true } rewards ? [rewards.Find("tiles")!] : [])
            .SelectMany(Pieces).ToList();
        Assert.NotEmpty(shown);
        Assert.All(shown.Append(close), b => Assert.True(b.X >= frame.X && b.Z <= frame.Z && b.Y >= frame.Y && b.W <= frame.W, $"{b} leaves the panel {frame}"));
        var lowest = shown.Min(b => b.Y);
        // The gap runs from the lowest piece down to the button's top edge. The lower bound
        // catches content touching or covering the button, the upper one an empty space left where
        // reward rows are missing.
        Assert.InRange(lowest - close.W, Spacing.Padding, 3 * Spacing.Padding);
        Assert.InRange(close.Y - frame.Y, Spacing.Padding, 2 * Spacing.Padding);
    }

    /// <summary>The boxes of what an object shows: its labels with text, its wells, its pictures.</summary>
    private static IEnumerable<System.Numerics.Vector4> Pieces(Fletchwood.Engine.Scenes.GameObject o) =>
        !o.ActiveSelf ? []
        : o.GetComponent<Widget>() is Label { Text.Length: 0 } ? []
        : o.GetComponent<Widget>() is { } w and not Group ? [w.CanvasBounds()]
        : o.Children.SelectMany(Pieces);

    /// <summary>
    /// In these bounds X and Y are the left and bottom edges, Z and W the right and top, with Y
    /// growing upwards. The object must carry a Widget.
    /// </summary>
    private static System.Numerics.Vector4 Box(Fletchwood.Engine.Scenes.GameObject o) => o.GetComponent<Widget>()!.CanvasBounds();

    /// <summary>
    /// A level without a new main feature leaves the label's text empty.
    /// </summary>
    [Theory]
    [InlineData(0, "[New] Hero")]
    [InlineData(1, "[New] Shop")]
    [InlineData(3, "")]
    public void A_level_that_opens_a_main_feature_names_it_in_the_popup(int before, string line)
    {
        using var game = ShellGame.Start(before);
        var popup = game.Fake.Msg_LVUP(before).GetComponent<UI_LV_Up>()!;
        game.Step();
        Assert.Equal(line, popup.Label_Unlock!.Text);
    }

    /// <summary>
    /// The timer differs from the button in that it asks for no tutorial, even for a level that has
    /// one; the gate must open all the same.
    /// </summary>
    [Fact]
    public void Closing_by_itself_after_half_a_minute_opens_no_tutorial()
    {
        using var game = ShellGame.Start(0);
        game.Fake.Msg_LVUP(0);
        game.Run(UI_LV_Up.AutoCloseSeconds + 1);
        Assert.Null(game.Find("levelup"));
        Assert.Empty(game.Fake.Tutorials);
        Assert.True(game.UiActive);
    }

    /// <summary>
    /// These strings select the case in the switch below. "A tutorial over a level-up" has no case
    /// of its own and is played by the default branch, so a new ending needs a case added with it.
    /// </summary>
    public static readonly TheoryData<string> Endings = new()
    {
        "level-up by its button", "level-up by the back key", "level-up by its timer", "level-up gone with its scene",
        "tutorial by its button", "tutorial by the back key", "tutorial gone with its scene",
        "level-up then its tutorial", "two level-ups, the first closed", "a tutorial over a level-up",
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void However_a_popup_ends_the_input_gate_opens_again(string ending)
    {
        // Level 14 brings no tutorial, so a level-up to it ends alone.
        const int quiet = 13;
        using var game = ShellGame.Start(quiet);
        var f = game.Fake;
        switch (ending)
        {
            case "level-up by its button":
                f.Msg_LVUP(quiet);
                game.Run(UI_LV_Up.RevealSeconds);
                game.Tap(Continue);
                break;
            case "level-up by the back key":
                f.Msg_LVUP(quiet);
                game.Step();
                game.Back();
                break;
            case "level-up by its timer":
                f.Msg_LVUP(quiet);
                game.Run(UI_LV_Up.AutoCloseSeconds + 1);
                break;
            case "level-up gone with its scene":
            case "tutorial gone with its scene":
                if (ending.StartsWith("level", StringComparison.Ordinal))
                {
                    f.Msg_LVUP(quiet);
                }
                else
                {
                    f.Msg_Tutorial(2);
                }

                game.Step();
                // The gate must be seen shut first, otherwise finding it open at the end would
                // prove nothing.
                Assert.False(game.UiActive);
                // Destroying the object skips the popup's button, back key and timer, so the gate
                // has to be released by the destruction itself.
                game.World.Destroy(f.Popups[0]);
                game.Step();
                break;
            case "tutorial by its button":
                f.Msg_Tutorial(2);
                game.Step();
                // Tutorial 2 has two pages, so its end button comes after one tap on next.
                game.Tap("tutorial2/popup/frame/next");
                game.Tap("tutorial2/popup/frame/end");
                break;
            case "tutorial by the back key":
                f.Msg_Tutorial(2);
                game.Step();
                game.Back();
                break;
            case "level-up then its tutorial":
                // Leaving level 1 is used here because level 2, unlike the quiet level, has a
                // tutorial; the gate passes from the popup to it and stays shut.
                f.Msg_LVUP(1);
                game.Run(UI_LV_Up.RevealSeconds);
                game.Tap(Continue);
                Assert.False(game.UiActive, "the tutorial holds the gate now");
                game.Back();
                break;
            case "two level-ups, the first closed":
                var first = f.Msg_LVUP(quiet).GetComponent<UI_LV_Up>()!;
                f.Msg_LVUP(quiet + 1);
                game.Step();
                // Only the first popup is closed by hand. The second is left to its timer, and the
                // gate must be open once both are gone.
                first.DesThis_Auto();
                game.Run(UI_LV_Up.AutoCloseSeconds + 1);
                break;
            default:
                f.Msg_LVUP(quiet);
                f.Msg_Tutorial(7);
                game.Step();
                // A single back press must leave neither popup standing, as the final assert
                // allows no survivor.
                game.Back();
                break;
        }

        game.Step();
        Assert.True(game.UiActive, ending);
        // An open gate is not enough: a popup still on screen also fails the case.
        Assert.DoesNotContain(f.Popups, p => !p.IsDestroyed);
    }

    [Fact]
    public void A_new_scene_finds_the_gate_open_after_a_popup_went_with_the_old_one()
    {
        using var game = ShellGame.Start(1);
        game.Fake.Msg_LVUP(1);
        game.Step();
        // The lobby is loaded again while the popup is still up, with nothing closing it first.
        game.Core.Load(SceneNames.Gameplay_Lobby);
        game.Step();
        Assert.True(game.UiActive);
        Assert.Equal(STATE_LOBBY_ROOT.Main, game.Ui.State_All);
    }
}
