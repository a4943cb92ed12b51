using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Rules.Recipes;

/// <summary>A kind the craft screen makes, with its materials.</summary>
internal readonly record struct CraftKind(int Kind, MaterialSeries Materials);

/// <summary>What crafting an item of a kind and rarity costs: one pattern for every craftable kind.</summary>
internal static class CraftRecipes
{
    /// <summary>The craftable kinds in the order of the craft screen's tabs.</summary>
    public static readonly CraftKind[] Kinds =
    [
        new(EQ_TYPE.BOW, new(1, 21)),
        new(EQ_TYPE.ARROW, new(3, 26)),
        new(EQ_TYPE.GLOVE, new(5, 31)),
        new(EQ_TYPE.BELT, new(2, 46)),
        new(EQ_TYPE.RING, new(4, 41)),
        new(EQ_TYPE.PET, new(4, 36)),
        new(EQ_TYPE.HELMET, new(2, 46)),
        new(EQ_TYPE.ARMOR, new(2, 46)),
        new(EQ_TYPE.SHOES, new(2, 46)),
        new(EQ_TYPE.NECKLACE, new(4, 41)),
        new(EQ_TYPE.ORBS, new(4, 41)),
    ];

    // By rarity 1 to 6.
    private static readonly int[] CountA = [10, 25, 50, 25, 100, 250];
    private static readonly int[] CountB = [1, 4, 10, 15, 20, 10];
    private static readonly int[] Gold = [500, 10000, 100000, 1000000, 10000000, 50000000];

    /// <summary>From this rarity the series material gives way to the top material.</summary>
    private const int TopMaterialFromRare = RARE_GRADE.STAR_6;

    /// <summary>The recipe of a kind that is not crafted, and of a rarity outside 1 to 6.</summary>
    private static readonly int[] Unknown = [6, 250, MaterialCodes.TOP_CRAFT, 10, 50000000];

    public static CraftKind? Of(int eq_type) => Array.FindIndex(Kinds, k => k.Kind == eq_type) is var i and >= 0 ? Kinds[i] : null;

    /// <summary>A fresh <see cref="Craft_Recipe"/>.</summary>
    public static int[] Recipe(int eq_type, int rare_)
    {
        if (Of(eq_type) is not { } kind || rare_ < RARE_GRADE.STAR_1 || rare_ > CountA.Length)
        {
            return [.. Unknown];
        }

        var step = rare_ - RARE_GRADE.STAR_1;
        var materialB = rare_ >= TopMaterialFromRare ? MaterialCodes.TOP_CRAFT : kind.Materials.Series + step;
        return [kind.Materials.BaseAt(rare_), CountA[step], materialB, CountB[step], Gold[step]];
    }
}
