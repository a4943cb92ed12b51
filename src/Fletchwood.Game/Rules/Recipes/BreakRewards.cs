using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Rules.Recipes;

/// <summary>What one dismantled copy gives back, from its kind and rarity.</summary>
internal static class BreakRewards
{
    // Bows to pets break into their own craft materials; every other kind into the glove's.
    private static readonly int[] OwnMaterialKinds = [EQ_TYPE.BOW, EQ_TYPE.ARROW, EQ_TYPE.GLOVE, EQ_TYPE.BELT, EQ_TYPE.RING, EQ_TYPE.PET];
    private static readonly MaterialSeries Others = CraftRecipes.Of(EQ_TYPE.GLOVE)!.Value.Materials;

    // By rarity 1 to 6; any other rarity gives one of each.
    private static readonly int[] CountA = [2, 5, 10, 5, 20, 50];
    private static readonly int[] CountB = [1, 1, 1, 1, 1, 5];
    private const int CountOther = 1;

    /// <summary>Material B is the top material at these rarities, else one above the craft series' material.</summary>
    private static readonly int[] TopMaterialRares = [RARE_GRADE.STAR_5, RARE_GRADE.STAR_6];

    public static MaterialSeries SeriesOf(int eq_type) =>
        OwnMaterialKinds.Contains(eq_type) ? CraftRecipes.Of(eq_type)!.Value.Materials : Others;

    /// <summary>A fresh <see cref="Break_Reward"/>.</summary>
    public static int[] Reward(int eq_type, int rare_)
    {
        var series = SeriesOf(eq_type);
        var known = rare_ >= RARE_GRADE.STAR_1 && rare_ <= CountA.Length;
        var step = rare_ - RARE_GRADE.STAR_1;
        return
        [
            series.BaseAt(rare_),
            TopMaterialRares.Contains(rare_) ? MaterialCodes.TOP_CRAFT : series.Series + rare_,
            known ? MaterialCodes.Dismantle(rare_) : MaterialCodes.FIRST_DISMANTLE,
            known ? CountA[step] : CountOther,
            known ? CountB[step] : CountOther,
            CountOther,
        ];
    }
}
