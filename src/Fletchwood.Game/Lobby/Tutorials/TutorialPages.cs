/*
 * Maps a tutorial's number to the lobby page its closing leads to, with an action that puts that
 * page's tabs in place. The factory methods under Of run while the table is built; the actions
 * they return touch GameScript_UI only when a caller of Of invokes them. Numbers 0 and 15 have no
 * row, so Of gives null for them, and TutorialContent.OpensPage relies on that.
 */
using Fletchwood.Game.Lobby.Panels;

namespace Fletchwood.Game.Lobby.Tutorials;

/// <summary>The page (and its tabs) that closing each tutorial opens: straight to what it taught.</summary>
internal static class TutorialPages
{
    public const int First = 1;
    /// <summary>
    /// Equals TutorialContent.Count - 1, because numbering starts at 0 with the first-run tutorial,
    /// which lies outside First to Last.
    /// </summary>
    public const int Last = 33;

    /// <summary>Closing it opens no page at all.</summary>
    public const int Silent = 15;

    /// <summary>Potions: closing it also switches automatic potions on.</summary>
    public const int Potions = 6;

    /// <summary>Treasure: its charm's new-item mark clears first.</summary>
    public const int Treasure = 9;

    /// <summary>
    /// Event and Craft have no tab to set, yet carry an action that does nothing instead of null,
    /// so Tabs can be invoked on any row found.
    /// </summary>
    private static readonly Dictionary<int, (int Page, Action<GameScript_UI> Tabs)> Rows = new()
    {
        [1] = (STATE_MENU_PAGE.Hero, Hero(0)),
        [2] = (STATE_MENU_PAGE.Shop, Draws(1)),
        [3] = (STATE_MENU_PAGE.Shop, Draws(2)),
        [4] = (STATE_MENU_PAGE.Hero, Hero(1)),
        [5] = (STATE_MENU_PAGE.Shop, Draws(0)),
        [6] = (STATE_MENU_PAGE.Shop, Draws(1)),
        [7] = (STATE_MENU_PAGE.Skill, Skills(0)),
        [8] = (STATE_MENU_PAGE.Dungeon, DungeonGroup(0)),
        [9] = (STATE_MENU_PAGE.Treasure, Treasures(0)),
        [10] = (STATE_MENU_PAGE.Event, _ => { }
        ),
        [11] = (STATE_MENU_PAGE.Craft, _ => { }
        ),
        [12] = (STATE_MENU_PAGE.Dungeon, DungeonGroup(0)),
        [13] = (STATE_MENU_PAGE.Shop, ui => ui.UI_State_Shop = 2),
        [14] = (STATE_MENU_PAGE.Treasure, Treasures(1)),
        [16] = (STATE_MENU_PAGE.Dungeon, DungeonGroup(0)),
        [17] = (STATE_MENU_PAGE.Hero, Hero(3)),
        [18] = (STATE_MENU_PAGE.Skill, Skills(1)),
        [19] = (STATE_MENU_PAGE.Dungeon, DungeonGroup(1)),
        [20] = (STATE_MENU_PAGE.Skill, Skills(0)),
        [21] = (STATE_MENU_PAGE.Dungeon, DungeonGroup(1)),
        [22] = (STATE_MENU_PAGE.Skill, Skills(0)),
        [23] = (STATE_MENU_PAGE.Skill, Skills(0)),
        [24] = (STATE_MENU_PAGE.Dungeon, DungeonGroup(1)),
        [25] = (STATE_MENU_PAGE.Dungeon, DungeonGroup(2)),
        [26] = (STATE_MENU_PAGE.Dungeon, DungeonGroup(1)),
        [27] = (STATE_MENU_PAGE.Dungeon, DungeonGroup(2)),
        [28] = (STATE_MENU_PAGE.Dungeon, DungeonGroup(0)),
        [29] = (STATE_MENU_PAGE.Collection, ui => ui.UI_State_Collection = 0),
        [30] = (STATE_MENU_PAGE.Shop, Draws(4)),
        [31] = (STATE_MENU_PAGE.Treasure, Treasures(4)),
        [32] = (STATE_MENU_PAGE.Treasure, Treasures(5)),
        [33] = (STATE_MENU_PAGE.Dungeon, DungeonGroup(2)),
    };

    /// <summary>The page and tab settings of a tutorial, or null for one that opens nothing.</summary>
    public static (int Page, Action<GameScript_UI> Tabs)? Of(int tutorial) => Rows.TryGetValue(tutorial, out var row) ? row : null;

    private static Action<GameScript_UI> Hero(int sub) => ui =>
    {
        ui.UI_State_Hero = 0;
        ui.UI_State_Hero_In_1 = sub;
    };

    /// <summary>
    /// Sets both levels of tabs, so tutorial 30 ends on 0 and 4 whatever was open before; row 13
    /// sets UI_State_Shop alone and leaves UI_State_Shop_1 as it was.
    /// </summary>
    private static Action<GameScript_UI> Draws(int sub) => ui =>
    {
        ui.UI_State_Shop = 0;
        ui.UI_State_Shop_1 = sub;
    };

    private static Action<GameScript_UI> Skills(int tab) => ui => ui.State_Tap_Skill = tab;

    private static Action<GameScript_UI> Treasures(int tab) => ui => ui.UI_State_Treasure = tab;

    /// <summary>
    /// Groups do not follow the order of the dungeon modes: going by TutorialLevels, tutorial 26
    /// (mode 8) takes group 1, 27 (mode 9) group 2 and 28 (mode 10) group 0.
    /// </summary>
    private static Action<GameScript_UI> DungeonGroup(int group) => ui =>
    {
        ui.UI_State_Dungeon_Tap = group;
        ui.UI_State_Dungeon = 0;
    };
}
