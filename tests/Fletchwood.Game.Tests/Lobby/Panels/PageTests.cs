/*
 * Plays the lobby shell by taps and by direct state writes, and checks which root and which menu
 * page end up visible. Each test starts its own ShellGame, whose Tap presses a widget by path and
 * then steps one frame, so the asserts see the shell after it has reacted. State_All selects the
 * root and State_Inven the page inside the menu root; a test that writes these fields itself must
 * call SetUI before the objects follow. Disposing the game also fails the test if the log holds
 * errors.
 */
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Lobby.Panels;

[Collection(GameCollection.Name)]
public sealed class PageTests
{
    private const string Menu = "ShellUI/normal/menu/";
    private const string Bar = "ShellUI/normal/menubar/";
    private const string Side = "ShellUI/normal/main/";

    /// <summary>
    /// Each row gives the button's path, the page index it must set, and the name of the page's
    /// object under the menu, from which the path of its close button is built. The hero detail has
    /// no row because it is reached from inside the hero page.
    /// </summary>
    public static readonly TheoryData<string, int, string> Buttons = new()
    {
        { Bar + "slot0/button", STATE_MENU_PAGE.Hero, "hero" },
        { Bar + "slot1/button", STATE_MENU_PAGE.Skill, "skills" },
        { Bar + "slot2/button", STATE_MENU_PAGE.Craft, "craft" },
        { Bar + "slot3/button", STATE_MENU_PAGE.Treasure, "treasure" },
        { Bar + "slot4/button", STATE_MENU_PAGE.Dungeon, "dungeons" },
        { Bar + "slot5/button", STATE_MENU_PAGE.Shop, "shop" },
        { Side + "right/bag", STATE_MENU_PAGE.Bag, "bag" },
        { Side + "options", STATE_MENU_PAGE.Option, "options" },
        { Side + "left/world", STATE_MENU_PAGE.World, "world" },
        { Side + "right/collections", STATE_MENU_PAGE.Collection, "collections" },
        { Side + "left/book", STATE_MENU_PAGE.Book, "book" },
        { Side + "left/quests", STATE_MENU_PAGE.Quest, "quests" },
        { Side + "left/event", STATE_MENU_PAGE.Event, "event" },
        { Side + "left/connect", STATE_MENU_PAGE.ConnectReward, "connect" },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void Every_page_opens_from_its_button_alone_and_closes_back_to_the_hunt(string button, int page, string name)
    {
        using var game = ShellGame.Start();
        game.Tap(button);

        Assert.Equal((STATE_LOBBY_ROOT.Menu, page), (game.Ui.State_All, game.Ui.State_Inven));
        // ActiveInHierarchy counts a page only if its parents are on too. Comparing the whole list
        // with one index fails both when no page is open and when a second one stays open.
        var open = Enumerable.Range(0, STATE_MENU_PAGE.Count).Where(p => game.Ui.UI_INVEN[p]!.ActiveInHierarchy);
        Assert.Equal([page], open);
        Assert.False(game.Shows(Side + "right"), "the round buttons belong to the main view");
        // The bar stays usable over an open page, unlike the round buttons, which is what lets a
        // player go straight from page to page.
        Assert.Equal(Reach.Reachable, game.Reach(Bar + "slot0/button"));

        game.Tap(Menu + name + "/header/close");
        Assert.Equal(STATE_LOBBY_ROOT.Main, game.Ui.State_All);
        Assert.True(game.Shows(Side + "right"));
    }

    [Fact]
    public void A_menu_button_switches_pages_and_closes_its_own_page()
    {
        using var game = ShellGame.Start();
        game.Tap(Bar + "slot0/button");
        game.Tap(Bar + "slot5/button");
        Assert.Equal(STATE_MENU_PAGE.Shop, game.Ui.State_Inven);
        Assert.True(((Tab)game.Ui.Menu_Marks.Marks[STATE_MENU_PAGE.Shop]).IsSelected);

        // Tapping the button of the page that is already open acts as its close, so the root
        // returns to Main and no mark may stay selected.
        game.Tap(Bar + "slot5/button");
        Assert.Equal(STATE_LOBBY_ROOT.Main, game.Ui.State_All);
        Assert.All(game.Ui.Menu_Marks.Marks, m => Assert.False(((Tab)m).IsSelected));
        // One click for each tap: hero, shop, and shop again to close.
        Assert.Equal(3, game.Fake.Clicks);
    }

    [Fact]
    public void The_hero_detail_opens_from_the_information_tab_and_closes_back_to_the_hero_page()
    {
        using var game = ShellGame.Start();
        game.Tap(Bar + "slot0/button");
        game.Tap(Menu + "hero/panel/page0/detail");
        Assert.Equal(STATE_MENU_PAGE.HeroDetail, game.Ui.State_Inven);

        game.Tap(Menu + "herodetail/panel/page0/right");
        Assert.Equal(1, game.Ui.UI_State_14_Infor);
        // The right button sits under page0, so it disappears once page1 is shown; the way back is
        // page1's own left button.
        Assert.Equal(Reach.Hidden, game.Reach(Menu + "herodetail/panel/page0/right"));
        game.Tap(Menu + "herodetail/panel/page1/left");
        game.Tap(Menu + "herodetail/header/close");
        // Closing the detail leads one level up to the hero page, while the pages in Buttons close
        // to the main view.
        Assert.Equal((STATE_LOBBY_ROOT.Menu, STATE_MENU_PAGE.Hero), (game.Ui.State_All, game.Ui.State_Inven));
    }

    [Fact]
    public void Every_root_shows_alone_and_an_unknown_root_leaves_them_while_the_pages_still_follow()
    {
        using var game = ShellGame.Start();
        for (var root = 0; root < STATE_LOBBY_ROOT.Count; root++)
        {
            game.Ui.State_All = root;
            game.Ui.SetUI();
            var shown = Enumerable.Range(0, STATE_LOBBY_ROOT.Count).Where(r => game.Ui.UI_ALL[r]!.ActiveSelf);
            Assert.Equal([root], shown);
        }

        // Count is one past the last root. The loop has left only the last root on, so finding
        // Review still active shows that the unknown value switched nothing.
        game.Ui.State_All = STATE_LOBBY_ROOT.Count;
        game.Ui.State_Inven = STATE_MENU_PAGE.Shop;
        game.Ui.SetUI();
        Assert.True(game.Ui.UI_ALL[STATE_LOBBY_ROOT.Review]!.ActiveSelf);
        // ActiveSelf is read here because the menu root above the page is off, so the page is
        // selected without being visible.
        Assert.True(game.Ui.UI_INVEN[STATE_MENU_PAGE.Shop]!.ActiveSelf);
    }

    [Fact]
    public void The_questions_that_wait_for_the_player_each_have_a_way_back()
    {
        using var game = ShellGame.Start();
        foreach (var (root, name) in new[] { (STATE_LOBBY_ROOT.Exit, "exit"), (STATE_LOBBY_ROOT.CloudSave, "cloudsave"), (STATE_LOBBY_ROOT.CloudLoad, "cloudload"), (STATE_LOBBY_ROOT.Review, "review") })
        {
            game.Ui.State_All = root;
            game.Ui.SetUI();
            // SetUI was called by hand, so a frame has to pass before the buttons are probed; Tap
            // steps only after its press.
            game.Step();
            Assert.Equal(Reach.Reachable, game.Reach($"ShellUI/normal/{name}/frame/buttons/answer"));
            game.Tap($"ShellUI/normal/{name}/frame/buttons/back");
            Assert.Equal(STATE_LOBBY_ROOT.Main, game.Ui.State_All);
        }
    }

    [Fact]
    public void Every_tab_group_has_as_many_tabs_as_pages()
    {
        using var game = ShellGame.Start();
        // Reflection picks up each public TabGroup field, so a group added later is checked
        // without an edit here.
        var groups = typeof(GameScript_UI).GetFields().Where(f => f.FieldType == typeof(TabGroup)).Select(f => (f.Name, Group: (TabGroup)f.GetValue(game.Ui)!));
        foreach (var (name, group) in groups)
        {
            // A group lacking tabs or pages passes. Where both exist the counts must match, since
            // a tab's index also picks its page; five tabs over four pages would fail with the
            // field's name.
            Assert.True(group.Marks.Count == 0 || group.Pages.Count == 0 || group.Marks.Count == group.Pages.Count, name);
        }
    }
}
