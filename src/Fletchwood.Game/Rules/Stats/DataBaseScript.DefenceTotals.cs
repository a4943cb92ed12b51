using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Rules;

// The hero's hit points, defence, evasion and carrying totals.
public sealed partial class DataBaseScript
{
    private const float MissCap = 85;

    /// <summary>Kinds whose equipped item adds its hit points.</summary>
    private static readonly int[] HpKinds =
    [
        EQ_TYPE.GLOVE, EQ_TYPE.BELT, EQ_TYPE.RING, EQ_TYPE.HELMET, EQ_TYPE.ARMOR,
        EQ_TYPE.SHOES, EQ_TYPE.NECKLACE, EQ_TYPE.ORBS, EQ_TYPE.EARRING, EQ_TYPE.WING,
    ];

    public int Get_Total_Hp() =>
        Get_Hp_Default() + Get_Hp_By_Level(Record.playerLevel) + (int)Get_Plus_Hp_Passive() + Get_Default_Rune4_Hp() + Get_Plus_Hp_Skin()
        + Get_Total_Eq_Hp_Plus() + SpTotal(EQ_SP_INDEX.HP) + Get_Total_Equipment_Plus_lv_Hp() + Get_Plus_Passive_TB_HP()
        + Get_Total_Advanturer_Hp_Per_up();

    /// <summary>The equipped items' hit points, each grown by its upgrade level.</summary>
    public int Get_Total_Eq_Hp_Plus() => SumOver(HpKinds, kind =>
    {
        var index = Get_Equiped_Eq_by_Type(kind);
        var hp = Get_Eq_Datas_by_csv(kind, index)[Eq_Data_Record.HP];
        return index >= 1 ? hp + Plus_Eq_Hp(Get_Eq_Plus_by_type(kind, index), hp) : 0;
    });

    public int Get_Total_Defense() =>
        Get_Plus_Defense_Passive() + Get_Plus_Passive_TB_DEF() + SpTotal(EQ_SP_INDEX.DEFENSE) + (int)Get_Ability_27_def_Passive();

    /// <summary>The share of damage defence takes away: 0 without defence, 0.5 at 100, towards 1 beyond.</summary>
    public float Get_Total_Defense_Float() => 1f - (100f / (Get_Total_Defense() + 100));

    /// <summary>The hero's evasion percent, at most 85.</summary>
    public float Get_Total_Miss() => Math.Min(Get_Plus_Miss_Skin() + Get_Miss_Default() + SpTotal(EQ_SP_INDEX.MISS), MissCap);

    public int Get_Total_Magic_Regist() => SpTotal(EQ_SP_INDEX.MAGIC_REGIST);

    public int Get_Total_Reduction() => SpTotal(EQ_SP_INDEX.REDUCTION);

    public int Get_Total_Weight() =>
        Get_Weight_Default() + Get_Weight_by_Player_Lv(Record.playerLevel) + SpTotal(EQ_SP_INDEX.WEIGHT) + (int)Get_Ability_26_weight_Passive();
}
