namespace Fletchwood.Game.Lobby.Unlocks;

/// <summary>
/// The levels the lobby and battle scenes give their unlock manager. Each feature opens at the
/// number of its tutorial, so that every tutorial has a level of its own and the player meets one
/// new thing at a time.
/// </summary>
public static class UnlockLevels
{
    // By dungeon mode 0 to 11 (mode 0, the world stages, is always open).
    private static readonly int[] DungeonModes = [0, 8, 12, 16, 21, 19, 24, 25, 26, 27, 28, 33];

    // Skills 0 to 4, then rage.
    private static readonly int[] Skills = [0, 7, 15, 20, 22, 23];

    public static Unlock_Lv_Manager Apply(Unlock_Lv_Manager m)
    {
        m.LV_Hero_BTN = 1;
        m.LV_Hero_Status_Tap = 1;
        m.LV_Quest_BTN = 1;
        m.LV_Shop_BTN = 2;
        m.LV_BTN_BREAK = 3;
        m.LV_Hero_Archery_Tap = 4;
        m.LV_Potion_On = 6;
        m.LV_Skill_BTN = 7;
        m.LV_DUNGEON_BTN = 8;
        m.LV_TREASURE_BTN = 9;
        m.LV_Event_BTN = 10;
        m.LV_CRAFT_BTN = 11;
        m.Tap_MagicShop = 13;
        m.Tap_Artipact = 14;
        m.LV_Hero_Spbook_Tap = 17;
        m.LV_MagicArrow_On = 18;
        m.LV_Collection_BTN = 29;
        m.Tap_SecrectBook = 30;
        m.Tap_Earring = 31;
        m.Tap_Wing = 32;
        DungeonModes.CopyTo(m.LV_Dungeon_Mode, 0);
        Skills.CopyTo(m.UNLOCK_LV_SKILL, 0);
        return m;
    }
}
