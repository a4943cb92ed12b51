using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Rules.Recipes;

/// <summary>What crafting one material from a lower one costs, by the material made.</summary>
internal static class MaterialRecipes
{
    private static readonly Dictionary<int, int[]> ByTarget = new()
    {
        [6] = [1, 100, 10000],
        [7] = [2, 100, 10000],
        [8] = [3, 100, 10000],
        [9] = [4, 100, 10000],
        [10] = [5, 100, 10000],
        [12] = [11, 10, 200],
        [13] = [12, 10, 1000],
        [14] = [13, 10, 50000],
        [15] = [14, 10, 500000],
        [16] = [15, 10, 5000000],
        [57] = [56, 10, 2000],
        [58] = [57, 10, 10000],
        [59] = [58, 10, 500000],
        [60] = [59, 10, 5000000],
    };

    private static readonly int[] Unknown = [MaterialCodes.FIRST_DISMANTLE, 10, 1000];

    /// <summary>A fresh <see cref="Craft_Material_Recipe"/> of the target material.</summary>
    public static int[] Recipe(int index_) => [.. ByTarget.GetValueOrDefault(index_, Unknown)];
}
