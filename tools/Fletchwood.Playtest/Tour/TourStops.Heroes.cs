using Fletchwood.Game.Core.Save;
using Fletchwood.Testing;

namespace Fletchwood.Playtest.Tour;

// The tour's hero and skill screens.
public static partial class TourStops
{
    /// <summary>The skill menu at one of its tabs, for a player set up by the edit.</summary>
    private static TestGame SkillMenu(int language, Action<DataManager.GameData> edit, int tab)
    {
        var game = EconomyPlayer(language, edit);
        game.Tap("ShellUI/normal/menubar/slot1/button");
        game.Tap($"ShellUI/normal/menu/skills/tabs/tab{tab}");
        game.Step(0.5);
        return game;
    }

    /// <summary>The hero page's information tab at one of its sub-tabs.</summary>
    private static TestGame HeroInformation(int language, Action<DataManager.GameData> edit, int sub)
    {
        var game = EconomyPlayer(language, edit);
        game.Tap("ShellUI/normal/menubar/slot0/button");
        game.Tap("ShellUI/normal/menu/hero/tabs/content/tab0");
        game.Tap($"ShellUI/normal/menu/hero/panel/page0/subtabs/tab{sub}");
        game.Step(0.5);
        return game;
    }

    /// <summary>The equipment book at one kind's tab.</summary>
    private static TestGame Book(int language, Action<DataManager.GameData> edit, int tab)
    {
        var game = EconomyPlayer(language, edit);
        game.Tap("ShellUI/normal/main/left/book");
        game.Tap($"ShellUI/normal/menu/book/tabs/content/tab{tab}");
        game.Step(0.5);
        return game;
    }

    /// <summary>Two players of the hero and skill screens: one who just opened every feature, one who owns much.</summary>
    private static class HeroScreenPlayer
    {
        public static void New(DataManager.GameData r)
        {
            r.playerLevel = 33;
            r.gold = 1200;
            r.Stat_Point = 0;
        }

        public static void Rich(DataManager.GameData r)
        {
            r.playerLevel = 33;
            r.playerExp = 4100;
            (r.gold, r.gem, r.ruby, r.bcoin, r.Stat_Point) = (4_800_000, 3450, 820, 64, 12);
            foreach (var m in new[] { 1, 2, 3, 4, 5, 11, 12, 13, 14, 56, 57, 58, 59, 61, 62, 63, 64, 65 })
            {
                r.Material_Have[m] = 260;
            }

            (r.Material_Have[140], r.Material_Have[141], r.Material_Have[143], r.Material_Have[144], r.Material_Have[147]) = (42, 18, 9, 0, 37);
            r.Skill_Rare = [3, 2, 5, 1, 2, 4];
            r.Skill_Lv = [12, 7, 25, 2, 5, 16];
            r.Skill_Jewel_0 = [false, true, true, false, false, false];
            r.Skill_Jewel_1 = [false, true, true, false, false, false];
            r.Skill_Jewel_2 = [false, true, true, true, true, true];
            r.Skill_Jewel_3 = [false, true, true, false, false, false];
            r.Skill_0_Select[2] = 3;
            r.Skill_0_Select[3] = 1;
            r.Potion_Rare = [2, 3, 1, 1, 1];
            r.Potion_Lv = [9, 11, 5, 1, 0];
            r.Potion_Jewel_0 = [false, true, true, true, true, false];
            r.Potion_Jewel_1 = [false, true, false, false, false, false];
            r.Potion_Jewel_2 = [false, true, true, true, true, true];
            r.MagicArrow_Lv = [0, 12, 5, 0, 30, 100];
            (r.Ability_Lv[1], r.Ability_Lv[2], r.Ability_Lv[3], r.Ability_Lv[4]) = (50, 12, 8, 30);
            r.Ability_Lv[5] = 14;
            (r.Ability_Lv[11], r.Ability_Lv[12], r.Ability_Lv[13], r.Ability_Lv[14]) = (42, 37, 50, 18);
            (r.Ability_Lv[15], r.Ability_Lv[16], r.Ability_Lv[17], r.Ability_Lv[18]) = (6, 3, 1, 25);
            (r.Ability_Lv[26], r.Ability_Lv[28], r.Ability_Lv[29]) = (4, 2, 1);
            (r.Ability_Lv[21], r.Ability_Lv[22], r.Ability_Lv[25], r.Ability_Lv[30], r.Ability_Lv[33]) = (9, 4, 2, 3, 1);
            for (var k = 1; k <= 100; k += 3)
            {
                (r.Weapon_Unlock[k], r.Weapon_Lv[k], r.Weapon_Have[k]) = (true, k % 13, k % 7);
            }

            for (var k = 1; k <= 137; k += 4)
            {
                (r.Skin_Bool[k], r.Skin_Plus[k]) = (true, k % 9);
            }

            (r.Equiped_Bow, r.Equiped_Skin, r.Weapon_Book[1], r.Weapon_Book[4]) = (58, 61, true, true);
            r.Arrow_Unlock[31] = r.Arrow_Unlock[21] = true;
            r.Equiped_Arrow[0] = 31;
        }
    }
}
