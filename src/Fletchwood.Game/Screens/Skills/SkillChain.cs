using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.Skills;

/// <summary>
/// The chain choices of the five active skills: at each rarity 2 to 5 one of four follow-ups. A
/// choice is open once the skill has reached its rarity; the row and the handler ask the same.
/// </summary>
internal static class SkillChain
{
    public const int ChainedSkills = 5;
    public const int Options = 4;
    public const int FirstRarity = RARE_GRADE.STAR_2;
    public const int LastRarity = RARE_GRADE.STAR_5;

    public static bool Open(int k, int q) =>
        k is >= 0 and < ChainedSkills && q is >= FirstRarity and <= LastRarity && Slots.At(Current.Record.Skill_Rare, k) >= q;

    public static bool Open(int k, int q, int c) => Open(k, q) && c is >= 0 and < Options;

    /// <summary>Where skill k keeps its choice of each rarity.</summary>
    public static int[] Choices(int k) => k switch
    {
        0 => Current.Record.Skill_0_Select,
        1 => Current.Record.Skill_1_Select,
        2 => Current.Record.Skill_2_Select,
        3 => Current.Record.Skill_3_Select,
        _ => Current.Record.Skill_4_Select,
    };

    /// <summary>The follow-up's picture.</summary>
    public static string Icon(int k, int q, int c) => "sk" + Numbers.Plain(k) + "_" + Numbers.Plain(q) + "_" + Numbers.Plain(c);
}
