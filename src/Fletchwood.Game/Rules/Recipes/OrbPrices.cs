using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Rules.Recipes;

/// <summary>What placing an orb costs on a skill, a potion or a magic arrow.</summary>
internal static class OrbPrices
{
    public const int FirstOrb = 1;
    private const int LastOrb = 5;

    // Orb o takes common material o and orb material 60 + o; the rainbow stone 55 + r follows the rarity.
    private const int OrbMaterialBase = MaterialCodes.FIRST_ORB_MATERIAL - FirstOrb;
    private const int RainbowStoneBase = MaterialCodes.FIRST_RAINBOW_STONE - RARE_GRADE.STAR_1;

    /// <summary>The price of an orb outside 1 to 5, on skills and potions alike.</summary>
    private static readonly int[] UnknownOrb = [1, 21, 56, 10, 10, 1, 1000];

    /// <summary>At the first rarity the second and third counts are always 1.</summary>
    private const int FirstRareCount = 1;

    public static bool IsOrb(int index_orbs) => index_orbs is >= FirstOrb and <= LastOrb;

    /// <summary>A fresh <see cref="Orbs_Recipe"/> of a skill orb at skill rarity r.</summary>
    public static int[] Skill(int orb, int rare_)
    {
        var square = rare_ * rare_;
        return FirstRare(rare_, IsOrb(orb)
            ? [orb, OrbMaterialBase + orb, RainbowStoneBase + rare_, 10 * square, 5 * square, rare_ + 1, 500 * square]
            : [.. UnknownOrb]);
    }

    /// <summary>A fresh <see cref="Orbs_Recipe"/> of a potion orb: the skill's two materials swapped, and a steeper third count.</summary>
    public static int[] Potion(int orb, int rare_)
    {
        var square = rare_ * rare_;
        return FirstRare(rare_, IsOrb(orb)
            ? [orb, RainbowStoneBase + rare_, OrbMaterialBase + orb, 10 * square, 5 * square, square + 1, 500 * square]
            : [.. UnknownOrb]);
    }

    private static int[] FirstRare(int rare_, int[] recipe)
    {
        if (rare_ == RARE_GRADE.STAR_1)
        {
            recipe[Orbs_Recipe.COUNT_B] = FirstRareCount;
            recipe[Orbs_Recipe.COUNT_C] = FirstRareCount;
        }

        return recipe;
    }
}
