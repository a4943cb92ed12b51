/*
 * Keeps, for each tabbed page, the integer that selects its tab and the group or list that
 * displays it. A handler writes an integer and SetUI then passes it to the matching group's Show,
 * so a write alone changes nothing on screen until the next redraw. Integers and groups are tied
 * only by the pairs written out in SetUI: a new tab state needs its line there as well as its two
 * fields here. The integers are plain public fields with no range check, and bounds, where they
 * exist, are kept by the handlers.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Lobby.Panels;

/// <summary>The selected tab of every tabbed page, and the kit group that shows each.</summary>
public sealed partial class GameScript_UI
{
    /// <summary>
    /// Index of the hero page's tab: 0 is the information, 1 to 13 select an equipment kind through
    /// HeroTabKinds, and 7 (SkinTab) also resets UI_State_Skin_Tap to 0.
    /// </summary>
    public int UI_State_Hero;
    public int UI_State_Hero_In_1;
    public int UI_State_Skin_Tap;
    public int UI_State_Skincl_Tap;
    public int UI_State_Arrow_Rare_Tap;
    public int State_Tap_Skill;
    public int UI_STATE_2_SKILL_TAP;

    /// <summary>0 the skill upgrade view, 1 the chain view.</summary>
    public int UI_STATE_2_SKILL_CHAIN_STATE;

    public int UI_STATE_2_SKILL_POTION_TAP;
    /// <summary>
    /// 0 is the list of modes. PageOpened sets it back to 0 on each accepted press of the dungeon
    /// menu button, so a mode's panel does not stay selected across openings.
    /// </summary>
    public int UI_State_Dungeon;
    public int UI_State_Dungeon_Tap;
    /// <summary>
    /// Drives two groups: its own stage tabs and, divided by 10 and capped at 2, the range header.
    /// Tab 9 gives header 0, tab 10 gives 1, and tabs 25 and 35 both give 2.
    /// </summary>
    public int UI_State_Dungeon_1_Tap;
    public int UI_State_Dungeon_2_Tap;
    public int UI_State_Dungeon_3_Tap;
    public int UI_State_Dungeon_7_Tap;
    public int UI_State_Dungeon_8_Tap;
    /// <summary>
    /// Starts at 1, so the first redraw selects the shop's second tab unless a link has chosen
    /// another.
    /// </summary>
    public int UI_State_Shop = 1;
    public int UI_State_Shop_1;
    public int UI_State_Shop_2 = 1;
    public int UI_State_Shop_3;
    public int UI_State_Shop_4;
    public int UI_State_Craft;
    /// <summary>
    /// Selects the craft tab and also the name that ShowCraftTabs writes into Label_Craft_Eq_Name.
    /// </summary>
    public int State_Tap_Craft_Eq;
    public int State_Tap_Craft_Mat;
    public int UI_State_Treasure;
    public int UI_State_3_0_Charm;
    public int UI_State_Option;
    /// <summary>
    /// Runs from 0 to 2 through the arrows: ShowBag shows only the right arrow at 0, both at 1 and
    /// only the left at 2.
    /// </summary>
    public int UI_State_Bag;
    public int UI_World_Move_Difficult;
    public int UI_State_World;
    public int UI_State_Collection;
    public int UI_State_Moncl_Tap;
    public int UI_State_Bowcl_Tap;
    public int UI_State_Eqcl_Tap;
    public int UI_State_Eq2cl_Tap;
    public int UI_State_Matcl_Tap;
    public int UI_State_Herocl_Tap;
    public int State_Tap_Book;
    public int UI_State_Quest;
    public int UI_State_Quest_1;
    public int UI_State_14_Infor;

    // Each group holds its pages and the tabs that mark the selected one; pages that another screen
    // fills are added by that screen.
    public readonly TabGroup UI_INVEN_Hero_TAP = new();
    public readonly TabGroup UI_INVEN_Hero_TAP_In_1 = new();
    public readonly TabGroup UI_INVEN_Skin_TAP = new();
    public readonly TabGroup UI_INVEN_Skincl_TAP = new();
    public readonly TabGroup UI_INVEN_Arrow_Rare_TAP = new();
    public readonly TabGroup UI_INVEN_SKILL = new();
    public readonly TabGroup UI_INVEN_2_SKILL = new();
    /// <summary>
    /// Plain lists instead of a group, because ShowChainState shows or hides a whole list at once,
    /// and the chain list gets the opposite value.
    /// </summary>
    public readonly List<GameObject> UI_SKILL_UPGRADE = [];
    public readonly List<GameObject> UI_SKILL_CHAIN = [];
    public readonly TabGroup UI_INVEN_2_SKILL_POTION = new();
    public readonly TabGroup UI_INVEN_4_Dungeon = new();
    /// <summary>
    /// The page count is the upper bound of toright_mode, so pages must be added here before the
    /// arrow can reach them; with none, the arrow does nothing.
    /// </summary>
    public readonly TabGroup UI_INVEN_4_Dungeon_Tap = new();
    public readonly TabGroup UI_INVEN_4_1_Dungeon = new();

    /// <summary>The three range headers of mode 1's stage tabs: stages 1-10, 11-20, 21 and on.</summary>
    public readonly TabGroup TAP_4_1_DUN = new();

    public readonly TabGroup UI_INVEN_4_2_Dungeon = new();
    public readonly TabGroup UI_INVEN_4_3_Dungeon = new();
    public readonly TabGroup UI_INVEN_4_7_Dungeon = new();
    public readonly TabGroup UI_INVEN_4_8_Dungeon = new();
    public readonly TabGroup UI_INVEN_Shop_TAP = new();
    public readonly TabGroup UI_INVEN_Shop_1 = new();
    public readonly TabGroup UI_INVEN_Shop_2 = new();
    public readonly TabGroup UI_INVEN_Shop_3 = new();
    public readonly TabGroup UI_INVEN_Shop_4 = new();
    public readonly TabGroup UI_INVEN_Craft_TAP = new();
    public readonly TabGroup UI_INVEN_CRAFT_EQ = new();
    public readonly TabGroup UI_INVEN_CRAFT_MAT = new();
    public Label? Label_Craft_Eq_Name;
    public Label? Label_Craft_Mat_Name;
    public readonly TabGroup UI_INVEN_Treasuret_TAP = new();
    public readonly TabGroup UI_INVEN_3_0_Charm = new();
    public readonly TabGroup UI_INVEN_Option_TAP = new();
    public readonly TabGroup UI_INVEN_Bag_TAP = new();
    public GameObject? BAG_BTN_LEFT;
    public GameObject? BAG_BTN_RIGHT;
    /// <summary>
    /// Shown by UI_World_Move_Difficult, a pairing that the names do not make obvious.
    /// </summary>
    public readonly TabGroup Sprite_Inven_World_Difficult_Tap = new();
    public readonly TabGroup UI_INVEN_World_TAP = new();
    public readonly TabGroup UI_INVEN_Collection = new();
    public readonly TabGroup UI_INVEN_Moncl_TAP = new();
    public readonly TabGroup UI_INVEN_Bowcl_TAP = new();
    public readonly TabGroup UI_INVEN_Eqcl_TAP = new();
    public readonly TabGroup UI_INVEN_Eq2cl_TAP = new();
    public readonly TabGroup UI_INVEN_Matcl_TAP = new();
    public readonly TabGroup UI_INVEN_Herocl_TAP = new();
    public readonly TabGroup UI_INVEN_BOOK = new();
    public readonly TabGroup UI_INVEN_Quest_TAP = new();
    public readonly TabGroup UI_INVEN_Quest_1 = new();
    public readonly TabGroup UI_INVEN_14_Infor_TAP = new();

    /// <summary>The bottom menu's buttons, marked while their page is open.</summary>
    public readonly TabGroup Menu_Marks = new();
}
