using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core;
using Fletchwood.Game.Lobby.Panels.Seams;

namespace Fletchwood.Game.Lobby.Panels;

/// <summary>The master redraw: every state integer applied, in a fixed order.</summary>
public sealed partial class GameScript_UI
{
    // Mode 1's stage tabs come in three ranges, each with its own header.
    private const int StagesPerRange = 10;
    private const int LastRange = 2;

    /// <summary>
    /// Shows the root, the page and the tab that every state selects and hides their siblings.
    /// The open page is hidden and shown again each time, so that its rows draw afresh after a save.
    /// </summary>
    public void SetUI()
    {
        if (STATE_LOBBY_ROOT.Known(State_All))
        {
            ShowOnly(UI_ALL, State_All);
        }

        ShowOnly(UI_INVEN, State_Inven);
        UI_INVEN_Hero_TAP.Show(UI_State_Hero);
        UI_INVEN_Hero_TAP_In_1.Show(UI_State_Hero_In_1);
        UI_INVEN_Skin_TAP.Show(UI_State_Skin_Tap);
        UI_INVEN_Skincl_TAP.Show(UI_State_Skincl_Tap);
        Redraw_Hero_And_Bow();
        UI_INVEN_Arrow_Rare_TAP.Show(UI_State_Arrow_Rare_Tap);
        UI_INVEN_SKILL.Show(State_Tap_Skill);
        UI_INVEN_2_SKILL.Show(UI_STATE_2_SKILL_TAP);
        ShowChainState();
        UI_INVEN_2_SKILL_POTION.Show(UI_STATE_2_SKILL_POTION_TAP);
        UI_INVEN_4_Dungeon.Show(UI_State_Dungeon);
        UI_INVEN_4_Dungeon_Tap.Show(UI_State_Dungeon_Tap);
        UI_INVEN_4_1_Dungeon.Show(UI_State_Dungeon_1_Tap);
        TAP_4_1_DUN.Show(Math.Min(UI_State_Dungeon_1_Tap / StagesPerRange, LastRange));
        UI_INVEN_4_2_Dungeon.Show(UI_State_Dungeon_2_Tap);
        UI_INVEN_4_3_Dungeon.Show(UI_State_Dungeon_3_Tap);
        UI_INVEN_4_7_Dungeon.Show(UI_State_Dungeon_7_Tap);
        UI_INVEN_4_8_Dungeon.Show(UI_State_Dungeon_8_Tap);
        UI_INVEN_Shop_TAP.Show(UI_State_Shop);
        UI_INVEN_Shop_1.Show(UI_State_Shop_1);
        UI_INVEN_Shop_2.Show(UI_State_Shop_2);
        UI_INVEN_Shop_3.Show(UI_State_Shop_3);
        UI_INVEN_Shop_4.Show(UI_State_Shop_4);
        UI_INVEN_Craft_TAP.Show(UI_State_Craft);
        ShowCraftTabs();
        UI_INVEN_Treasuret_TAP.Show(UI_State_Treasure);
        UI_INVEN_3_0_Charm.Show(UI_State_3_0_Charm);
        UI_INVEN_Option_TAP.Show(UI_State_Option);
        ShowBag();
        Sprite_Inven_World_Difficult_Tap.Show(UI_World_Move_Difficult);
        UI_INVEN_World_TAP.Show(UI_State_World);
        UI_INVEN_Collection.Show(UI_State_Collection);
        UI_INVEN_Moncl_TAP.Show(UI_State_Moncl_Tap);
        UI_INVEN_Bowcl_TAP.Show(UI_State_Bowcl_Tap);
        UI_INVEN_Eqcl_TAP.Show(UI_State_Eqcl_Tap);
        UI_INVEN_Eq2cl_TAP.Show(UI_State_Eq2cl_Tap);
        UI_INVEN_Matcl_TAP.Show(UI_State_Matcl_Tap);
        UI_INVEN_Herocl_TAP.Show(UI_State_Herocl_Tap);
        UI_INVEN_BOOK.Show(State_Tap_Book);
        UI_INVEN_Quest_TAP.Show(UI_State_Quest);
        UI_INVEN_Quest_1.Show(UI_State_Quest_1);
        UI_INVEN_14_Infor_TAP.Show(UI_State_14_Infor);
        Menu_Marks.Show(State_All == STATE_LOBBY_ROOT.Menu && State_Inven < STATE_MENU_PAGE.BottomMenu ? State_Inven : -1);
    }

    /// <summary>Hides every object of the list, then shows the one at the index (none when outside).</summary>
    internal static void ShowOnly(IReadOnlyList<GameObject?> list, int index)
    {
        foreach (var o in list)
        {
            o?.SetActive(false);
        }

        if (index >= 0 && index < list.Count)
        {
            list[index]?.SetActive(true);
        }
    }

    private void ShowChainState()
    {
        if (UI_STATE_2_SKILL_CHAIN_STATE is not (0 or 1))
        {
            return;
        }

        var upgrade = UI_STATE_2_SKILL_CHAIN_STATE == 0;
        UI_SKILL_UPGRADE.ForEach(o => o.SetActive(upgrade));
        UI_SKILL_CHAIN.ForEach(o => o.SetActive(!upgrade));
    }

    private void ShowCraftTabs()
    {
        UI_INVEN_CRAFT_EQ.Show(State_Tap_Craft_Eq);
        UI_INVEN_CRAFT_MAT.Show(State_Tap_Craft_Mat);
        if (this.PanelRules() is { } rules)
        {
            Label_Craft_Eq_Name?.Text = rules.GetName_Craft_Eq_By_tap(State_Tap_Craft_Eq);
            Label_Craft_Mat_Name?.Text = rules.GetName_Craft_Mat_By_tap(State_Tap_Craft_Mat);
        }
    }

    private void ShowBag()
    {
        UI_INVEN_Bag_TAP.Show(UI_State_Bag);
        BAG_BTN_LEFT?.SetActive(UI_State_Bag >= 1);
        BAG_BTN_RIGHT?.SetActive(UI_State_Bag <= 1);
    }

    /// <summary>Redraws the hero information and the bow screen, which follow every redraw.</summary>
    partial void Redraw_Hero_And_Bow();
}
