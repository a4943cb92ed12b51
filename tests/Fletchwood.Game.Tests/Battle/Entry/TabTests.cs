/*
 * Covers moving around the menus: the pictures on tabs and cards, the page arrows and tab headers
 * of the stage lists, and the jump to a mode's group. The tests mix real taps with direct calls on
 * EntryPlayer.Ui, then compare its page fields with what the scene shows as active or tappable.
 * Page indexes count from 0 and a page holds ten stages, so page p starts at stage p * 10 + 1.
 */
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Art.Places;
using Fletchwood.Game.Battle.Modes;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Battle.Entry;

/// <summary>The pages of a mode's stage list, their arrows and headers, and the jump to a mode's group.</summary>
[Collection(GameCollection.Name)]
public sealed class TabTests
{
    [Fact]
    public void Each_world_tab_and_each_mode_card_pictures_the_place_of_its_first_stage()
    {
        using var game = EntryPlayer.Start();
        var ui = EntryPlayer.Ui;
        var stages = DataTableManager.Instance!.refStage_Lobby;
        var pages = ui.UI_INVEN_World_TAP.Pages;
        Assert.Equal(10, pages.Count);
        for (var t = 0; t < pages.Count; t++)
        {
            // The tabs hang beside the pages under a common grandparent, so the search climbs two
            // levels from the page before it goes down to the icon.
            var menu = pages[t].Parent!.Parent!;
            var icon = (menu.Find($"tabs/content/tab{t}/face/icon") ?? menu.Find($"tabs/tab{t}/face/icon"))!.GetComponent<Sprite>()!;
            Assert.Equal("MAP_" + stages[(t * 10) + 1].STAGE_BG, icon.Name);
        }

        // Tries each mode in each group and keeps the pairs that have a picture, so the test needs
        // no list of which group holds which mode.
        var cards = ui.UI_INVEN_4_Dungeon_Tap.Pages
            .SelectMany(group => DungeonMode.All.Select(m => (m.Mode, Picture: group.Find($"mode{m.Mode}/face/picture")?.GetComponent<Sprite>())))
            .Where(c => c.Picture is not null).ToList();
        Assert.Equal(DungeonMode.All.Count(), cards.Count);
        Assert.All(cards, c => Assert.Equal(PlaceArt.ModeMap(c.Mode, 1), c.Picture!.Name));

        // Places differ from tab to tab and from mode to mode.
        Assert.Equal(cards.Count, cards.Select(c => c.Picture!.Name).Distinct().Count());
    }

    [Fact]
    public void The_page_arrows_move_one_page_and_are_dimmed_at_either_end()
    {
        // With 20 stages cleared the rows on both pages are open, so the go buttons can show which
        // page is in view: stage 1 on page 0, stage 11 on page 1.
        using var game = EntryPlayer.Start(r => r.MAX_STAGE_CLAER[2] = 20);
        game.OpenMode(2);
        var strip = EntryPlayer.Dungeons + "mode2/pages/";
        Assert.Equal(Reach.Disabled, WidgetProbe.Check(game.World, strip + "left", out _, out _));
        Assert.True(game.CanTap(EntryPlayer.Row(2, 1) + "go"));

        game.Tap(strip + "right");

        Assert.Equal(1, EntryPlayer.Ui.UI_State_Dungeon_2_Tap);
        Assert.True(game.CanTap(EntryPlayer.Row(2, 11) + "go"));
        // Row ends in a slash so that child names can be added; the slash is cut off to find the
        // row itself.
        Assert.False(game.World.Find(EntryPlayer.Row(2, 1).TrimEnd('/'))!.ActiveInHierarchy);
        Assert.Equal(Reach.Disabled, WidgetProbe.Check(game.World, strip + "right", out _, out _));
        // Past the dimmed arrow, the handler itself must also stop at the last page.
        EntryPlayer.Ui.toright_m2();
        Assert.Equal(1, EntryPlayer.Ui.UI_State_Dungeon_2_Tap);
        game.Tap(strip + "tabs/content/tab0");
        Assert.Equal(0, EntryPlayer.Ui.UI_State_Dungeon_2_Tap);
    }

    [Fact]
    public void The_stage_dungeon_s_tabs_come_in_runs_of_ten_pages_under_their_own_header()
    {
        using var game = EntryPlayer.Start();
        game.OpenMode(1);
        var panel = EntryPlayer.Dungeons + "mode1/";
        // Tab 9 is the last one under header0, so one step to the right must cross into the next
        // run.
        EntryPlayer.Ui.toselect_Dungeon_1_tap(9);
        game.Step();
        Assert.True(game.World.Find(panel + "header0")!.ActiveInHierarchy);

        game.Tap(panel + "header0/right");

        Assert.Equal(10, EntryPlayer.Ui.UI_State_Dungeon_1_Tap);
        Assert.False(game.World.Find(panel + "header0")!.ActiveInHierarchy);
        Assert.True(game.CanTap(panel + "header1/tabs/content/tab10"));
        // Page 10 begins with stage 10 * 10 + 1 = 101.
        Assert.True(game.World.Find(EntryPlayer.Row(1, 101).TrimEnd('/'))!.ActiveInHierarchy);
    }

    [Fact]
    public void While_a_popup_holds_the_gate_the_stage_dungeon_s_pages_stay_and_the_others_move()
    {
        using var game = EntryPlayer.Start();
        game.OpenMode(1);
        State_Manager.instance!.UI_ACTIVE = false;
        var ui = EntryPlayer.Ui;
        ui.toselect_Dungeon_1_tap(3);
        ui.toright_m1();
        ui.toselect_Dungeon_2_tap(1);
        ui.toright_m3();
        ui.toselect_Dungeon_8_tap(1);
        // Mode 1 ignores both calls while UI_ACTIVE is false and stays on page 0; modes 2, 3 and 8
        // do not depend on the gate and reach page 1.
        Assert.Equal((0, 1, 1, 1), (ui.UI_State_Dungeon_1_Tap, ui.UI_State_Dungeon_2_Tap, ui.UI_State_Dungeon_3_Tap, ui.UI_State_Dungeon_8_Tap));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(10, 0)]
    [InlineData(9, 2)]
    public void A_jump_to_a_mode_opens_the_dungeon_list_at_the_group_that_holds_it(int mode, int group)
    {
        using var game = EntryPlayer.Start();
        var ui = EntryPlayer.Ui;
        // Leaves the menu on another mode's page first, so the jump has to bring back the list
        // (state 0) as well as choose the group.
        ui.toselect_Dungeon_inven(4);
        ui.toright_mode();

        ui.todungeon_open(mode);
        game.Step();

        Assert.Equal((STATE_MENU_PAGE.Dungeon, 0, group), (ui.State_Inven, ui.UI_State_Dungeon, ui.UI_State_Dungeon_Tap));
        ui.selectbot(STATE_MENU_PAGE.Dungeon);
        game.Step();
        Assert.True(game.CanTap(EntryPlayer.Dungeons + $"list/group{group}/mode{mode}"));
    }

    [Fact]
    public void A_jump_to_another_mode_changes_nothing()
    {
        using var game = EntryPlayer.Start();
        var ui = EntryPlayer.Ui;
        ui.toright_mode();
        // Taken after toright_mode, so whatever that call changed must survive the refused jump
        // too.
        var before = (ui.State_All, ui.State_Inven, ui.UI_State_Dungeon, ui.UI_State_Dungeon_Tap);
        ui.todungeon_open(5);
        Assert.Equal(before, (ui.State_All, ui.State_Inven, ui.UI_State_Dungeon, ui.UI_State_Dungeon_Tap));
    }
}
