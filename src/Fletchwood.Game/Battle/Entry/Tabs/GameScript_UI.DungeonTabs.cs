using Fletchwood.Game.Battle.Entry.Tabs;
using Fletchwood.Game.Battle.Modes;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Lobby.Panels.Seams;

namespace Fletchwood.Game.Lobby.Panels;

/// <summary>
/// The tabs of the world and dungeon pages: which ten world stages and which world difficulty show,
/// and which page of a mode's stage list. Each selects, redraws and clicks; an arrow does both only
/// when it moved, and its button is dimmed where it cannot.
/// </summary>
public sealed partial class GameScript_UI
{
    public void toselect_World_difficult(int d)
    {
        UI_State_World = 0;
        Pick(ref UI_World_Move_Difficult, d);
    }

    public void toselect_Dungeon_1_tap(int n) => PickGated(ref UI_State_Dungeon_1_Tap, n);

    public void toright_m1() => Step(ref UI_State_Dungeon_1_Tap, UI_INVEN_4_1_Dungeon, +1, gated: true);

    public void toleft_m1() => Step(ref UI_State_Dungeon_1_Tap, UI_INVEN_4_1_Dungeon, -1, gated: true);

    public void toselect_Dungeon_2_tap(int n) => Pick(ref UI_State_Dungeon_2_Tap, n);

    public void toselect_Dungeon_3_tap(int n) => Pick(ref UI_State_Dungeon_3_Tap, n);

    public void toselect_Dungeon_7_tap(int n) => Pick(ref UI_State_Dungeon_7_Tap, n);

    public void toselect_Dungeon_8_tap(int n) => Pick(ref UI_State_Dungeon_8_Tap, n);

    public void toright_m2() => Step(ref UI_State_Dungeon_2_Tap, UI_INVEN_4_2_Dungeon, +1, gated: false);

    public void toleft_m2() => Step(ref UI_State_Dungeon_2_Tap, UI_INVEN_4_2_Dungeon, -1, gated: false);

    public void toright_m3() => Step(ref UI_State_Dungeon_3_Tap, UI_INVEN_4_3_Dungeon, +1, gated: false);

    public void toleft_m3() => Step(ref UI_State_Dungeon_3_Tap, UI_INVEN_4_3_Dungeon, -1, gated: false);

    /// <summary>
    /// Jumps to the dungeon page's list with the group that holds the stage dungeon, the trials or
    /// the labyrinth; any other mode changes nothing. The click sounds in every case.
    /// </summary>
    public void todungeon_open(int mode)
    {
        if (!UiActive)
        {
            return;
        }

        if (PageSteps.Jumps(mode) && DungeonMode.Of(mode) is { } row)
        {
            UI_State_Dungeon = 0;
            State_Inven = STATE_MENU_PAGE.Dungeon;
            UI_State_Dungeon_Tap = row.Group;
            SetUI();
        }

        this.Click();
    }

    /// <summary>The world tab and difficulty of the stage the hunt plays, when the lobby interface is made.</summary>
    public void Set_World_Tap_UI()
    {
        var rules = HuntRules.Book;
        var s = Math.Min(rules.MAX_STAGE_Hunting_Ground, DataManager.Instance.gameData.Now_Chapter_Lobby);
        var row = rules.Lobby_Map_Lv_Map_Num(s)[0];
        UI_State_World = WorldTabs.TabOf(row);
        UI_World_Move_Difficult = WorldTabs.DifficultyOf(s);
    }

    /// <summary>Moves a page by one when it can; the arrow buttons are dimmed where it cannot.</summary>
    private void Step(ref int field, Kit.TabGroup pages, int by, bool gated)
    {
        if ((!gated || UiActive) && PageSteps.CanStep(field, pages.Pages.Count, by))
        {
            Pick(ref field, field + by);
        }
    }
}
