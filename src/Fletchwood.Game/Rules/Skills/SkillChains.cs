using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Rules.Skills;

/// <summary>The condition each chain option of an active skill applies, by skill, rarity and option.</summary>
internal static class SkillChains
{
    public const int Options = 4;

    // [skill 0 to 4][rarity 2 to 5][option 0 to 3]
    private static readonly int[][][] Conditions =
    [
        [[3, 12, 15, 7], [16, 7, 1, 3], [15, 17, 1, 3], [16, 3, 1, 15]],
        [[15, 10, 1, 16], [17, 2, 10, 7], [8, 16, 2, 17], [5, 2, 18, 10]],
        [[8, 17, 1, 7], [10, 15, 8, 7], [12, 16, 11, 15], [1, 17, 7, 12]],
        [[5, 4, 1, 18], [1, 14, 11, 15], [5, 14, 17, 5], [4, 10, 1, 17]],
        [[15, 9, 17, 18], [7, 12, 3, 15], [11, 12, 9, 17], [7, 14, 15, 12]],
    ];

    /// <summary>The condition index of the option; 0 (none) outside the table.</summary>
    public static int Condition(int skill_index_, int skill_rare_, int skill_chain_numb)
    {
        if (skill_index_ < 0 || skill_index_ >= Conditions.Length || !SkillUnlocks.Unlocks(skill_rare_)
            || skill_chain_numb < 0 || skill_chain_numb >= Options)
        {
            return 0;
        }

        return Conditions[skill_index_][skill_rare_ - RARE_GRADE.STAR_2][skill_chain_numb];
    }
}
