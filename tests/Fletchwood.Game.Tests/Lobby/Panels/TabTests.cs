/*
 * Checks that a tap on a tab reaches three places at once: the public state field on the UI
 * script, the tab group's own index, and the page object that is switched on. A table supplies the
 * page, the taps and the expected field and value, and GroupOf pairs the field with its group. A
 * separate test calls the hero tab's handler directly to see a new-item mark cleared in the save
 * record and in the live unlock flags.
 */
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Lobby.Panels;

[Collection(GameCollection.Name)]
public sealed class TabTests
{
    private const string Menu = "ShellUI/normal/menu/";

    /// <summary>Taps that lead to a tab, the state it sets and the value, one row per tab group of the shell.</summary>
    public static readonly TheoryData<int, string[], string, int> Rows = new()
    {
        { STATE_MENU_PAGE.Hero, ["hero/tabs/content/tab3"], nameof(GameScript_UI.UI_State_Hero), 3 },
        { STATE_MENU_PAGE.Hero, ["hero/panel/page0/subtabs/tab2"], nameof(GameScript_UI.UI_State_Hero_In_1), 2 },
        { STATE_MENU_PAGE.Hero, ["hero/tabs/content/tab6", "hero/tabs/content/tab7", "hero/panel/page7/subtabs/tab2"], nameof(GameScript_UI.UI_State_Skin_Tap), 2 },
        { STATE_MENU_PAGE.Hero, ["hero/tabs/content/tab6", "hero/tabs/content/tab7", "hero/panel/page7/subtabs/tab2", "hero/panel/page7/pages/page2/subtabs/tab4"], nameof(GameScript_UI.UI_State_Skincl_Tap), 4 },
        { STATE_MENU_PAGE.Skill, ["skills/tabs/tab5"], nameof(GameScript_UI.State_Tap_Skill), 5 },
        { STATE_MENU_PAGE.Craft, ["craft/tabs/tab1"], nameof(GameScript_UI.UI_State_Craft), 1 },
        { STATE_MENU_PAGE.Craft, ["craft/panel/page0/subtabs/content/tab4"], nameof(GameScript_UI.State_Tap_Craft_Eq), 4 },
        { STATE_MENU_PAGE.Treasure, ["treasure/tabs/tab5"], nameof(GameScript_UI.UI_State_Treasure), 5 },
        { STATE_MENU_PAGE.Shop, ["shop/tabs/tab3"], nameof(GameScript_UI.UI_State_Shop), 3 },
        { STATE_MENU_PAGE.Shop, ["shop/tabs/tab0", "shop/panel/page0/subtabs/tab4"], nameof(GameScript_UI.UI_State_Shop_1), 4 },
        { STATE_MENU_PAGE.Shop, ["shop/panel/page1/subtabs/tab6"], nameof(GameScript_UI.UI_State_Shop_2), 6 },
        { STATE_MENU_PAGE.Shop, ["shop/tabs/tab3", "shop/panel/page3/subtabs/tab3"], nameof(GameScript_UI.UI_State_Shop_4), 3 },
        { STATE_MENU_PAGE.Option, ["options/tabs/tab4"], nameof(GameScript_UI.UI_State_Option), 4 },
        { STATE_MENU_PAGE.World, ["world/tabs/content/tab5"], nameof(GameScript_UI.UI_State_World), 5 },
        { STATE_MENU_PAGE.Collection, ["collections/tabs/tab5"], nameof(GameScript_UI.UI_State_Collection), 5 },
        { STATE_MENU_PAGE.Collection, ["collections/panel/page0/subtabs/tab3"], nameof(GameScript_UI.UI_State_Moncl_Tap), 3 },
        { STATE_MENU_PAGE.Collection, ["collections/tabs/tab4", "collections/panel/page4/subtabs/tab5"], nameof(GameScript_UI.UI_State_Herocl_Tap), 5 },
        { STATE_MENU_PAGE.Book, ["book/tabs/content/tab6"], nameof(GameScript_UI.State_Tap_Book), 6 },
        { STATE_MENU_PAGE.Quest, ["quests/tabs/tab4"], nameof(GameScript_UI.UI_State_Quest), 4 },
    };

    /// <summary>
    /// The taps of a row are relative to Menu and run in order, because a nested tab can be hit
    /// only once the page holding it is open. The skin collection row, for instance, goes through
    /// hero tab 7, then its subtab 2, and only then taps subtab 4.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void A_tab_shows_its_own_page_when_tapped(int page, string[] taps, string field, int value)
    {
        using var game = ShellGame.Start();
        // Opens the page without its menu button, so that a failure here points at the tabs; the
        // step lets the page appear before the first tap.
        game.Ui.selectbot(page);
        game.Step();
        foreach (var tap in taps)
        {
            game.Tap(Menu + tap);
        }

        // The field is found by name so that one test can serve all rows. GetField sees public
        // fields only, so turning a state field into a property would make this lookup return
        // null.
        Assert.Equal(value, (int)typeof(GameScript_UI).GetField(field)!.GetValue(game.Ui)!);
        var group = GroupOf(game.Ui, field);
        // The group keeps its own index beside the field, and the two must agree.
        Assert.Equal(value, group.Shown);
        Assert.True(group.Pages[value].ActiveInHierarchy);
        // ActiveSelf is counted over the whole group, so a former page left switched on fails the
        // test even though the right one is visible.
        Assert.Single(group.Pages, p => p.ActiveSelf);
    }

    [Fact]
    public void The_hero_tab_of_a_kind_clears_its_new_item_mark()
    {
        // The mark is set in the record before the scene loads, so the unlock script can take it
        // over at its start.
        using var game = ShellGame.Start(record: r => r.Red_On_Equipment[16] = true);
        game.Ui.selectbot(STATE_MENU_PAGE.Hero);
        // Without this check the last assert could pass merely because the mark had never arrived.
        Assert.True(game.Unlocks.Bool_RedIcon_Hero_Equipments[16]);
        // Selecting hero tab 9 clears the mark at index 16, so tab numbers and mark indices are
        // not the same. The clearing happens within the call, as no frame is stepped before the
        // asserts.
        game.Ui.toselect_hero_inven(9);
        Assert.False(game.Record.Red_On_Equipment[16]);
        Assert.False(game.Unlocks.Bool_RedIcon_Hero_Equipments[16]);
    }

    /// <summary>
    /// The last arm answers every name not listed with the quest group, so a row for a new field
    /// needs an arm of its own here.
    /// </summary>
    private static Game.Kit.TabGroup GroupOf(GameScript_UI ui, string field) => field switch
    {
        nameof(GameScript_UI.UI_State_Hero) => ui.UI_INVEN_Hero_TAP,
        nameof(GameScript_UI.UI_State_Hero_In_1) => ui.UI_INVEN_Hero_TAP_In_1,
        nameof(GameScript_UI.UI_State_Skin_Tap) => ui.UI_INVEN_Skin_TAP,
        nameof(GameScript_UI.UI_State_Skincl_Tap) => ui.UI_INVEN_Skincl_TAP,
        nameof(GameScript_UI.State_Tap_Skill) => ui.UI_INVEN_SKILL,
        nameof(GameScript_UI.UI_State_Craft) => ui.UI_INVEN_Craft_TAP,
        nameof(GameScript_UI.State_Tap_Craft_Eq) => ui.UI_INVEN_CRAFT_EQ,
        nameof(GameScript_UI.UI_State_Treasure) => ui.UI_INVEN_Treasuret_TAP,
        nameof(GameScript_UI.UI_State_Shop) => ui.UI_INVEN_Shop_TAP,
        nameof(GameScript_UI.UI_State_Shop_1) => ui.UI_INVEN_Shop_1,
        nameof(GameScript_UI.UI_State_Shop_2) => ui.UI_INVEN_Shop_2,
        nameof(GameScript_UI.UI_State_Shop_4) => ui.UI_INVEN_Shop_4,
        nameof(GameScript_UI.UI_State_Option) => ui.UI_INVEN_Option_TAP,
        nameof(GameScript_UI.UI_State_World) => ui.UI_INVEN_World_TAP,
        nameof(GameScript_UI.UI_State_Collection) => ui.UI_INVEN_Collection,
        nameof(GameScript_UI.UI_State_Moncl_Tap) => ui.UI_INVEN_Moncl_TAP,
        nameof(GameScript_UI.UI_State_Herocl_Tap) => ui.UI_INVEN_Herocl_TAP,
        nameof(GameScript_UI.State_Tap_Book) => ui.UI_INVEN_BOOK,
        _ => ui.UI_INVEN_Quest_TAP,
    };
}
