using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Device;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Rules.Draws;
using Fletchwood.Game.Rules.Registry;

namespace Fletchwood.Game.Rules;

public sealed partial class DataBaseScript
{
    private const float DrawTop = 100f;

    /// <summary>Gem price of one draw of box kinds 1 to 6; any other box costs the last.</summary>
    private static readonly int[] DrawPrices = [50, 200, 50, 200, 50, 200];
    private const int OtherDrawPrice = 500;
    private const int FirstDrawBox = 1;

    /// <summary>The item type every draw asks for.</summary>
    private const int DrawnItemType = 0;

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

    /// <summary>A random item of the kind and rarity; kinds without a picker give item 1.</summary>
    public int Get_Index_Eq_By_Type_Rare(int type_, int rare_, int antimagic_type_) =>
        DrawKinds.HasPicker(type_) ? PickItem(type_, rare_, antimagic_type_) : Picker.Fallback;

    public int Get_Bow_Index_By_Rare(int RARE_INT_) => PickItem(EQ_TYPE.BOW, RARE_INT_, DrawnItemType);

    public int Get_Arrow_Index_By_Rare(int RARE_INT_) => PickItem(EQ_TYPE.ARROW, RARE_INT_, DrawnItemType);

    public int Get_Glove_Index_By_Rare(int RARE_INT_, int type_) => PickItem(EQ_TYPE.GLOVE, RARE_INT_, type_);

    public int Get_Belt_Index_By_Rare(int RARE_INT_, int type_) => PickItem(EQ_TYPE.BELT, RARE_INT_, type_);

    public int Get_Ring_Index_By_Rare(int RARE_INT_, int type_) => PickItem(EQ_TYPE.RING, RARE_INT_, type_);

    public int Get_Pet_Index_By_Rare(int RARE_INT_) => PickItem(EQ_TYPE.PET, RARE_INT_, DrawnItemType);

    public int Get_Skin_Index_By_Rare(int RARE_INT_) => PickItem(EQ_TYPE.SKIN, RARE_INT_, DrawnItemType);

    public int Get_10_Helmet_Index_By_Rare(int RARE_INT_, int type_) => PickItem(EQ_TYPE.HELMET, RARE_INT_, type_);

    public int Get_11_Armor_Index_By_Rare(int RARE_INT_, int type_) => PickItem(EQ_TYPE.ARMOR, RARE_INT_, type_);

    public int Get_14_Shoes_Index_By_Rare(int RARE_INT_, int type_) => PickItem(EQ_TYPE.SHOES, RARE_INT_, type_);

    public int Get_15_Neck_Index_By_Rare(int RARE_INT_, int type_) => PickItem(EQ_TYPE.NECKLACE, RARE_INT_, type_);

    public int Get_16_Orbs_Index_By_Rare(int RARE_INT_, int type_) => PickItem(EQ_TYPE.ORBS, RARE_INT_, type_);

    public int Get_18_Earing_Index_By_Rare(int RARE_INT_, int type_) => PickItem(EQ_TYPE.EARRING, RARE_INT_, type_);

    public int Get_19_Wing_Index_By_Rare(int RARE_INT_, int type_) => PickItem(EQ_TYPE.WING, RARE_INT_, type_);

    /// <summary>A random drawable material of the rarity, from materials 1 to <see cref="MAX_INDEX_MATERIAL"/>.</summary>
    public int Get_Material_Index_By_Rare(int RARE_INT_)
    {
        var materials = Tables.refMaterial;
        return Picker.Pick(this.RandomSource(), World.Log, MAX_INDEX_MATERIAL, i =>
            materials.TryGetValue(i, out var row) && row.ITEM_RARE == RARE_INT_ && row.ITEM_CAN_DRAW > 0);
    }

    /// <summary>One element of the choices, each equally likely; 0 when there is none.</summary>
    public int Random_Get_Select_One(int[] select_index_) =>
        select_index_.Length == 0 ? 0 : select_index_[this.RandomSource().Range(0, select_index_.Length)];

    /// <summary>{index, count} at one equally likely position of the two parallel arrays.</summary>
    public int[] Random_Get_Select(int[] select_index_, int[] select_numb_)
    {
        if (select_index_.Length == 0)
        {
            return [0, 0];
        }

        var i = this.RandomSource().Range(0, select_index_.Length);
        return [select_index_[i], i < select_numb_.Length ? select_numb_[i] : 0];
    }

    private int PickItem(int eq_type, int rare_, int type_)
    {
        var kind = EquipmentKinds.Of(eq_type)!;
        var tables = Tables;
        var testsType = DrawKinds.TestsType(eq_type);
        return Picker.Pick(this.RandomSource(), World.Log, kind.Cap(this), i =>
            kind.HasRow(tables, i) && kind.Rare(tables, i) == rare_
            && (!testsType || kind.DataRecord(tables, i)[Eq_Data_Record.ITEM_TYPE] == type_));
    }

    /// <summary>A uniform float from 0 to 100, both ends possible.</summary>
    private float DrawPercent() => this.RandomSource().Range(0f, DrawTop);

    /// <summary>The next number of the saved random pool, so that a restart cannot redraw the result.</summary>
    private float PoolPercent() =>
        (Random_Manager.intance ?? throw new InvalidOperationException("A pooled draw was asked in a scene without the random pool.")).Get_Random_Number();
}
