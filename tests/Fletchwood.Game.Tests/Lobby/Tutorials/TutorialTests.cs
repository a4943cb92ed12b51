/*
 * Covers the tutorial popups: which level-ups bring one, which menu page is open after it ends,
 * what else it changes, and how it closes by button, back key or timeout. Apart from the level-up
 * test, each opens a tutorial through the fake's Msg_Tutorial and steps or runs the game before
 * looking at it. The newest popup is the last entry of Fake.Popups, which is how Read finds the
 * buttons to tap. State_All and State_Inven then tell where the lobby ended up, and UiActive
 * whether input is open again.
 */
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Lobby.Tutorials;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Lobby.Tutorials;

[Collection(GameCollection.Name)]
public sealed class TutorialTests
{
    [Fact]
    public void Every_level_that_opens_a_feature_brings_its_own_tutorial_once_the_level_up_is_closed_by_hand()
    {
        using var game = ShellGame.Start(0);
        // Msg_LVUP takes the level before the rise, so level 1 is sent as 0. The loop runs two
        // levels past the last tutorial to show that 34 and 35 add nothing.
        for (var level = 1; level <= 35; level++)
        {
            var popup = game.Fake.Msg_LVUP(level - 1);
            game.Step();
            popup.GetComponent<UI_LV_Up>()!.DesThis();
            game.Step();
            // Returns the lobby to its main screen so that the next level-up starts from the same
            // state.
            game.Ui.State_All = STATE_LOBBY_ROOT.Main;
        }

        // Tutorial 14 comes with no level of its own; nothing past 33 opens one.
        int[] expected = [.. Enumerable.Range(1, 33).Where(n => n != 14)];
        // Comparing the whole list also pins the order and rules out a tutorial that opens twice.
        Assert.Equal(expected, game.Fake.Tutorials);
    }

    /// <summary>
    /// Columns are the tutorial, the menu page it opens, the GameScript_UI field that selects the
    /// tab inside that page, and the value expected there. Tutorial 3, for example, ends on the
    /// shop with UI_State_Shop_1 at 2. Tutorials 10 and 11 have no inner tab to check, so their
    /// rows name State_Inven again and repeat the page number.
    /// </summary>
    public static readonly TheoryData<int, int, string, int> Pages = new()
    {
        { 1, STATE_MENU_PAGE.Hero, nameof(GameScript_UI.UI_State_Hero_In_1), 0 },
        { 2, STATE_MENU_PAGE.Shop, nameof(GameScript_UI.UI_State_Shop_1), 1 },
        { 3, STATE_MENU_PAGE.Shop, nameof(GameScript_UI.UI_State_Shop_1), 2 },
        { 4, STATE_MENU_PAGE.Hero, nameof(GameScript_UI.UI_State_Hero_In_1), 1 },
        { 5, STATE_MENU_PAGE.Shop, nameof(GameScript_UI.UI_State_Shop_1), 0 },
        { 7, STATE_MENU_PAGE.Skill, nameof(GameScript_UI.State_Tap_Skill), 0 },
        { 8, STATE_MENU_PAGE.Dungeon, nameof(GameScript_UI.UI_State_Dungeon_Tap), 0 },
        { 10, STATE_MENU_PAGE.Event, nameof(GameScript_UI.State_Inven), STATE_MENU_PAGE.Event },
        { 11, STATE_MENU_PAGE.Craft, nameof(GameScript_UI.State_Inven), STATE_MENU_PAGE.Craft },
        { 13, STATE_MENU_PAGE.Shop, nameof(GameScript_UI.UI_State_Shop), 2 },
        { 14, STATE_MENU_PAGE.Treasure, nameof(GameScript_UI.UI_State_Treasure), 1 },
        { 17, STATE_MENU_PAGE.Hero, nameof(GameScript_UI.UI_State_Hero_In_1), 3 },
        { 18, STATE_MENU_PAGE.Skill, nameof(GameScript_UI.State_Tap_Skill), 1 },
        { 19, STATE_MENU_PAGE.Dungeon, nameof(GameScript_UI.UI_State_Dungeon_Tap), 1 },
        { 27, STATE_MENU_PAGE.Dungeon, nameof(GameScript_UI.UI_State_Dungeon_Tap), 2 },
        { 28, STATE_MENU_PAGE.Dungeon, nameof(GameScript_UI.UI_State_Dungeon_Tap), 0 },
        { 29, STATE_MENU_PAGE.Collection, nameof(GameScript_UI.UI_State_Collection), 0 },
        { 30, STATE_MENU_PAGE.Shop, nameof(GameScript_UI.UI_State_Shop_1), 4 },
        { 31, STATE_MENU_PAGE.Treasure, nameof(GameScript_UI.UI_State_Treasure), 4 },
        { 32, STATE_MENU_PAGE.Treasure, nameof(GameScript_UI.UI_State_Treasure), 5 },
        { 33, STATE_MENU_PAGE.Dungeon, nameof(GameScript_UI.UI_State_Dungeon_Tap), 2 },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void Finishing_a_tutorial_opens_the_page_it_taught(int tutorial, int page, string field, int value)
    {
        using var game = ShellGame.Start(40);
        Read(game, tutorial);
        Assert.Equal((STATE_LOBBY_ROOT.Menu, page), (game.Ui.State_All, game.Ui.State_Inven));
        // GetField without flags finds public fields alone, and the cast unboxes an int, so a
        // field named in Pages must be a public int.
        Assert.Equal(value, (int)typeof(GameScript_UI).GetField(field)!.GetValue(game.Ui)!);
        Assert.True(game.Ui.UI_INVEN[page]!.ActiveInHierarchy);
        Assert.True(game.UiActive);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(15)]
    public void The_first_run_tutorial_and_the_second_skill_open_no_page(int tutorial)
    {
        using var game = ShellGame.Start(40);
        Read(game, tutorial);
        Assert.Equal(STATE_LOBBY_ROOT.Main, game.Ui.State_All);
    }

    [Fact]
    public void The_potion_tutorial_switches_automatic_potions_on_and_the_treasure_one_clears_the_charm_mark()
    {
        using var game = ShellGame.Start(40, r => r.Red_On_Equipment[8] = true);
        // Starts from off, so that the 1 read below can come from nothing but the tutorial.
        game.Core.Prefs.SetInt(PrefKeys.auto_potion, 0);
        Read(game, 6);
        Assert.Equal(1, game.Core.Prefs.GetInt(PrefKeys.auto_potion));
        Assert.Equal(1, game.Fake.OptionRefreshes);

        Read(game, 9);
        Assert.False(game.Record.Red_On_Equipment[8]);
    }

    [Fact]
    public void Every_tutorial_has_a_title_and_pages_of_text_in_the_players_language()
    {
        using var game = ShellGame.Start(40);
        for (var n = 0; n < TutorialContent.Count; n++)
        {
            game.Fake.Msg_Tutorial(n);
            game.Step();
            var popup = game.Fake.Popups[^1];
            var tutorial = popup.GetComponent<UI_Tutorial>()!;
            // The first-run tutorial, number 0, has three pages and the others two.
            Assert.Equal(n == 0 ? 3 : 2, tutorial.max_numb);
            Assert.False(string.IsNullOrWhiteSpace(popup.Find("popup/frame/title")!.GetComponent<Label>()!.Text));
            // Each page's text is read before turning. tonext is also called after the last page,
            // so it has to accept a call with no further page to show, and DesThis must still work
            // afterwards.
            for (var p = 0; p < tutorial.max_numb; p++)
            {
                Assert.False(string.IsNullOrWhiteSpace(tutorial.UI_TUTO[p].Find("text")!.GetComponent<Label>()!.Text), $"tutorial {n} page {p}");
                tutorial.tonext();
            }

            tutorial.DesThis();
            game.Step();
            game.Ui.State_All = STATE_LOBBY_ROOT.Main;
        }
    }

    [Fact]
    public void The_back_key_on_a_tutorials_first_page_closes_it_and_its_page_stays_open()
    {
        using var game = ShellGame.Start(40);
        game.Fake.Msg_Tutorial(4);
        game.Step();
        game.Back();
        Assert.Equal((STATE_LOBBY_ROOT.Menu, STATE_MENU_PAGE.Hero), (game.Ui.State_All, game.Ui.State_Inven));
        // Further steps show that the key press which closed the popup does not go on to close the
        // page behind it.
        game.Step(3);
        Assert.Equal(STATE_LOBBY_ROOT.Menu, game.Ui.State_All);
        Assert.True(game.UiActive);
    }

    [Fact]
    public void A_tutorial_left_alone_closes_after_half_a_minute_and_still_opens_its_page()
    {
        using var game = ShellGame.Start(40);
        game.Fake.Msg_Tutorial(2);
        // The two runs bracket the deadline: one second before it the gate is still shut, and one
        // second after it the gate is open and the page is showing.
        game.Run(UI_Tutorial.CloseSeconds - 1);
        Assert.False(game.UiActive);
        game.Run(2);
        Assert.True(game.UiActive);
        Assert.Equal(STATE_MENU_PAGE.Shop, game.Ui.State_Inven);
    }

    /// <summary>Reads a tutorial through to its end button, as a player would.</summary>
    private static void Read(ShellGame game, int tutorial)
    {
        game.Fake.Msg_Tutorial(tutorial);
        game.Step();
        // The path starts at the popup's own name, so the same steps work for any tutorial.
        var root = game.Fake.Popups[^1].Name + "/popup/frame/";
        Assert.False(game.UiActive);
        // Taps through as many pages as there are. The loop ends when next stops being reachable,
        // so a popup that kept it reachable on its last page would hang the test.
        while (game.Reach(root + "next") == Reach.Reachable)
        {
            game.Tap(root + "next");
        }

        game.Tap(root + "end");
    }
}
