using Fletchwood.Game.Rules;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Economy.Draws;

/// <summary>One line of the odds popup: which draws it covers and each rarity's share in percent.</summary>
internal sealed record OddsLine(int Title, (int Rare, float Share)[] Shares)
{
    /// <summary>
    /// The shares a roll of 0 to 100 really lands on: bands are taken in order, so when purchase
    /// points raise the top one, the last band loses what passes 100.
    /// </summary>
    public static OddsLine Of(int title, params (int Rare, float Share)[] bands)
    {
        var left = DrawOdds.Whole;
        var shares = new (int, float)[bands.Length];
        for (var i = 0; i < bands.Length; i++)
        {
            shares[i] = (bands[i].Rare, Math.Min(bands[i].Share, left));
            left -= shares[i].Item2;
        }

        return new(title, shares);
    }
}

/// <summary>
/// The odds the draws roll by, as the popup states them. The rare shares come from the rule book,
/// which raises the top one with purchase points; the fixed ones are the bands the rule book rolls.
/// </summary>
internal static class DrawOdds
{
    public const float Whole = 100f;

    public static IReadOnlyList<OddsLine> Lines(DataBaseScript rules)
    {
        var top = rules.Get_Persent_Draw_Rare(RARE_GRADE.STAR_4);
        return
        [
            OddsLine.Of(Shops.ShopTexts.NormalOdds, (RARE_GRADE.STAR_3, 2), (RARE_GRADE.STAR_2, 13), (RARE_GRADE.STAR_1, 85)),
            OddsLine.Of(Shops.ShopTexts.RareOdds, (RARE_GRADE.STAR_4, top), (RARE_GRADE.STAR_3, rules.Get_Persent_Draw_Rare(RARE_GRADE.STAR_3)), (RARE_GRADE.STAR_2, rules.Get_Persent_Draw_Rare(RARE_GRADE.STAR_2))),
            OddsLine.Of(Shops.ShopTexts.GearEleven, (RARE_GRADE.STAR_4, top), (RARE_GRADE.STAR_3, 5), (RARE_GRADE.STAR_2, 20), (RARE_GRADE.STAR_1, Whole)),
            OddsLine.Of(Shops.ShopTexts.MaterialVideos, (RARE_GRADE.STAR_3, 1), (RARE_GRADE.STAR_2, 5), (RARE_GRADE.STAR_1, 94)),
            OddsLine.Of(Shops.ShopTexts.Materials, (RARE_GRADE.STAR_5, 0.5f), (RARE_GRADE.STAR_4, 1), (RARE_GRADE.STAR_3, 4.5f), (RARE_GRADE.STAR_2, 24), (RARE_GRADE.STAR_1, 70)),
        ];
    }
}
