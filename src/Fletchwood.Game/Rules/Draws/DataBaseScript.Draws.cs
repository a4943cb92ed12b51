using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Device;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Rules.Draws;

namespace Fletchwood.Game.Rules;

public sealed partial class DataBaseScript
{
    private const float DrawTop = 100f;

    /// <summary>Gem price of one draw of box kinds 1 to 6; any other box costs the last.</summary>
    private static readonly int[] DrawPrices = [50, 200, 50, 200, 50, 200];
    private const int OtherDrawPrice = 500;
    private const int FirstDrawBox = 1;

    private const int MergeSucceeded = 1;
    private const int MergeFailed = 0;

    private static readonly RarityBands NormalEquipmentOdds = new(RARE_GRADE.STAR_1, (RARE_GRADE.STAR_3, 2), (RARE_GRADE.STAR_2, 13));
    private static readonly RarityBands NormalMaterialOdds = new(RARE_GRADE.STAR_1, (RARE_GRADE.STAR_3, 1), (RARE_GRADE.STAR_2, 5));

    private static readonly RarityBands RareMaterialOdds = new(
        RARE_GRADE.STAR_1, (RARE_GRADE.STAR_5, 0.5f), (RARE_GRADE.STAR_4, 1), (RARE_GRADE.STAR_3, 4.5f), (RARE_GRADE.STAR_2, 24));

    // Magic odds share the top band of the rare odds and narrow the two below it.
    private const float MagicStar3Share = 5;
    private const float MagicStar2Share = 20;

    private const float RareStar2Share = 80;
    private const float RareStar3Share = 19;
    private const float RareStar4BaseShare = 1;

    /// <summary>Purchase-point bonus of the top rarity: below each bound its bonus; from the last bound the top bonus.</summary>
    private static readonly (int Below, float Bonus)[] VipBonuses = [(3, 0.5f), (10, 0.6f), (50, 0.8f), (100, 0.9f), (200, 1.0f)];
    private const float TopVipBonus = 1.5f;

    private const int MaxTbDrawLevel = 8;

    /// <summary>Shown odds of TB draw rarity 2 to 6; rarity 1 and any other the rest.</summary>
    private static readonly float[] TbDrawOdds = [27, 15, 9, 6, 3];
    private const float TbStar1Odds = 40;
    private const int TopTbDrawRare = RARE_GRADE.STAR_6;

    /// <summary>Merge success of skins of star 1 to 6; stars 1 to 3 roll afresh, 4 to 6 from the saved pool.</summary>
    private static readonly float[] SkinMergeOdds = [40, 30, 10, 7, 6, 5];
    private const float OtherSkinMergeOdds = 1;
    private const int FirstPooledSkinMerge = RARE_GRADE.STAR_4;

    public int Get_Price_Draw_Item(int index_) => index_ >= FirstDrawBox && index_ <= DrawPrices.Length ? DrawPrices[index_ - FirstDrawBox] : OtherDrawPrice;

    public int Get_Draw_Eq_Normal() => NormalEquipmentOdds.Roll(DrawPercent());

    /// <summary>Rarity of a rare-odds equipment draw, from the saved pool; it never gives rarity 1.</summary>
    public int Get_Draw_Eq_Rare() => new RarityBands(
        RARE_GRADE.STAR_1,
        (RARE_GRADE.STAR_4, Get_Persent_Draw_Rare(RARE_GRADE.STAR_4)),
        (RARE_GRADE.STAR_3, Get_Persent_Draw_Rare(RARE_GRADE.STAR_3)),
        (RARE_GRADE.STAR_2, Get_Persent_Draw_Rare(RARE_GRADE.STAR_2))).Roll(PoolPercent());

    public int Get_Draw_Eq_Magic() => new RarityBands(
        RARE_GRADE.STAR_1,
        (RARE_GRADE.STAR_4, Get_Persent_Draw_Rare(RARE_GRADE.STAR_4)),
        (RARE_GRADE.STAR_3, MagicStar3Share),
        (RARE_GRADE.STAR_2, MagicStar2Share)).Roll(PoolPercent());

    /// <summary>The share of a rarity in the rare odds; purchase points raise the top one.</summary>
    public float Get_Persent_Draw_Rare(int star_) => star_ switch
    {
        RARE_GRADE.STAR_2 => RareStar2Share,
        RARE_GRADE.STAR_3 => RareStar3Share,
        RARE_GRADE.STAR_4 => RareStar4BaseShare + Plus_Persent_By_Vip(Record.VIP_IAP),
        _ => 0,
    };

    public float Plus_Persent_By_Vip(int vip_num) =>
        Array.FindIndex(VipBonuses, b => vip_num < b.Below) is var i and >= 0 ? VipBonuses[i].Bonus : TopVipBonus;

    public int Get_Draw_Mat_Normal() => NormalMaterialOdds.Roll(DrawPercent());

    public int Get_Draw_Mat_Rare() => RareMaterialOdds.Roll(PoolPercent());

    public int Max_Draw_Lv_Tb() => MaxTbDrawLevel;

    public float Get_Draw_Tb_Persent(int index_) =>
        index_ >= RARE_GRADE.STAR_2 && index_ <= TopTbDrawRare ? TbDrawOdds[index_ - RARE_GRADE.STAR_2] : TbStar1Odds;

    public int Get_TB_INDEX_By_Rare(int rare_, int draw_lv) => rare_ + draw_lv;

    /// <summary>A drawn TB index: the draw level plus a rarity rolled by the shown odds.</summary>
    public int Get_Draw_TB_Index()
    {
        var bands = Enumerable.Range(RARE_GRADE.STAR_2, TopTbDrawRare - RARE_GRADE.STAR_1).Reverse().Select(r => (r, Get_Draw_Tb_Persent(r)));
        return Get_TB_INDEX_By_Rare(new RarityBands(RARE_GRADE.STAR_1, [.. bands]).Roll(DrawPercent()), Record.TB_DRAW_LV);
    }

    public float Get_Persent_Merge_Skin(int star_) =>
        star_ >= RARE_GRADE.STAR_1 && star_ <= SkinMergeOdds.Length ? SkinMergeOdds[star_ - RARE_GRADE.STAR_1] : OtherSkinMergeOdds;

    /// <summary>1 when a merge of skins of the star succeeds, else 0.</summary>
    public int Get_Skin_Mix_Success(int skin_star_)
    {
        if (skin_star_ < RARE_GRADE.STAR_1 || skin_star_ > SkinMergeOdds.Length)
        {
            return MergeFailed;
        }

        var x = skin_star_ >= FirstPooledSkinMerge ? PoolPercent() : DrawPercent();
        return x <= Get_Persent_Merge_Skin(skin_star_) ? MergeSucceeded : MergeFailed;
    }

    /// <summary>A uniform float from 0 to 100, both ends possible.</summary>
    private float DrawPercent() => this.RandomSource().Range(0f, DrawTop);

    /// <summary>The next number of the saved random pool, so that a restart cannot redraw the result.</summary>
    private float PoolPercent() =>
        (Random_Manager.intance ?? throw new InvalidOperationException("A pooled draw was asked in a scene without the random pool.")).Get_Random_Number();
}
