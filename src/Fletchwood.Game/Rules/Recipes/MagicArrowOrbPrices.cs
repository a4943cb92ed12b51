using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Rules.Recipes;

/// <summary>What raising one magic-arrow stat costs, by the stat's level band.</summary>
internal static class MagicArrowOrbPrices
{
    private const int SecondMaterial = MaterialCodes.FIRST_RAINBOW_STONE;
    private const int GoldPerSquare = 500;

    /// <summary>Level 0 costs half the gold of level 1.</summary>
    private const int FirstLevelGold = 250;
    private const int FirstSquaredLevel = 1;

    private readonly record struct Band(int From, int MaterialC, Func<int, (int A, int B, int C)> Counts);

    // Highest band first; a level takes the first band it reaches.
    private static readonly Band[] Bands =
    [
        new(100, 11, _ => (10, 10, 1)),
        new(90, 16, lv => (10 * lv * lv, 5 * lv * lv, (lv * lv) + 1)),
        new(80, 15, lv => (8 * lv * lv, 4 * lv * lv, lv + 1)),
        new(60, 14, lv => (6 * lv * lv, 3 * lv * lv, lv + 1)),
        new(40, 13, lv => (4 * lv * lv, 2 * lv * lv, lv + 1)),
        new(20, 12, lv => (20 * lv, 10 * lv, lv + 1)),
        new(1, 11, lv => (10 * lv, 5 * lv, lv + 1)),
        new(int.MinValue, 11, _ => (5, 2, 1)),
    ];

    /// <summary>A fresh <see cref="Orbs_Recipe"/> for magic-arrow stat slot <paramref name="orb"/> at level <paramref name="lv_"/>.</summary>
    public static int[] Price(int orb, int lv_)
    {
        var band = Bands.First(b => lv_ >= b.From);
        var (a, b, c) = band.Counts(lv_);
        var gold = lv_ >= FirstSquaredLevel ? GoldPerSquare * lv_ * lv_ : FirstLevelGold;
        return [OrbPrices.IsOrb(orb) ? orb : OrbPrices.FirstOrb, SecondMaterial, band.MaterialC, a, b, c, gold];
    }
}
