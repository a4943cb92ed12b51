/*
 * Moves the lobby shell between its roots, menu pages and tabs, by calling GameScript_UI, pressing
 * back or tapping objects by path, and compares its state fields with what is shown. A state field
 * written directly reaches the screen through SetUI, so tests that write one call it before
 * looking. The fake neighbours count clicks, which is how a silent move is told from a sounding
 * one. Navigation can be held back by State_Manager.UI_ACTIVE or by a boss in the fake's
 * State_Battle, and the tests switch these separately.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Lobby.Panels;

[Collection(GameCollection.Name)]
public sealed class NavigationTests
{
    /// <summary>
    /// Common start of the object paths below the menu; tests append the page and the widget.
    /// </summary>
    private const string Menu = "ShellUI/normal/menu/";

    [Theory]
    [InlineData(STATE_LOBBY_ROOT.Main, STATE_LOBBY_ROOT.Exit)]
    [InlineData(STATE_LOBBY_ROOT.Menu, STATE_LOBBY_ROOT.Main)]
    [InlineData(STATE_LOBBY_ROOT.Exit, STATE_LOBBY_ROOT.Main)]
    [InlineData(STATE_LOBBY_ROOT.Wait, STATE_LOBBY_ROOT.Wait)]
    [InlineData(STATE_LOBBY_ROOT.CloudSave, STATE_LOBBY_ROOT.CloudSave)]
    [InlineData(STATE_LOBBY_ROOT.Death, STATE_LOBBY_ROOT.Death)]
    [InlineData(STATE_LOBBY_ROOT.Review, STATE_LOBBY_ROOT.Review)]
    public void The_back_key_leaves_the_menu_and_the_quit_question_and_asks_to_quit_from_the_hunt(int from, int to)
    {
        using var game = ShellGame.Start();
        game.Ui.State_All = from;
        // Draws the root that was just written, so the back key starts from a consistent screen.
        // In the rows where both values match, back must change nothing.
        game.Ui.SetUI();
        game.Back();
        Assert.Equal(to, game.Ui.State_All);
        Assert.True(game.Ui.UI_ALL[to]!.ActiveSelf);
        Assert.Equal(0, game.Fake.Clicks);
    }

    [Fact]
    public void The_back_key_ignores_the_input_gate_but_not_the_boss()
    {
        using var game = ShellGame.Start();
        State(game).UI_ACTIVE = false;
        game.Back();
        Assert.Equal(STATE_LOBBY_ROOT.Exit, game.Ui.State_All);

        game.Fake.State_Battle = GameScript_UI.HuntBossOut;
        // Without the boss this press would lead from the quit question back to Main, as the table
        // above has it. Staying on Exit therefore shows that the boss blocked it.
        game.Back();
        Assert.Equal(STATE_LOBBY_ROOT.Exit, game.Ui.State_All);
    }

    [Fact]
    public void The_menu_and_the_shop_links_refuse_behind_a_popup_and_while_the_boss_is_out_but_plain_tabs_still_work()
    {
        using var game = ShellGame.Start();
        State(game).UI_ACTIVE = false;
        game.Ui.selectbot(STATE_MENU_PAGE.Hero);
        game.Ui.to_Shop(7);
        game.Ui.toselect_Shop_inven(2);
        Assert.Equal(STATE_LOBBY_ROOT.Main, game.Ui.State_All);
        // The shop tab still has its starting value of 1, so neither the link nor the tab choice
        // got through.
        Assert.Equal(1, game.Ui.UI_State_Shop);

        game.Ui.toselect_top_tap_treasure(4);
        Assert.Equal(4, game.Ui.UI_State_Treasure);

        // The gate is opened again so that the refusal below can only come from the boss.
        State(game).UI_ACTIVE = true;
        game.Fake.State_Battle = GameScript_UI.HuntBossOut;
        game.Ui.selectbot(STATE_MENU_PAGE.Hero);
        Assert.Equal(STATE_LOBBY_ROOT.Main, game.Ui.State_All);
    }

    [Fact]
    public void A_page_keeps_its_side_effect_even_when_its_button_closes_it()
    {
        using var game = ShellGame.Start(record: r => r.Red_On_Equipment[8] = true);
        game.Ui.selectbot(STATE_MENU_PAGE.Treasure);
        // Opening the page has cleared the mark, so it is set again before the second press. That
        // press closes the page and must clear the mark all the same.
        game.Record.Red_On_Equipment[8] = true;
        game.Ui.selectbot(STATE_MENU_PAGE.Treasure);
        Assert.Equal(STATE_LOBBY_ROOT.Main, game.Ui.State_All);
        Assert.False(game.Record.Red_On_Equipment[8]);

        // A mode panel left open, here 5, must be reset to the list when the dungeon page is
        // chosen.
        game.Ui.UI_State_Dungeon = 5;
        game.Ui.selectbot(STATE_MENU_PAGE.Dungeon);
        Assert.Equal(0, game.Ui.UI_State_Dungeon);
        game.Ui.selectbot(STATE_MENU_PAGE.Shop);
        Assert.Equal(1, game.Fake.ResetStatRefreshes);
    }

    [Theory]
    [InlineData(0, 1, 0, "UI_State_Shop_2")]
    [InlineData(1, 1, 4, "UI_State_Shop_2")]
    [InlineData(2, 1, 1, "UI_State_Shop_2")]
    [InlineData(7, 0, 4, "UI_State_Shop_1")]
    [InlineData(8, 0, 0, "UI_State_Shop_1")]
    [InlineData(9, 3, 0, "UI_State_Shop_4")]
    [InlineData(10, 3, 2, "UI_State_Shop_4")]
    public void A_shop_link_opens_its_tab_from_any_root_without_a_sound(int link, int tab, int sub, string field)
    {
        using var game = ShellGame.Start();
        // Starts from the quit question, so the link has to switch the root as well as the page
        // and tab. Link 1, for example, must end on tab 1 with subtab 4.
        game.Ui.State_All = STATE_LOBBY_ROOT.Exit;
        game.Ui.to_Shop(link);
        Assert.Equal((STATE_LOBBY_ROOT.Menu, STATE_MENU_PAGE.Shop, tab), (game.Ui.State_All, game.Ui.State_Inven, game.Ui.UI_State_Shop));
        // The field is looked up by name, so renaming it breaks this test when it runs and not
        // when it compiles.
        Assert.Equal(sub, (int)typeof(GameScript_UI).GetField(field)!.GetValue(game.Ui)!);
        Assert.Equal(0, game.Fake.Clicks);
        // Lets the layout settle, because the next check asks whether the tab can really be
        // reached on screen.
        game.Step();
        Assert.Equal(Reach.Reachable, game.Reach(Menu + $"shop/panel/page{tab}/subtabs/tab{sub}"));
    }

    [Fact]
    public void A_shop_link_without_a_row_only_redraws()
    {
        using var game = ShellGame.Start();
        // Link 3 belongs to no tab, so the shell must stay on Main.
        game.Ui.to_Shop(3);
        Assert.Equal(STATE_LOBBY_ROOT.Main, game.Ui.State_All);
    }

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(1, true, true)]
    [InlineData(2, true, false)]
    public void The_bag_shows_only_the_arrows_that_lead_somewhere(int page, bool left, bool right)
    {
        using var game = ShellGame.Start();
        game.Ui.selectbot(STATE_MENU_PAGE.Bag);
        // Reaches the page through the right arrow itself: page 2 takes two taps, which also shows
        // that the arrow works on pages 0 and 1.
        for (var i = 0; i < page; i++)
        {
            game.Tap(Menu + "bag/panel/right");
        }

        Assert.Equal(page, game.Ui.UI_State_Bag);
        Assert.Equal((left, right), (game.Shows(Menu + "bag/panel/left"), game.Shows(Menu + "bag/panel/right")));
        Assert.True(game.Shows(Menu + $"bag/panel/page{page}"));
    }

    [Fact]
    public void The_book_arrows_stop_silently_at_the_last_page_and_the_information_arrows_click_there()
    {
        using var game = ShellGame.Start();
        // Starts on the last page, which is 18. Going right there must neither move nor click,
        // while going left moves to 17 with the first click.
        game.Ui.State_Tap_Book = game.Ui.UI_INVEN_BOOK.Pages.Count - 1;
        game.Ui.toright_book();
        Assert.Equal(0, game.Fake.Clicks);
        Assert.Equal(18, game.Ui.State_Tap_Book);
        game.Ui.toleft_book();
        Assert.Equal((17, 1), (game.Ui.State_Tap_Book, game.Fake.Clicks));

        game.Ui.UI_State_14_Infor = 1;
        game.Ui.toright_infor();
        // The page stays at 1, yet the click count rises from 1 to 2: these arrows sound even when
        // there is nowhere to go.
        Assert.Equal((1, 2), (game.Ui.UI_State_14_Infor, game.Fake.Clicks));
    }

    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(20, 2)]
    [InlineData(35, 2)]
    public void The_stage_tabs_of_the_first_mode_show_the_header_of_their_range(int tab, int header)
    {
        using var game = ShellGame.Start();
        var headers = Enumerable.Range(0, 3).Select(i => new GameObject($"range{i}")).ToArray();
        foreach (var h in headers)
        {
            // The test adds its own three objects as the header pages, so it can see directly
            // which one the shell switches on.
            game.Ui.TAP_4_1_DUN.Page(game.World.Spawn(h));
        }

        game.Ui.UI_State_Dungeon_1_Tap = tab;
        game.Ui.SetUI();
        // Ten tabs share a header and the last header takes everything from 20 up: tab 9 gives 0,
        // tab 10 gives 1, and both 20 and 35 give 2. Exactly one may be active.
        Assert.Equal([header], Enumerable.Range(0, 3).Where(i => headers[i].ActiveSelf));
    }

    [Fact]
    public void The_dungeon_list_walks_its_groups_and_opens_a_mode_panel_and_back()
    {
        using var game = ShellGame.Start();
        game.Ui.selectbot(STATE_MENU_PAGE.Dungeon);
        game.Step();
        var list = Menu + "dungeons/panel/list/";
        // The first group has no left arrow and the last no right one. They are absent rather than
        // hidden, so Find returns null.
        Assert.Null(game.Find(list + "group0/header/left"));
        game.Tap(list + "group0/header/right");
        game.Tap(list + "group1/header/right");
        Assert.Equal(2, game.Ui.UI_State_Dungeon_Tap);
        Assert.Null(game.Find(list + "group2/header/right"));

        game.Tap(list + "group2/mode9");
        Assert.Equal(9, game.Ui.UI_State_Dungeon);
        Assert.False(game.Shows(Menu + "dungeons/panel/list"));
        game.Tap(Menu + "dungeons/panel/mode9/back");
        Assert.Equal(0, game.Ui.UI_State_Dungeon);
    }

    [Fact]
    public void Tabs_scrolled_out_of_view_come_into_view_when_chosen()
    {
        using var game = ShellGame.Start();
        game.Ui.selectbot(STATE_MENU_PAGE.Hero);
        game.Step();
        var last = Menu + "hero/tabs/content/tab13";
        // The tab must start out of reach, or the later tap would prove nothing about scrolling.
        Assert.NotEqual(Reach.Reachable, game.Reach(last));

        // Choosing the tab by call has to scroll it into view, and the step gives the scroll a
        // frame to take effect before the tap.
        game.Ui.toselect_hero_inven(13);
        game.Step();
        game.Tap(last);
        Assert.Equal(13, game.Ui.UI_State_Hero);
        // The neighbouring tab must be in view too, so a player at the end of the row can go back.
        Assert.Equal(Reach.Reachable, game.Reach(Menu + "hero/tabs/content/tab12"));
    }

    /// <summary>
    /// Reads the static instance of the running scene, so call it only after ShellGame.Start.
    /// </summary>
    private static Game.Core.State.State_Manager State(ShellGame game) => Game.Core.State.State_Manager.instance!;
}
