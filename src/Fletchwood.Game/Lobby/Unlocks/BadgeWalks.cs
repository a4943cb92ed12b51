using Fletchwood.Game.Core.Save;

namespace Fletchwood.Game.Lobby.Unlocks;

/// <summary>The badge tests that walk a list: orbs to buy, recipes to craft, items for the book.</summary>
internal static class BadgeWalks
{
    public const int Orbs = 5;
    public const int Skills = 6;
    public const int Potions = 4;
    private const int TopCraftRarity = 5;

    // Positions in an orb recipe and a craft recipe.
    private const int OrbGold = 6;
    private const int CraftA = 0, CraftCountA = 1, CraftB = 2, CraftCountB = 3, CraftGold = 4;

    /// <summary>Some open skill can take an orb, or advance once all its orbs are in.</summary>
    public static bool AnySkill(BadgeReads r)
    {
        for (var s = 0; s < Skills; s++)
        {
            if (r.Level >= r.Levels.UNLOCK_LV_SKILL[s]
                && Holds(r, r.Record.Skill_Rare[s], SkillJewels(r.Record, s), (o, rare) => r.Rules.GetData_Skill_Orbs_Material(s, o, rare),
                    r.Rules.Get_Max_Rare_Skill_Advance(), rare => r.Rules.Check_Gold_Advance_Skill(r.Gold, rare)))
            {
                return true;
            }
        }

        return false;
    }

    public static bool AnyPotion(BadgeReads r)
    {
        for (var p = 0; p < Potions; p++)
        {
            if (Holds(r, r.Record.Potion_Rare[p], PotionJewels(r.Record, p), (o, rare) => r.Rules.GetData_Potion_Orbs_Material(p, o, rare),
                    r.Rules.Get_Max_Rare_Potion_Advance(), rare => r.Rules.Check_Gold_Advance_Skill_Potion(r.Gold, rare)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Some rarity 1 to 5 of the kind's craft list has its materials and gold.</summary>
    public static bool CanCraft(BadgeReads r, int kind)
    {
        for (var rare = 1; rare <= TopCraftRarity; rare++)
        {
            var c = r.Rules.GetData_Craft_Equipments(kind, rare);
            if (r.Rules.Check_Material_Up(c[CraftA], c[CraftB], c[CraftB], c[CraftCountA], c[CraftCountB], c[CraftCountB]) && r.Gold >= c[CraftGold])
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Some owned item of the kind is not yet written in the book.</summary>
    public static bool AnyNewInBook(BadgeReads r, int kind)
    {
        var cap = r.Rules.Get_Max_Index_Equipment(kind);
        for (var i = 1; i <= cap; i++)
        {
            if (r.Rules.Get_Eq_Unlocked(i, kind) && !r.Rules.Get_Bool_Equipment_Book(i, kind))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// An orb not yet owned can be bought now; or, with all five owned, the rarity is below its cap
    /// and the advance can be paid.
    /// </summary>
    private static bool Holds(BadgeReads r, int rare, bool[] owned, Func<int, int, int[]> recipe, int cap, Func<int, bool> canAdvance)
    {
        var all = true;
        for (var o = 1; o <= Orbs; o++)
        {
            if (owned[o])
            {
                continue;
            }

            all = false;
            var m = recipe(o, rare);
            if (r.Rules.Check_Material_Up(m[0], m[1], m[2], m[3], m[4], m[5]) && r.Gold >= m[OrbGold])
            {
                return true;
            }
        }

        return all && rare < cap && canAdvance(rare);
    }

    private static bool[] SkillJewels(DataManager.GameData d, int skill) => skill switch
    {
        0 => d.Skill_Jewel_0,
        1 => d.Skill_Jewel_1,
        2 => d.Skill_Jewel_2,
        3 => d.Skill_Jewel_3,
        4 => d.Skill_Jewel_4,
        _ => d.Skill_Jewel_5,
    };

    private static bool[] PotionJewels(DataManager.GameData d, int potion) => potion switch
    {
        0 => d.Potion_Jewel_0,
        1 => d.Potion_Jewel_1,
        2 => d.Potion_Jewel_2,
        _ => d.Potion_Jewel_3,
    };
}
