using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Rules.Skills;

/// <summary>The bonus percent each hero skill gains at rarities 2 to 5.</summary>
internal static class SkillUnlocks
{
    public const int RAGE = 5;
    public const int MAGIC_CIRCLE_SKILL = 3;
    public const int DARK_ARCHER_SKILL = 4;

    // Slots 0 and 1 are always 1; slot r is the percent unlocked at rarity r.
    private static readonly int[][] BySkill =
    [
        [1, 1, 2, 3, 4, 5],
        [1, 1, 3, 4, 5, 1],
        [1, 1, 4, 5, 1, 2],
        [1, 1, 5, 1, 2, 3],
        [1, 1, 1, 2, 3, 4],
        [1, 1, 20, 20, 50, 20],
    ];

    private static readonly int[] Unknown = [1, 1, 1, 1, 1, 1];

    /// <summary>A fresh <see cref="Skill_Unlock_Values"/> of skill 0 to 5.</summary>
    public static int[] Of(int index_skill_) => [.. index_skill_ >= 0 && index_skill_ < BySkill.Length ? BySkill[index_skill_] : Unknown];

    /// <summary>The rarities that unlock a bonus.</summary>
    public static bool Unlocks(int rare_) => rare_ is >= RARE_GRADE.STAR_2 and <= RARE_GRADE.STAR_5;
}
