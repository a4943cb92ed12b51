using Fletchwood.Game.Lobby.Unlocks;

namespace Fletchwood.Game.Lobby.Tutorials;

/// <summary>
/// Which tutorial a new level brings: the first row whose level equals it. Two features at the
/// same level give only the first row's tutorial, so the scene gives each its own level.
/// </summary>
internal static class TutorialLevels
{
    private const int SkillTwo = 2;
    private const int SkillThree = 3;
    private const int SkillFour = 4;
    private const int Rage = 5;

    private static readonly (Func<Unlock_Lv_Manager, int> Level, int Tutorial)[] Rows =
    [
        (m => m.LV_Hero_BTN, 1),
        (m => m.LV_Shop_BTN, 2),
        (_ => 3, 3),
        (m => m.LV_Hero_Archery_Tap, 4),
        (_ => 5, 5),
        (m => m.LV_Potion_On, 6),
        (m => m.LV_Skill_BTN, 7),
        (m => m.LV_DUNGEON_BTN, 8),
        (m => m.LV_TREASURE_BTN, 9),
        (m => m.LV_Event_BTN, 10),
        (m => m.LV_CRAFT_BTN, 11),
        (m => m.LV_Dungeon_Mode[2], 12),
        (m => m.Tap_MagicShop, 13),
        (m => m.UNLOCK_LV_SKILL[SkillTwo], 15),
        (m => m.LV_Dungeon_Mode[3], 16),
        (m => m.LV_Hero_Spbook_Tap, 17),
        (m => m.LV_MagicArrow_On, 18),
        (m => m.LV_Dungeon_Mode[5], 19),
        (m => m.UNLOCK_LV_SKILL[SkillThree], 20),
        (m => m.LV_Dungeon_Mode[4], 21),
        (m => m.UNLOCK_LV_SKILL[SkillFour], 22),
        (m => m.UNLOCK_LV_SKILL[Rage], 23),
        (m => m.LV_Dungeon_Mode[6], 24),
        (m => m.LV_Dungeon_Mode[7], 25),
        (m => m.LV_Dungeon_Mode[8], 26),
        (m => m.LV_Dungeon_Mode[9], 27),
        (m => m.LV_Dungeon_Mode[10], 28),
        (m => m.LV_Collection_BTN, 29),
        (m => m.Tap_SecrectBook, 30),
        (m => m.Tap_Earring, 31),
        (m => m.Tap_Wing, 32),
        (m => m.LV_Dungeon_Mode[11], 33),
    ];

    /// <summary>The tutorial of a level, or 0 when the level brings none.</summary>
    public static int Of(Unlock_Lv_Manager levels, int level)
    {
        foreach (var (at, tutorial) in Rows)
        {
            if (at(levels) == level)
            {
                return tutorial;
            }
        }

        return 0;
    }
}
